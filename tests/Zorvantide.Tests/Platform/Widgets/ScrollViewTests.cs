/*
 * Scrolls a view by drag, wheel and ScrollTo and compares its Offset with what the sizes allow.
 * The same view then carries a button, to tell taps from drags, and a recycling list, whose rows
 * are found by the item number that NumberList writes into their names.
 */
namespace Zorvantide.Tests.Widgets;

public sealed class ScrollViewTests : WidgetBench
{
    private readonly ScrollView view;

    /// <summary>
    /// Content of 2000 in a view of 500 lets Offset run from 0 to 1500.
    /// </summary>
    public ScrollViewTests() =>
        view = Show(new ScrollView(), new Node("list", new Node("Content").Sized(400, 2000)).Sized(400, 500));

    [Fact]
    public void A_drag_carries_the_content_and_a_fling_glides_on()
    {
        // Resting before the release leaves no speed, so the offset stays near the 300 dragged.
        // The second drag lets go while moving and has to glide well past that.
        Drag(new(0, -200), new(0, 100), frames: 10, restFrames: 20);
        Step(60);
        Assert.InRange(view.Offset, 260, 300);

        view.ScrollTo(0);
        Drag(new(0, -200), new(0, 100), frames: 10);
        Step(180);
        Assert.InRange(view.Offset, 600, 1400);
    }

    [Theory]
    [InlineData(0, -400)]
    [InlineData(1500, 400)]
    public void Pulled_past_an_end_it_resists_and_springs_back(float end, float pull)
    {
        view.ScrollTo(end);

        Drag(default, new(0, pull), frames: 10);
        // Dividing by the pull cancels its sign, so one range serves both ends: 400 pixels of pull
        // may move the content by 40 to 160.
        Assert.InRange((view.Offset - end) / pull, 0.1f, 0.4f);

        Step(60);
        Assert.Equal(end, view.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_by_notches_and_stops_at_the_end()
    {
        Stage.Input.TurnWheel(-2);
        Step(60);
        Assert.Equal(240, view.Offset);

        // At 120 a notch this asks for 6000 more and must stop at 1500.
        Stage.Input.TurnWheel(-50);
        Step(60);
        Assert.Equal(1500, view.Offset);
    }

    [Fact]
    public void A_row_answers_a_tap_but_neither_a_drag_nor_a_tap_outside_the_view()
    {
        int clicks = 0;
        view.Content.Add<Button>().Clicked += () => clicks++;

        // The content reaches down here, but the view ends at -250.
        Tap(0, -400);
        Drag(default, new(0, 100), frames: 5);
        Assert.Equal(0, clicks);

        Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_recycling_list_covers_its_view_with_a_handful_of_rows()
    {
        Content.Define("Row", () => new Node("row").Sized(400, 90));
        var list = view.Node.Add(new NumberList { Params = new() { RowTemplate = "Row", RowHeight = 90, Spacing = 10 } });
        list.ResetItems(69);

        // Rows lie 100 apart, so 69 of them are 6890 high and 6390 is the last offset. Going back
        // to 55 makes rows take on earlier items again.
        foreach (float offset in (float[])[0, 1234, 6390, 55])
        {
            view.ScrollTo(offset);
            Step();
            // At 1234 this checks items 12 to 17; item 12 has its top at 250 + 1234 - 1200 = 284,
            // partly above the view.
            for (int item = (int)offset / 100; item * 100 < offset + 500; item++)
                Assert.Equal(250 + offset - item * 100, view.Content.Find($"{item}").Bounds.Max.Y, 0.01);
        }
        Assert.Equal(6, view.Content.ChildCount);
        Assert.Equal(0, IdleAllocation());

        list.ResetItems(2);
        // Spare rows stay as inactive children, hence the filter.
        Assert.Equal(["0", "1"], view.Content.Children.Where(row => row.ActiveSelf).Select(row => row.Name));
        Assert.Equal(0, view.Offset);
    }

    private sealed class NumberRow : RowViewHolder;

    private sealed class NumberList : RecyclingList<ListParams, NumberRow>
    {
        protected override void UpdateViewsHolder(NumberRow holder) => holder.Root.Name = $"{holder.ItemIndex}";
    }
}
