/*
 * Reads the sound table from JSON and checks it before SoundManager builds clip paths from the
 * first name in each row.
 */
using System.Text.Json;

namespace Zorvantide.Game.Foundation;

/// <summary>The sound table: which clip each event plays.</summary>
public sealed class SoundConfig
{
    /// <summary>
    /// The table and its rows use public fields, which the serializer skips unless IncludeFields is
    /// set.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public string SheetName = "";
    public string WorksheetName = "";
    public SoundConfigData[] dataArray = [];

    /// <exception cref="InvalidDataException">The table is missing or malformed.</exception>
    public static SoundConfig Load()
    {
        var table = new SoundConfig();
        TQDataBase.Read(nameof(SoundConfig), json =>
        {
            table = JsonSerializer.Deserialize<SoundConfig>(json, Format) ?? throw new FormatException("It holds no table.");
            // Finds the first row whose list is null or empty, or whose first name is null or
            // empty. Later names are not checked.
            if (Array.Find(table.dataArray, row => row.sound_list is not [{ Length: > 0 }, ..]) is { } silent)
                throw new FormatException($"The row of {silent.sound_event} names no clip.");
        });
        return table;
    }
}

public sealed class SoundConfigData
{
    public SoundDefines.SOUND_EVENT sound_event;
    public string[] sound_list = [];
    public SoundDefines.SOUND_TYPE sound_type;
    public SoundDefines.SOUND_PLAY_TYPE sound_play_type;
    public float volume;
}
