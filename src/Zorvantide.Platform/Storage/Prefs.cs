using System.Globalization;

namespace Zorvantide.Platform.Storage;

/// <summary>The running game's preference store. A key that holds the wrong kind of value reads as the fallback.</summary>
public static class Prefs
{
    private static PrefStore Store => Stage.Current.GetOrCreate<PrefStore>();

    public static bool HasKey(string key) => Store[key] != null;

    public static void DeleteKey(string key) => Store[key] = null;

    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is double number && number == (int)number ? (int)number : fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is double number ? (float)number : fallback;

    public static void SetFloat(string key, float value) => Store[key] = float.IsFinite(value) ? (double)value : null;

    /// <summary>A stored number reads as its digits, so that it is never taken for a missing text.</summary>
    public static string GetString(string key, string fallback = "") =>
        Store[key] is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture)! : fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    /// <summary>Sends all changes to the disk. Pausing and quitting do so too.</summary>
    public static void Save() => Store.Save();

    /// <summary>
    /// For a text that its owner cannot read: keeps a copy of the file aside, puts the previous save's text in its place
    /// if that one reads (else removes the key), and leaves a notice for the player. Returns the text now stored.
    /// </summary>
    public static string? Recover(string key, Func<string, bool> isReadable) => Store.Recover(key, isReadable);

    public static bool TryTakeNotice(out SaveNotice notice) => Store.TryTakeNotice(out notice);
}
