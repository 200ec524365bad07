/*
 * Shows the total of completed achievements above a scrolling list of them all. Init caches the
 * nodes and the number of configured achievements, and OnSetup uses that number for both the total
 * and the list. The rows themselves are left to UIAchievementScrollViewAdapter, which sits on the
 * same node as the ScrollView.
 */
namespace Zorvantide.Game.Screens;

/// <summary>Lists every achievement, with how many of them the player has completed.</summary>
public sealed class AchievementView : BaseView
{
    private UIAchievementScrollViewAdapter uIAchievementScrollViewAdapter = null!;
    private Label totalAchievementLbl = null!;
    /// <summary>
    /// The number of configured achievements, not of completed ones.
    /// </summary>
    private int countAchievement;

    public static Node Layout() => Kit.View<AchievementView>(
        Kit.Card("totals", Tone.Utility, 686, 148,
            Kit.Glow("glow", 220, 190, Palette.Cream).At(-262, 8),
            Kit.Icon("medal", "Icon/ui/medal", 124).At(-262, 8).With(new Sway(4, period: 2.6f)),
            Kit.Text("str_AchievementView_Title", 42, 490).At(66, 30),
            Kit.Text("lblNum", 40, 300).Gold().At(66, -28)).At(0, 448),
        new Node("panel",
            Kit.Panel("Image", Surface.Well, 686, 850,
                new Node("Vertical Scroll Snap", new Node("Content").Sized(680, 0)).Sized(680, 838)
                    .With(new ScrollView { IndicatorColor = Palette.Lilac })
                    .With<UIAchievementScrollViewAdapter>())).At(0, -63),
        new Node("animation").With(new AchievementViewAnimation()));

    public override void Init()
    {
        uIAchievementScrollViewAdapter = Node.Find<UIAchievementScrollViewAdapter>("panel/Image/Vertical Scroll Snap");
        totalAchievementLbl = Node.Find<Label>("totals/lblNum");
        countAchievement = ConfigManager.configAchievement.records.Count;
        base.Init();
    }

    // Filled before the slide, or the view would come in empty.
    public override void OnSetup(ViewParam? viewParam, Action? callback)
    {
        // Take limits the saved records to the configured number, so the first figure cannot
        // exceed the second. With 5 configured and 7 saved, only the first 5 are looked at and the
        // label reads at most "5/5".
        int done = DataAPIManager.Instance.GetListAchievement().Take(countAchievement).Count(record => record.count > 0);
        totalAchievementLbl.Text = FormattableString.Invariant($"{done}/{countAchievement}");
        // Asks for the rows again on each setup, so counts that changed since the last visit are
        // shown.
        uIAchievementScrollViewAdapter.GetListAchievement(countAchievement);
        base.OnSetup(viewParam, callback);
    }

    /// <summary>
    /// The content is already in place from OnSetup, so entering only changes the menu around it.
    /// </summary>
    public override void OnEnter(ViewParam? viewParam, Action? callback) => MenuControl.Instance.OnShowNonAvatar();
}
