using Elfling.Game.Framework;

namespace Elfling.Desktop.GrownUp;

/// <summary>The languages a grown-up can pick, by their codes, and the texts' language a code stands for.</summary>
public static class LanguageChoice
{
    public static IReadOnlyList<string> Codes { get; } = ["en", "zh"];

    /// <summary>The texts' language for a code; null for one the game does not speak.</summary>
    public static Texts.Language? Of(string? code) => code switch
    {
        "en" => Texts.Language.English,
        "zh" => Texts.Language.Chinese,
        _ => null,
    };

    public static string CodeOf(Texts.Language language) => language == Texts.Language.Chinese ? "zh" : "en";
}
