using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvantide.Game.Foundation;

/// <summary>The stored text of the save: compact JSON whose members are the records' fields.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsMissing } },
    };

    public static string Write(PlayerData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>The tree, in which every record and list exists; null when the text is not a save.</summary>
    public static PlayerData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void TreatNullAsMissing(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member.Set is not { } set) continue;
            member.Set = (owner, value) =>
            {
                if (value is System.Collections.IList list && list.Contains(null))
                    throw new JsonException($"{member.Name} holds a null record.");
                if (value is not null) set(owner, value);
            };
        }
    }
}
