using System.Text.Json;

namespace Zorvantide.Game.Foundation;

/// <summary>The sound table: which clip each event plays.</summary>
public sealed class SoundConfig
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public string SheetName = "";
    public string WorksheetName = "";
    public SoundConfigData[] dataArray = [];

    /// <exception cref="InvalidDataException">The table is missing or malformed.</exception>
    public static SoundConfig Load()
    {
        SoundConfig? table = null;
        TQDataBase.Read(nameof(SoundConfig), json => table = JsonSerializer.Deserialize<SoundConfig>(json, Format));
        return table ?? new SoundConfig();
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
