/*
 * Builds the bracket's scenery, the cup and seven pairs of slots, whose coordinates come from
 * PlaceOf. Each pair's group holds a plain track, coloured lines along the same way, vacant seats
 * and an empty panel. Init later puts the live slots into the panel at the same coordinates, and
 * ShowBracket switches the coloured lines.
 */
namespace Zorvantide.Game.Screens;

// The two halves of the draw close in from the sides on the final, which stands under the cup.
public sealed partial class TournamentView
{
    private const float SlotScale = 1.12f, FinalY = -160, CupY = 372;

    /// <summary>
    /// The stem runs from the final up to 100 below the cup's centre: 372 + 160 - 100 = 432 high
    /// around y = 56, so from -160 to 272.
    /// </summary>
    public static Node Layout() => Kit.View<TournamentView>(
    [
        Kit.Backdrop("backdrop", "Ui/Backdrop/stadium"),
        Effects.Fireworks("fireworks", 620, 260).At(0, 400),
        Kit.Rays("rays", 720, Palette.Reward).At(0, CupY + 20).Faded(0.6f),
        Kit.Pill("board", Palette.Well.WithAlpha(0.78f), 708, 800).At(0, FinalY)
            .Tuned<Box>(board => (board.CornerRadius, board.BorderColor) = (64, Palette.Frame)),
        Kit.Glow("spotlight", 560, 420, Palette.Reward.WithAlpha(0.5f)).At(0, FinalY),
        Kit.Box("stem", Palette.Reward, 10, CupY - FinalY - 100).At(0, (CupY + FinalY - 100) / 2),
        new Node("cup", Kit.Image("art", Icons.Cup), Effects.Sparkle("sparkle", 300, 240)).At(0, CupY).PoppingIn(0.1f),
        .. Enumerable.Range(0, maxGroupMatch).Select(Pair),
        Kit.Icon("vs", "Ui/Versus/vs", 92).At(0, FinalY).With(new Pulse()),
    ]);

    private static string GroupName(int pair) => FormattableString.Invariant($"group_{pair}");

    /// <summary>
    /// Each later slot stands midway between the two that feed it. Slots 0 and 1 have y = 152 and
    /// -56, so slot 8 has 48; slots 8 and 9 have 48 and -368, so the final has -160. Change the
    /// offsets together, or the lines no longer meet evenly.
    /// </summary>
    private static Vector2 PlaceOf(int slot) => Bracket.RoundOf(slot) switch
    {
        0 => new(slot < 4 ? -276 : 276, FinalY + (slot % 4 < 2 ? 208 : -208) + (slot % 2 == 0 ? 104 : -104)),
        1 => new(slot < 10 ? -170 : 170, FinalY + (slot % 2 == 0 ? 208 : -208)),
        _ => new(slot % 2 == 0 ? -92 : 92, FinalY),
    };

    private static Node Pair(int pair)
    {
        // Pair 3, for example, holds slots 6 and 7.
        int[] slots = [maxSlotInGroup * pair, maxSlotInGroup * pair + 1];
        return Kit.Group(GroupName(pair),
            Kit.Group("track", Lines(slots, Palette.Frame, thickness: 10)),
            Kit.Group("color", Lines(slots, Palette.Reward, thickness: 12)),
            Kit.Group("seats", [.. slots.Select(Seat)]),
            Kit.Group("panel"));
    }

    /// <summary>
    /// A slot with no next one gets no line, so the final's pair has none. Lines keep the order of
    /// the slots, because Init picks them by slot % maxSlotInGroup.
    /// </summary>
    private static Node[] Lines(int[] slots, Color color, float thickness) =>
    [
        .. slots.Where(LeadsOn)
            .Select(slot => BracketLine.Layout(PlaceOf(slot), PlaceOf(Bracket.SlotAfter(slot)), color, thickness)),
    ];

    private static Node Seat(int slot) => SlotItem.Vacancy().Scaled(SlotScale).At(PlaceOf(slot).X, PlaceOf(slot).Y);
}
