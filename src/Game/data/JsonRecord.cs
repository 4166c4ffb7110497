using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Elfling.Game.Data;

/// <summary>
/// JSON for plain records of public fields (the save record and the table rows): members in the
/// order the fields are declared, ints as whole numbers, floats always with a decimal point
/// (-1 as -1.0), texts, lists, maps of texts, and nested records. A value of the wrong kind
/// throws <see cref="FormatException"/> naming the member. Each owner keeps its own, with the
/// field lists it has looked up and its write buffer.
/// </summary>
internal sealed class JsonRecord
{
    private readonly Dictionary<Type, FieldInfo[]> _fields = [];

    // Chinese names and Base64 pictures stay as they are instead of turning into \u escapes.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The record is saved after every change and can hold megabytes of pictures, so the buffer
    // is kept instead of growing a new one for every save.
    private ArrayBufferWriter<byte>? _buffer;

    public string Write(object record)
    {
        ArrayBufferWriter<byte> buffer = _buffer ??= new ArrayBufferWriter<byte>(64 * 1024);
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Compact)) WriteRecord(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Reads a record. With <paramref name="requireAll"/> every field must be present (a table row);
    /// otherwise a missing or null member keeps the field's default (the save record). Unknown
    /// members are ignored.
    /// </summary>
    public T Read<T>(JsonElement e, bool requireAll) where T : new() => (T)ReadRecord(e, typeof(T), requireAll);

    // Declaration order: the compiler numbers fields in the order they are written.
    private FieldInfo[] Fields(Type type)
    {
        if (!_fields.TryGetValue(type, out FieldInfo[]? fields))
            _fields[type] = fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
        return fields;
    }

    private void WriteRecord(Utf8JsonWriter w, object record)
    {
        w.WriteStartObject();
        foreach (FieldInfo field in Fields(record.GetType()))
        {
            w.WritePropertyName(field.Name);
            WriteValue(w, field.FieldType, field.GetValue(record));
        }
        w.WriteEndObject();
    }

    private void WriteValue(Utf8JsonWriter w, Type type, object? value)
    {
        switch (value)
        {
            case int i:
                w.WriteNumberValue(i);
                break;
            case float f:
                w.WriteRawValue(FloatText(f), skipInputValidation: true);
                break;
            case string s:
                w.WriteStringValue(s);
                break;
            case Dictionary<string, string> map:
                w.WriteStartObject();
                foreach ((string key, string text) in map) w.WriteString(key, text);
                w.WriteEndObject();
                break;
            case IList list:
                Type item = type.GetGenericArguments()[0];
                w.WriteStartArray();
                foreach (object? x in list) WriteValue(w, item, x);
                w.WriteEndArray();
                break;
            case null when type == typeof(string):
                w.WriteStringValue("");
                break;
            case null:
                // Reads back as the field's default.
                w.WriteNullValue();
                break;
            default:
                WriteRecord(w, value);
                break;
        }
    }

    private static string FloatText(float value)
    {
        // JSON has no NaN or infinity; a broken value reads back as 0 rather than spoiling the record.
        if (!float.IsFinite(value)) value = 0f;
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.')) return text;
        int exponent = text.IndexOf('E');
        return exponent < 0 ? text + ".0" : text[..exponent] + ".0" + text[exponent..];
    }

    private object ReadRecord(JsonElement e, Type type, bool requireAll)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException($"expected an object, found {e.ValueKind}");
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in Fields(type))
        {
            if (!e.TryGetProperty(field.Name, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
            {
                if (requireAll) throw new FormatException($"\"{field.Name}\" is missing");
                continue;
            }
            try
            {
                field.SetValue(record, ReadValue(value, field.FieldType, requireAll));
            }
            catch (Exception x) when (x is FormatException or InvalidOperationException)
            {
                throw new FormatException($"\"{field.Name}\": {x.Message}", x);
            }
        }
        return record;
    }

    private object ReadValue(JsonElement e, Type type, bool requireAll)
    {
        if (type == typeof(int)) return e.GetInt32();
        if (type == typeof(float)) return e.GetSingle();
        if (type == typeof(string))
            return e.ValueKind == JsonValueKind.String ? e.GetString()! : throw new FormatException($"expected a text, found {e.ValueKind}");
        if (type == typeof(Dictionary<string, string>))
        {
            if (e.ValueKind != JsonValueKind.Object) throw new FormatException($"expected an object, found {e.ValueKind}");
            var map = new Dictionary<string, string>();
            foreach (JsonProperty member in e.EnumerateObject()) map[member.Name] = (string)ReadValue(member.Value, typeof(string), requireAll);
            return map;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (e.ValueKind != JsonValueKind.Array) throw new FormatException($"expected an array, found {e.ValueKind}");
            Type item = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (JsonElement x in e.EnumerateArray()) list.Add(ReadValue(x, item, requireAll));
            return list;
        }
        return ReadRecord(e, type, requireAll);
    }
}
