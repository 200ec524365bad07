using System.Globalization;

namespace Zorvantide.Game.Board;

public sealed partial class PickTile
{
    /// <summary>Units from cube to cube at scale 1; at the scale of a held tile this is exactly one cell.</summary>
    public const float CubeSpacing = BoardModel.CUBE_SIZE / BoardModel.SCALE_BLOCK;

    private const float CubePixels = CubeSpacing * Canvas.PixelsPerUnit;

    /// <summary>A whole slot of the hand answers the pointer, however small its tile.</summary>
    private const float TouchPixels = 310;

    /// <summary>The tile of a pool, named by its id.</summary>
    public static Node Layout(int pool) => Layout((pool + 1).ToString(CultureInfo.InvariantCulture), pool);

    /// <summary>
    /// The boss's block, already at the scale at which it will land, so that every block in the tray is alike. At
    /// that scale its cube is as wide as its slot in the tray, so that neighbours there do not cover each other.
    /// </summary>
    public static Node BossBlockLayout()
    {
        const float slotPixels = BossControl.TILE_OFFSET_DISTANCE * Canvas.PixelsPerUnit;
        const float cubeScale = slotPixels / (CubePixels * BoardModel.SCALE_BLOCK);
        var block = Layout("BossBlock", TileShapes.SingleCube);
        block.Find("cube").Scaled(cubeScale);
        block.Find("shade/cube").Scaled(cubeScale);
        return block.Scaled(BoardModel.SCALE_BLOCK);
    }

    private static Node Layout(string name, int pool)
    {
        var shape = TileShapes.All[pool];
        var sprite = Content.Sprite("Icon/tile/" + shape.Look);
        var middle = shape.Middle * CubePixels;
        return new Node(name,
            [
                new Node("shade", [.. Cubes(() => Kit.Box("cube", Palette.Outline.WithAlpha(0.5f), CubePixels, CubePixels, 12))]),
                .. Cubes(() => new Node("cube").With(new Image { Sprite = sprite })),
                new Node("touch").At(middle.X, middle.Y).Sized(TouchPixels, TouchPixels).With<HitArea>(),
            ])
            .Sorted(SortingLayer.Default, MatchOrder.Tile).With(new PickTile(shape, pool)).With<Draggable>();

        IEnumerable<Node> Cubes(Func<Node> make) =>
            shape.Cubes.Select(cube => make().At(cube.Col * CubePixels, -cube.Row * CubePixels));
    }
}
