namespace Zorvantide.Game.Foundation;

/// <summary>A view's way in and out, on a child of the view. This one takes no time.</summary>
public class BaseAnimation : Component
{
    public virtual void OnShowAnimation(Action? callback, ViewParam? param) => callback?.Invoke();

    public virtual void OnHideAnimation(Action? callback, ViewParam? param) => callback?.Invoke();
}
