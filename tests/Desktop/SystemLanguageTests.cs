using Elfling.Desktop.Hosting;
using Elfling.Game.Framework;

namespace Elfling.Tests.Desktop;

public class SystemLanguageTests
{
    [Theory]
    [InlineData(null, null, "zh_CN.UTF-8", Texts.Language.Chinese)]
    [InlineData(null, null, "de_DE.UTF-8", Texts.Language.English)]   // neither: English
    [InlineData(null, null, "C", Texts.Language.English)]
    [InlineData(null, null, null, Texts.Language.English)]
    [InlineData("zh_TW:en", null, "en_US.UTF-8", Texts.Language.Chinese)] // LANGUAGE's first choice wins
    [InlineData("", "en_GB.UTF-8", "zh_CN.UTF-8", Texts.Language.English)] // LC_ALL overrides LANG
    public void Detect_ReadsTheLocaleVariables_InGettextOrder(string? language, string? lcAll, string? lang, Texts.Language expected)
    {
        var vars = new Dictionary<string, string?> { ["LANGUAGE"] = language, ["LC_ALL"] = lcAll, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.Detect(name => vars.GetValueOrDefault(name)));
    }
}
