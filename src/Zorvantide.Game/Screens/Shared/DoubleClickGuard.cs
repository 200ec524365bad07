namespace Zorvantide.Game.Screens;

/// <summary>Swallows input just after its node appears, so the second half of a double click spends nothing there.</summary>
public sealed class DoubleClickGuard : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        Node.InputMode = InputMode.Swallow;
        After(Seconds, () => Node.InputMode = InputMode.Normal);
    }
}
