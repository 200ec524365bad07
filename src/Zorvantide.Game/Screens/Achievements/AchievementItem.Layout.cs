/*
 * Builds one achievement row, with the locked and unlocked looks laid over each other in both the
 * icon and the count. SetupAchievement shows one of each pair, and OnCreate finds the nodes by
 * these names.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class AchievementItem
{
    public const string Template = "View/ViewItem/achievement";
    /// <summary>
    /// Also the row height that AchievementParams gives the list, so the panel and the list's
    /// spacing change together.
    /// </summary>
    public const float Height = 172;

    public static Node Layout() => Kit.Panel("achievement", Surface.Cream, 654, Height,
        new Node("icon",
            Kit.Icon("icon_lock", null, 132).Tinted(Palette.Lilac).Faded(0.55f),
            Kit.Icon("icon_unlock", null, 132)).At(-246, 5),
        new Node("content",
            Kit.Ink("lblTitle", 30, 400).Left().At(32, 55),
            Kit.Ink("lblDescription", 22, 400, 56).Plain(Palette.SoftInk).Left().Wrapped().At(32, 9),
            new Node("reward",
                Kit.Icon("icon_reward", null, 0).Scaled(0.75f).At(-140, 0),
                Kit.Text("lblNum", 30, 160).Gold().Left().At(-28, 0)).At(0, -43)),
        new Node("count",
            Kit.Icon("lock", Icons.Lock, 58),
            Kit.Image("unlocked", "Ui/Kit/round_go", 68, 71).Holding(Kit.Text("lblNum", 32, 52).At(0, 4))).At(276, 5))
        .With<AchievementItem>();
}
