namespace Zorvantide.Platform.Skeletons;

/// <summary>A whole figure at one instant: each bone's place, and the look it shows (null for its first).</summary>
internal sealed class Pose(int boneCount)
{
    public BonePose[] Bones { get; } = new BonePose[boneCount];

    public string?[] Looks { get; } = new string?[boneCount];

    public void Clear()
    {
        Array.Clear(Bones);
        Array.Clear(Looks);
    }

    /// <summary>Adds the places of <paramref name="other"/>, and its looks where this pose has chosen none.</summary>
    public void Add(Pose other, float weight)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            Bones[i] += other.Bones[i] * weight;
            Looks[i] ??= other.Looks[i];
        }
    }
}
