namespace Zorvantide.Desktop;

/// <summary>Everything that makes one run of the game differ from another, input aside.</summary>
public sealed record GameOptions(string DataFolder)
{
    /// <summary>The nearest "content" at or above the program: its own when published, else the repository's.</summary>
    public static ContentFolder Content => field ??= new(FindContent(new DirectoryInfo(AppContext.BaseDirectory)));

    /// <summary>Where this run reads its tables, texts and art.</summary>
    public ContentFolder ContentFolder { get; init; } = Content;

    public int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The language to start in until the player picks one.</summary>
    public string SystemLanguage { get; init; } = Localization.English;

    /// <summary>Web requests finish before the game goes on, which a virtual clock needs.</summary>
    public bool Lockstep { get; init; }

    /// <summary>Shows a web page to the player, where there is one to show it to.</summary>
    public Action<Uri>? Browse { get; init; }

    /// <summary>Hears what goes to game.log.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }

    private static string FindContent(DirectoryInfo? folder)
    {
        for (; folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Config")))
                return content;
        }

        throw new StartupException($"The game's \"content\" folder is missing from {AppContext.BaseDirectory}.");
    }
}
