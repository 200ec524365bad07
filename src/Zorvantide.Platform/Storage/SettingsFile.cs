/*
 * Reads the settings into a record in one call, turning what goes wrong with the file into a
 * StartupException that names it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvantide.Platform.Storage;

/// <summary>The optional, hand-written settings.json. Its keys are the camel-case names of a record's properties.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// Unknown keys, and null for a property declared non-nullable, raise a JsonException instead
    /// of passing silently.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="StartupException">The file is there but is unreadable, malformed or has an unknown key.</exception>
    public static T Read<T>(string folder) where T : new()
    {
        var path = Path.Combine(folder, Name);
        try
        {
            // A missing file and one that holds just the literal null both give the defaults.
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) ?? new T() : new T();
        }
        catch (JsonException error)
        {
            // Syntax errors carry an inner JsonException; otherwise the path names the culprit,
            // "$.audio.volume" being shown as "audio.volume". LineNumber counts from zero, hence
            // the added 1.
            var fault = error.InnerException is JsonException || error.Path is null or "$"
                ? "it is not a well-formed JSON object"
                : $"\"{error.Path.TrimStart('$', '.')}\" is not a setting, or has the wrong kind of value";
            throw new StartupException($"{path}, line {error.LineNumber + 1}: {fault}.", error);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
