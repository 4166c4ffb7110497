using Elfling.Desktop.Hosting;

namespace Elfling.Tests.Desktop;

public class SystemLanguageTests
{
    [Theory]
    [InlineData(null, null, "zh_CN.UTF-8", "zh")]
    [InlineData(null, null, "de_DE.UTF-8", "de")]
    [InlineData(null, null, "es_MX.UTF-8", "es")]
    [InlineData(null, null, "fr_CA", "fr")]
    [InlineData(null, null, "it_IT.UTF-8", "en")]   // not one the game speaks: English
    [InlineData(null, null, "C", "en")]
    [InlineData(null, null, null, "en")]
    [InlineData("zh_TW:en", null, "en_US.UTF-8", "zh")] // LANGUAGE's first choice wins
    [InlineData("it:fr:en", null, "de_DE.UTF-8", "fr")] // ...the first one the game speaks
    [InlineData("it", null, "de_DE.UTF-8", "de")]       // none of its choices: the locale decides
    [InlineData("", "en_GB.UTF-8", "zh_CN.UTF-8", "en")] // LC_ALL overrides LANG
    public void Detect_ReadsTheLocaleVariables_InGettextOrder(string? language, string? lcAll, string? lang, string expected)
    {
        var vars = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = lcAll, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.Detect(name => vars.GetValueOrDefault(name)));
    }
}
