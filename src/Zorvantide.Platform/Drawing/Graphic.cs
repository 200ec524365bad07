namespace Zorvantide.Platform.Drawing;

/// <summary>A component that draws, in its node's own y-up pixels.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour or tint; white leaves art as it was drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws the graphic. It must change nothing that the game can see: a run without a window never calls it.</summary>
    public abstract void Draw(Painter painter);
}
