using System.Globalization;
using System.Xml.Linq;

namespace Zorvantide.Platform.Skeletons;

/// <summary>The bones of a figure and the pieces of art on them, in drawing order, as read from SVG groups.</summary>
internal sealed class Rig
{
    private readonly List<Bone> bones = [];
    private readonly List<Piece> pieces = [];

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Piece> Pieces => pieces;

    public int IndexOf(string bone)
    {
        for (var i = 0; i < bones.Count; i++)
            if (bones[i].Name == bone) return i;
        return -1;
    }

    /// <summary>Adds a drawing, in front of those added before. Whatever lies outside its bones is left out.</summary>
    public void Add(string svg)
    {
        var root = XElement.Parse(svg);
        foreach (var group in root.Elements().Where(IsBone))
        {
            // A group that hangs on another drawing's bone is drawn around that bone's pivot, so many figures can wear it.
            var host = (string?)group.Attribute("data-on");
            var parent = host is null ? -1 : IndexOf(host);
            if (host is not null && parent < 0) continue;
            ReadBone(group, parent, parent < 0 ? Vector2.Zero : bones[parent].Pivot);
        }
    }

    public void KeepOnly(string bone)
    {
        var top = IndexOf(bone);
        pieces.RemoveAll(piece => !HangsOn(piece.Bone));

        bool HangsOn(int i) => i == top || (i >= 0 && HangsOn(bones[i].Parent));
    }

    private void ReadBone(XElement group, int parent, Vector2 origin)
    {
        var pivot = Point(group, "data-pivot")!.Value;
        var tip = Point(group, "data-tip") - pivot ?? Vector2.Zero;
        var gain = (float?)group.Attribute("data-gain") ?? 1;
        var alpha = (float?)group.Attribute("opacity") ?? 1;
        bones.Add(new((string)group.Attribute("id")!, parent, origin + pivot, gain, tip, alpha));
        ReadArt(group, bones.Count - 1, origin);
    }

    private void ReadArt(XElement group, int bone, Vector2 origin)
    {
        List<XElement> run = [];
        foreach (var element in group.Elements())
        {
            var looks = ((string?)element.Attribute("data-look"))?.Split(' ');
            var skin = (string?)element.Attribute("data-skin");
            if (!IsBone(element) && looks is null && skin is null)
            {
                run.Add(element);
                continue;
            }

            EndRun();
            if (IsBone(element)) ReadBone(element, bone, origin);
            else pieces.Add(new(bone, origin, [element], looks, skin));
        }

        EndRun();

        void EndRun()
        {
            if (run.Count > 0) pieces.Add(new(bone, origin, [.. run], null, null));
            run.Clear();
        }
    }

    /// <summary>The look that a bone shows when asked for <paramref name="look"/>: "rest" if it has no such art.</summary>
    public string LookOf(int bone, string? look)
    {
        if (look is null) return Piece.RestLook;
        foreach (var piece in pieces)
            if (piece.Bone == bone && piece.HasLook(look)) return look;
        return Piece.RestLook;
    }

    private static bool IsBone(XElement element) => element.Attribute("data-pivot") is not null;

    private static Vector2? Point(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ') is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), -float.Parse(y, CultureInfo.InvariantCulture))
            : null;
}
