/*
 * Builds the node tree of the settings screen, with one helper for each larger block. The node
 * names are a contract: Init, InitLanguages and InitSocial find their parts by these paths, so a
 * renamed or moved node must be changed there too. Positions are offsets from the middle of the
 * parent, with y growing upwards.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SettingView
{
    /// <summary>
    /// The two halves of the options panel fit side by side: the audio box, 310 wide at -168, spans
    /// -323 to -13, and the 320 wide buttons at 162 span 2 to 322, inside the panel's edges at 342
    /// either way.
    /// </summary>
    private const float Width = 684, OptionWidth = 320;

    /// <summary>
    /// Init makes one InfoItem per icon, and ShowStatistics fills them by index, so the order and
    /// number here must match its values.
    /// </summary>
    private static readonly string[] StatIcons =
    [
        "Icon/ui/mode_single", "Icon/ui/mode_ranked", "Icon/ui/mode_boss",
        "Icon/ui/medal_easy", "Icon/ui/medal_normal", "Icon/ui/medal_hard",
    ];

    /// <summary>
    /// "connect" and "disconnect" are two looks inside one pressable "btn", so a single click
    /// handler serves both. The "animation" node has to be a direct child of the view, because
    /// TabSlideAnimation moves its parent.
    /// </summary>
    public static Node Layout() => Kit.View<SettingView>(
        Kit.Group("panel",
            Profile().At(0, 402),
            Statistics().At(0, -2),
            Kit.Panel("options", Surface.Cream, Width, 240).At(0, -374),
            AudioSwitches.Layout(310, 190, spacing: 148).At(-168, -367),
            new Node("others",
                new Node("LANGUAGE",
                    Kit.Button("btn_change", Icons.Globe, "lblLanguage", Tone.Utility, OptionWidth)).At(0, 49),
                new Node("SOCIAL",
                    new Node("btn",
                        Kit.ButtonLook("connect", Icons.Person, "str_SettingView_Connect", Tone.Go, OptionWidth),
                        Kit.ButtonLook("disconnect", "Icon/glyph/exit", "str_SettingView_Disconnect", Tone.Warm, OptionWidth))
                        .Sized(OptionWidth, Kit.ButtonHeight).Pressable()).At(0, -51)).At(162, -368)),
        Kit.Group("panel_language", Languages().PoppingIn()).Hidden(),
        new Node("animation").With(new SettingViewAnimation()));

    private static Node Profile() => Kit.Showcase("profile", Tone.Utility, Width, 240,
        Effects.Sparkle("sparkle", 620, 200, rate: 3),
        new Node("avatar",
            Kit.Portrait("icon_avatar", 172),
            Kit.Ring("frame_gold", 172, gold: true),
            Kit.RoundButton("btn_edit", Icons.Edit, Tone.Go).At(74, -70)).Sized(200, 200).At(-216, 2).Pressable(),
        Kit.Panel("name", Surface.Well, 408, 92,
            Kit.Text("lblName", 42, 296).Left().At(-32, 0),
            Kit.IconButton("btn_edit", Icons.Edit, Tone.Go, 68).At(158, -1)).At(114, 48),
        Kit.Pill("trophy", Palette.Well, 240, 64,
            Kit.Icon("icon", Icons.Trophy, 88).At(-100, 2),
            Kit.Text("lblTrophy", 42, 156).Gold().At(26, 0)).At(52, -56));

    /// <summary>
    /// "Info" starts empty and is filled by Init. It is 416 high at -12, so its top is at 196, just
    /// where the 76 high ribbon centred on 234 ends.
    /// </summary>
    private static Node Statistics() => Kit.Panel("stats", Surface.Plate, Width, 488,
        Kit.Ribbon("title", "str_SettingView_Statistics", Tone.Danger, 420, 76).At(0, 234),
        new Node("Info").Sized(Width, 416).At(0, -12).With(new GridLayout { Columns = 2, Spacing = 6 }));

    /// <summary>
    /// Eleven languages in two columns give five full rows and a single slot, which is centred in
    /// the sixth.
    /// </summary>
    private static Node Languages() => Kit.Panel("base", Surface.Cream, Width, 960,
        Kit.Ribbon("title", "str_SettingView_Language", Tone.Danger, 500).At(0, 470),
        Kit.Panel("scvLanguage", Surface.Inset, Width - 40, 730,
            Kit.Group("Content", [.. supportLanguage.Select(LanguageSlot)])
                .With(new GridLayout { Columns = 2, Spacing = 14, Padding = 20, CenterLastRow = true })).At(0, 48),
        Kit.Button("btnBack", Icons.Back, "str_SettingView_Back", Tone.Warm).At(0, -390)).At(0, -10);

    /// <summary>
    /// Both groups hold a label called "text", as only one group is shown at a time and
    /// UpdateLanguageInfo fills the two alike.
    /// </summary>
    private static Node LanguageSlot(string code) => Kit.Button($"slot_language_{code}", Tone.Utility, 296, 104,
        Kit.Group("default", Kit.Text("text", 36, 256).At(0, Kit.Face)),
        Kit.Group("selected",
            Kit.Text("text", 36, 256).At(0, Kit.Face),
            Kit.Tick("tick").At(130, 40).PoppingIn()).Hidden());
}
