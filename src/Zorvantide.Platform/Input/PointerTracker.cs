/*
 * Keeps the state of one press from Press to Release and sends events to the nodes that HitTest
 * finds under Position. Press fixes which nodes get the release, click and drag, wherever the
 * pointer goes next. BeginFrame must run before a frame's events, since it clears only WentDown
 * and WentUp.
 */
namespace Zorvantide.Platform.Input;

/// <summary>Turns moves, presses and releases into hovers, clicks and drags.</summary>
internal sealed class PointerTracker(Node root)
{
    private const float DragThreshold = 8 / Canvas.PixelsPerUnit;

    private Node? hovered, pressed, clickable, draggable;
    private Vector2 pressPosition;
    private bool dragging;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public void BeginFrame() => WentDown = WentUp = false;

    public void Move(Vector2 position)
    {
        bool moved = position != Position;
        Position = position;
        Hover();
        // The threshold counts only until the drag begins: 5 canvas pixels from the press do
        // nothing, 8 start it, and then any change of position is sent.
        if (draggable is null || !moved || (!dragging && Vector2.Distance(position, pressPosition) < DragThreshold))
            return;

        if (!dragging)
            BeginDrag();
        Send<IDragHandler>(draggable, static (handler, at) => handler.OnDrag(at));
    }

    public void Press(Vector2 position)
    {
        // A second press without a release ends the first, so its handlers still get their
        // OnRelease.
        if (IsDown)
            Release(position);

        Position = pressPosition = position;
        IsDown = WentDown = true;
        Hover();
        pressed = Under<IPressHandler>();
        clickable = Under<IClickHandler>();
        draggable = Under<IDragHandler>();
        Send<IPressHandler>(pressed, static (handler, at) => handler.OnPress(at));
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
            return;

        // May itself begin the drag, which clears clickable, so a far release on a draggable node
        // is no click.
        Move(position);
        (IsDown, WentUp) = (false, true);
        var (released, clicked, dragged) = (pressed, clickable == Under<IClickHandler>() ? clickable : null, dragging ? draggable : null);
        // Cleared before the handlers run, so one that throws or calls back in finds the press
        // already over.
        pressed = clickable = draggable = null;
        dragging = false;

        Send<IPressHandler>(released, static (handler, at) => handler.OnRelease(at));
        Send<IClickHandler>(clicked, static (handler, at) => handler.OnClick(at));
        Send<IDragHandler>(dragged, static (handler, at) => handler.OnEndDrag(at));
    }

    public void Wheel(float notches) => Under<IWheelHandler>()?.Get<IWheelHandler>().OnWheel(notches);

    private void BeginDrag()
    {
        dragging = true;
        clickable = null;
        // A node that handles both keeps its press until the real release; any other is released
        // now and forgotten, so it is not told twice.
        if (pressed != draggable)
        {
            Send<IPressHandler>(pressed, static (handler, at) => handler.OnRelease(at));
            pressed = null;
        }

        Send<IDragHandler>(draggable, static (handler, at) => handler.OnBeginDrag(at));
    }

    private void Hover()
    {
        // Told again even when unchanged: a handler forgets its hover while it is switched off.
        var over = Under<IHoverHandler>();
        if (over != hovered)
            Send<IHoverHandler>(hovered, static (handler, _) => handler.OnHover(false));
        Send<IHoverHandler>(hovered = over, static (handler, _) => handler.OnHover(true));
    }

    private Node? Under<T>() where T : class => HitTest.HandlerAt<T>(root, Position);

    private void Send<T>(Node? node, Action<T, Vector2> send) where T : class
    {
        // A null node makes the comparison false, so nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
                send(handler, Position);
        }
    }
}
