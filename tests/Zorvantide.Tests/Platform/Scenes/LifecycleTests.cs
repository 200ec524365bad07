/*
 * Tests the order of component callbacks, the loading of scenes, the handling of a throwing
 * component and the conversion between units and pixels. Nodes made by Probe carry a Recorder that
 * writes each callback to the shared calls list, so whole sequences can be compared. The list is
 * cleared between phases to leave only what the next step causes.
 */
namespace Zorvantide.Tests.Scenes;

public sealed class LifecycleTests : WidgetBench
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_wholly_created_before_anything_in_it_starts_and_a_hidden_node_waits()
    {
        Stage.Scenes.Define("scene", () => [Probe("a"), Probe("b").Holding(Probe("hidden").Hidden())]);
        Stage.Scenes.Load("scene");
        Step();
        // Creating and enabling go node by node, but starts wait until the whole scene exists, so
        // OnStart can rely on its siblings. The hidden child is not even created.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start", "a update", "b update"], calls);

        calls.Clear();
        Stage.Root.Find("a").Reactivate();
        Stage.Root.Find("b/hidden").SetActive(true);
        Step();
        // Showing "a" again neither creates nor starts it a second time. The hidden node catches
        // up on its whole beginning, and its start comes before the frame's updates.
        Assert.Equal(
            ["a disable", "a enable", "hidden create", "hidden enable", "hidden start", "a update", "b update", "hidden update"], calls);
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_survivors_and_destruction_waits_for_the_end_of_the_frame()
    {
        var survivor = Stage.Add(Probe("survivor").Surviving());
        Stage.Add(Probe("old"));
        Stage.Scenes.Define("next", () => [new Node("new")]);
        Stage.Scenes.LoadAsync("next");
        Step();
        Assert.Equal(["survivor", "new"], Stage.Root.Children.Select(node => node.Name));
        Assert.Contains("old destroy", calls);

        calls.Clear();
        survivor.Destroy();
        Step();
        // The node still gets its update in the frame in which it was destroyed; disabling and
        // destruction follow that.
        Assert.Equal(["survivor update", "survivor disable", "survivor destroy"], calls);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The faulty node is added first, so its exception comes before the update of the sound
        // one.
        Stage.Add(new Node("faulty").With<Faulty>());
        Stage.Add(Probe("sound"));
        Step();

        Assert.Contains("sound update", calls);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Positions_in_units_and_in_pixels_describe_one_place()
    {
        var child = new Node("child").Anchored(1, 1).At(-10, -20);
        Stage.Add(new Node("parent", child).Sized(200, 100).Scaled(2).At(100, 0));
        // The anchor (1, 1) is the parent's upper right corner, (100, 50) from its centre. Less
        // (10, 20) that is (90, 30) pixels, at 100 pixels a unit. In the world the parent doubles
        // this and adds its own 100: (280, 60).
        Assert.Equal(new Vector2(0.9f, 0.3f), child.LocalPosition);
        Assert.Equal(new Vector2(2.8f, 0.6f), child.Position);

        child.Position = new Vector2(1, 0);
        // The world point (1, 0) is the parent's own centre, which lies (-100, -50) from the
        // anchor.
        Assert.Equal(new Vector2(-100, -50), child.AnchoredPosition);
    }

    private Node Probe(string name) => new Node(name).With(new Recorder(calls));

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Node.Name} create");
        protected override void OnEnable() => calls.Add($"{Node.Name} enable");
        protected override void OnStart() => calls.Add($"{Node.Name} start");
        protected override void Update() => calls.Add($"{Node.Name} update");
        protected override void OnDisable() => calls.Add($"{Node.Name} disable");
        protected override void OnDestroy() => calls.Add($"{Node.Name} destroy");
    }
}
