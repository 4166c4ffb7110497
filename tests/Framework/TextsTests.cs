/*
 * Checks the texts of the game in two ways. The shipped language files are compared with English
 * key by key and place by place, and small dictionaries made in the tests show what Get and Format
 * fall back to when a word is missing or does not fit. Log lines gathered in _log prove that a gap
 * is reported, and reported once. xUnit makes a new instance for each case, so host and log start
 * fresh.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public partial class TextsTests : IDisposable
{
    // A world of its own, so its log holds only what this test wrote.
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the sink is added.
    /// </summary>
    public TextsTests() => Debug.AddSink((_, text) => _log.Add(text));

    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
    }

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Place();

    /// <summary>
    /// Gives the distinct place numbers of a text in sorted order, without their format part:
    /// "{1:N0} of {0}, {1}" gives "0" and "1". A translation may therefore reorder or repeat
    /// places, but not drop or add one.
    /// </summary>
    private static string[] Places(string text) => [.. Place().Matches(text).Select(m => m.Groups[1].Value).Distinct().Order()];

    public static TheoryData<string> Translations => [.. Texts.Shipped().Where(code => code != Texts.English)];

    [Fact]
    public void Shipped_IsEnglishFirst_ThenChineseSpanishFrenchAndGerman() =>
        Assert.Equal(["en", "de", "es", "fr", "zh"], Texts.Shipped());

    [Theory]
    [MemberData(nameof(Translations))]
    public void LanguageFile_HasEveryKeyOfEnglish_NoOther_WithTheSamePlaces(string language)
    {
        IReadOnlyDictionary<string, string> english = Texts.Read(Texts.English), own = Texts.Read(language);

        // The two checks together make the key sets equal, so the lookup english[key] in the loop
        // below cannot miss.
        Assert.Empty(english.Keys.Except(own.Keys));
        Assert.Empty(own.Keys.Except(english.Keys));
        foreach ((string key, string text) in own)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {key} is empty");
            Assert.True(Places(english[key]).SequenceEqual(Places(text)), $"{language} {key} has other places than English: \"{text}\"");
        }
        Assert.DoesNotContain(_log, line => line.Contains(language, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryTalkLine_HasItsWordsInEnglish()
    {
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources.ContentRoot, "Configs", "TalkExcel.json")));
        IReadOnlyDictionary<string, string> english = Texts.Read(Texts.English);
        int[] ids = [.. table.RootElement.GetProperty("array").EnumerateArray().Select(row => row.GetProperty("id").GetInt32())];

        // Assert.All passes on an empty list, so a table without rows has to fail here.
        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.True(english.ContainsKey(Texts.TalkKey(id)), $"talk line {id} has no English words"));
    }

    [Fact]
    public void Get_AKeyTheLanguageLacks_ShowsTheEnglishText_AndLogsItOnce()
    {
        var texts = new Texts("xx", new Dictionary<string, string> { ["hi"] = "salut" }, new Dictionary<string, string> { ["hi"] = "hello", ["bye"] = "goodbye" });

        Assert.Equal("salut", texts.Get("hi"));
        Assert.Equal("goodbye", texts.Get("bye"));
        // The second Get of the same key must give the same text but add no second log line.
        Assert.Equal("goodbye", texts.Get("bye"));
        Assert.Single(_log, line => line.Contains("\"bye\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Get_AKeyNoLanguageHas_ShowsTheKey_AndLogsItOnce()
    {
        var texts = new Texts(Texts.English, new Dictionary<string, string>(), null);

        Assert.Equal("nowhere", texts.Get("nowhere"));
        Assert.Equal("nowhere", texts.Get("nowhere"));
        Assert.Single(_log, line => line.Contains("\"nowhere\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Format_ATranslationWhosePlacesDoNotFit_ShowsTheEnglishText()
    {
        // Place 2 asks for a third value while Format is given only two, so the translation cannot
        // be filled in. The English pattern with places 0 and 1 can, and gives "3 plus 4".
        var texts = new Texts("xx", new Dictionary<string, string> { ["sum"] = "{0} + {2}" }, new Dictionary<string, string> { ["sum"] = "{0} plus {1}" });

        Assert.Equal("3 plus 4", texts.Format("sum", 3, 4));
        Assert.Single(_log, line => line.Contains("\"sum\"", StringComparison.Ordinal));
    }

    [Fact]
    public void ALanguageWithoutItsFile_SpeaksEnglish()
    {
        var texts = new Texts("xx");

        Assert.Equal(new Texts(Texts.English).Get("paused"), texts.Get("paused"));
        Assert.Contains(_log, line => line.Contains("Languages/xx", StringComparison.Ordinal));
    }

    /// <summary>
    /// Region, script and encoding after the language code are ignored, and so is upper case. A
    /// language that is not shipped, such as sr, gives null, as do "C" and the empty name.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("fr", "fr")]
    [InlineData("ES_es", "es")]
    [InlineData("sr_RS@latin", null)]
    [InlineData("C", null)]
    [InlineData("", null)]
    public void Match_TakesTheLanguageOfALocaleName(string locale, string? expected) =>
        Assert.Equal(expected, Texts.Match(locale));
}
