/*
 * Builds the avatar picker: a scroller with one page per avatar, two arrows and three action
 * buttons. The pages are made in order from 0, so a page's place among its siblings is its avatar
 * id. The action buttons lie on the same spot, because OnChooseIcon shows one of them at a time.
 * The scroller is narrower than the mask around it, which leaves room for neighbouring pages at
 * the sides.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ChangeAvatarDialog
{
    private const float WindowWidth = 560, WindowHeight = 420, WindowY = 56, ButtonsY = -236, ActionWidth = 360;

    public static Node Layout() => Kit.Dialog<ChangeAvatarDialog>(title: "str_ChangeAvatarDialog_Title", height: 700,
        Kit.Showcase("showcase", Tone.Royal, WindowWidth, WindowHeight).At(0, WindowY),
        new Node("name",
            new Node("scvAvatar", new Node("Content", [.. Enumerable.Range(0, countIcon).Select(IconItem.Layout)]))
                .Sized(196, 280).With<SnapScroller>(),
            Kit.Text("lblNotice", 27, WindowWidth - 50, 80).Wrapped().At(0, -158))
            .Sized(WindowWidth - 8, WindowHeight - 8).At(0, WindowY).With(new Mask { CornerRadius = 24 }),
        Kit.IconButton("btnPrevious", Icons.Back, Tone.Utility, 86).At(-237, ButtonsY),
        Kit.IconButton("btnNext", Icons.Next, Tone.Utility, 86).At(237, ButtonsY),
        Kit.Button("btnConfirm", Icons.Check, "str_ChangeAvatarDialog_Confirm", Tone.Go, ActionWidth).At(0, ButtonsY),
        Kit.Button("btnUnlockNow", Icons.Lock, "str_ChangeAvatarDialog_Unlock", Tone.Warm, ActionWidth).At(0, ButtonsY),
        Kit.Button("btnConnect", Icons.Person, "str_SettingView_Connect", Tone.Go, ActionWidth).At(0, ButtonsY))
        .Widened(660).Closable();
}
