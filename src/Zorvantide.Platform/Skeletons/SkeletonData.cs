using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvantide.Platform.Skeletons;

/// <summary>A cut-out figure: art on bones, skins and clips. It never changes. docs/CONTENT.md describes the files.</summary>
public sealed class SkeletonData
{
    // Turned pieces are resampled, so they are rasterised a little finer than they are shown.
    private const float Sharpness = 1.3f;

    /// <param name="path">The figure's JSON file, without the extension.</param>
    /// <param name="read">Gives the text of a file by its path with the extension.</param>
    private SkeletonData(string path, Func<string, string> read)
    {
        Path = path;
        try
        {
            var file = ReadWithIncludes(path, read);
            foreach (var art in file["art"]?.AsArray() ?? [path]) Rig.Add(read($"{art}.svg"));
            if ((string?)file["only"] is { } bone) Rig.KeepOnly(bone);
            var reader = new ClipReader(Rig, file);
            (Stance, Ambient, Clips) = (reader.ReadStance(), reader.ReadAmbient(), reader.ReadClips());
            Skins = [.. Rig.Pieces.Select(piece => piece.Skin).OfType<string>().Distinct()];
            Blend = (float?)file["blend"] ?? 0;
            var origin = file["origin"] is JsonArray point ? new Vector2((float)point[0]!, -(float)point[1]!) : Vector2.Zero;
            Placement = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale((float?)file["scale"] ?? 1);
        }
        catch (Exception fault) when (fault is FormatException or JsonException or ArgumentException or System.Xml.XmlException)
        {
            throw new InvalidDataException($"The figure {path} is malformed: {fault.Message}", fault);
        }
    }

    public string Path { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<SkeletonClip> Clips { get; }

    public IReadOnlyList<string> Skins { get; }

    internal Rig Rig { get; } = new();

    /// <summary>The pose that lies under every clip.</summary>
    internal Pose Stance { get; }

    /// <summary>Loops that always run on top of the clip, such as blinking.</summary>
    internal SkeletonClip[] Ambient { get; }

    /// <summary>Seconds in which the figure eases out of the pose that a new clip interrupts.</summary>
    internal float Blend { get; }

    /// <summary>From the art's pixels to the node's.</summary>
    internal Matrix3x2 Placement { get; }

    /// <summary>The figure of a content path such as "Skeletons/Boss". It is read once.</summary>
    public static SkeletonData Load(string path) => Content.Folder.Cached(path, () => new SkeletonData(path, Content.ReadText));

    public SkeletonClip? FindClip(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name) return Clips[i];
        return null;
    }

    public bool HasBone(string name) => Rig.IndexOf(name) >= 0;

    /// <summary>The pieces that it shows wearing a skin, or in any of them.</summary>
    internal IEnumerable<Piece> PiecesOf(string? skin, bool everySkin)
    {
        var worn = SkinOrFirst(skin);
        return Rig.Pieces.Where(piece => piece.Skin is null || everySkin || piece.Skin == worn);
    }

    internal float RasterScale(float nodeScale) => nodeScale * Placement.M11 * Sharpness;

    internal string? SkinOrFirst(string? skin) => Skins.Count == 0 || Skins.Contains(skin) ? skin : Skins[0];

    /// <summary>A file laid over those it includes: tables are merged by name, anything else is replaced.</summary>
    private static JsonObject ReadWithIncludes(string path, Func<string, string> read)
    {
        var own = JsonNode.Parse(read($"{path}.json"))!.AsObject();
        var included = own["include"]?.AsArray().Select(other => ReadWithIncludes((string)other!, read)) ?? [];
        JsonObject merged = [];
        foreach (var (key, value) in included.Append(own).SelectMany(file => file))
        {
            if (merged[key] is JsonObject table && value is JsonObject more)
                foreach (var (name, entry) in more) table[name] = entry?.DeepClone();
            else merged[key] = value?.DeepClone();
        }

        return merged;
    }
}
