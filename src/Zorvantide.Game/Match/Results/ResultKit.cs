namespace Zorvantide.Game.Match;

/// <summary>The pieces that victory and defeat are both laid out from.</summary>
public static class ResultKit
{
    public const float Height = 780, ButtonsY = -278;

    private const float PrizesY = -170, CoinsWidth = 290, TrophiesWidth = 218;

    /// <summary>The player's hero on a floating isle, in front of the weather.</summary>
    public static Node Scene(Tone sky, Color light, params ReadOnlySpan<Node> weather) => Kit.Showcase("scene", sky, 528, 490,
        Kit.Group("weather", weather).Stretched(4, 4).With(new Mask { CornerRadius = 26 }),
        Kit.Image("isle", "Icon/theme_0/foreground_player_0", 300, 125).At(0, -176).Tinted(light),
        HeroView.Layout("hero").At(0, -156).Scaled(1.62f).Tinted(light)).At(0, 132);

    public static Node[] Prizes() =>
    [
        ResultDialog.Prize("reward", Icons.Coins, "lblCoin", CoinsWidth).At(0, PrizesY).PoppingIn(0.15f),
        ResultDialog.Prize("ranked_trophy", Icons.Trophy, "lblTrophy", TrophiesWidth).At(151, PrizesY).PoppingIn(0.3f),
    ];

    /// <summary>The coins make room for the trophies, or have the middle to themselves.</summary>
    public static void ArrangePrizes(Node coins, Node trophies) => coins.At(trophies.ActiveSelf ? -115 : 0, PrizesY);
}
