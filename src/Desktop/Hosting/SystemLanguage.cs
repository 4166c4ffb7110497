using Elfling.Game.Framework;

namespace Elfling.Desktop.Hosting;

/// <summary>The player's language as the system states it, read the way gettext does (LANGUAGE, LC_ALL, LC_MESSAGES, LANG).</summary>
public static class SystemLanguage
{
    /// <summary>The code of the first shipped language the variables ask for; English when they ask for none.</summary>
    public static string Detect(Func<string, string?> variable)
    {
        foreach (string name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = variable(name);
            if (string.IsNullOrEmpty(value)) continue;
            // LANGUAGE lists choices in order ("fr_CA:de:en"); the first one the game speaks wins, and
            // when it speaks none of them the locale below still may.
            if (name == "LANGUAGE")
            {
                if (value.Split(':').Select(Texts.Match).FirstOrDefault(code => code is not null) is { } listed) return listed;
                continue;
            }
            return Texts.Match(value) ?? Texts.English;
        }
        return Texts.English;
    }
}
