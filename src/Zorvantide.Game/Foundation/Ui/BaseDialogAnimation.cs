namespace Zorvantide.Game.Foundation;

/// <summary>A dialog's way in and out, on a child of the dialog. This one takes no time.</summary>
public class BaseDialogAnimation : Component
{
    public virtual void ShowAnimation(Action? callback) => callback?.Invoke();

    public virtual void HideAnimation(Action? callback) => callback?.Invoke();
}
