/*
 * Tests which node a tap reaches and what a press and release report. Buttons made by AddButton
 * write their names to the shared clicks list, so its contents show both who was clicked and in
 * what order. Taps and drags go through the bench, while the polling test feeds Stage.Input itself
 * to place both events in one frame.
 */
namespace Zorvantide.Tests.Input;

public sealed class PointerTests : WidgetBench
{
    private readonly List<string> clicks = [];

    [Fact]
    public void Input_follows_drawing_order_and_whatever_is_on_top_blocks()
    {
        // All four buttons lie on the same spot, so layer, then order, then place among the
        // siblings decides who is on top.
        var dialog = AddButton("dialog").Sorted(SortingLayer.Dialog);
        var raised = AddButton("raised").Sorted(SortingLayer.Default, order: 5);
        AddButton("first");
        AddButton("last");

        Tap(0, 0);
        // A button that is not interactable still blocks: this tap adds no name, although three
        // active buttons lie beneath it.
        dialog.Get<Button>().Interactable = false;
        Tap(0, 0);
        dialog.SetActive(false);
        Tap(0, 0);
        // Swallow takes the tap without a click. PassThrough lets it fall to "last", which is
        // drawn over "first".
        raised.InputMode = InputMode.Swallow;
        Tap(0, 0);
        raised.InputMode = InputMode.PassThrough;
        Tap(0, 0);

        Assert.Equal(["dialog", "raised", "last"], clicks);
    }

    [Fact]
    public void Letting_go_elsewhere_releases_what_was_pressed_and_clicks_nothing()
    {
        var pressed = AddButton("pressed").At(-100, 0).Add<Releases>();
        AddButton("other").At(100, 0);
        Drag(new(-100, 0), new(100, 0), frames: 3);

        Assert.Empty(clicks);
        Assert.Equal(1, pressed.Count);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_both_seen_by_those_who_poll()
    {
        // Both events arrive before a single step. The press shows in the first frame and the
        // release is held back to the second, so code that polls once a frame misses neither.
        Stage.Input.PressPointer(default);
        Stage.Input.ReleasePointer(default);
        Step();
        Assert.True(Pointer.WentDown && Pointer.IsDown);
        Step();
        Assert.True(Pointer.WentUp && !Pointer.IsDown);
    }

    private Node AddButton(string name)
    {
        var button = Show(new Button(), new Node(name).Sized(100, 100));
        button.Clicked += () => clicks.Add(name);
        return button.Node;
    }

    private sealed class Releases : Component, IPressHandler
    {
        public int Count { get; private set; }

        public void OnPress(Vector2 position) { }

        public void OnRelease(Vector2 position) => Count++;
    }
}
