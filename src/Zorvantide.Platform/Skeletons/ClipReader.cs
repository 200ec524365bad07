/*
 * Builds a figure's stance, ambient loops and clips from its JSON by reducing each form a clip may
 * take to a list of motions, whose timed keys are laid end to end. PoseReader turns the terms of
 * each key into a pose sized to the rig, so the rig must have its bones before anything is read.
 * Missing "poses", "ambient" or "clips" give empty results, but an unknown motion, a clip without
 * keys or a key out of order throws.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvantide.Platform.Skeletons;

/// <summary>Turns the "poses", "motions" and "clips" of a figure's file into key poses.</summary>
internal sealed class ClipReader(Rig rig, JsonObject file)
{
    private readonly Dictionary<string, string> poses =
        file["poses"]?.AsObject().ToDictionary(pose => pose.Key, pose => (string)pose.Value!) ?? [];

    public Pose ReadStance() => new PoseReader(rig, poses).Read(poses.GetValueOrDefault("stance", ""));

    public SkeletonClip[] ReadAmbient() =>
        [.. ((string?)file["ambient"])?.Split(' ').Select(name => Join(name, name, [])) ?? []];

    public SkeletonClip[] ReadClips() => [.. file["clips"]?.AsObject().SelectMany(clip => Read(clip.Key, clip.Value!)) ?? []];

    /// <summary>
    /// The shape of the JSON decides: a string lists motions to join, an array makes one clip per
    /// entry, and an object with "steps" or "play" also passes itself on as the recipe. The last
    /// arm takes the object itself as a single motion, so it must come after the others.
    /// </summary>
    private IEnumerable<SkeletonClip> Read(string name, JsonNode clip) => clip switch
    {
        JsonValue motions => [Join(name, (string)motions!, [])],
        JsonArray steps => Steps(name, steps, []),
        JsonObject recipe when recipe["steps"] is JsonArray steps => Steps(name, steps, recipe),
        JsonObject recipe when recipe["play"] is { } motions => [Join(name, (string)motions!, recipe)],
        _ => [Join(name, [clip.AsObject()], [])],
    };

    /// <summary>
    /// Numbers count from 1: two entries under "throw" become "throw1" and "throw2".
    /// </summary>
    private IEnumerable<SkeletonClip> Steps(string prefix, JsonArray steps, JsonObject recipe) =>
        steps.Select((motions, i) => Join(prefix + (i + 1).ToString(CultureInfo.InvariantCulture), (string)motions!, recipe));

    private SkeletonClip Join(string name, string motions, JsonObject recipe) =>
        Join(name, motions.Split(' ').Select(Motion), recipe);

    private JsonObject Motion(string name) =>
        file["motions"]?[name]?.AsObject() ?? throw new FormatException($"There is no motion \"{name}\".");

    private SkeletonClip Join(string name, IEnumerable<JsonObject> motions, JsonObject recipe)
    {
        var reader = new PoseReader(rig, poses, (float?)recipe["power"] ?? 1, (string?)recipe["with"]);
        var speed = (float?)recipe["speed"] ?? 1;
        List<SkeletonClip.Key> keys = [];
        foreach (var motion in motions)
        {
            // Taken once per motion, so its labels count from the last key of the motion before.
            // If that key is at 0.4 and the speed is 2, the label "0.6" lands at 0.4 + 0.6 / 2 =
            // 0.7.
            var start = keys.Count > 0 ? keys[^1].Time : 0;
            foreach (var (label, terms) in motion)
            {
                var words = label.Split(' ');
                var time = start + float.Parse(words[0], CultureInfo.InvariantCulture) / speed;
                // Equal times pass, so a motion may open with a key at 0 on the very end of the
                // one before.
                if (keys.Count > 0 && time < keys[^1].Time)
                    throw new FormatException($"The keys of \"{name}\" are out of order.");
                var pace = words.Length > 1 ? Enum.Parse<SkeletonClip.Pace>(words[1], ignoreCase: true) : default;
                keys.Add(new(time, pace, reader.Read((string)terms!)));
            }
        }

        return keys.Count > 0 ? new(name, [.. keys]) : throw new FormatException($"The clip \"{name}\" has no keys.");
    }
}
