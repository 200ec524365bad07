/*
 * Builds the scripted match: the pieces of the match screen, the spotlight and ten hidden step
 * groups. The other parts of the class find the nodes by name, so the names carry behaviour. A
 * "focus" becomes the spotlight's target, a "Panel" slides in and moves the script on by itself,
 * and "Common" and "Hand" are placed by GuideMove. A step without a "Panel" waits for a hit or for
 * a tap.
 */
namespace Zorvantide.Game.Match;

public sealed partial class TutorialIngameItem
{
    private const float CubePixels = BoardModel.CUBE_SIZE * Canvas.PixelsPerUnit;

    /// <summary>
    /// The skip button is there for the look only: it cannot be pressed, and GreyWhenDisabled is
    /// off so that this does not show.
    /// </summary>
    public static Node Layout() => Kit.Group("TutorialIngame",
        MatchKit.Theme(),
        MatchKit.BoardFrame(),
        MatchKit.Enemy(),
        MatchKit.PlayerField(),
        MatchKit.PlayerAvatar(),
        MatchKit.SkipButton().Tuned<Button>(skip => (skip.GreyWhenDisabled, skip.Interactable) = (false, false)),
        HpPopUp.Layout("HpEnemy", jumpsLeft: true),
        WeaponView.Layout("WeaponPlayer"),
        WeaponView.Layout("WeaponEnemy").Scaled(1, -1),
        Spotlight.Layout().Sorted(SortingLayer.Default, MatchOrder.Panel),
        Step(0, Focus(-224, -516, 230, 216), Panel("Welcome", y: -240)),
        Step(1, Focus(-42, 524, 604, 200), Panel("Goal", y: 250)),
        Step(2, GuidedMove("Drag", columns: 4, rows: 1)),
        Step(3, TutorialKit.Speech("Rival").At(0, -325).PoppingIn()),
        Step(4, Focus(80, -498, 340, 44), Panel("Hurt", y: -325)),
        Step(5, SkillFocus(), TutorialKit.Speech("Skill").At(0, -340).PoppingIn(),
            new Node("Anim").Sized(150, 124).At(-10, -574).Pressable(),
            TutorialKit.TappingHand().At(8, -574).Scaled(1, -1)),
        Step(6, SkillFocus(), Panel("Recharge", y: -340)),
        Step(7, Focus(214, -530, 264, 200), Panel("Clock", y: -260)),
        Step(8, Focus(0, -325, 630, 220), Panel("Stuck", y: -50)),
        Step(9, GuidedMove("Combo", columns: 2, rows: 2))).With<TutorialIngameItem>();

    /// <summary>
    /// FindSteps looks up the same invariant names, from Step_0 to Step_9. Steps start hidden, and
    /// DoStepTutorial reveals them.
    /// </summary>
    private static Node Step(int index, params ReadOnlySpan<Node> children) =>
        Kit.Group(FormattableString.Invariant($"Step_{index}"), children).Sorted(SortingLayer.Default, MatchOrder.Panel).Hidden();

    /// <summary>Where the spotlight rests during a step.</summary>
    private static Node Focus(float x, float y, float width, float height) => new Node("focus").Sized(width, height).At(x, y);

    /// <summary>
    /// Shares its middle with the pressable "Anim" node of step 5, so the lit area lies over the
    /// button.
    /// </summary>
    private static Node SkillFocus() => Focus(-10, -574, 150, 116);

    /// <summary>
    /// The height is set on the speech inside, because the group itself is slid between
    /// -Canvas.Height and 0.
    /// </summary>
    private static Node Panel(string topic, float y) => Kit.Group("Panel", TutorialKit.Speech(topic).At(0, y));

    private static Node[] GuidedMove(string topic, int columns, int rows)
    {
        // The hand ends half a cube right of the gap's middle, on the row below its top.
        var ghost = new Node("ghost").At(-CubePixels / 2, CubePixels * (3 - rows) / 2);
        // Fills the ghost row by row, centred on its middle. With 4 columns and 1 row the cubes
        // stand at -1.5, -0.5, 0.5 and 1.5 cubes across; with 2 by 2 they stand half a cube from
        // the middle both ways.
        for (int cube = 0; cube < columns * rows; cube++)
        {
            ghost.Adopt(Kit.Icon("cube", null, CubePixels)
                .At(CubePixels * (cube % columns - (columns - 1) / 2f), CubePixels * (cube / columns - (rows - 1) / 2f)));
        }

        // The extra 44 lets the glow stand out 22 pixels on each side of the gap.
        var gap = Kit.Image("gap", "Ui/Match/turn_glow", columns * CubePixels + 44, rows * CubePixels + 44);
        return
        [
            Focus(0, -12, 652, 836),
            new Node("Common",
                gap.With(new Pulse(0.04f, period: 0.9f)),
                TutorialKit.Speech(topic).At(0, 486 - CubePixels / 2 * rows).PoppingIn()),
            new Node("Hand", ghost, TutorialKit.Hand()),
        ];
    }
}
