namespace Zorvantide.Dev;

// Ways to a screen that no player takes, for setting a scene up without walking to it. Whatever the game does from
// there goes by its own ways again.
public sealed partial class Driver
{
    /// <summary>Switches to a view from wherever the game stands.</summary>
    public void JumpTo(ViewIndex view, ViewParam? param = null)
    {
        using (ViewManager.Instance.OffRoute())
            ViewManager.Instance.SwithView(view, param);
    }

    /// <summary>Opens a dialog over whatever view is current.</summary>
    public BaseDialog JumpTo(DialogIndex dialog, DialogParam? param = null)
    {
        using (ViewManager.Instance.OffRoute())
            return DialogManager.Instance.ShowDialog(dialog, param);
    }
}
