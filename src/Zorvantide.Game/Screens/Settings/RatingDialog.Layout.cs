/*
 * Builds the rating dialog, with a row of pressable stars above the confirm button.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class RatingDialog
{
    public static Node Layout() => Kit.Dialog<RatingDialog>(title: "str_RatingDialog_Title", height: 376,
        Kit.Panel("content", Surface.Inset, 500, 124, [.. Enumerable.Range(0, MAX_STAR).Select(Star)]).At(0, 72),
        Kit.Button("btnConfirm", "str_RatingDialog_Confirm", Tone.Go, 340).At(0, -64)).Closable();

    /// <summary>
    /// Index 2 is the middle, so five stars run from -188 to 188.
    /// </summary>
    private static Node Star(int index) => Kit.Icon(StarName(index), Icons.Star, 88).At((index - 2) * 94, 2).Pressable()
        .With(new Sway(4, phase: index * 0.12f));
}
