namespace Zorvantide.Platform.Skeletons;

/// <summary>A joint of a figure. Points are in the art's pixels with y up, where the art is drawn.</summary>
/// <param name="Parent">Index of the bone it hangs on, always below its own, or -1.</param>
/// <param name="Gain">How much of a clip's turn and shift it takes, so that a neckless head can share a nod.</param>
/// <param name="Tip">From the pivot to the loose end that trails behind a movement; zero for a rigid bone.</param>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, float Gain, Vector2 Tip, float Alpha);
