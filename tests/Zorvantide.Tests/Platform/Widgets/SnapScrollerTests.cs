/*
 * Moves a carousel of five pages by drag, wheel and calls, and records two events: PageChanged in
 * pages and OnSelectionChangeEndEvent in stops. Each test starts on page 1, so there is a
 * neighbour on both sides.
 */
namespace Zorvantide.Tests.Widgets;

public sealed class SnapScrollerTests : WidgetBench
{
    private readonly SnapScroller scroller;
    private readonly List<int> pages = [], stops = [];

    public SnapScrollerTests()
    {
        scroller = Show(new SnapScroller(), new Node("carousel", new Node("Content")).Sized(200, 150));
        for (int i = 0; i < 5; i++)
            scroller.AddChild(new Node("page"));
        // Done before the handlers are attached, so that the setup leaves no entries in the lists.
        scroller.JumpToPage(1);
        Step();
        scroller.PageChanged += pages.Add;
        scroller.OnSelectionChangeEndEvent += stops.Add;
    }

    [Theory]
    [InlineData(-60, 30, 1)]
    [InlineData(-130, 30, 2)]
    [InlineData(-50, 0, 2)]
    [InlineData(50, 0, 0)]
    [InlineData(-1500, 0, 4)]
    public void A_drag_comes_to_rest_on_the_nearest_page_and_a_flick_on_the_next(float pull, int restFrames, int page)
    {
        // The press lands outside the carousel's own 200 pixels and still has to move it.
        Drag(new(250, 0), new(250 + pull, 0), frames: 5, restFrames);
        Step(90);

        Assert.Equal([page], stops);
        Assert.Equal(0, scroller.Content[page].Bounds.Center.X, 0.01);
    }

    [Fact]
    public void The_page_is_announced_for_the_wheel_for_a_jump_to_itself_and_on_being_shown_again()
    {
        Stage.Input.TurnWheel(-1);
        Step();
        scroller.GoToPage(2);
        scroller.Node.Reactivate();
        Step();
        // Setting this announces nothing by itself; the page changes when the node is shown again.
        scroller.StartingPage = 4;
        scroller.Node.Reactivate();
        Step();

        Assert.Equal([2, 2, 2, 4], pages);
    }
}
