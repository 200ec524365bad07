using System.Text.Json;

namespace Zorvantide.Platform.Text;

/// <summary>The game's texts by id, from Locale/&lt;code&gt;/*.json. A language is read when it is first needed.</summary>
public sealed class Localization(string systemLanguage)
{
    public const string English = "en";
    public const string PreferenceKey = "LANG";
    private const string Folder = "Locale", Ending = ".json";

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = [];
    private string? language;
    private bool? rightToLeft;

    /// <summary>For a game that is told nothing of the system's language.</summary>
    public Localization() : this(English) { }

    /// <summary>Raised whenever the language is set, even to the one in force.</summary>
    public event Action? Localized;

    public static Localization Current => Stage.Current.GetOrCreate<Localization>();

    /// <summary>Makes a translation ready to show, as the game would for any text it fetches by id.</summary>
    public Func<string, string> Finish { get; set; } = static text => text;

    /// <summary>At first the player's choice, else the system's language if there are texts in it, else English.</summary>
    public string Language
    {
        get => language ??= FindLanguage(Prefs.GetString(PreferenceKey)) ?? FindLanguage(systemLanguage) ?? English;
        set
        {
            (language, rightToLeft) = (value, null);
            Localized?.Invoke();
        }
    }

    /// <summary>Whether texts are marked to read from the right. Setting the language sets this too.</summary>
    public bool IsRightToLeft
    {
        get => rightToLeft ?? Language == "ar";
        set => rightToLeft = value;
    }

    public static bool IsId(string name) => name.Contains("str_", StringComparison.Ordinal);

    /// <summary>The codes of the languages that have texts.</summary>
    public static string[] Languages(ContentFolder content) => content.ListFolders(Folder);

    /// <summary>Every text of one language. A file that does not read is logged and left out.</summary>
    public static IReadOnlyDictionary<string, string> ReadTable(ContentFolder content, string code)
    {
        Dictionary<string, string> table = [];
        foreach (string name in content.List($"{Folder}/{code}", Ending))
        {
            string file = $"{Folder}/{code}/{name}{Ending}";
            try
            {
                foreach (var (id, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(content.ReadText(file)) ?? [])
                    table[id] = text;
            }
            catch (Exception failure) when (failure is JsonException or IOException)
            {
                Log.Error($"The texts in \"{file}\" cannot be read: {failure.Message}");
            }
        }
        return table;
    }

    /// <summary>The language that serves a code such as "de", "pt_BR" or "zh-Hant-HK", if there is one.</summary>
    public string? FindLanguage(string code)
    {
        string[] parts = code.ToUpperInvariant().Split('-', '_', '.');
        string wanted = parts[0] != "ZH" ? parts[0]
            : !parts.Contains("HANS") && parts.Intersect(["HANT", "TW", "HK", "MO"]).Any() ? "zh-TW" : "zh-CN";
        return Array.Find(Languages(Content.Folder), known => known.Equals(wanted, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The text of an id, in English where the language lacks it. Texts stay in logical order, since labels shape them;
    /// fixing only marks a right-to-left text that begins with something else, such as a name or a placeholder.
    /// </summary>
    public string? Translate(string id, bool fixRightToLeft = true, string? inLanguage = null)
    {
        if (!Table(inLanguage ?? Language).TryGetValue(id, out string? text) || string.IsNullOrEmpty(text))
            return Table(English).GetValueOrDefault(id);
        bool mark = fixRightToLeft && IsRightToLeft && !Scripts.IsRightToLeft(text[0]) && text.Any(Scripts.IsRightToLeft);
        return mark ? Scripts.RightToLeftMark + text : text;
    }

    /// <summary>What a label that follows an id shows: its translation, finished. Null if the id has no text.</summary>
    public string? Caption(string id) => Translate(id) is { } text ? Finish(text) : null;

    private IReadOnlyDictionary<string, string> Table(string code)
    {
        if (!tables.TryGetValue(code, out var table))
            tables[code] = table = ReadTable(Content.Folder, code);
        return table;
    }
}
