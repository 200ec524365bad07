/*
 * Mirrors a set of preferences in properties: each initializer reads the stored value or a
 * default, and each setter goes through Write, which stores a changed value at once. The
 * property's name is the key on both sides, so renaming a property abandons the value already
 * stored. One instance is registered and kept across scene loads.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zorvantide.Game.Foundation;

/// <summary>Counters and switches of this device. Each lives in the preference store under its property's name.</summary>
public sealed class LocalPlayerProfile : Component
{
    public static LocalPlayerProfile Instance => Stage.Current.Get<LocalPlayerProfile>();

    /// <summary>
    /// The initializer fills the backing field directly, without the setter, so loading a default
    /// does not write it to the store.
    /// </summary>
    public int PlayCount { get; set => Write(ref field, value); } = Prefs.GetInt(nameof(PlayCount));

    /// <summary>The play count from which the game may ask for a rating; negative for never.</summary>
    public int NextRate { get; set => Write(ref field, value); } = Prefs.GetInt(nameof(NextRate), 5);

    public bool CanPush { get; set => Write(ref field, value); } = ReadSwitch(nameof(CanPush));
    public bool DoneTutorial { get; set => Write(ref field, value); } = ReadSwitch(nameof(DoneTutorial));
    public bool FirstPlay { get; set => Write(ref field, value); } = ReadSwitch(nameof(FirstPlay));
    public int CurrentMap { get; set => Write(ref field, value); } = Prefs.GetInt(nameof(CurrentMap), 1);

    public long AdInterLastShow { get; set => Write(ref field, value); } = ReadLong(nameof(AdInterLastShow));
    public int AdPriority { get; set => Write(ref field, value); } = Prefs.GetInt(nameof(AdPriority), 1);
    public int AdTotalView { get; set => Write(ref field, value); } = Prefs.GetInt(nameof(AdTotalView));

    public int AdInterInterval { get; set => Write(ref field, value); } =
        Prefs.GetInt(nameof(AdInterInterval), AdsManager.AD_INTERSTITIAL_INTERVAL);

    public int AdInterFree { get; set => Write(ref field, value); } =
        Prefs.GetInt(nameof(AdInterFree), AdsManager.AD_INTERSTITIAL_FREE);

    public bool AdShowBanner { get; set => Write(ref field, value); } =
        ReadSwitch(nameof(AdShowBanner), AdsManager.AD_SHOW_BANNER);

    /// <summary>
    /// With the default NextRate of 5, the fifth play is the first that qualifies; -1 rules it out
    /// at any count.
    /// </summary>
    public bool CheckCanShowRating() => NextRate >= 0 && PlayCount >= NextRate;

    protected override void OnCreate()
    {
        // A later copy destroys itself, so the instance already handed out stays the one in use.
        if (Stage.Current.Find<LocalPlayerProfile>() is not null)
        {
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoad = true;
        Stage.Current.Provide(this);
    }

    private static bool ReadSwitch(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) != 0;

    /// <summary>
    /// Longs are kept as text. A missing or unreadable number gives 0.
    /// </summary>
    private static long ReadLong(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// The compiler fills in key with the name of the calling property, so setters must not pass
    /// one.
    /// </summary>
    private static void Write<T>(ref T field, T value, [CallerMemberName] string key = "") where T : IEquatable<T>
    {
        // An unchanged value is not written again.
        if (field.Equals(value)) return;
        field = value;
        switch (value)
        {
            // Only int, bool and long are stored. A property of another type would change in
            // memory alone until it gets a case here and a matching read.
            case int number: Prefs.SetInt(key, number); break;
            case bool isOn: Prefs.SetInt(key, isOn ? 1 : 0); break;
            case long number: Prefs.SetString(key, number.ToString(CultureInfo.InvariantCulture)); break;
        }
    }
}
