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
/// (-1 as -1.0), texts, lists, maps of texts, and nested records. A table row is read strictly
/// (a value of the wrong kind throws <see cref="FormatException"/> naming the member), the save
/// record field by field (<see cref="Mend"/>). Each owner keeps its own, with the field lists it
/// has looked up and its write buffer.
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
    /// Reads a record strictly (a table row): with <paramref name="requireAll"/> every field must be
    /// present, otherwise a missing or null member keeps the field's default. A value of the wrong
    /// kind throws. Unknown members are ignored.
    /// </summary>
    public T Read<T>(JsonElement e, bool requireAll) where T : new() =>
        (T)(ReadRecord(e, typeof(T), requireAll, null, "", out string problem) ?? throw new FormatException(problem));

    /// <summary>
    /// Reads a save record field by field, keeping all it can: a missing or null member keeps the
    /// field's default; a value that cannot be used takes the default instead (a number that is not
    /// a whole one, the nearest whole one), and a list entry or map member that cannot be used is
    /// left out; each noted in <paramref name="mends"/>. Only a text that is not an object throws.
    /// </summary>
    public T Mend<T>(JsonElement e, RecordMends mends) where T : new() =>
        (T)(ReadRecord(e, typeof(T), requireAll: false, mends, "", out string problem) ?? throw new FormatException(problem));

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

    // Null when the value cannot be used, with why. Without mends (a strict read) a member that cannot be used throws.
    private object? ReadRecord(JsonElement e, Type type, bool requireAll, RecordMends? mends, string path, out string problem)
    {
        problem = "";
        if (e.ValueKind != JsonValueKind.Object)
        {
            problem = $"holds {Shown(e)}, not an object";
            return null;
        }
        object record = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in Fields(type))
        {
            string name = path.Length == 0 ? field.Name : $"{path}.{field.Name}";
            if (!e.TryGetProperty(field.Name, out JsonElement value) || value.ValueKind == JsonValueKind.Null)
            {
                if (requireAll) throw new FormatException($"\"{name}\" is missing");
                mends?.Missing(name, UsingDefault(field, record));
                continue;
            }
            if (ReadValue(value, field.FieldType, requireAll, mends, name, out string why) is { } read) field.SetValue(record, read);
            else if (mends is null) throw new FormatException($"\"{name}\": {why}");
            else mends.Replaced(name, why, UsingDefault(field, record));
        }
        return record;
    }

    private object? ReadValue(JsonElement e, Type type, bool requireAll, RecordMends? mends, string path, out string problem)
    {
        problem = "";
        if (type == typeof(int)) return ReadInt(e, mends, path, out problem);
        if (type == typeof(float))
        {
            if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float f) && float.IsFinite(f)) return f;
            problem = $"holds {Shown(e)}, not a number";
            return null;
        }
        if (type == typeof(string))
        {
            if (e.ValueKind == JsonValueKind.String) return e.GetString()!;
            problem = $"holds {Shown(e)}, not a text";
            return null;
        }
        string entry = path + "[]";
        if (type == typeof(Dictionary<string, string>))
        {
            if (e.ValueKind != JsonValueKind.Object)
            {
                problem = $"holds {Shown(e)}, not an object";
                return null;
            }
            var map = new Dictionary<string, string>();
            foreach (JsonProperty member in e.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String) map[member.Name] = member.Value.GetString()!;
                else LeaveOut(mends, entry, $"holds {Shown(member.Value)}, not a text");
            }
            return map;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (e.ValueKind != JsonValueKind.Array)
            {
                problem = $"holds {Shown(e)}, not a list";
                return null;
            }
            Type item = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (JsonElement x in e.EnumerateArray())
            {
                if (ReadValue(x, item, requireAll, mends, entry, out string why) is { } read) list.Add(read);
                else LeaveOut(mends, entry, why);
            }
            return list;
        }
        return ReadRecord(e, type, requireAll, mends, path, out problem);
    }

    private static object? ReadInt(JsonElement e, RecordMends? mends, string path, out string problem)
    {
        problem = "";
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (e.TryGetInt32(out int exact)) return exact;
            // A mended record takes the nearest whole number an int holds.
            if (mends is not null && e.TryGetDouble(out double d))
            {
                int near = (int)Math.Clamp(Math.Round(d), int.MinValue, int.MaxValue);
                if (near != d) mends.Replaced(path, $"holds {Shown(e)}, not a whole number an int holds", string.Create(CultureInfo.InvariantCulture, $"using {near}"));
                return near;
            }
        }
        problem = $"holds {Shown(e)}, not a whole number";
        return null;
    }

    // A list entry or map member that cannot be used: left out of a mended record, fatal to a strict one.
    private static void LeaveOut(RecordMends? mends, string path, string problem)
    {
        if (mends is null) throw new FormatException($"\"{path}\": {problem}");
        mends.Replaced(path, problem, "left out");
    }

    private string UsingDefault(FieldInfo field, object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Compact)) WriteValue(json, field.FieldType, field.GetValue(record));
        return "using the default " + Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // A stored value as a log line shows it: short ones as written, long ones cut.
    private static string Shown(JsonElement e)
    {
        const int Longest = 40;
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                return "an object";
            case JsonValueKind.Array:
                return "a list";
            default:
                string raw = e.GetRawText();
                return raw.Length <= Longest ? raw : raw[..Longest] + "...";
        }
    }
}
