using Elfling.Game.Framework;

namespace Elfling.Desktop.Hosting;

/// <summary>The player's language as the system states it, read the way gettext does (LANGUAGE, LC_ALL, LC_MESSAGES, LANG).</summary>
public static class SystemLanguage
{
    public static Texts.Language Detect(Func<string, string?> variable)
    {
        foreach (string name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = variable(name);
            if (string.IsNullOrEmpty(value)) continue;
            // LANGUAGE lists choices in order ("zh_CN:en"); the first one is the player's.
            return Texts.FromLocale(value.Split(':')[0]);
        }
        return Texts.Language.English;
    }
}
