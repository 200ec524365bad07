using System.Collections.Concurrent;

namespace Zorvantide.Platform.Resources;

/// <summary>The folder of art, tables and texts. What it loads never changes, so one can serve game after game, and any thread.</summary>
public sealed class ContentFolder(string root)
{
    private const string SpriteEnding = ".svg";

    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> loaded = new();

    public string Root => root;

    public bool Exists(string file) => File.Exists(Path.Combine(root, file));

    public string ReadText(string file) => File.ReadAllText(Path.Combine(root, file));

    /// <summary>The names, without their ending, of a folder's files that end so; in ordinal order.</summary>
    public string[] List(string folder, string ending)
    {
        string path = Path.Combine(root, folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, "*" + ending).Select(file => Path.GetFileName(file)[..^ending.Length]).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>The names of a folder's own folders, in ordinal order.</summary>
    public string[] ListFolders(string folder) => new DirectoryInfo(Path.Combine(root, folder)) is { Exists: true } parent
        ? [.. parent.EnumerateDirectories().Select(child => child.Name).Order(StringComparer.Ordinal)]
        : [];

    public Sprite? TrySprite(string path) => sprites.GetOrAdd(path, static (path, self) => self.LoadSprite(path), this);

    /// <summary>Every sprite of a folder.</summary>
    public Sprite[] Sheet(string folder) =>
        Cached(folder, () => Array.ConvertAll(List(folder, SpriteEnding), name => TrySprite($"{folder}/{name}")!));

    /// <summary>Loads something once. It must be immutable.</summary>
    public T Cached<T>(string key, Func<T> load) where T : class => (T)loaded.GetOrAdd((typeof(T), key), _ => new(load)).Value;

    private Sprite? LoadSprite(string path) =>
        Exists(path + SpriteEnding) ? Sprite.FromSvg(Path.GetFileName(path), () => ReadText(path + SpriteEnding)) : null;
}
