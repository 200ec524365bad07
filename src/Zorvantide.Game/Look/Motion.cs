namespace Zorvantide.Game.Look;

// Idle motions. They run in real time and are not tweens, so neither a pause nor the end of a match stills them.

public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Animate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.RealDeltaTime) % 360;
}

/// <summary>A motion that swings between -1 and 1.</summary>
public abstract class Oscillation(float period, float phase) : Component
{
    protected sealed override void Animate() => Show((float)Math.Sin(Math.Tau * (Clock.RealTime / period + phase)));

    protected sealed override void OnDisable() => Show(0);

    protected abstract void Show(float swing);
}

/// <summary>Swells and shrinks by a share of its size.</summary>
public sealed class Pulse(float amount = 0.05f, float period = 1.2f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Show(float swing) => Node.VisualScale = 1 + amount * swing;
}

/// <summary>Floats to and fro by some pixels.</summary>
public sealed class Bob(float x = 0, float y = 6, float period = 1.8f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Show(float swing) => Node.VisualOffset = new Vector2(x, y) * swing;
}

public sealed class Sway(float degrees = 4, float period = 1.8f, float phase = 0) : Oscillation(period, phase)
{
    protected override void Show(float swing) => Node.Rotation = degrees * swing;
}

public static partial class Kit
{
    /// <summary>Pops the node in, after a delay, whenever it is activated.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) => node.With(new ClipPlayer(
        new Clip("pop").Track("", static (popping, scale) => popping.VisualScale = scale, (delay, 0), (delay + 0.3f, 1, Ease.OutBack)))
    { AutoPlay = true, InRealTime = true });
}
