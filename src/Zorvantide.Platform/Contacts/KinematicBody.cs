namespace Zorvantide.Platform.Contacts;

/// <summary>
/// Reports what the <see cref="CircleCollider"/> of its node meets. The whole way since the last frame counts, so that
/// a brisk flick cannot pass through anything.
/// </summary>
public sealed class KinematicBody : Component
{
    private readonly HashSet<Collider> touching = [];
    private readonly List<Collider> met = [];
    private Vector2 lastPoint;

    /// <summary>A contact began, which includes the circle being enabled where it overlaps something.</summary>
    public event Action<Collider>? TriggerEntered;

    private CircleCollider Circle => field ??= Node.Get<CircleCollider>();

    /// <summary>Moves to a world position.</summary>
    public void MovePosition(Vector2 position) => Node.Position = position;

    protected override void OnEnable()
    {
        lastPoint = Node.ToCanvas.Translation;
        touching.Clear();
    }

    protected override void LateUpdate()
    {
        var (from, to) = (lastPoint, Node.ToCanvas.Translation);
        lastPoint = to;
        if (!Circle.IsRunning)
        {
            touching.Clear();
            return;
        }

        float radius = Circle.CanvasRadius;
        touching.RemoveWhere(static other => !other.IsRunning);
        met.Clear();
        foreach (var other in Collider.Running)
        {
            if (other == Circle)
                continue;
            bool overlaps = other.DistanceTo(to) <= radius;
            if (!touching.Remove(other) && (overlaps || Sweeps(other, from, to, radius)))
                met.Add(other);
            if (overlaps)
                touching.Add(other);
        }

        // Only now, since a handler may switch colliders on and off.
        foreach (var other in met)
            TriggerEntered?.Invoke(other);
    }

    /// <summary>Walks the way in strides as long as the gap to the other area, which cannot step over it.</summary>
    private static bool Sweeps(Collider other, Vector2 from, Vector2 to, float radius)
    {
        float length = Vector2.Distance(from, to);
        for (float walked = 0; walked < length;)
        {
            float gap = other.DistanceTo(Vector2.Lerp(from, to, walked / length)) - radius;
            if (gap <= 0)
                return true;
            walked += Math.Max(gap, 1);
        }
        return false;
    }
}
