using Elfling.Game.Framework;

namespace Elfling.Desktop.GrownUp;

/// <summary>The languages a grown-up can pick: the ones the game ships, each named in its own words.</summary>
public static class LanguageChoice
{
    public static IReadOnlyList<string> Codes => Texts.Shipped();

    /// <summary>The code when the game speaks that language; null for one it does not (a file since removed).</summary>
    public static string? Of(string? code) => code is not null && Codes.Contains(code) ? code : null;

    /// <summary>The language's name as its own file gives it ("Deutsch", "中文").</summary>
    public static string NameOf(string code) => new Texts(code).Get("language.name");

    /// <summary>From now on the world speaks <paramref name="code"/>.</summary>
    public static void Speak(World world, string code) => world.SetService(new Texts(code));
}
