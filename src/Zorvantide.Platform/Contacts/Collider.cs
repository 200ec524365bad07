namespace Zorvantide.Platform.Contacts;

/// <summary>An area that a <see cref="KinematicBody"/> can touch while it is enabled.</summary>
public abstract class Collider : Component
{
    internal static List<Collider> Running => Stage.Current.GetOrCreate<List<Collider>>();

    /// <summary>From a point to the area's edge, all in canvas pixels; not above zero inside.</summary>
    internal abstract float DistanceTo(Vector2 point);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A circle around its node's pivot.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the node's pixels.</summary>
    public float Radius { get; set; } = 10;

    internal float CanvasRadius => Vector2.TransformNormal(new(Radius, 0), Node.ToCanvas).Length();

    internal override float DistanceTo(Vector2 point) => Vector2.Distance(point, Node.ToCanvas.Translation) - CanvasRadius;
}

/// <summary>The upright box around its node's rectangle.</summary>
public sealed class BoxCollider : Collider
{
    internal override float DistanceTo(Vector2 point)
    {
        var box = Node.Bounds;
        return Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
    }
}
