namespace Zorvantide.Game.Screens;

/// <summary>A button that also tells when it is pressed and when it is let go. Use it in place of a plain one.</summary>
public sealed class HoldButton : Button
{
    public Action? onDownEvent, onUpEvent;

    public override void OnPress(Vector2 position)
    {
        base.OnPress(position);
        onDownEvent?.Invoke();
    }

    public override void OnRelease(Vector2 position)
    {
        base.OnRelease(position);
        onUpEvent?.Invoke();
    }
}
