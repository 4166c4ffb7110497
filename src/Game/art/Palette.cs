namespace Elfling.Game.Art;

/// <summary>
/// The game's shared colours, so the island, the pets, the play objects and the screens use one
/// green, one ink and one set of candy colours.
/// </summary>
public static class Palette
{
    /// <summary>The soft dark outline of pictures, texts and icons.</summary>
    public static readonly Color Ink = new(0.32f, 0.23f, 0.3f);

    // Candy colours of buttons, bars and toys.
    public static readonly Color Pink = new(1f, 0.55f, 0.68f);
    public static readonly Color Sky = new(0.42f, 0.72f, 1f);
    public static readonly Color Mint = new(0.36f, 0.82f, 0.6f);
    public static readonly Color Sun = new(1f, 0.78f, 0.25f);
    public static readonly Color Lilac = new(0.7f, 0.56f, 0.95f);
    public static readonly Color Peach = new(1f, 0.62f, 0.38f);
    public static readonly Color Grey = new(0.68f, 0.7f, 0.76f);
    public static readonly Color Cream = new(1f, 0.96f, 0.88f);

    /// <summary>Eyes, mouths and brows of faces.</summary>
    public static readonly Color EyeInk = new(0.16f, 0.12f, 0.16f);
    public static readonly Color Blush = new(1f, 0.62f, 0.7f);

    /// <summary>The "+n" of a gain.</summary>
    public static readonly Color GainGreen = new(0.26f, 0.59f, 0f);

    // The island's ground and materials.
    public static readonly Color Grass = new(0.56f, 0.83f, 0.42f);
    public static readonly Color GrassLight = new(0.6f, 0.88f, 0.4f);
    public static readonly Color Sand = new(0.98f, 0.77f, 0.5f);
    public static readonly Color WetSand = new(0.88f, 0.7f, 0.5f);
    public static readonly Color Sea = new(0.32f, 0.71f, 0.87f);
    public static readonly Color Shallow = new(0.52f, 0.88f, 0.89f);
    public static readonly Color Trunk = new(0.62f, 0.43f, 0.3f);
    public static readonly Color Wood = new(0.82f, 0.58f, 0.39f);
    public static readonly Color WoodLight = new(0.9f, 0.7f, 0.5f);
    public static readonly Color DarkWood = new(0.72f, 0.48f, 0.32f);
    public static readonly Color Gold = new(1f, 0.8f, 0.28f);
}
