namespace Elfling.Game.Pets;

/// <summary>
/// Ear and horn models, built around the centre of a head about 0.68 wide whose face looks
/// towards −z. Skin-painted shapes take the pet's part colour; the rest keep their own.
/// </summary>
internal static class PetHeadParts
{
    public const int EarCount = 12;
    public const int HornCount = 12;

    private static readonly Color Ivory = new(1f, 0.96f, 0.84f);
    private static readonly Color Gold = new(1f, 0.84f, 0.4f);
    private static readonly Color Leaf = new(0.5f, 0.84f, 0.45f);
    private static readonly Color Pearl = new(0.84f, 0.9f, 1f);

    private static readonly Action<Transform>[] Ears =
    [
        // Round bear ears.
        t =>
        {
            PetArt.Pair(t, "outer", Shape.Sphere, new(0.22f, 0.22f, 0.09f), new(0.24f, 0.26f, 0.02f), null);
            PetArt.Pair(t, "inner", Shape.Sphere, new(0.12f, 0.12f, 0.04f), new(0.24f, 0.25f, -0.03f), Palette.Blush);
        },
        // Long bunny ears.
        t =>
        {
            PetArt.Pair(t, "outer", Shape.Capsule, new(0.13f, 0.46f, 0.08f), new(0.13f, 0.48f, 0.03f), null, new(0, 0, -10));
            PetArt.Pair(t, "inner", Shape.Capsule, new(0.07f, 0.32f, 0.03f), new(0.13f, 0.47f, -0.02f), Palette.Blush, new(0, 0, -10));
        },
        // Pointed cat ears.
        t =>
        {
            PetArt.Pair(t, "outer", Shape.Cone, new(0.22f, 0.25f, 0.12f), new(0.21f, 0.32f, 0.02f), null, new(0, 0, -22));
            PetArt.Pair(t, "inner", Shape.Cone, new(0.12f, 0.15f, 0.05f), new(0.21f, 0.31f, -0.04f), Palette.Blush, new(0, 0, -22));
        },
        // Floppy puppy ears.
        t => PetArt.Pair(t, "outer", Shape.Capsule, new(0.15f, 0.34f, 0.09f), new(0.36f, 0.06f, 0.02f), null, new(0, 0, 28)),
        // Big round mouse ears.
        t =>
        {
            PetArt.Pair(t, "outer", Shape.Sphere, new(0.32f, 0.32f, 0.06f), new(0.3f, 0.24f, 0.04f), null);
            PetArt.Pair(t, "inner", Shape.Sphere, new(0.2f, 0.2f, 0.03f), new(0.3f, 0.24f, 0.01f), Palette.Blush);
        },
        // Tall fox ears with pale insides.
        t =>
        {
            PetArt.Pair(t, "outer", Shape.Cone, new(0.2f, 0.38f, 0.1f), new(0.19f, 0.38f, 0.02f), null, new(0, 0, -14));
            PetArt.Pair(t, "inner", Shape.Cone, new(0.1f, 0.22f, 0.04f), new(0.19f, 0.35f, -0.03f), Color.white, new(0, 0, -14));
        },
        // Little elf ears pointing sideways.
        t => PetArt.Pair(t, "outer", Shape.Cone, new(0.11f, 0.34f, 0.07f), new(0.42f, 0.04f, 0f), null, new(0, 0, -75)),
        // Bobbing antennae.
        t =>
        {
            PetArt.Pair(t, "stalk", Shape.Cylinder, new(0.025f, 0.3f, 0.025f), new(0.12f, 0.42f, 0f), null, new(0, 0, -15));
            PetArt.Pair(t, "bobble", Shape.Sphere, new(0.11f, 0.11f, 0.11f), new(0.16f, 0.57f, 0f), null, shade: 0.3f);
        },
        // Fluffy tufts.
        t =>
        {
            PetArt.Pair(t, "tuft", Shape.Cone, new(0.12f, 0.2f, 0.12f), new(0.13f, 0.36f, 0f), null, new(0, 0, -10));
            PetArt.Skin(t, "middle", Shape.Cone, new(0.1f, 0.16f, 0.1f), new(0f, 0.38f, 0f));
        },
        // Frilly gills, three a side.
        t =>
        {
            PetArt.Pair(t, "gillTop", Shape.Capsule, new(0.06f, 0.2f, 0.05f), new(0.36f, 0.16f, 0f), null, new(0, 0, -55));
            PetArt.Pair(t, "gillMid", Shape.Capsule, new(0.06f, 0.2f, 0.05f), new(0.4f, 0.04f, 0f), null, new(0, 0, -85));
            PetArt.Pair(t, "gillLow", Shape.Capsule, new(0.06f, 0.18f, 0.05f), new(0.37f, -0.08f, 0f), null, new(0, 0, -115));
        },
    ];

    private static readonly Action<Transform>[] Horns =
    [
        // One unicorn horn.
        t => Horn(t, "horn", Shape.Cone, new(0.1f, 0.32f, 0.1f), new(0f, 0.42f, -0.1f), Ivory, new(-15, 0, 0)),
        // Two little nubs.
        t => HornPair(t, "nub", Shape.Cone, new(0.09f, 0.16f, 0.09f), new(0.13f, 0.34f, 0f), Ivory, new(0, 0, -12)),
        // Curled ram horns.
        t =>
        {
            HornPair(t, "curl", Shape.Capsule, new(0.09f, 0.26f, 0.09f), new(0.28f, 0.24f, 0f), Gold, new(0, 0, -50));
            HornPair(t, "tip", Shape.Sphere, new(0.1f, 0.1f, 0.1f), new(0.38f, 0.16f, -0.02f), Gold);
        },
        // Little antlers.
        t =>
        {
            HornPair(t, "beam", Shape.Cylinder, new(0.04f, 0.3f, 0.04f), new(0.14f, 0.42f, 0f), Gold, new(0, 0, -20));
            HornPair(t, "tine", Shape.Cylinder, new(0.035f, 0.14f, 0.035f), new(0.23f, 0.47f, 0f), Gold, new(0, 0, -60));
        },
        // A sprout with two leaves.
        t =>
        {
            Horn(t, "stem", Shape.Cylinder, new(0.03f, 0.14f, 0.03f), new(0f, 0.38f, 0f), Leaf);
            HornPair(t, "leaf", Shape.Sphere, new(0.15f, 0.05f, 0.08f), new(0.07f, 0.46f, 0f), Leaf, new(0, 0, 25));
        },
        // A star on a stalk.
        t =>
        {
            Horn(t, "stalk", Shape.Cylinder, new(0.03f, 0.16f, 0.03f), new(0f, 0.39f, 0f), Gold);
            Horn(t, "star", Shape.Sphere, new(0.13f, 0.13f, 0.06f), new(0f, 0.5f, 0f), Gold);
        },
        // A crown of three spikes.
        t =>
        {
            HornPair(t, "side", Shape.Cone, new(0.07f, 0.13f, 0.07f), new(0.09f, 0.34f, 0f), Pearl, new(0, 0, -8));
            Horn(t, "middle", Shape.Cone, new(0.08f, 0.16f, 0.08f), new(0f, 0.36f, 0f), Pearl);
        },
        // Swept-back dragon horns.
        t => HornPair(t, "horn", Shape.Cone, new(0.1f, 0.28f, 0.1f), new(0.16f, 0.36f, 0.06f), Ivory, new(-30, 0, -25)),
        // A single bobble antenna.
        t =>
        {
            Horn(t, "stalk", Shape.Cylinder, new(0.025f, 0.22f, 0.025f), new(0f, 0.42f, 0f), Pearl);
            Horn(t, "bobble", Shape.Sphere, new(0.12f, 0.12f, 0.12f), new(0f, 0.55f, 0f), Gold);
        },
        // A flame-like tuft.
        t =>
        {
            Horn(t, "flame", Shape.Cone, new(0.16f, 0.26f, 0.12f), new(0f, 0.4f, 0f), Gold);
            HornPair(t, "lick", Shape.Cone, new(0.09f, 0.16f, 0.08f), new(0.09f, 0.36f, 0f), Gold, new(0, 0, -20));
        },
    ];

    /// <summary>The ear models in table order, each hidden, under <paramref name="anchor"/> (the head centre).</summary>
    public static List<GameObject> BuildEars(Transform anchor) => PetArt.Models(anchor, "ear", Ears, EarCount);

    public static List<GameObject> BuildHorns(Transform anchor) => PetArt.Models(anchor, "angle", Horns, HornCount);

    // Horns keep their own colour, but may take the part colour on later kinds.
    private static void Horn(Transform t, string name, Shape shape, Vector3 size, Vector3 position, Color own, Vector3? euler = null) =>
        PetArt.Ball(t, name, shape, size, position, own, euler).gameObject.AddComponent<SkinPaint>();

    private static void HornPair(Transform t, string name, Shape shape, Vector3 size, Vector3 position, Color own, Vector3? euler = null)
    {
        Vector3 e = euler ?? Vector3.zero;
        Horn(t, name + "L", shape, size, new(-position.x, position.y, position.z), own, new(e.x, -e.y, -e.z));
        Horn(t, name + "R", shape, size, position, own, e);
    }
}
