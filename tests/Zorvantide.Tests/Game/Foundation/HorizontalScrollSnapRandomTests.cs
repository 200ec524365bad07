/*
 * Checks the strip of cards that spins to a chosen card, by its content offset and by the pages it
 * reports when it stops. The viewport is 300 wide and so is a page, which puts page n at an offset
 * of -300 * n. Reactivating the node starts a spin, MovingToIndex sets where it ends, and Step
 * lets frames pass.
 */
namespace Zorvantide.Tests.Foundation;

public sealed class HorizontalScrollSnapRandomTests : WidgetBench
{
    private readonly HorizontalScrollSnapRandom strip;
    private readonly List<int> stops = [];

    public HorizontalScrollSnapRandomTests()
    {
        strip = Show(new HorizontalScrollSnapRandom(), new Node("strip", new Node("Content")).Sized(300, 200));
        strip.OnSelectionChangeEndEvent += stops.Add;
    }

    [Fact]
    public void Each_spin_slows_down_and_stops_once_exactly_on_its_card()
    {
        Fill(10);
        strip.Node.Reactivate();
        // The target page is the sum of both arguments: 5 + 2 = 7, or an offset of -2100. After 60
        // frames about nine tenths of the way is done, and the rest takes much longer.
        strip.MovingToIndex(5, 2);
        Step(60);
        Assert.InRange(strip.Content.AnchoredPosition.X, -1900, -1850);
        Assert.Empty(stops);
        Step(300);
        Assert.Equal(-2100, strip.Content.AnchoredPosition.X);

        strip.Node.Reactivate();
        // Emptying the strip also resets its page and width; otherwise the next spin would start
        // from the old place.
        strip.RemoveAllChildren(out var cards);
        Assert.Equal((10, 0, 300f), (cards.Length, strip.CurrentPage, strip.Content.Size.X));
        Fill(4);
        strip.MovingToIndex(2, 1);
        Step(300);

        Assert.Equal([7, 3], stops);
        Assert.Equal(0, strip.Content[3].Bounds.Center.X, 0.01);
    }

    [Fact]
    public void Aiming_stores_the_target_so_each_spin_stops_once()
    {
        Fill(10);
        strip.Node.Reactivate();
        Step(300);
        // With no target set, the spin ends on the last of the ten cards.
        Assert.Equal([9], stops);

        // Aimed after it has settled: it glides there without a second stop.
        strip.MovingToIndex(5, 2);
        Step(300);
        Assert.Equal(-2100, strip.Content.AnchoredPosition.X);
        Assert.Equal([9], stops);

        strip.Node.Reactivate();
        strip.MovingToIndex(1, 2);
        // Aiming twice gives 1 + 2 = 3 again, because a target replaces the earlier one and does
        // not add to it.
        strip.MovingToIndex(1, 2);
        Step(300);
        Assert.Equal(-900, strip.Content.AnchoredPosition.X);
        Assert.Equal([9, 3], stops);
    }

    [Fact]
    public void A_single_card_stands_at_the_start_and_a_step_of_zero_means_three_widths()
    {
        strip.PageStep = 0;
        Fill(1);
        Assert.Equal(Vector2.Zero, strip.Content.AnchoredPosition);

        Fill(1);
        Assert.Equal(900, strip.Content[1].AnchoredPosition.X);
    }

    private void Fill(int cards)
    {
        while (cards-- > 0)
            strip.AddChild(new Node("card"));
    }
}
