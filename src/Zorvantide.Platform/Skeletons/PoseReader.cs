/*
 * Expands a line of terms into one pose by walking it recursively: a term with "=" sets a bone's
 * channel or look, and any other term names a pose whose own terms are read with a scaled weight.
 * Channel changes add up, so their order does not matter, whereas a later look replaces an earlier
 * one.
 */
using System.Globalization;

namespace Zorvantide.Platform.Skeletons;

/// <summary>Reads a pose from terms that add up: <c>crouch*0.5 leap*$ head.r=-8 eyes=joy</c>.</summary>
/// <param name="power">The value of <c>$</c>.</param>
/// <param name="variant">A named pose <c>aim</c> gives way to <c>aim@variant</c> where there is one.</param>
internal sealed class PoseReader(Rig rig, IReadOnlyDictionary<string, string> named, float power = 1, string? variant = null)
{
    private const int DeepestNesting = 16;

    public Pose Read(string terms)
    {
        var pose = new Pose(rig.Bones.Count);
        Add(pose, terms, 1, 0);
        return pose;
    }

    private void Add(Pose pose, string terms, float weight, int depth)
    {
        // Named poses may refer to each other, so a cycle ends here instead of overflowing the
        // stack.
        if (depth > DeepestNesting) throw new FormatException($"The pose \"{terms}\" contains itself.");
        foreach (var term in terms.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (term.Split('=') is [var target, var value])
            {
                Assign(pose, target.Split('.'), value, weight);
                continue;
            }

            var parts = term.Split('*');
            // The variant is tried first at each level of nesting, so it also reaches poses named
            // inside other poses.
            if (!named.TryGetValue($"{parts[0]}@{variant}", out var text) && !named.TryGetValue(parts[0], out text))
                throw new FormatException($"There is no pose \"{parts[0]}\".");
            var share = parts.Length > 1 ? Number(parts[1]) * PowerIn(parts[1]) : 1;
            // A share of zero skips the whole pose, including its looks, which no weight could
            // scale down.
            if (share != 0) Add(pose, text, weight * share, depth + 1);
        }
    }

    private void Assign(Pose pose, string[] target, string value, float weight)
    {
        // Shared poses name bones that only some figures have.
        var bone = rig.IndexOf(target[0]);
        if (bone < 0) return;
        if (target.Length == 1)
        {
            // A look is all or nothing, so weight and power are ignored.
            pose.Looks[bone] = value;
            return;
        }

        var number = Number(value);
        var moved = number * rig.Bones[bone].Gain;
        // Each change is measured from rest, where scale is 1 and opacity is the bone's own alpha.
        // That lets it be weighted: "s=1.2$" at power 0.5 grows the bone by 0.2 * 0.5 = 0.1. Only
        // shifts and turns take the bone's gain.
        BonePose change = target[1] switch
        {
            "x" => new() { Shift = new(moved, 0) },
            "y" => new() { Shift = new(0, moved) },
            "r" => new() { Turn = moved },
            "s" => new() { Growth = new(number - 1) },
            "sx" => new() { Growth = new(number - 1, 0) },
            "sy" => new() { Growth = new(0, number - 1) },
            "a" => new() { Fade = rig.Bones[bone].Alpha - number },
            "flush" => new() { Flush = number },
            _ => throw new FormatException($"A bone has no \"{target[1]}\"."),
        };
        pose.Bones[bone] += change * (weight * PowerIn(value));
    }

    private float PowerIn(string value) => value.EndsWith('$') ? power : 1;

    /// <summary>
    /// A bare "$" counts as 1, so "$" yields the power itself and "8$" eight times it once PowerIn
    /// is multiplied in.
    /// </summary>
    private static float Number(string value) => value == "$" ? 1 : float.Parse(value.TrimEnd('$'), CultureInfo.InvariantCulture);
}
