using System.Text.RegularExpressions;

namespace Zorvantide.Platform.Text;

/// <summary>The markup of labels: <c>&lt;color="#FFC629"&gt;gold&lt;/color&gt;</c> and inline sprites by resource path.</summary>
public static partial class Tags
{
    /// <summary>The tag that shows a sprite in the line, such as "Icon/ui/coin".</summary>
    public static string Sprite(string path) => $"<sprite>{path}</sprite>";

    /// <summary>Cuts a text at its tags. Whatever is not a well-formed tag stays as it is written.</summary>
    internal static List<Piece> Parse(string text)
    {
        var pieces = new List<Piece>();
        var colors = new Stack<Color>();
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
                pieces.Add(new Piece("", Sprite: sprite.Value));
            else if (tag.Groups["rgb"] is { Success: true } rgb)
                colors.Push(Color.Parse(rgb.Value));
            else
                colors.TryPop(out _);
        }
        AddText(text.Length);
        return pieces;

        void AddText(int end)
        {
            if (end > start)
                pieces.Add(new Piece(text[start..end], colors.TryPeek(out var color) ? color : null));
        }
    }

    [GeneratedRegex("""<color="?(?<rgb>#(?:[0-9A-Fa-f]{2}){3,4})"?>|</color>|<sprite>(?<sprite>[^<]+)</sprite>""")]
    private static partial Regex Tag();

    /// <summary>A stretch of text in one colour (none for the label's own), or one sprite.</summary>
    internal readonly record struct Piece(string Text, Color? Color = null, string? Sprite = null);
}
