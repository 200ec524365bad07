namespace Zorvantide.Game.Match;

/// <summary>What the tutorial speaks and points with.</summary>
public static class TutorialKit
{
    private const float HandSize = 132;

    /// <summary>From the middle of the hand to its fingertip.</summary>
    private static readonly Vector2 Fingertip = new(-0.43f * HandSize, 0.43f * HandSize);

    /// <summary>Autobot, the guide, says the texts "str_Tutorial_<paramref name="topic"/>" and "..._Title".</summary>
    public static Node Speech(string topic) => new Node("speech",
        Kit.Image("balloon", "Ui/Tutorial/balloon").At(58, -8),
        Kit.Prose($"str_Tutorial_{topic}", 28, 466, 112).At(76, -14),
        Kit.Ribbon("title", $"str_Tutorial_{topic}_Title", Tone.Utility, 440, 76).At(76, 80),
        new Node("guide",
            Kit.Glow("glow", 230, 230, Palette.Cream.WithAlpha(0.6f)),
            Kit.Portrait("portrait", 124).Tuned<Image>(face => face.Sprite = Content.Sprite("Icon/hero_avatars/icon_avatar_0")),
            Kit.Ring("ring", 124, gold: true)).At(-274, -8).With(new Bob(y: 4)));

    public static Node Hand(string name = "glove") => Kit.Icon(name, Icons.Hand, HandSize);

    /// <summary>A hand that keeps tapping the spot on which it stands.</summary>
    public static Node TappingHand() => new Node("Hand",
            Kit.Image("ripple", "Ui/Tutorial/ripple"),
            new Node("finger", Hand().At(-Fingertip.X, -Fingertip.Y)))
        .With(new ClipPlayer(new Clip("tap", loop: true)
            .X("finger", (0, 22), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1, 22))
            .Y("finger", (0, -26), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1, -26))
            .Scale("finger", (0, 1), (0.35f, 0.9f), (0.5f, 0.9f), (1, 1))
            .Scale("ripple", (0.35f, 0.2f), (0.95f, 1.3f, Ease.OutQuad))
            .Fade("ripple", (0.33f, 0), (0.36f, 1), (0.95f, 0)))
        { AutoPlay = true });
}
