using System.Text.Json;

namespace Zorvantide.Game.Foundation;

/// <summary>The sound table: which clip each event plays.</summary>
public sealed class SoundConfig
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public string SheetName = "";
    public string WorksheetName = "";
    public SoundConfigData[] dataArray = [];

    public static SoundConfig Load() =>
        JsonSerializer.Deserialize<SoundConfig>(Content.ReadText("Config/SoundConfig.json"), Format) ?? new SoundConfig();
}

public sealed class SoundConfigData
{
    public SoundDefines.SOUND_EVENT sound_event;
    public string[] sound_list = [];
    public SoundDefines.SOUND_TYPE sound_type;
    public SoundDefines.SOUND_PLAY_TYPE sound_play_type;
    public float volume;
}
