namespace Zorvantide.Platform.Skeletons;

/// <summary>Keeps its node on a bone of a figure.</summary>
public sealed class BoneFollower(SkeletonView skeleton, string boneName) : Component
{
    public string BoneName { get; set; } = boneName;

    /// <summary>Moves to the bone at once, without waiting for the end of the frame.</summary>
    public void Follow() => Node.Position = skeleton.BonePosition(BoneName);

    protected override void LateUpdate() => Follow();
}
