namespace Elfling.Game.Pets;

/// <summary>
/// Tail and wing models, built around the centre of a round body about 0.6 wide whose back is
/// towards +z. Tails are skin-painted with the part colour; wings keep their own colours.
/// </summary>
internal static class PetBodyParts
{
    public const int TailCount = 12;
    public const int WingCount = 10;
    // Painted wings stay pale, so they still read as wings against the body.
    private const float WingTint = 0.45f;

    private static readonly Color Feather = new(1f, 1f, 1f);
    private static readonly Color Membrane = new(0.72f, 0.62f, 0.86f);
    private static readonly Color Glass = new(0.86f, 0.96f, 1f, 0.75f);
    private static readonly Color Petal = new(1f, 0.78f, 0.9f);
    private static readonly Color Sun = new(1f, 0.88f, 0.5f);

    private static readonly Action<Transform>[] Tails =
    [
        // A pom-pom.
        t => PetArt.Skin(t, "puff", Shape.Sphere, new(0.2f, 0.2f, 0.2f), new(0f, -0.09f, 0.3f)),
        // A cat tail curving up.
        t =>
        {
            PetArt.Skin(t, "base", Shape.Capsule, new(0.08f, 0.3f, 0.08f), new(0.06f, -0.05f, 0.36f), 0f, new(-55, 0, -20));
            PetArt.Skin(t, "tip", Shape.Capsule, new(0.08f, 0.26f, 0.08f), new(0.13f, 0.14f, 0.46f), 0f, new(-10, 0, -25));
        },
        // A bushy fox tail with a white tip.
        t =>
        {
            PetArt.Skin(t, "brush", Shape.Sphere, new(0.22f, 0.46f, 0.22f), new(0.12f, 0.06f, 0.36f), 0f, new(-30, 0, -20));
            PetArt.Ball(t, "tip", Shape.Sphere, new(0.15f, 0.15f, 0.15f), new(0.2f, 0.26f, 0.44f), Color.white);
        },
        // A lizard tail.
        t => PetArt.Skin(t, "tail", Shape.Cone, new(0.16f, 0.44f, 0.12f), new(0f, -0.2f, 0.46f), 0f, new(95, 0, 0)),
        // A curly tail of shrinking beads.
        t =>
        {
            PetArt.Skin(t, "bead1", Shape.Sphere, new(0.12f, 0.12f, 0.12f), new(0f, -0.1f, 0.32f));
            PetArt.Skin(t, "bead2", Shape.Sphere, new(0.1f, 0.1f, 0.1f), new(0.06f, -0.02f, 0.4f));
            PetArt.Skin(t, "bead3", Shape.Sphere, new(0.08f, 0.08f, 0.08f), new(0.02f, 0.06f, 0.42f));
        },
        // A thin tail with a heart at the end.
        t =>
        {
            PetArt.Skin(t, "string", Shape.Capsule, new(0.06f, 0.3f, 0.06f), new(0f, -0.02f, 0.38f), 0f, new(-60, 0, 0));
            PetArt.Pair(t, "heart", Shape.Sphere, new(0.1f, 0.1f, 0.07f), new(0.035f, 0.13f, 0.46f), Palette.Blush);
            PetArt.Ball(t, "point", Shape.Cone, new(0.13f, 0.1f, 0.07f), new(0f, 0.08f, 0.46f), Palette.Blush, new(180, 0, 0));
        },
        // A fish fin.
        t => PetArt.Skin(t, "fin", Shape.Sphere, new(0.04f, 0.28f, 0.32f), new(0f, -0.02f, 0.4f), 0f, new(30, 0, 0)),
        // Two feathers.
        t => PetArt.Pair(t, "feather", Shape.Sphere, new(0.07f, 0.34f, 0.12f), new(0.06f, 0.08f, 0.36f), null, new(40, 0, -15)),
        // A big round bunny puff.
        t => PetArt.Skin(t, "puff", Shape.Sphere, new(0.28f, 0.24f, 0.22f), new(0f, -0.08f, 0.3f), 0.35f),
        // A dragon tail with a spade tip.
        t =>
        {
            PetArt.Skin(t, "tail", Shape.Capsule, new(0.08f, 0.34f, 0.08f), new(0f, -0.18f, 0.42f), 0f, new(80, 0, 0));
            PetArt.Skin(t, "spade", Shape.Cone, new(0.16f, 0.14f, 0.05f), new(0f, -0.2f, 0.62f), -0.15f, new(90, 0, 0));
        },
    ];

    private static readonly Action<Transform>[] Wings =
    [
        // Feathered angel wings.
        t =>
        {
            PetArt.Pair(t, "wing", Shape.Sphere, new(0.38f, 0.22f, 0.06f), new(0.3f, 0.16f, 0.26f), Feather, new(0, -30, 20));
            PetArt.Pair(t, "tip", Shape.Sphere, new(0.24f, 0.14f, 0.05f), new(0.44f, 0.26f, 0.3f), Feather, new(0, -30, 40));
        },
        // Bat wings.
        t => PetArt.Pair(t, "wing", Shape.Cone, new(0.36f, 0.3f, 0.04f), new(0.32f, 0.16f, 0.26f), Membrane, new(0, -25, -70)),
        // Butterfly wings.
        t =>
        {
            PetArt.Pair(t, "upper", Shape.Sphere, new(0.32f, 0.32f, 0.04f), new(0.24f, 0.3f, 0.3f), Petal, new(0, -25, 0));
            PetArt.Pair(t, "lower", Shape.Sphere, new(0.22f, 0.22f, 0.04f), new(0.2f, 0.06f, 0.3f), Sun, new(0, -25, 0));
        },
        // Clear bee wings.
        t => PetArt.Pair(t, "wing", Shape.Sphere, new(0.2f, 0.3f, 0.02f), new(0.16f, 0.3f, 0.3f), Glass, new(0, -20, -25)),
        // Little dragon wings.
        t =>
        {
            PetArt.Pair(t, "arm", Shape.Capsule, new(0.05f, 0.32f, 0.05f), new(0.26f, 0.22f, 0.26f), Membrane, new(0, -20, -55));
            PetArt.Pair(t, "web", Shape.Cone, new(0.26f, 0.26f, 0.03f), new(0.3f, 0.12f, 0.28f), Petal, new(0, -20, -150));
        },
        // Long fairy wings.
        t =>
        {
            PetArt.Pair(t, "upper", Shape.Capsule, new(0.12f, 0.4f, 0.02f), new(0.2f, 0.34f, 0.3f), Glass, new(0, -20, -35));
            PetArt.Pair(t, "lower", Shape.Capsule, new(0.09f, 0.26f, 0.02f), new(0.18f, 0.06f, 0.3f), Glass, new(0, -20, -120));
        },
        // Round sunny wings.
        t => PetArt.Pair(t, "wing", Shape.Sphere, new(0.3f, 0.26f, 0.05f), new(0.28f, 0.2f, 0.26f), Sun, new(0, -30, 15)),
    ];

    public static List<GameObject> BuildTails(Transform anchor) => PetArt.Models(anchor, "tail", Tails, TailCount);

    /// <summary>Wings keep their own colours on the island; a model that colours them (the loading screen's) tints them lightly.</summary>
    public static List<GameObject> BuildWings(Transform anchor)
    {
        List<GameObject> wings = PetArt.Models(anchor, "wing", Wings, WingCount);
        foreach (GameObject wing in wings)
            foreach (ShapeRenderer shape in wing.GetComponentsInChildren<ShapeRenderer>(true))
                if (!shape.GetComponent<SkinPaint>()) shape.gameObject.AddComponent<SkinPaint>().shade = WingTint;
        return wings;
    }
}
