using System.Globalization;
using System.Text.Json;

namespace Elfling.Game.Framework;

/// <summary>
/// The words the player reads, in the language the game speaks. Each language is one content file,
/// "Languages/&lt;code&gt;" (a flat JSON object of key to text), so a translator edits texts without
/// touching code. A key the language lacks shows the English text; a key English lacks as well
/// shows the key itself, so a gap is seen rather than hidden. Each gap is logged once.
/// </summary>
public sealed class Texts
{
    public const string English = "en";
    public const string Folder = "Languages";

    private readonly IReadOnlyDictionary<string, string> _own;
    private readonly IReadOnlyDictionary<string, string> _english;
    private readonly HashSet<string> _reported = [];

    /// <summary>English, the game's language until the program chooses one.</summary>
    public Texts() : this(English) { }

    public Texts(string language)
        : this(language, Read(language), language == English ? null : Read(English)) { }

    /// <summary>A language from tables already read; <paramref name="english"/> null when the language is English.</summary>
    internal Texts(string language, IReadOnlyDictionary<string, string> own, IReadOnlyDictionary<string, string>? english)
    {
        Language = language;
        _own = own;
        _english = english ?? own;
    }

    /// <summary>The language's code, the name of its file ("en", "zh", "de"...).</summary>
    public string Language { get; }

    public string Get(string key)
    {
        if (_own.TryGetValue(key, out string? text)) return text;
        if (_english.TryGetValue(key, out text))
        {
            ReportOnce(key, $"The language \"{Language}\" has no text \"{key}\"; showing the English one.");
            return text;
        }
        ReportOnce(key, $"No language has the text \"{key}\"; showing its key.");
        return key;
    }

    /// <summary>The text with its {0}, {1}... filled in; a translation whose places do not fit falls back to the English one.</summary>
    public string Format(string key, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Get(key), args);
        }
        catch (FormatException)
        {
            ReportOnce(key, $"The text \"{key}\" of \"{Language}\" does not fit its {args.Length} values; showing the English one.");
            string english = _english.TryGetValue(key, out string? text) ? text : key;
            return string.Format(CultureInfo.InvariantCulture, english, args);
        }
    }

    /// <summary>The words of the talk line <paramref name="lineId"/> (a row of the talk table).</summary>
    public string Talk(int lineId) => Get(TalkKey(lineId));

    public static string TalkKey(int lineId) => "talk." + lineId.ToString(CultureInfo.InvariantCulture);

    private void ReportOnce(string key, string line)
    {
        if (_reported.Add(key)) Debug.LogWarning(line);
    }

    /// <summary>The codes of the languages the game ships, one file each, English first.</summary>
    public static IReadOnlyList<string> Shipped()
    {
        string folder = Path.Combine(Resources.ContentRoot, Folder);
        if (!Directory.Exists(folder)) return [English];
        return Directory.EnumerateFiles(folder, "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Append(English)
            .Distinct()
            .OrderBy(code => code == English ? "" : code, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>The shipped language a locale names ("de_DE.UTF-8", "zh-Hans", "fr"), or null for none ("C", "it_IT").</summary>
    public static string? Match(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        string code = locale.Split('.', '@', '_', '-')[0].Trim().ToLowerInvariant();
        return Shipped().Contains(code) ? code : null;
    }

    /// <summary>The texts of one language file; a missing or damaged file gives none (with a log line), so English shows.</summary>
    internal static IReadOnlyDictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>();
        string resource = Folder + "/" + language;
        // Resources logs a missing file itself.
        if (Resources.LoadText(resource) is not { } asset) return texts;
        try
        {
            using JsonDocument document = JsonDocument.Parse(asset.text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError($"The language file {resource} is not an object of texts; it has none");
                return texts;
            }
            foreach (JsonProperty p in document.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) texts[p.Name] = p.Value.GetString()!;
                else Debug.LogError($"The language file {resource} has a text \"{p.Name}\" that is not a text; it is left out");
            }
        }
        catch (JsonException e)
        {
            Debug.LogError($"The language file {resource} is not valid JSON ({e.Message}); it has no texts");
        }
        return texts;
    }
}
