namespace Zorvantide.Platform.Input;

/// <summary>Takes input from the window or a driver and hands it to the game at the start of a frame.</summary>
public sealed class InputRouter(Node root)
{
    private readonly Queue<Event> queue = new();

    private enum Kind { Move, Press, Release, Wheel, Key, Text, Compose }

    /// <summary>Who receives typing. A press anywhere else takes it away.</summary>
    public ITextReceiver? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    /// <summary>Drops the back key, for something that covers the whole game.</summary>
    public bool IsBackKeyBlocked { get; set; }

    /// <summary>Nothing is waiting to be handed out.</summary>
    public bool IsIdle => queue.Count == 0;

    internal PointerTracker Pointer { get; } = new(root);
    internal bool BackPressed { get; private set; }

    /// <summary>The hit area that a press at this world position would land on.</summary>
    public HitArea? HitAt(Vector2 position) => HitTest.Top(root, position);

    public void MovePointer(Vector2 position) => queue.Enqueue(new(Kind.Move, position));

    public void PressPointer(Vector2 position) => queue.Enqueue(new(Kind.Press, position));

    public void ReleasePointer(Vector2 position) => queue.Enqueue(new(Kind.Release, position));

    public void TurnWheel(float notches) => queue.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => queue.Enqueue(new(Kind.Key, Key: key));

    public void TypeText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void ComposeText(string text) => queue.Enqueue(new(Kind.Compose, Text: text));

    internal void Dispatch()
    {
        BackPressed = false;
        Pointer.BeginFrame();

        // One press, release or back key a frame, so that those who poll miss none.
        while (!BackPressed && !Pointer.WentDown && !Pointer.WentUp && queue.TryDequeue(out var next))
        {
            // A fast mouse reports many moves a frame; only the last of a run matters.
            if (next.Kind != Kind.Move || !queue.TryPeek(out var after) || after.Kind != Kind.Move)
                Log.Guard(static call => call.router.Handle(call.next), (router: this, next));
        }
    }

    private void Handle(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move: Pointer.Move(input.Value); break;
            case Kind.Press: Press(input.Value); break;
            case Kind.Release: Pointer.Release(input.Value); break;
            case Kind.Wheel: Pointer.Wheel(input.Value.Y); break;
            case Kind.Text: Focus?.OnText(input.Text); break;
            case Kind.Compose: Focus?.OnCompose(input.Text); break;
            case Kind.Key when input.Key == Key.Escape: BackPressed = !IsBackKeyBlocked; break;
            case Kind.Key: Focus?.OnKey(input.Key); break;
        }
    }

    private void Press(Vector2 position)
    {
        if (Focus is Component focused && HitAt(position)?.Node.IsUnder(focused.Node) != true)
            Focus = null;
        Pointer.Press(position);
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
