using System.Text.Json;

namespace Zorvantide.Dev;

/// <summary>What a data folder holds once its game is gone: the coins of the save, if there is one.</summary>
internal static class SavedState
{
    /// <exception cref="DriverException">A file is not whole, or the game set one aside as damaged.</exception>
    public static int? Coins(string folder)
    {
        if (Directory.GetFiles(folder, "*.damaged-*") is [var damaged, ..])
            throw new DriverException($"The game found a damaged file and set it aside as {Path.GetFileName(damaged)}.");

        var path = Path.Combine(folder, PrefStore.FileName);
        if (File.Exists(path + ".bak"))
            CoinsIn(path + ".bak");
        return File.Exists(path) ? CoinsIn(path) : null;
    }

    /// <summary>Whether a kill came in the middle of a write: its draft is still there.</summary>
    public static bool HasDraft(string folder) => File.Exists(Path.Combine(folder, PrefStore.FileName + ".tmp"));

    private static int CoinsIn(string file)
    {
        try
        {
            using var prefs = JsonDocument.Parse(File.ReadAllBytes(file));
            var text = prefs.RootElement.GetProperty(PlayerDataLocal.Key).GetString() ?? "";
            return SaveFormat.Read(text)?.playerInventory.coin
                ?? throw new DriverException($"{Path.GetFileName(file)} holds no readable player.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new DriverException($"{Path.GetFileName(file)} is not whole: {error.Message}");
        }
    }
}
