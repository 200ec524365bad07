namespace Zorvantide.Dev;

// Vectors are world positions, as Node.Position gives them; pairs of numbers are canvas pixels from the top left.
public sealed partial class Driver
{
    private const double DragSeconds = 0.3;

    public static Vector2 CentreOf(Node node) => node.Bounds.Center / Canvas.PixelsPerUnit;

    /// <summary>Clicks the one visible object whose path ends so. Namesakes that something covers do not count.</summary>
    public void Click(string path)
    {
        var all = FindAll(path);
        var free = all.FindAll(node => CoverOf(node) == null);
        Click(TheOne(free.Count > 0 ? free : all, path));
    }

    public void Click(Node node)
    {
        if (!Sight.IsVisible(node))
            throw new DriverException($"\"{node.Path}\" is not visible. {OnScreen()}");
        if (CoverOf(node) is { } cover)
            throw new DriverException($"\"{node.Path}\" is covered by \"{cover.Path}\".");
        Tap(CentreOf(node));
    }

    /// <summary>Clicks through a row of buttons, letting each slide or pop finish.</summary>
    public void ClickThrough(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            Click(path);
            Wait(0.5);
        }
    }

    /// <summary>Two clicks on the same spot, whatever the first one leaves there.</summary>
    public void DoubleClick(string path)
    {
        var spot = CentreOf(Find(path));
        Click(path);
        Tap(spot);
    }

    /// <summary>Clicks a button that plays an ad, and sits the ad out.</summary>
    public void WatchAd(string path)
    {
        Click(path);
        Until(() => !AdsManager.Instance.IsBusy);
        Wait(0.5);
    }

    /// <summary>What would catch a press meant for the node; null if the press gets through.</summary>
    public Node? CoverOf(Node node) =>
        Stage.Input.HitAt(CentreOf(node))?.Node is { } hit && !hit.IsUnder(node) && !node.IsUnder(hit) ? hit : null;

    public void Tap(float x, float y) => Tap(Canvas.ToWorld(new(x, y)));

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Drag(float x1, float y1, float x2, float y2, double seconds = DragSeconds) =>
        Drag(Canvas.ToWorld(new(x1, y1)), Canvas.ToWorld(new(x2, y2)), seconds);

    /// <summary>A press, moves every frame, and a release; either end may be left out, to make a drag of several parts.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = DragSeconds, bool press = true, bool release = true)
    {
        if (press)
            Press(from);
        var moves = Math.Max(1, (int)Math.Round(seconds * Stage.FrameRate));
        for (var i = 1; i <= moves; i++)
            Move(Vector2.Lerp(from, to, (float)i / moves));
        if (release)
            Release(to);
    }

    public void Press(Vector2 position) => Send(input => input.PressPointer(position));

    public void Move(Vector2 position) => Send(input => input.MovePointer(position));

    public void Release(Vector2 position) => Send(input => input.ReleasePointer(position));

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Wheel(float notches) => Send(input => input.TurnWheel(notches));

    public void Key(Key key) => Send(input => input.PressKey(key));

    public void Escape() => Key(Platform.Input.Key.Escape);

    public void Type(string text) => Send(input => input.TypeText(text));

    private void Send(Action<InputRouter> send)
    {
        send(Stage.Input);
        Step();
    }
}
