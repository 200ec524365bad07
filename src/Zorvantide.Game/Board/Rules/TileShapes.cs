/*
 * Holds the fixed pool of shapes that the draw picks from by index: 0 is the lone cube, 1 to 24
 * are ordinary and 25 to 29 are big.
 */
namespace Zorvantide.Game.Board;

/// <summary>The thirty tiles in pool order. Each has at most nine cubes, all within two cells of its anchor.</summary>
public static class TileShapes
{
    public const int SingleCube = 0;
    public const int FirstNormal = 1;
    /// <summary>
    /// Ends the ordinary range, exclusive, and starts the big one, so a shape inserted before it
    /// must raise this and Count together.
    /// </summary>
    public const int FirstBig = 25;
    public const int Count = 30;

    /// <summary>
    /// Dots only pad a row. For "#.", "@#", ".#" the steps (row, column) are (0,0), (-1,0), (0,1)
    /// and (1,1).
    /// </summary>
    public static IReadOnlyList<TileShape> All { get; } =
    [
        new("5", "@"),

        new("4", "@#"),
        new("6", "@#", "##"),
        new("3", "#@##"),
        new("4", "@", "#"),
        new("1", "#@#"),
        new("1", "#", "@", "#"),
        new("3", "#", "@", "#", "#"),
        new("7", "@#", "#."),
        new("7", "#@", ".#"),
        new("7", "#.", "@#"),
        new("7", ".#", "#@"),
        new("8", "#@#", ".#."),
        new("8", ".#.", "#@#"),
        new("8", "#.", "@#", "#."),
        new("8", ".#", "#@", ".#"),
        new("2", "#.", "@.", "##"),
        new("2", "##", ".@", ".#"),
        new("2", "#@#", "#.."),
        new("2", "..#", "#@#"),
        new("2", ".#", ".@", "##"),
        new("5", ".@#", "##."),
        new("5", "#@.", ".##"),
        new("5", "#.", "@#", ".#"),
        new("5", ".#", "#@", "#."),

        new("6", "###", "#@#", "###"),
        new("7", "##@##"),
        new("7", "#", "#", "@", "#", "#"),
        new("1", "#..", "#..", "@##"),
        new("1", "##@", "..#", "..#"),
    ];
}
