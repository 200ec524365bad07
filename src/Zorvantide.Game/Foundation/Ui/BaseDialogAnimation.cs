namespace Zorvantide.Game.Foundation;

/// <summary>A dialog's way in and out, on a child of the dialog. This one takes no time.</summary>
public class BaseDialogAnimation : Component
{
    /// <summary>The shares of its size, other than its own, that the dialog is shown at as it opens: the least and the most.</summary>
    public virtual IReadOnlyList<float> Opening => [];

    public virtual void ShowAnimation(Action? callback) => callback?.Invoke();

    public virtual void HideAnimation(Action? callback) => callback?.Invoke();
}
