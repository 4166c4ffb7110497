using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Elfling.Desktop.GrownUp;

/// <summary>
/// What a grown-up sets in their corner, and the time played today that the daily timer counts,
/// kept in the data folder as "grownup.json". The file is read field by field: a field that is
/// missing keeps its default, a damaged one keeps it too and says so in the log, so a bad file
/// never stops the game. Full screen is not here: the window keeps it with its place.
/// </summary>
public sealed class GrownUpSettings
{
    public const string FileName = "grownup.json";
    public const string DayFormat = "yyyy-MM-dd";

    /// <summary>The daily timer's choices in minutes; 0 is off.</summary>
    public static readonly IReadOnlyList<int> TimerChoices = [0, 15, 30, 45, 60];

    /// <summary>The texts' language code ("en", "zh"...); null follows the system.</summary>
    public string? Language { get; set; }
    /// <summary>Music and sound effects, 0 (silent) to 1.</summary>
    public float MusicVolume { get; set; } = 1f;
    public float SoundVolume { get; set; } = 1f;
    /// <summary>Minutes of play a day, one of <see cref="TimerChoices"/>.</summary>
    public int DailyMinutes { get; set; }
    /// <summary>Esc never leaves, the window's close button asks the sum, full screen stays as it is.</summary>
    public bool KeepChildIn { get; set; }
    public bool BigPointer { get; set; } = true;
    /// <summary>The day <see cref="PlayedSeconds"/> counts for.</summary>
    public DateOnly? PlayedDay { get; set; }
    public double PlayedSeconds { get; set; }
    /// <summary>The day a grown-up let play go on past the timer.</summary>
    public DateOnly? LiftedDay { get; set; }

    /// <summary>The settings kept in <paramref name="folder"/>; the defaults when there are none.</summary>
    public static GrownUpSettings Load(string folder)
    {
        var settings = new GrownUpSettings();
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return settings;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogWarning($"The grown-up's settings ({path}) are not a JSON object; every setting is at its default.");
                return settings;
            }
            settings.Read(document.RootElement, path);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The grown-up's settings ({path}) could not be read ({e.Message}); every setting is at its default.");
        }
        return settings;
    }

    private void Read(JsonElement root, string path)
    {
        var fields = new FieldReader(root, path);
        Language = fields.Get("language", Language, LanguageCode, "a language code or null");
        MusicVolume = fields.Get("musicVolume", MusicVolume, Volume, "a number from 0 to 1");
        SoundVolume = fields.Get("soundVolume", SoundVolume, Volume, "a number from 0 to 1");
        DailyMinutes = fields.Get("dailyMinutes", DailyMinutes,
            e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int m) && TimerChoices.Contains(m) ? (true, m) : (false, 0),
            "one of " + string.Join(", ", TimerChoices));
        KeepChildIn = fields.Get("keepChildIn", KeepChildIn, Flag, "true or false");
        BigPointer = fields.Get("bigPointer", BigPointer, Flag, "true or false");
        PlayedDay = fields.Get("playedDay", PlayedDay, Day, "a day written " + DayFormat);
        PlayedSeconds = fields.Get("playedSeconds", PlayedSeconds,
            e => e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double s) && s >= 0 && double.IsFinite(s) ? (true, s) : (false, 0d),
            "a number of seconds");
        LiftedDay = fields.Get("liftedDay", LiftedDay, Day, "a day written " + DayFormat);
    }

    private static (bool, float) Volume(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double v) && v >= 0 && v <= 1 ? (true, (float)v) : (false, 0f);

    private static (bool, bool) Flag(JsonElement e) =>
        e.ValueKind is JsonValueKind.True or JsonValueKind.False ? (true, e.GetBoolean()) : (false, false);

    private static (bool, DateOnly?) Day(JsonElement e) =>
        e.ValueKind == JsonValueKind.Null ? (true, null)
        : e.ValueKind == JsonValueKind.String && DateOnly.TryParseExact(e.GetString(), DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly d) ? (true, d)
        : (false, null);

    private static (bool, string?) LanguageCode(JsonElement e) =>
        e.ValueKind == JsonValueKind.Null ? (true, null)
        : e.ValueKind == JsonValueKind.String && e.GetString() is { Length: >= 2 and <= 8 } code && code.All(char.IsAsciiLetterLower) ? (true, code)
        : (false, null);

    // One field at a time: a missing one keeps its value, a bad one keeps it and logs a line.
    private readonly struct FieldReader(JsonElement root, string path)
    {
        public T Get<T>(string name, T current, Func<JsonElement, (bool Ok, T Value)> read, string needs)
        {
            if (!root.TryGetProperty(name, out JsonElement e)) return current;
            (bool ok, T value) = read(e);
            if (ok) return value;
            Debug.LogWarning($"The grown-up's setting \"{name}\" in {path} is not {needs}; it stays at its default.");
            return current;
        }
    }

    /// <summary>Writes a new file and renames it over the old one, so a crash never leaves half a file.</summary>
    public void Save(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            string temp = path + ".new";
            File.WriteAllText(temp, ToJson());
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The grown-up's settings could not be kept ({e.Message}).");
        }
    }

    private string ToJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            if (Language is null) json.WriteNull("language");
            else json.WriteString("language", Language);
            json.WriteNumber("musicVolume", MathF.Round(MusicVolume, 3));
            json.WriteNumber("soundVolume", MathF.Round(SoundVolume, 3));
            json.WriteNumber("dailyMinutes", DailyMinutes);
            json.WriteBoolean("keepChildIn", KeepChildIn);
            json.WriteBoolean("bigPointer", BigPointer);
            WriteDay(json, "playedDay", PlayedDay);
            json.WriteNumber("playedSeconds", Math.Round(PlayedSeconds, 1));
            WriteDay(json, "liftedDay", LiftedDay);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteDay(Utf8JsonWriter json, string name, DateOnly? day)
    {
        if (day is { } d) json.WriteString(name, d.ToString(DayFormat, CultureInfo.InvariantCulture));
        else json.WriteNull(name);
    }
}
