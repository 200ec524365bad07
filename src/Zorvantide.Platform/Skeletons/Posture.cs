namespace Zorvantide.Platform.Skeletons;

/// <summary>Where a pose puts each bone in its node, with ears, tails and hats trailing behind on springs.</summary>
internal sealed class Posture(SkeletonData data)
{
    private const float Stiffness = 320, Damping = 11, Step = 1 / 120f, LongestGap = 0.1f, WidestSwing = 0.55f;

    private readonly Vector2[] tips = new Vector2[data.Rig.Bones.Count];
    private readonly Vector2[] speeds = new Vector2[data.Rig.Bones.Count];

    /// <summary>From the art's pixels to the node's, by bone.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[data.Rig.Bones.Count];

    public float[] Alphas { get; } = new float[data.Rig.Bones.Count];

    public float[] Flushes { get; } = new float[data.Rig.Bones.Count];

    /// <param name="elapsed">Seconds for the springs to run, or null to leave them out. A long gap puts them at rest.</param>
    public void Take(Pose pose, float? elapsed)
    {
        for (var i = 0; i < Matrices.Length; i++)
        {
            var bone = data.Rig.Bones[i];
            var place = pose.Bones[i];
            var parent = bone.Parent < 0 ? data.Placement : Matrices[bone.Parent];
            var local = Matrix3x2.CreateScale(Vector2.One + place.Growth, bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(place.Turn), bone.Pivot);
            local.Translation += place.Shift;
            Matrices[i] = local * parent;
            Alphas[i] = Math.Clamp(bone.Alpha - place.Fade, 0, 1) * (bone.Parent < 0 ? 1 : Alphas[bone.Parent]);
            Flushes[i] = Math.Clamp(place.Flush + (bone.Parent < 0 ? 0 : Flushes[bone.Parent]), 0, 1);
            if (bone.Tip != Vector2.Zero && elapsed is { } seconds) Trail(i, bone, seconds);
        }
    }

    private void Trail(int i, Bone bone, float elapsed)
    {
        var pivot = Vector2.Transform(bone.Pivot, Matrices[i]);
        var rest = Vector2.Transform(bone.Pivot + bone.Tip, Matrices[i]);
        if (elapsed > LongestGap) (tips[i], speeds[i], elapsed) = (rest, Vector2.Zero, 0);
        for (; elapsed > Step / 2; elapsed -= Step)
        {
            speeds[i] += ((rest - tips[i]) * Stiffness - speeds[i] * Damping) * Step;
            tips[i] += speeds[i] * Step;
        }

        var (reach, lag) = (rest - pivot, tips[i] - rest);
        var swing = (reach.X * lag.Y - reach.Y * lag.X) / Math.Max(reach.LengthSquared(), 1);
        Matrices[i] *= Matrix3x2.CreateRotation(WidestSwing * MathF.Tanh(swing) * bone.Gain, pivot);
    }
}
