/*
 * Turns the held pointer into a moving trigger that hits the opponent's collider. Update starts a
 * cut on press, moves the body while the pointer is held and stops on release; the trigger handler
 * passes the latest swipe direction to FinishView.OnDame. FinishView supplies itself through
 * finishView and switches the component on and off.
 */
namespace Zorvantide.Game.Match;

public enum SwipeDirection { Up, Down, Left, Right }

/// <summary>The blade of the finishing swipe: it follows the held pointer and cuts only while it is fast.</summary>
public sealed class DragOpen : Component
{
    /// <summary>
    /// Names the opponent's hit box in the view's layout; the trigger handler compares against it,
    /// so other colliders score nothing.
    /// </summary>
    public const string Target = "charCollider";

    /// <summary>A frame's way in units times its length in seconds: this is 60 pixels a frame.</summary>
    private const float minCutVelocity = 0.01f;

    public FinishView finishView = null!;

    private bool isCutting;
    private Vector2 prePosition;
    private SwipeDirection direction;

    private KinematicBody rb => field ??= Node.Get<KinematicBody>();
    private CircleCollider coll => field ??= Node.Get<CircleCollider>();
    private Node trail => field ??= Node.Find("Trails");

    public static Node Layout() => new Node("DragObject",
        new Node("Trails")
            .With(new TrailRenderer(0.22f) { Color = Hues.Electric, Width = 34 })
            .With(new ParticleSystem(
                Fx.Scatter("twinkle", 50, 40, 40) with { InWorld = true, Gravity = 200 }, Fx.Halo(Hues.White, 0.6f)))
            .Hidden())
        .With(new CircleCollider { Radius = 24, Enabled = false }).With<KinematicBody>().With<DragOpen>();

    protected override void OnCreate() => rb.TriggerEntered += other =>
    {
        if (other.Node.Name == Target) finishView.OnDame(direction);
    };

    /// <summary>
    /// Without this, disabling in mid-swipe would leave the collider on and the trail showing, as
    /// Update no longer runs to see the release.
    /// </summary>
    protected override void OnDisable() => StopCutting();

    protected override void Update()
    {
        if (Pointer.WentDown)
            StartCutting();
        else if (isCutting && !Pointer.IsDown)
            StopCutting();

        if (isCutting)
            Cut(Pointer.Position);
    }

    private void StartCutting()
    {
        (isCutting, prePosition) = (true, Pointer.Position);
        trail.Reactivate();
        finishView.ShowHand(false);
    }

    private void StopCutting()
    {
        isCutting = coll.Enabled = false;
        trail.SetActive(false);
    }

    private void Cut(Vector2 position)
    {
        rb.MovePosition(position);
        // On the frame of the press prePosition equals position, so the distance is 0 and nothing
        // is cut yet.
        coll.Enabled = Vector2.Distance(prePosition, position) * Clock.DeltaTime > minCutVelocity;
        // A slow frame keeps the last direction. Only x counts: from 10 to 12 is Right, while 10
        // to 8 or straight up is Left.
        if (coll.Enabled)
            direction = position.X > prePosition.X ? SwipeDirection.Right : SwipeDirection.Left;
        prePosition = position;
    }
}
