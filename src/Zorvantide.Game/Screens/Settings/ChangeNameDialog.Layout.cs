/*
 * Builds the name dialog: an input field limited to 16 characters and a confirm button. Init finds
 * them at "name/lblName" and "btnConfirm". The placeholder is given a text id, not finished text.
 */
namespace Zorvantide.Game.Screens;

public sealed partial class ChangeNameDialog
{
    private const int LongestName = 16;

    public static Node Layout() => Kit.Dialog<ChangeNameDialog>(title: "str_ChangeNameDialog_Title", height: 400,
        new Node("name",
            Kit.Panel("lblName", Surface.Well, 500, 96,
                Kit.Text("text", 42, 450),
                Kit.Text("Placeholder", 34, 450).Plain(Palette.Locked)
                    .Tuned<Label>(label => label.TextId = "str_ChangeNameDialog_Placeholder"))
                .With(new InputField { CharacterLimit = LongestName })).At(0, 40),
        Kit.Button("btnConfirm", Icons.Check, "str_ChangeNameDialog_Confirm", Tone.Go, 340).At(0, -96)).Closable();
}
