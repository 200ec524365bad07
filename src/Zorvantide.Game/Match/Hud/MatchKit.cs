namespace Zorvantide.Game.Match;

/// <summary>The pieces of a match screen. Each stands at its place on the canvas when its parent is centred.</summary>
public static class MatchKit
{
    // The opponent stands further away, which also leaves it room to leap under the top of the screen.
    private const float PlayerScale = 0.9f, EnemyScale = 0.82f;

    private static readonly Vector2 PlayerFeet = new(-224, -594), EnemyFeet = new(158, 430);
    private static readonly Vector2 HandTray = new(0, -325), EnemyTray = new(306, 514);

    public static Node Backdrop() => Kit.Backdrop("BG").Sorted(SortingLayer.Default, MatchOrder.Backdrop);

    /// <summary>The two grounds and the markers of the weather; <see cref="ShowTheme"/> dresses them and the backdrop.</summary>
    public static Node Theme() => Kit.Group("Theme",
        new Node("PlayerGround").At(PlayerFeet.X, PlayerFeet.Y - 6).With<Image>(),
        new Node("EnemyGround").At(EnemyFeet.X, EnemyFeet.Y - 8).With<Image>(),
        new Node("PosBG3").At(0, -405),
        new Node("PosBG4").At(0, -480));

    public const string BoardFrameArt = "Ui/Match/board_frame";

    public static void ShowTheme(int theme, Image backdrop, Node grounds)
    {
        var sprites = SpriteManager.Instance;
        backdrop.Sprite = sprites.GetBG(theme);
        grounds.Find<Image>("PlayerGround").Sprite = sprites.GetGroundPlayer(theme);
        grounds.Find<Image>("EnemyGround").Sprite = sprites.GetGroundEnemy(theme);
        BackgroundEffect.Instance.Setup(theme,
            grounds.TryFind(FormattableString.Invariant($"PosBG{theme}"))?.Position ?? default);
    }

    public static Node BoardFrame()
    {
        var centre = BoardModel.Centre * Canvas.PixelsPerUnit;
        return Kit.Image("board", BoardFrameArt).At(centre.X, centre.Y - 4);
    }

    /// <summary>The opponent's tray, figure, bar and avatar.</summary>
    public static Node Enemy() => Kit.Group("Enemy",
        new Node("enemy_play_next",
            TurnGlow(126, 244).At(0, 3),
            Kit.Image("tray", "Ui/Match/tray_enemy"),
            new Node("TileTop").At(0, -57)).At(EnemyTray.X, EnemyTray.Y),
        Kit.Group("enemy_play_field",
            HeroView.Layout("anim_char").At(EnemyFeet.X, EnemyFeet.Y).Scaled(-EnemyScale, EnemyScale),
            HpBar.Layout(isPlayer: false, width: 276).At(-104, 548)),
        Avatar("enemy_avatar", isPlayer: false).At(-290, 570));

    /// <summary>The player's tray, figure, bar and skill.</summary>
    public static Node PlayerField() => Kit.Group("player_play_field",
        TurnGlow(668, 250).At(HandTray.X, HandTray.Y + 4),
        Kit.Image("panel", "Ui/Match/tray").At(HandTray.X, HandTray.Y).Holding(new Node("TilePlace").At(0, 6)),
        new Node("anim_char",
            HeroView.Layout("charUI").Scaled(PlayerScale).Sorted(SortingLayer.Default, MatchOrder.Hero),
            HpPopUp.Layout("HpPlayer", jumpsLeft: false)).At(PlayerFeet.X, PlayerFeet.Y),
        HpBar.Layout(isPlayer: true, width: 310).At(90, -498),
        SkillButton.Layout().At(-10, -574).Scaled(0.9f));

    public static Node PlayerAvatar() => Avatar("player_avatar", isPlayer: true).At(292, -488);

    public static Node SkipButton() =>
        Kit.Button("btn_skip", Tone.Warm, 248, 76, Kit.Text("lblSkip", 32, 212).At(0, Kit.Face)).At(216, -599);

    /// <summary>Covers the board and shades the hand while the player has no move to make.</summary>
    public static Node NoTouchPanel() => new Node("NoTouchPanel",
            Kit.Box("shade", Palette.Well.WithAlpha(0.42f), 624, 206, 30).At(HandTray.X, HandTray.Y + 4))
        .Sized(Canvas.Width, 850).Blocking().Sorted(SortingLayer.Default, MatchOrder.NoTouch).Hidden();

    /// <summary>A ribbon that swoops over the board and hides itself again. It plays each time it is activated.</summary>
    public static Node Announcement(string name, string label, Tone tone, float seconds) =>
        Kit.Ribbon(name, label, tone, 690, 116).At(0, 150).Sorted(SortingLayer.Default, MatchOrder.Panel)
            .With(new ClipPlayer(new Clip("swoop")
                .X("", (0, -720), (0.3f, 0, Ease.OutBack), (seconds - 0.25f, 0), (seconds, 720, Ease.InQuad)))
            { AutoPlay = true, HideWhenDone = true })
            .Hidden();

    private static Node TurnGlow(float width, float height) => Kit.Image("highlight_turn", "Ui/Match/turn_glow", width, height)
        .With(new ClipPlayer(new Clip("breathe", loop: true).Fade("", (0, 1), (0.6f, 0.7f), (1.2f, 1))) { AutoPlay = true })
        .Hidden();

    /// <summary>A portrait in its clock ring, with a name plate that points towards the middle of the screen.</summary>
    private static Node Avatar(string name, bool isPlayer)
    {
        var inward = isPlayer ? -1 : 1;
        var plateY = isPlayer ? 34 : 24;
        return new Node(name,
            Kit.Image("plate", isPlayer ? "Ui/Match/name_player" : "Ui/Match/name_enemy", 210, 48).At(inward * 130, plateY),
            Kit.Text("lblName", 26, 160).At(inward * 144, plateY + 1),
            new Node("icon_avatar",
                Kit.Image("back", "Ui/Match/avatar_back"),
                Kit.Portrait("iconAvatar", 84),
                Kit.Image("TimeImg", "Ui/Match/clock_ring").Tuned<Image>(ring => ring.FillMode = FillMode.Clockwise),
                Kit.Image("marks", "Ui/Match/clock_marks"),
                Kit.Image("frameGold", "Ui/Match/avatar_gold").Faded(isPlayer ? 1 : 0)),
            Kit.Pill("time", Palette.Reward, 60, 36, Kit.Text("lblTime", 24, 50).At(0, 1)).At(0, -52)).With<TurnClock>();
    }
}
