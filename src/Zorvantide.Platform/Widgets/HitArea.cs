namespace Zorvantide.Platform.Widgets;

/// <summary>Catches the pointer in its node's rectangle, and so hides from it whatever is drawn below.</summary>
public class HitArea : Component
{
    /// <summary>Pixels by which the area reaches beyond the rectangle.</summary>
    public float Padding { get; set; }

    /// <summary>Whether a point in the node's own pixels counts.</summary>
    public virtual bool Contains(Vector2 point) => Node.Rect.Inflate(Padding).Contains(point);
}
