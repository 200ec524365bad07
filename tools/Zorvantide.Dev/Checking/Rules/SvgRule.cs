/*
 * Looks at each .svg file twice: as XML, for its elements and ids, and through Sprite.FromSvg, for
 * its size and borders. A file that cannot be parsed yields one fault, and the next file is still
 * checked.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Zorvantide.Dev;

/// <summary>Art is well-formed, has a size, draws with shapes only and refers to nothing that it lacks.</summary>
public sealed partial class SvgRule : ContentRule
{
    private static readonly string[] Forbidden = ["filter", "text", "image", "script"];

    protected override void Check(Project project)
    {
        foreach (var file in project.ContentFiles("*.svg"))
        {
            try
            {
                var svg = project.Content.ReadText(file);
                CheckElements(file, svg);
                CheckShape(file, Sprite.FromSvg(file, svg));
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                Require(false, $"{file}: {error.Message}");
            }
        }
    }

    private void CheckElements(string file, string svg)
    {
        var elements = XElement.Parse(svg).DescendantsAndSelf().ToList();
        // The name includes the namespace, so a root <svg> without its xmlns fails too.
        Require(elements[0].Name == "{http://www.w3.org/2000/svg}svg", $"{file}: the root is not an SVG element");
        // LocalName leaves out the namespace and prefix, so svg:text is caught like text.
        foreach (var name in elements.Select(element => element.Name.LocalName))
            Require(!Forbidden.Contains(name), $"{file}: art may not use <{name}>");

        // Elements without an id put a null into the set, which matches no reference, as those
        // have at least one character.
        var ids = elements.Select(element => element.Attribute("id")?.Value).ToHashSet();
        foreach (var id in Reference().Matches(svg).Select(match => match.Groups["id"].Value))
            Require(ids.Contains(id), $"{file}: nothing has the id \"{id}\"");
    }

    private void CheckShape(string file, Sprite sprite)
    {
        Require(sprite.Size is { X: > 0, Y: > 0 }, $"{file}: the viewBox is empty");
        if (sprite.Slice is { } slice)
        {
            // Borders may touch but not overlap: on a width of 10, 4 and 6 fit, 4 and 7 do not.
            var fits = slice.Left + slice.Right <= sprite.Size.X && slice.Top + slice.Bottom <= sprite.Size.Y;
            Require(fits, $"{file}: the borders of data-slice overlap");
        }
    }

    /// <summary>
    /// Finds url(#a) and href="#a", and also xlink:href="#a", since the pattern may start in
    /// mid-word.
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#(?<id>[^)"]+)""")]
    private static partial Regex Reference();
}
