/*
 * Builds the node tree whose names CommonDialog.Init looks up as paths, such as "Buttons/YesNo",
 * so a rename here must be repeated there. The OK and YesNo groups share one place because Show
 * activates just one of them.
 */
namespace Zorvantide.Game.Foundation;

public sealed partial class CommonDialog
{
    public static Node Layout() => Kit.Dialog<CommonDialog>(title: "txtTitle", height: 480,
        Kit.Panel("content", Surface.Inset, 500, 210,
            Kit.Prose("txtContent", 30, 460, 186)).At(0, 56),
        Kit.Group("Buttons",
            Kit.Group("OK",
                Kit.Button("btnOK", "str_CommonDialog_OK", Tone.Go, 280)),
            Kit.Group("YesNo",
                Kit.Button("btnNo", "str_CommonDialog_No", Tone.Warm, 240).At(-130, 0),
                Kit.Button("btnYes", "str_CommonDialog_Yes", Tone.Go, 240).At(130, 0))).At(0, -124)).Closable();
}
