using System.Globalization;

namespace Zorvantide.Game.Foundation;

/// <summary>A moment, or a calendar day, that is kept in the preference store.</summary>
internal sealed class TimeStamp(string key)
{
    private const string MomentFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private const string DayFormat = "yyyy-MM-dd";

    public DateTime Value { get; private set; }

    /// <summary>Reads the stored stamp. One that is missing or unreadable gives false and counts as yesterday.</summary>
    public bool Load(DateTime now)
    {
        var stored = Parse(Prefs.GetString(key, ""));
        Value = stored ?? now.Date.AddDays(-1);
        return stored is not null;
    }

    public void SaveMoment(DateTime moment) => Save(moment, MomentFormat);

    public void SaveDay(DateTime moment) => Save(moment.Date, DayFormat);

    public bool IsBeforeDayOf(DateTime now) => Value.Date < now.Date;

    /// <summary>What is left of a wait that began at this stamp; zero or negative once it is over.</summary>
    public TimeSpan Remaining(TimeSpan wait, DateTime now) => wait - (now - Value);

    private void Save(DateTime value, string format)
    {
        Value = value;
        Prefs.SetString(key, value.ToString(format, CultureInfo.InvariantCulture));
    }

    // Our own form comes first, since a culture with another calendar would misread its year.
    private static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, [MomentFormat, DayFormat], CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out value)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, out value)
            ? value
            : null;
}
