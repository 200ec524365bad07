namespace Zorvantide.Game.Screens;

public sealed partial class RatingDialog
{
    public static Node Layout() => Kit.Dialog<RatingDialog>(title: "str_RatingDialog_Title", height: 760,
        Kit.Showcase("reward", Tone.Royal, 500, 230,
            Kit.Icon("icon", "Icon/ui/gem_pack_3", 190).At(-92, 0).With(new Bob()),
            Kit.Text("lblNum", 76, 190, text: FormattableString.Invariant($"+{RewardGems}")).Gold().At(112, 0),
            Effects.Sparkle("sparkle", 440, 190)).At(0, 190),
        Kit.Prose("str_RatingDialog_Question", 27, 490, 110).At(0, 8),
        Kit.Panel("content", Surface.Inset, 500, 124, [.. Enumerable.Range(0, MAX_STAR).Select(Star)]).At(0, -122),
        Kit.Button("btnConfirm", "str_RatingDialog_Confirm", Tone.Go, 340).At(0, -258)).Closable();

    private static Node Star(int index) => Kit.Icon(StarName(index), Icons.Star, 88).At((index - 2) * 94, 2).Pressable()
        .With(new Sway(4, phase: index * 0.12f));
}
