/*
 * Gives the rules their view of the content folder, the tables and the source code. The sources
 * are read once, on construction, and whole-line comments are cut out, so that FindInCode does not
 * take a name in a comment for a use.
 */
using System.Text.RegularExpressions;

namespace Zorvantide.Dev;

/// <summary>What the rules look at: the content folder, its design tables and the game's source code.</summary>
public sealed partial class Project(ContentFolder content, IReadOnlyList<TQDataBase> tables, string sourceFolder)
{
    private readonly (string File, string Code)[] sources =
    [
        .. FilesUnder(sourceFolder, "*.cs")
            .Select(file => (Path.GetFileName(file), CommentLine().Replace(File.ReadAllText(file), ""))),
    ];

    public ContentFolder Content => content;

    public IReadOnlyList<TQDataBase> Tables => tables;

    /// <summary>Paths relative to the content folder.</summary>
    public IEnumerable<string> ContentFiles(string pattern) =>
        FilesUnder(content.Root, pattern).Select(file => Path.GetRelativePath(content.Root, file).Replace('\\', '/'));

    public IEnumerable<(string File, Match Match)> FindInCode(Regex pattern) =>
        sources.SelectMany(source => pattern.Matches(source.Code).Select(match => (source.File, match)));

    /// <summary>
    /// Sorted, so that faults do not come in whatever order the file system returns.
    /// </summary>
    private static IEnumerable<string> FilesUnder(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>
    /// Multiline lets the pattern match at each line. A comment that follows code on its line stays
    /// in.
    /// </summary>
    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();
}
