namespace Elfling.Game.Art;

/// <summary>
/// The colour schemes that stand in for the pets' textures. Scheme n (1-based, as the tables
/// count) is the body colour; its part colour is a soft contrast for ears, tails and horns.
/// </summary>
public static class PetPalette
{
    private static readonly Color[] Bodies =
    [
        new(1.00f, 0.74f, 0.82f), // pink
        new(0.64f, 0.82f, 1.00f), // sky
        new(0.64f, 0.92f, 0.76f), // mint
        new(1.00f, 0.92f, 0.58f), // lemon
        new(0.80f, 0.72f, 0.98f), // lavender
        new(1.00f, 0.80f, 0.62f), // peach
        new(0.58f, 0.90f, 0.92f), // aqua
        new(0.96f, 0.68f, 0.94f), // orchid pink
        new(0.80f, 0.94f, 0.58f), // lime
        new(1.00f, 0.66f, 0.62f), // coral
        new(0.98f, 0.93f, 0.82f), // cream
        new(0.68f, 0.72f, 1.00f), // periwinkle
        new(1.00f, 0.84f, 0.48f), // apricot
        new(0.60f, 0.95f, 0.86f), // sea foam
        new(0.98f, 0.60f, 0.74f), // rose
        new(0.78f, 0.84f, 0.94f), // powder blue
        new(1.00f, 0.86f, 0.36f), // sunflower
        new(0.86f, 0.60f, 0.92f), // violet
        new(0.52f, 0.82f, 0.80f), // teal
        new(1.00f, 0.56f, 0.60f), // strawberry
        new(0.82f, 0.90f, 0.64f), // pistachio
        new(0.74f, 0.78f, 0.96f), // lilac sky
        new(1.00f, 0.72f, 0.44f), // tangerine
        new(0.95f, 0.95f, 1.00f), // snow
    ];

    /// <summary>How many schemes exist; tables may use values 1 to this.</summary>
    public static int Count => Bodies.Length;

    /// <summary>Body colour of scheme n (1-based); out-of-range values wrap so nothing is ever left unpainted.</summary>
    public static Color Body(int n) => Bodies[Wrap(n)];

    /// <summary>Part colour of scheme n: the body colour of a scheme a third of the way round, a little deeper.</summary>
    public static Color Part(int n) => Color.Lerp(Bodies[(Wrap(n) + Bodies.Length / 3) % Bodies.Length], Color.black, 0.08f);

    /// <summary>The nest colours (straw, moss, twig, cloud).</summary>
    public static readonly Color[] Nests =
    [
        new(0.86f, 0.72f, 0.46f),
        new(0.66f, 0.80f, 0.52f),
        new(0.74f, 0.58f, 0.44f),
        new(0.92f, 0.90f, 0.86f),
    ];

    private static int Wrap(int n) => ((n - 1) % Bodies.Length + Bodies.Length) % Bodies.Length;

    /// <summary>The schemes as a list, in table order, for templates that keep them per instance.</summary>
    public static List<Color> BodyList() => [.. Enumerable.Range(1, Count).Select(Body)];
    public static List<Color> PartList() => [.. Enumerable.Range(1, Count).Select(Part)];
}
