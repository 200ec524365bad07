/*
 * Checks layouts by the bounds their nodes have after a step. One test lets a row follow a growing
 * text; the other nests a grid in a column, where the outer layout depends on the size the inner
 * one works out.
 */
namespace Zorvantide.Tests.Widgets;

public sealed class LayoutTests : WidgetBench
{
    [Fact]
    public void A_price_row_keeps_its_icon_beside_a_growing_number()
    {
        var (icon, label) = (new Node("icon").Sized(40, 40), new Label { Text = "5" });
        var number = new Node("number").Sized(0, 40).With(label).With<FitToText>();
        // A hidden child must take neither width nor spacing, or the gap of 10 below would fail.
        var gone = new Node("gone").Sized(99, 9).Hidden();
        var row = Show(new RowLayout { Spacing = 10, FitContent = true }, new Node("row", icon, gone, number));
        Step();
        float narrow = row.Node.Size.X;

        label.Text = "12,500";
        Step();

        Assert.True(row.Node.Size.X > narrow + 50);
        Assert.Equal(10, number.Bounds.Min.X - icon.Bounds.Max.X, 0.01);
        // Equal distances to both sides mean that the pair stays centred.
        Assert.Equal(-icon.Bounds.Min.X, number.Bounds.Max.X, 0.01);
        Assert.Equal(0, IdleAllocation());
    }

    [Fact]
    public void A_grid_inside_a_column_is_measured_in_the_same_frame()
    {
        var grid = new Node("grid", [.. Enumerable.Range(0, 5).Select(_ => new Node("cell").Sized(100, 50))])
            .With(new GridLayout { Columns = 2, Spacing = 10, FitContent = true, CenterLastRow = true });
        var footer = new Node("footer").Sized(100, 30);
        Show(new ColumnLayout { Justify = Justify.Start, Padding = 20 }, new Node("column", grid, footer).Sized(300, 400));

        Step();

        // The column's top is 200 - 20 = 180, so the first row centres at 180 - 25 = 155 and the
        // next ones 60 lower. The grid is 170 high and ends at 10, which puts the footer, 30 high,
        // at -5.
        Assert.Equal([new(-55, 155), new(55, 155), new(-55, 95), new(55, 95), new(0, 35), new(0, -5)],
            grid.Children.Append(footer).Select(node => Vector2.Round(node.Bounds.Center)));
    }
}
