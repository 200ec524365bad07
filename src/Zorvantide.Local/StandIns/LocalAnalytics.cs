/*
 * Serves four analytics interfaces with one writer. The public methods mostly just choose a sink,
 * a kind and a key, and Write turns them into a JSON object that it appends to the log as text.
 * The two methods that take a callback write nothing and call it before they return.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvantide.Local;

/// <summary>All four analytics services as one file of JSON lines, each naming its sink.</summary>
public sealed class LocalAnalytics(BoundedLog file, TimeProvider time)
    : IGameAnalytics, IAppEvents, IMobileAnalytics, IAttribution
{
    public const string FileName = "analytics.jsonl";

    private const string Game = "game", Social = "social", Mobile = "mobile", Attribution = "attribution";

    /// <summary>
    /// Set only by the Initialize that takes a callback; the other two just write a start line.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Initialize() => Write(Game, "start");

    public void SendDesignEvent(string name, int? value) => Write(Game, "design", name, Number(value));

    /// <summary>
    /// The number goes under "status" instead of "value", so a reader of the log must look for it
    /// there.
    /// </summary>
    public void SendProgression(int status, string name) => Write(Game, "progression", name, Number(status), "status");

    public void Initialize(Action completed)
    {
        // Set before the callback runs, so that code in it already sees the service as
        // initialized.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Write(Social, "start");

    public void SendAppEvent(string name, int? valueToSum = null) => Write(Social, "event", name, Number(valueToSum));

    public void CheckDependencies(Action<int> reportStatus) => reportStatus(0);

    public void StartCollecting(TimeSpan minimumVisit, TimeSpan visitTimeout) => Write(Mobile, "start");

    public void SetUserProperty(string name, string value) => Write(Mobile, "property", name, value);

    public void SendEvent(string name, int? value) => Write(Mobile, "event", name, Number(value));

    public void Initialize(string developerKey, string applicationId, string callbackReceiver) =>
        Write(Attribution, "start", applicationId);

    /// <summary>
    /// The parameter's name becomes the JSON key: "buy", "price" and "3" give
    /// "name":"buy","price":"3".
    /// </summary>
    public void SendEvent(string name, string parameter, string value) => Write(Attribution, "event", name, value, parameter);

    /// <summary>
    /// Numbers are logged as strings, the same in every culture. Null stays null, so Write leaves
    /// the field out.
    /// </summary>
    private static string? Number(int? value) => value?.ToString(CultureInfo.InvariantCulture);

    // Written field by field: the first lines fall into the game's first frame, which has no time for a serialiser to warm up.
    private void Write(string sink, string kind, string? name = null, string? value = null, string valueKey = "value")
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes the last of
        // the JSON into it.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", time.GetUtcNow().UtcDateTime);
            json.WriteString("sink", sink);
            json.WriteString("kind", kind);
            if (name is not null) json.WriteString("name", name);
            if (value is not null) json.WriteString(valueKey, value);
            json.WriteEndObject();
        }
        file.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
