/*
 * Builds three stages, of which OnSetup shows one: the hero alone, the hero with a dummy, or the
 * hero below a corner of a board. They repeat names such as info and P1/CharUI, so the dialog can
 * use one path on whichever stage it picked. On the board stage the middle row's blocks and
 * effects are separate layers on one grid, which DemonstrateOnBlocks switches one by one.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class SkillInfoDialog
{
    /// <summary>
    /// BoardY is also the height of the middle row, which InCell puts at 0.
    /// </summary>
    private const float StageWidth = 580, StageHeight = 680, StageY = 104, CellPitch = 70, BoardY = 300;

    // A corner of a board: the numbers are cubes, and those in the middle row are the ones that the skill takes.
    private static readonly string[] Blocks = ["2..55..", ".3146..", "77...11"];

    public static Node Layout() => Kit.Dialog<SkillInfoDialog>(title: "str_SkillInfoDialog_Title", height: 1030,
        Kit.Group("content",
            Kit.Showcase("arena", Tone.Utility, StageWidth, StageHeight).At(0, StageY),
            Kit.Group("skill_type_0", Info(), Stand("P1", "player", 1.7f).At(0, -90)),
            Kit.Group("skill_type_1", Info(),
                Stand("P2", "enemy", 1.1f, facesLeft: true).At(96, 130),
                Stand("P1", "player", 1.2f).At(-136, -140)),
            Kit.Group("skill_type_2", Info(),
                Board(),
                Stand("P1", "player", 1.3f).At(0, -140),
                OverBlocks("P2", Cube),
                OverBlocks("Skill", _ => BoardEffects.Angel()).At(30, BoardY + 50),
                OverBlocks("Shatter_Rocks_1", _ => BoardEffects.Shatter()),
                OverBlocks("Shatter_Rocks_2", _ => BoardEffects.SkillExplosion()))),
        WeaponView.Layout("WeaponPlayer")).Widened(668).Closable();

    private static Node Info() => Kit.Panel("info", Surface.Inset, StageWidth, 196, Kit.Group("icon",
        Kit.Icon("icon_skill", null, 150).At(-200, 0),
        Kit.Text("lblName", 40, 380).Gold().Left().At(84, 58),
        Kit.Prose("lblDescription", 26, 380, 112).Left().At(84, -28))).At(0, -348);

    /// <summary>
    /// CharUI is the marker that the figure is placed on. A negative x scale mirrors the figure but
    /// not the isle under it.
    /// </summary>
    private static Node Stand(string name, string side, float scale, bool facesLeft = false) => new Node(name,
        Kit.Image("isle", $"Icon/theme_0/foreground_{side}_0").At(0, -14),
        new Node("CharUI", new Node("Skill_Pos")).Scaled(facesLeft ? -1 : 1, 1)).Scaled(scale);

    private static Node Board()
    {
        var board = Kit.Panel("board", Surface.Well, Blocks[0].Length * CellPitch + 28, Blocks.Length * CellPitch + 28);
        for (int row = 0; row < Blocks.Length; row++)
        {
            board.Holding([.. Blocks[row].Select((_, column) =>
                InCell(Kit.Image("cell", "Ui/Match/cell", 66, 66), row, column))]);
            // The middle row gets its empty cells but no cubes here. Those come from the P2 layer,
            // which can be hidden without touching the rest of the board.
            if (row != 1)
                board.Holding(OnCubes(row, Cube));
        }

        return board.At(0, BoardY);
    }

    private static Node OverBlocks(string name, Func<char, Node> make) => new Node(name, OnCubes(row: 1, make)).At(0, BoardY);

    /// <summary>
    /// Numbers the cells before the dots are dropped, so that cubes keep their columns: in
    /// ".3146.." the 3 stays in column 1.
    /// </summary>
    private static Node[] OnCubes(int row, Func<char, Node> make) =>
        [.. Blocks[row].Index().Where(cell => cell.Item != '.').Select(cell => InCell(make(cell.Item), row, cell.Index))];

    private static Node Cube(char colour) => Kit.Image("cube", $"Icon/tile/{colour}", 68, 68);

    /// <summary>
    /// Centres a grid of seven columns and three rows: x runs from -210 to 210 and y from 70 for
    /// row 0 to -70 for row 2. Blocks of another size would need other offsets.
    /// </summary>
    private static Node InCell(Node node, int row, int column) => node.At((column - 3) * CellPitch, (1 - row) * CellPitch);
}
