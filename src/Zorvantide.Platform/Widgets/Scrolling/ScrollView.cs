namespace Zorvantide.Platform.Widgets;

/// <summary>
/// Shows as much of its content as the content's parent has room for, and lets the player drag, fling and wheel through
/// the rest. It hangs the content from the top (or the left) and clips it.
/// </summary>
public sealed class ScrollView : Scroller, IDragHandler, IPressHandler, IWheelHandler
{
    private const float Friction = 0.955f, OvershootFriction = 0.6f, RestingSpeed = 12, Easing = 0.22f, PixelsPerNotch = 120;

    private ScrollDrag? drag;
    private float velocity;
    private float? wheelGoal;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The colour of the slim bar that shows where the view is; clear for none.</summary>
    public Color IndicatorColor { get; set; } = Color.Black.WithAlpha(0.35f);

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        private set => Content.AnchoredPosition = Axis == Axis.Vertical
            ? Content.AnchoredPosition with { Y = value }
            : Content.AnchoredPosition with { X = -value };
    }

    /// <summary>How much of the content shows at once.</summary>
    public float ViewLength => Math.Abs(Along(Viewport.Size));

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max(0, Math.Abs(Along(Content.Size)) - ViewLength);

    private Node Viewport => Content.Parent!;

    /// <summary>Goes to an offset at once and rests there.</summary>
    public void ScrollTo(float offset)
    {
        Halt();
        Offset = Math.Clamp(offset, 0, Range);
    }

    public void OnPress(Vector2 position) => Halt();

    public void OnRelease(Vector2 position) { }

    public void OnBeginDrag(Vector2 position)
    {
        Halt();
        drag = new ScrollDrag(Along(Viewport.ToLocal(position)), Offset);
    }

    public void OnDrag(Vector2 position) => Offset = drag?.Pull(Along(Viewport.ToLocal(position)), Range) ?? Offset;

    public void OnEndDrag(Vector2 position) => (velocity, drag) = (drag?.Velocity ?? 0, null);

    public void OnWheel(float notches) =>
        (velocity, wheelGoal) = (0, Math.Clamp((wheelGoal ?? Offset) - notches * PixelsPerNotch, 0, Range));

    protected override void OnCreate()
    {
        var size = Content.Size;
        Content.AnchorMin = AtStart(Content.AnchorMin);
        Content.AnchorMax = AtStart(Content.AnchorMax);
        Content.Pivot = AtStart(Content.Pivot);
        Content.Size = size;
        Offset = 0;
        if (Viewport.TryGet<Mask>() is null)
            Viewport.Add<Mask>();
        Viewport.Adopt(new Node("ScrollIndicator").Stretched().With(new ScrollIndicator(this)));
    }

    protected override void OnDisable() => ScrollTo(Offset);

    protected override void Update()
    {
        if (drag is not null)
        {
            drag.EndFrame();
            return;
        }

        float offset = Offset + velocity * Clock.RealDeltaTime;
        float goal = Math.Clamp(wheelGoal ?? offset, 0, Range);
        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * (goal == offset ? Friction : OvershootFriction);
        Offset = Approach(offset, goal, Easing);
        if (Offset == goal)
            wheelGoal = null;
    }

    private void Halt() => (drag, velocity, wheelGoal) = (null, 0, null);

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : -vector.X;

    private Vector2 AtStart(Vector2 point) => Axis == Axis.Vertical ? point with { Y = 1 } : point with { X = 0 };
}
