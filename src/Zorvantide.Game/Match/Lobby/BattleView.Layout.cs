/*
 * Builds the lobby's whole node tree: the backdrop, and a container with the pedestal, the reward
 * track, the gift buttons and the sliding panels. The four panels share the BotFeature node, where
 * PanelStack moves between them. Each helper returns one branch, and the Init methods find their
 * nodes in it by name, so names and nesting are a contract with that code. Values that change at
 * run time, such as the chest's picture or the hero's price, are left empty here.
 */
namespace Zorvantide.Game.Match;

public sealed partial class BattleView
{
    /// <summary>The room that each of the sliding panels has.</summary>
    public const float PanelWidth = 680, PanelHeight = 336;

    /// <summary>
    /// StepAside blends between these: the hero shrinks from HeroScale to AsideScale while Chars
    /// moves from 0 to AsideX, and the gift moves 1.3 times as far, from -280 to -280 - 171.6 =
    /// -451.6.
    /// </summary>
    private const float HeroScale = 2.05f, AsideScale = 1.75f, AsideX = -132, GiftX = -280, GiftY = 328;

    public static Node Layout() => Kit.View<BattleView>(
        Kit.Backdrop("backdrop", "Ui/Backdrop/lobby"),
        Kit.Group("Container",
            Stand(),
            RewardTrack().At(0, 462),
            Gift("btnDailyGifts", "gift_daily", "str_BattleView_DailyGift", Tone.Utility).Holding(Kit.Badge("badge").At(48, 48)),
            Gift("btnSuperGift", "gift_super", "str_BattleView_SuperGift", Tone.Warm),
            new Node("BotFeature",
                Modes(),
                Selection(),
                TournamentItem.Layout().Holding(BackButton().At(-302, 216)),
                SkillItem.Layout().Holding(BackButton(64).At(-290, 116))).Sized(PanelWidth, PanelHeight).At(0, -328)),
        new Node("animation").With<BattleViewAnimation>());

    /// <summary>
    /// The "chest_now" and "chest_next" groups overlap, and ShowWaiting shows one at a time. The
    /// chest is a button that is off while wins are being counted, so greying is turned off to keep
    /// its colours.
    /// </summary>
    private static Node RewardTrack() => Kit.Panel("reward_chest", Surface.Cream, PanelWidth, 112,
        Kit.Group("chest_now",
            Kit.Text("lblNum", 38, 104).Gold().Left().At(-260, 0),
            Kit.Bar("bar", "progress_full", Tone.Reward, 400, 38).At(-4, 0)),
        Kit.Group("chest_next",
            Kit.Icon("clock", Icons.Clock, 42).At(-291, 0),
            Kit.Text("lblTime", 36, 210).Gold().Left().At(-158, 0),
            Kit.AdButton("btn_get_now", "str_BattleView_GetNow", 228, 72).At(84, -Kit.Face)),
        Kit.Glow("glow", 170, 140, Palette.Reward).At(264, 10),
        Kit.Icon("icon_chest", null, 250).Scaled(ChestScale).At(264, 14).Pressable()
            .Tuned<Button>(button => button.GreyWhenDisabled = false),
        Effects.Sparkle("sparkle", 120, 90, rate: 2).At(264, 14));

    /// <summary>
    /// Both gift buttons get the same place, which works because UpdateStatusGift never shows the
    /// two together.
    /// </summary>
    private static Node Gift(string name, string icon, string caption, Tone tone) => Kit.Button(name, tone, 108, 116,
        Kit.Icon("icon", $"Icon/ui/{icon}", 92).At(0, 12).With(new Sway(5, period: 1.4f)),
        Kit.Pill("caption", Palette.Ink, 136, 38, Kit.Text(caption, 21, 122).Plain(Color.White)).At(0, -56)).At(GiftX, GiftY);

    /// <summary>
    /// The order of the children is the order of the GameMode values: InitModes and SetupModes take
    /// mode m from child m - 1, so a card added or moved here must match them.
    /// </summary>
    private static Node Modes() => Kit.Group("Features",
        ModeItem.PlainLayout("mode_single", "str_Mode_Name_SingleMatch", Tone.Go).At(-173, 86),
        ModeItem.Layout("mode_ranked", Tone.Utility, shineDelay: 0).At(173, 86),
        ModeItem.Layout("mode_boss", Tone.Danger, shineDelay: 0.5f,
            picture: new Node("boss").With(new SkeletonView("Skeletons/Boss", "Idle1")).At(104, -142)).At(-173, -86),
        ModeItem.Layout("mode_tournament", Tone.Royal, shineDelay: 1).At(173, -86));

    /// <summary>
    /// The "unlocked" and "need_buy" groups fill the same strip: play and upgrade together span
    /// -228 to 340, and so does the buy button, so they must not show at once. The play button
    /// keeps its colours while disabled, which it is for a moment each time the panel opens.
    /// </summary>
    private static Node Selection() => Kit.Group("Selection",
        Kit.Panel("plate", Surface.Plate, PanelWidth, 208).At(0, 64),
        Kit.Panel("well", Surface.Well, PanelWidth - 28, 168).At(0, 71),
        new Node("scrollView",
            new Node("scvSelection", new Node("Content")).Sized(136, 160).With<SnapScroller>())
            .Sized(PanelWidth - 36, 164).At(0, 71).With(new Mask { CornerRadius = 20 }),
        BackButton(100).At(-290, -106),
        Kit.Group("unlocked",
            Kit.Button("btn_play", Icons.Swords, "str_BattleView_Play", Tone.Go, 300, 106).At(190, -106)
                .Tuned<Button>(button => button.GreyWhenDisabled = false)
                .Holding(Effects.Glimmer("glimmer", 292, 86).At(0, Kit.Face)),
            Kit.Button("btn_upgrade", Tone.Utility, 256, 106,
                Kit.Icon("icon", "Icon/ui/arrow_up", 52).At(-88, Kit.Face),
                Kit.Text("str_BattleView_Upgrade", 34, 170).At(26, Kit.Face)).At(-100, -106)),
        Kit.Group("need_buy",
            Kit.Button("btn_buy", Tone.Warm, 568, 106,
                Kit.Icon("lock", Icons.Lock, 58).At(-232, Kit.Face),
                Kit.Text("str_BattleView_Buy", 42, 220).Left().At(-82, Kit.Face),
                Kit.Panel("tag", Surface.Shade, 226, 62).At(150, Kit.Face),
                Kit.Icon("icon", null, 54).At(72, Kit.Face),
                Kit.Text("lblPrice", 36, 150).At(178, Kit.Face)).At(56, -106)));

    /// <summary>
    /// The name is fixed because InitPanels looks for "btn_back" directly under the selection,
    /// tournament and skill panels.
    /// </summary>
    private static Node BackButton(float size = 76) => Kit.IconButton("btn_back", Icons.Back, Tone.Danger, size);
}
