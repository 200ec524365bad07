namespace Zorvantide.Game.Screens;

public sealed partial class ChangeNameDialog
{
    private const int LongestName = 16;

    public static Node Layout() => Kit.Dialog<ChangeNameDialog>(title: "str_ChangeNameDialog_Title", height: 660,
        Kit.Showcase("showcase", Tone.Utility, 500, 200,
            new Node("avatar",
                Kit.Portrait("icon_avatar", 140),
                Kit.Ring("frame_gold", 140, gold: true)).With(new Bob(y: 4))).At(0, 156),
        new Node("name",
            Kit.Ink("str_ChangeNameDialog_Hint", 26, 490).At(0, 82),
            Kit.Panel("lblName", Surface.Well, 500, 96,
                Kit.Text("text", 42, 450),
                Kit.Text("Placeholder", 34, 450).Plain(Palette.Locked)
                    .Tuned<Label>(label => label.TextId = "str_ChangeNameDialog_Placeholder"))
                .With(new InputField { CharacterLimit = LongestName })).At(0, -68),
        Kit.Button("btnConfirm", Icons.Check, "str_ChangeNameDialog_Confirm", Tone.Go, 340).At(0, -206)).Closable();
}
