/*
 * Splits the one store of values into integers, floats and texts by their runtime type, and merges
 * the three again on reading. Write leaves out a value of any other type without an error. Read
 * turns malformed JSON, a missing section and a null text alike into InvalidDataException, which
 * SaveFile catches to set the file aside and turn to the previous save.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbside.Engine.Storage;

/// <summary>The text of the save: a JSON object with one sorted section for each kind of value.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// Named literals let a NaN or infinite float be written as text; without them the serializer
    /// throws an ArgumentException, which is not among the failures SaveWriter retries.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, Dictionary<string, object> values) => JsonSerializer.Serialize(
        stream, new Sections(OfKind<int>(values), OfKind<float>(values), OfKind<string>(values)), Options);

    /// <exception cref="InvalidDataException">The stream does not hold a whole save.</exception>
    public static Dictionary<string, object> Read(Stream stream)
    {
        try
        {
            var sections = JsonSerializer.Deserialize<Sections>(stream, Options);
            Dictionary<string, object> values = [];
            AddSection(values, sections?.Integers);
            AddSection(values, sections?.Floats);
            AddSection(values, sections?.Texts);
            return values;
        }
        catch (JsonException problem)
        {
            throw new InvalidDataException(problem.Message, problem);
        }
    }

    private static Dictionary<string, T> OfKind<T>(Dictionary<string, object> values) => values
        .Where(entry => entry.Value is T)
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    private static void AddSection<T>(Dictionary<string, object> values, Dictionary<string, T>? section)
    {
        // Write puts out all three sections even when they are empty, so a null one means damage
        // and not an empty store.
        foreach (var (key, value) in section ?? throw new InvalidDataException("A section is missing."))
        {
            values[key] = value ?? throw new InvalidDataException($"{key} has no value.");
        }
    }

    private sealed record Sections(
        Dictionary<string, int>? Integers, Dictionary<string, float>? Floats, Dictionary<string, string>? Texts);
}
