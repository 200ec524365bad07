/*
 * Tests skeletal figures from their files to the drawn picture. The constructor writes a small
 * figure of an arm and a hand, together with a library of shared poses and motions, and shows it
 * as view, which the tests then animate. Poses are checked through the position of the hand bone
 * and art through single pixels. At rest the hand is at (1, 1) in units: the arm turns about (0,
 * 1), so raising it by 90 degrees brings the hand to (0, 2) and lowering it to (0, 0).
 */
using SkiaSharp;

namespace Zorvantide.Tests.Skeletons;

public sealed class SkeletonTests : WidgetBench
{
    /// <summary>
    /// SVG counts y downwards and the figure stands on y = 0, so a pivot at "100 -100" is the point
    /// (1, 1) on the stage. The parts hidden with display="none" are the alternatives that skins
    /// and looks switch to.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 300 200">
          <defs><linearGradient id="green"><stop stop-color="#00FF00"/></linearGradient></defs>
          <g id="arm" data-pivot="0 -100">
            <rect data-skin="Red" x="40" y="-110" width="20" height="20" fill="#FF0000"/>
            <rect data-skin="Blue" x="40" y="-110" width="20" height="20" fill="#0000FF" display="none"/>
            <g id="hand" data-pivot="100 -100" data-tip="160 -100">
              <rect data-look="rest" x="140" y="-110" width="20" height="20" fill="#FFFFFF"/>
              <rect data-look="fist" x="140" y="-110" width="20" height="20" fill="url(#green)" display="none"/>
            </g>
          </g>
        </svg>
        """;

    /// <summary>
    /// The pose "up" is replaced by the figure's own, so its 10 degrees must not show in any
    /// result. The motion also turns a "tail", which this figure lacks; a shared motion may name
    /// such a bone.
    /// </summary>
    private const string Library = """
        {
          "poses": { "up": "arm.r=10", "up@down": "arm.r=-90" },
          "motions": { "raise": { "0": "", "0.5 linear": "up*$ tail.r=5" } }
        }
        """;

    /// <summary>
    /// The $ in the library's motion takes the clip's "power", so 0.5 raises the arm by 45 degrees.
    /// "with": "down" makes the motion use "up@down" in place of "up". The two "steps" of "Half_"
    /// become the clips Half_1 and Half_2.
    /// </summary>
    private const string Figure = """
        {
          "include": ["Library"],
          "blend": 0.1,
          "poses": { "up": "arm.r=90" },
          "clips": {
            "Raise": "raise",
            "Half_": { "steps": ["raise", "raise raise"], "power": 0.5, "speed": 2 },
            "Lower": { "play": "raise", "with": "down" },
            "Fist": { "0": "hand=fist", "1": "hand=unknown" }
          }
        }
        """;

    private readonly SkeletonView view;

    public SkeletonTests()
    {
        // The files are written before the view that loads them. The figure names no art, so it
        // takes the SVG of its own name.
        WriteContent("Arm.svg", Art);
        WriteContent("Arm.json", Figure);
        WriteContent("Library.json", Library);
        view = Show(new SkeletonView("Arm"), new Node("arm"));
    }

    /// <summary>
    /// At 45 degrees the hand is at (0.707, 1 + 0.707). The motion lasts 0.5 s; speed 2 halves that
    /// to 0.25, and two of them in a row take 0.5 again.
    /// </summary>
    [Theory]
    [InlineData("Raise", 0.5f, 0, 2)]
    [InlineData("Half_1", 0.25f, 0.707f, 1.707f)]
    [InlineData("Half_2", 0.5f, 0.707f, 1.707f)]
    [InlineData("Lower", 0.5f, 0, 0)]
    public void Shared_motion_moves_a_figure_through_its_own_poses(string clip, float seconds, float x, float y)
    {
        view.Animator.Play(clip);
        Step(40);

        Assert.Equal(seconds, view.Animator.Clip!.Duration);
        AssertNear(new(x, y), view.BonePosition("hand"));
    }

    [Fact]
    public void Replaced_clip_never_completes_and_a_handler_may_play_the_next()
    {
        List<string> done = [];
        view.Animator.Play("Raise", onComplete: () => done.Add("replaced"));
        Step(10);
        // Lower replaces Raise after 10 of its 30 frames, so the first handler is never called.
        // Lower's own handler starts another clip from inside the callback, and that one must
        // complete too.
        view.Animator.Play("Lower", onComplete: () => view.Animator.Play("Half_1", onComplete: () => done.Add("chained")));
        Step(200);

        Assert.Equal(["chained"], done);
    }

    [Fact]
    public void Hiding_and_showing_plays_the_clip_again_and_stopped_time_holds_it()
    {
        var completions = 0;
        view.Animator.Play("Raise", onComplete: () => completions++);
        Step(60);
        view.Node.Reactivate();
        Clock.TimeScale = 0;
        Step(60);
        // Showing the node again has put the clip back to its start, and with time stopped it
        // stays in the rest pose.
        AssertNear(new(1, 1), view.BonePosition("hand"));

        Clock.TimeScale = 1;
        Step(60);
        // The handler given to Play stays with the clip, so the replay completes a second time.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Interrupted_pose_eases_out_instead_of_jumping()
    {
        view.Animator.Play("Raise");
        Step(40);
        view.Animator.Clear();
        view.Animator.Play("Fist");
        // Fist does not move the arm, yet the raised pose is still there right after the change,
        // even though the animator was cleared.
        AssertNear(new(0, 2), view.BonePosition("hand"));

        // Eight frames are 0.13 s, just past the figure's blend of 0.1 s.
        Step(8);
        AssertNear(new(1, 1), view.BonePosition("hand"));
    }

    [Fact]
    public void Follower_finds_its_bone_on_a_mirrored_and_scaled_figure()
    {
        view.Node.At(100, 0).Scaled(-2, 2);
        var follower = Show(new BoneFollower(view, "hand"), new Node("follower"));
        Step();

        // The hand's (1, 1) is scaled to (-2, 2) and moved by one unit to the right.
        AssertNear(new(-1, 2), follower.Node.Position);
    }

    [Fact]
    public void Skins_and_looks_choose_the_art()
    {
        view.Skin = "default";
        // Without a skin of that name, the part that the art itself leaves visible is shown.
        Assert.Equal((SKColors.Red, SKColors.White), (PixelAt(50, 100), PixelAt(150, 100)));

        view.Skin = "Blue";
        view.Animator.Play("Fist");
        Assert.Equal((SKColors.Blue, SKColors.Lime), (PixelAt(50, 100), PixelAt(150, 100)));

        // After one second the clip asks for a look that the hand does not have, and the rest look
        // comes back.
        Step(70);
        Assert.Equal(SKColors.White, PixelAt(150, 100));
    }

    [Fact]
    public void Loose_end_trails_behind_and_then_settles()
    {
        view.Animator.Play("Raise");
        StepAndDraw(30);
        // The pixel lies near a corner of the upright hand, which covers x -10 to 10 and y 240 to
        // 260. While the hand still lags behind the turning arm it leans away and leaves that
        // corner bare.
        Assert.NotEqual(SKColors.White, PixelAt(-8, 255));

        StepAndDraw(90);
        Assert.Equal(SKColors.White, PixelAt(-8, 255));
    }

    [Fact]
    public void Moving_figure_allocates_nothing()
    {
        view.Animator.Play("Half_1", loop: true);
        Assert.Equal(0, IdleAllocation());
    }

    [Theory]
    [InlineData("""{ "0": "slouch" }""", "slouch")]
    [InlineData("""{ "0": "arm.q=1" }""", "\"q\"")]
    [InlineData("""{ "1": "", "0": "" }""", "out of order")]
    [InlineData("\"wave\"", "wave")]
    public void Malformed_figure_names_its_fault(string clip, string fault)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay JSON.
        // The clip goes in as raw text, and the message has to name both the file and the fault.
        WriteContent("Bad.json", $$"""{ "art": ["Arm"], "clips": { "Clip": {{clip}} } }""");
        var message = Assert.Throws<InvalidDataException>(() => SkeletonData.Load("Bad")).Message;

        Assert.Contains("Bad", message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// The tolerance of 0.01 units is one pixel and also takes in the rounding of 0.707.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private void StepAndDraw(int frames)
    {
        for (; frames > 0; frames--)
        {
            Step();
            Draw();
        }
    }

    private SKColor PixelAt(int x, int y)
    {
        Draw();
        return Pixels.GetPixel(360 + x, 640 - y);
    }
}
