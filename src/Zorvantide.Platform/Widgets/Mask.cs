namespace Zorvantide.Platform.Widgets;

/// <summary>Cuts drawing and input of its node and all below it to the node's upright rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
