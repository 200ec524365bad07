namespace Zorvantide.Platform.Skeletons;

/// <summary>How far a bone is from the way it is drawn. All zero is at rest, so poses add up and scale.</summary>
internal readonly record struct BonePose(Vector2 Shift, float Turn, Vector2 Growth, float Fade, float Flush)
{
    public static BonePose operator +(BonePose a, BonePose b) =>
        new(a.Shift + b.Shift, a.Turn + b.Turn, a.Growth + b.Growth, a.Fade + b.Fade, a.Flush + b.Flush);

    public static BonePose operator *(BonePose a, float k) =>
        new(a.Shift * k, a.Turn * k, a.Growth * k, a.Fade * k, a.Flush * k);

    public static BonePose operator -(BonePose a, BonePose b) => a + b * -1;
}
