namespace Zorvantide.Game.Look;

/// <summary>Sweeps the node's first child, a shine, across it from left to right, again and again.</summary>
public sealed class GlimmerUI : Component
{
    /// <summary>Seconds from the start of one sweep to the start of the next.</summary>
    public float frequency = 3;

    /// <summary>Pixels a second.</summary>
    public float speed = 300;

    /// <summary>Seconds before the first sweep.</summary>
    public float delay;

    private float time;

    protected override void OnEnable()
    {
        time = -delay;
        Place();
    }

    protected override void Update()
    {
        time = (time + Clock.DeltaTime) is var next && next >= frequency ? next - frequency : next;
        Place();
    }

    private void Place()
    {
        var glimmer = Node[0];
        var edge = (Node.Size.X + glimmer.Size.X) / 2;
        glimmer.At(Math.Clamp(time * speed - edge, -edge, edge), 0);
    }
}
