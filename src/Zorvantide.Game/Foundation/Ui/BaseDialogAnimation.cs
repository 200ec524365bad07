namespace Zorvantide.Game.Foundation;

/// <summary>A dialog's way in and out, on a child of the dialog. This one takes no time.</summary>
public class BaseDialogAnimation : Component
{
    /// <summary>The share of its size at which the dialog is first shown.</summary>
    public virtual float OpensFrom => 1;

    public virtual void ShowAnimation(Action? callback) => callback?.Invoke();

    public virtual void HideAnimation(Action? callback) => callback?.Invoke();
}
