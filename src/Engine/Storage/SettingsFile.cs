using System.Text.Encodings.Web;
using System.Text.Json;

namespace Elfling.Engine;

/// <summary>
/// The on-disk form of the stored settings: one JSON object whose members are texts (JSON
/// strings) and integers (JSON whole numbers).
/// </summary>
internal static class SettingsFile
{
    // Keeps Chinese text and Base64 readable in the file; the file is never embedded in a web page.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = true,
    };

    /// <summary>Reads a settings text; throws <see cref="FormatException"/> when it is not one.</summary>
    public static Dictionary<string, object> Parse(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException($"expected a JSON object, found {root.ValueKind}");
            var values = new Dictionary<string, object>();
            foreach (JsonProperty member in root.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.String => member.Value.GetString()!,
                    JsonValueKind.Number when member.Value.TryGetInt32(out int number) => number,
                    _ => throw new FormatException($"\"{member.Name}\" is neither a text nor a whole number"),
                };
            }
            return values;
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, WriterOptions);
        json.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }
}
