/*
 * Builds the menu's frame: a backdrop, and over it a group with two top bars and the tab bar. The
 * backdrop sorts at -50 and the group at 50 in the same layer, which leaves the room between them
 * for the views. Both top bars come from one helper, so TopBar can use the same paths in each, and
 * MenuControl decides which of them shows.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class MenuControl
{
    /// <summary>What the bars cover of a menu view, from its top and from its bottom, in pixels.</summary>
    public const float TopBarHeight = 104, TabBarHeight = 140;

    /// <summary>The bars sort above the views and whatever those show, and below every dialog.</summary>
    public const int SortingOrder = 50;

    private const float TabWidth = 140, TotalsY = 52;

    /// <summary>
    /// The nesting matters. MenuControl takes the background image from its node's parent, and the
    /// avatar's short cut reaches the settings tab through the parent that "uiTopBar" and
    /// "uiMainTab" share.
    /// </summary>
    public static Node Layout() => Kit.Backdrop("Menu", "Ui/Backdrop/menu").Sorted(SortingLayer.Default, -SortingOrder).Holding(
        Kit.Group(nameof(MenuControl),
            TopBar("uiTopBar", coinX: -58, gemX: 230, Avatar().At(-294, 42)).With<TopBarControl>(),
            TabBar().With<BotBarControl>(),
            TopBar("uiTopBar_non_avatar", coinX: -120, gemX: 168).With<TopBarNonAvatarControl>())
            .Sorted(SortingLayer.Default, SortingOrder).With<MenuControl>());

    /// <summary>
    /// The bar hangs 100 below the top edge. Its plate, 104 high and centred 48 above that point,
    /// then ends exactly at the edge (-100 + 48 + 52 = 0). TopBarNonAvatarControl.OnMoveIn returns
    /// to the same -100, so change the two together.
    /// </summary>
    private static Node TopBar(string name, float coinX, float gemX, params ReadOnlySpan<Node> children) => new Node(name,
        Kit.Image("plate", "Ui/Menu/top_bar", Canvas.Width, TopBarHeight).At(0, 48).Blocking(),
        Total("bar_coin", "coin", width: 270, numberWidth: 156, numberX: -10).At(coinX, TotalsY)
            .Holding(Kit.IconButton("btn_add", Icons.Plus, Tone.Go, 58).At(108, -2)),
        Total("bar_gem", "gem", width: 220, numberWidth: 148, numberX: 20).At(gemX, TotalsY))
        .Holding(children).Anchored(0.5f, 1).At(0, -100);

    /// <summary>
    /// The icon and its burst share a centre 14 pixels inside the left end, which is -121 for a
    /// width of 270. The burst stays hidden until TopBar sets it off, and TopBar finds it by the
    /// name built from the currency.
    /// </summary>
    private static Node Total(string name, string currency, float width, float numberWidth, float numberX) =>
        Kit.Pill(name, Palette.Well, width, 54,
            Kit.Icon("icon", $"Icon/ui/{currency}", 66).At(14 - width / 2, 0),
            Kit.Text("lblNum", 31, numberWidth).At(numberX, 0),
            Effects.CoinBurst($"Effect_{currency}", currency, count: 9, speed: 300).At(14 - width / 2, 0).Hidden());

    private static Node Avatar() => new Node("avatar",
        Kit.Portrait("iconAvatar", 92),
        Kit.Ring("frameGold", 92, gold: true)).Sized(104, 104).Pressable();

    // The tabs stand in the order of their views' indices.
    private static Node TabBar() => new Node("uiMainTab",
        Kit.Image("Main_Tab", "Ui/Menu/tab_bar").Blocking().Holding(
            Kit.Group("tab",
                Tab("tab_chest", "Icon/ui/freeChest", "str_MenuControl_Chests").At(-2 * TabWidth, 0),
                Tab("tab_achievement", "Icon/ui/medal", "str_MenuControl_Achievements").At(-TabWidth, 0),
                Tab("tab_battle", Icons.Swords, "str_MenuControl_Battle"),
                Tab("tab_leaderboard", "Icon/ui/podium", "str_MenuControl_Leaderboard").At(TabWidth, 0),
                Tab("tab_settings", "Icon/ui/gear", "str_MenuControl_Settings").At(2 * TabWidth, 0))))
        .Anchored(0.5f, 0).At(0, 60);

    /// <summary>
    /// BotBarControl switches only "raised". The TabBattleAnim on that node hides and shows its
    /// sibling "icon", so both names and their common parent have to stay.
    /// </summary>
    private static Node Tab(string name, string icon, string caption) => new Node(name,
        new Node("icon",
            Kit.Icon("picture", icon, 76).At(0, 10),
            Kit.Text(caption, 22, TabWidth - 8).Tinted(Palette.Lilac).At(0, -41)),
        Kit.Image("raised", "Ui/Menu/tab_raised").At(0, 2).With<TabBattleAnim>().Hidden().Holding(
            new Node("pop", Kit.Icon("picture", icon, 94).With(new Sway(3, period: 2.4f))).At(0, 22).PoppingIn(),
            Kit.Text(caption, 28, TabWidth - 6).At(0, -38))).Sized(TabWidth, 120).Pressable();
}
