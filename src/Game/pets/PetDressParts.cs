/*
 * Builds hats, glasses and back bags from simple shapes, as child nodes of a head or body
 * transform. Each kind has a table of builder functions, and an entry's index picks both the
 * design, wrapping round at the table's end, and the accent colour. The list builders make a fixed
 * number of entries and hide them, while Model makes a single entry and leaves it shown. Both go
 * through Build, so a gift on display matches the entry of the same number in the list.
 */
namespace Elfling.Game.Pets;

/// <summary>
/// Dress-up models: hats and glasses around the head centre (face towards −z), back bags around
/// the body centre (back towards +z). Each design comes in several colours, so a long list of
/// dress items still shows a distinct model for each.
/// </summary>
public static class PetDressParts
{
    /// <summary>
    /// These counts are list lengths, not numbers of designs. There are ten hat designs but eight
    /// each for glasses and bags, so entries 9 and 10 of those two lists reuse the first two
    /// designs in other colours.
    /// </summary>
    public const int HatCount = 10;
    public const int GlassCount = 10;
    public const int BagCount = 10;

    /// <summary>
    /// Accent steps through these in order and skips two more on each pass through the designs.
    /// Glasses index 0 gives 0, cherry; index 8 is the same design on the second pass and gives (8
    /// + 2) % 6 = 4, grape. Reordering or resizing this table recolours existing entries.
    /// </summary>
    private static readonly Color[] Accents =
    [
        new(0.96f, 0.42f, 0.46f), // cherry
        new(0.42f, 0.64f, 0.98f), // cornflower
        new(1f, 0.8f, 0.3f), // honey
        new(0.46f, 0.8f, 0.5f), // leaf
        new(0.7f, 0.5f, 0.92f), // grape
        new(1f, 0.6f, 0.32f), // orange
    ];

    /// <summary>
    /// Position in the table is the design's number, so inserting or removing one in the middle
    /// changes the model behind later entries. A change of length also moves the point where
    /// designs repeat and colours shift. Offsets are measured from the anchor, because the part
    /// node sits at its origin.
    /// </summary>
    private static readonly Action<Transform, Color>[] Hats =
    [
        // Party cone with a pom-pom.
        (t, c) =>
        {
            PetArt.Ball(t, "cone", Shape.Cone, new(0.3f, 0.36f, 0.3f), new(0.02f, 0.44f, 0f), c, new(0, 0, -8));
            PetArt.Ball(t, "pom", Shape.Sphere, new(0.1f, 0.1f, 0.1f), new(0.05f, 0.63f, 0f), Color.white);
        },
        // Top hat.
        (t, c) =>
        {
            PetArt.Ball(t, "brim", Shape.Cylinder, new(0.44f, 0.03f, 0.44f), new(0f, 0.3f, 0f), c);
            PetArt.Ball(t, "crown", Shape.Cylinder, new(0.28f, 0.28f, 0.28f), new(0f, 0.44f, 0f), c);
            // Slightly wider than the crown, 0.29 against 0.28, so the band shows outside it
            // instead of being buried.
            PetArt.Ball(t, "band", Shape.Cylinder, new(0.29f, 0.05f, 0.29f), new(0f, 0.34f, 0f), Color.white);
        },
        // Woolly beanie.
        (t, c) =>
        {
            PetArt.Ball(t, "cap", Shape.Sphere, new(0.62f, 0.4f, 0.62f), new(0f, 0.2f, 0.02f), c);
            // Wider than the 0.62 cap so that it stands out as a turned-up edge, in the accent
            // mixed half with white.
            PetArt.Ball(t, "rim", Shape.Cylinder, new(0.64f, 0.08f, 0.64f), new(0f, 0.12f, 0.02f), Color.Lerp(c, Color.white, 0.5f));
            PetArt.Ball(t, "pom", Shape.Sphere, new(0.14f, 0.14f, 0.14f), new(0f, 0.42f, 0.02f), Color.white);
        },
        // Little crown.
        (t, c) =>
        {
            PetArt.Ball(t, "ring", Shape.Cylinder, new(0.3f, 0.08f, 0.3f), new(0f, 0.33f, 0f), new Color(1f, 0.84f, 0.3f));
            // Five points, 72 degrees apart. Sine gives x and minus cosine gives z, so angle 0
            // lands at the front, z −0.13, above the gem.
            foreach (int a in new[] { 0, 72, 144, 216, 288 })
            {
                float r = a * MathF.PI / 180f;
                PetArt.Ball(t, "point" + a, Shape.Cone, new(0.07f, 0.1f, 0.07f), new(0.13f * MathF.Sin(r), 0.41f, -0.13f * MathF.Cos(r)), new Color(1f, 0.84f, 0.3f));
            }
            // The ring's radius is 0.15, so a gem centred at z −0.15 is half sunk into its front.
            // It is the only part here that takes the accent; the gold stays fixed.
            PetArt.Ball(t, "gem", Shape.Sphere, new(0.06f, 0.06f, 0.04f), new(0f, 0.34f, -0.15f), c);
        },
        // Baseball cap.
        (t, c) =>
        {
            PetArt.Ball(t, "cap", Shape.Sphere, new(0.6f, 0.32f, 0.6f), new(0f, 0.22f, 0.02f), c);
            // The cap's front edge is near z −0.28; the peak runs from −0.43 to −0.17, so it
            // overlaps the cap and leaves no gap.
            PetArt.Ball(t, "peak", Shape.Cylinder, new(0.34f, 0.03f, 0.26f), new(0f, 0.18f, -0.3f), c);
        },
        // Flower crown.
        (t, c) =>
        {
            // An arc across the front only, not a full ring. The middle flower is at y 0.28, z
            // −0.22; those at 60 degrees either side drop to y 0.26 and z −0.11. The middle one is
            // white, the others take the accent.
            foreach (int a in new[] { -60, -30, 0, 30, 60 })
            {
                float r = a * MathF.PI / 180f;
                PetArt.Ball(t, "flower" + a, Shape.Sphere, new(0.1f, 0.1f, 0.06f), new(0.28f * MathF.Sin(r), 0.24f + 0.04f * MathF.Cos(r), -0.22f * MathF.Cos(r)), a == 0 ? Color.white : c);
            }
        },
        // A big bow.
        (t, c) =>
        {
            PetArt.Pair(t, "loop", Shape.Sphere, new(0.2f, 0.14f, 0.08f), new(0.12f, 0.34f, -0.04f), c, new(0, 0, 20));
            PetArt.Ball(t, "knot", Shape.Sphere, new(0.08f, 0.08f, 0.08f), new(0f, 0.33f, -0.06f), c);
        },
        // Witch hat.
        (t, c) =>
        {
            PetArt.Ball(t, "brim", Shape.Cylinder, new(0.6f, 0.03f, 0.6f), new(0f, 0.28f, 0f), c);
            // Tilted 12 degrees about x and set 0.03 back from the brim's centre.
            PetArt.Ball(t, "cone", Shape.Cone, new(0.34f, 0.42f, 0.34f), new(0f, 0.5f, 0.03f), c, new(12, 0, 0));
        },
        // Chef hat.
        (t, c) =>
        {
            PetArt.Ball(t, "band", Shape.Cylinder, new(0.34f, 0.12f, 0.34f), new(0f, 0.33f, 0f), Color.white);
            PetArt.Ball(t, "puff", Shape.Sphere, new(0.42f, 0.26f, 0.42f), new(0f, 0.48f, 0f), Color.white);
            PetArt.Ball(t, "dot", Shape.Sphere, new(0.06f, 0.06f, 0.03f), new(0f, 0.33f, -0.17f), c);
        },
        // Sun hat with a ribbon.
        (t, c) =>
        {
            PetArt.Ball(t, "brim", Shape.Cylinder, new(0.72f, 0.03f, 0.72f), new(0f, 0.24f, 0f), new Color(1f, 0.92f, 0.7f));
            PetArt.Ball(t, "crown", Shape.Sphere, new(0.4f, 0.24f, 0.4f), new(0f, 0.3f, 0f), new Color(1f, 0.92f, 0.7f));
            PetArt.Ball(t, "ribbon", Shape.Cylinder, new(0.4f, 0.05f, 0.4f), new(0f, 0.28f, 0f), c);
        },
    ];

    private static readonly Action<Transform, Color>[] Glasses =
    [
        // Round glasses.
        (t, c) => Frames(t, c, Shape.Torus, new(0.16f, 0.16f, 0.04f)),
        // Square glasses.
        (t, c) => Frames(t, c, Shape.Box, new(0.17f, 0.13f, 0.02f)),
        // Dark sunglasses.
        (t, c) =>
        {
            // The lenses keep their dark, slightly see-through colour in every entry; only the
            // bridge shows the accent.
            PetArt.Pair(t, "lens", Shape.Sphere, new(0.17f, 0.13f, 0.03f), new(0.14f, 0.04f, -0.34f), new Color(0.2f, 0.2f, 0.28f, 0.9f));
            PetArt.Ball(t, "bridge", Shape.Box, new(0.1f, 0.02f, 0.02f), new(0f, 0.07f, -0.35f), c);
        },
        // Heart glasses.
        (t, c) =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                // Two balls 0.04 either side of the lens centre make the top of the heart; for
                // side 1 they sit at x 0.10 and 0.18.
                foreach (int lobe in new[] { -1, 1 })
                    PetArt.Ball(t, $"lobe{side}{lobe}", Shape.Sphere, new(0.08f, 0.08f, 0.03f), new(0.14f * side + 0.04f * lobe, 0.06f, -0.345f), c);
                // The half turn about x points the cone down, to form the heart's tip.
                PetArt.Ball(t, "point" + side, Shape.Cone, new(0.15f, 0.1f, 0.03f), new(0.14f * side, 0.02f, -0.345f), c, new(180, 0, 0));
            }
            PetArt.Ball(t, "bridge", Shape.Box, new(0.06f, 0.02f, 0.02f), new(0f, 0.06f, -0.35f), c);
        },
        // Star glasses.
        (t, c) =>
        {
            // Each star is five cones around a lens centre. Angle 0 points straight up, and the
            // roll of −a turns each cone to face outwards along its own offset: at 72 degrees the
            // offset is about (0.048, 0.015) and the cone leans the same way.
            foreach (int side in new[] { -1, 1 })
                foreach (int a in new[] { 0, 72, 144, 216, 288 })
                {
                    float r = a * MathF.PI / 180f;
                    PetArt.Ball(t, $"ray{side}{a}", Shape.Cone, new(0.06f, 0.09f, 0.02f), new(0.14f * side + 0.05f * MathF.Sin(r), 0.04f + 0.05f * MathF.Cos(r), -0.345f), c, new(0, 0, -a));
                }
        },
        // A monocle.
        (t, c) =>
        {
            // One lens only, on the +x side, with the same quarter turn that Frames gives its
            // torus rims.
            PetArt.Ball(t, "ring", Shape.Torus, new(0.18f, 0.18f, 0.04f), new(0.14f, 0.04f, -0.34f), c, new(90, 0, 0));
            PetArt.Ball(t, "chain", Shape.Cylinder, new(0.01f, 0.2f, 0.01f), new(0.22f, -0.08f, -0.32f), c, new(0, 0, 20));
        },
        // Ski goggles.
        (t, c) =>
        {
            // A flat disc around the head centre, with a radius of 0.35. The visor reaches z
            // −0.36, so it stays just in front of the strap.
            PetArt.Ball(t, "strap", Shape.Cylinder, new(0.7f, 0.06f, 0.7f), new(0f, 0.05f, 0f), c);
            PetArt.Ball(t, "visor", Shape.Sphere, new(0.4f, 0.15f, 0.06f), new(0f, 0.05f, -0.33f), new Color(0.7f, 0.9f, 1f, 0.85f));
        },
        // Swirly party glasses.
        (t, c) =>
        {
            Frames(t, c, Shape.Torus, new(0.2f, 0.2f, 0.05f));
            // Set 0.01 further forward than the rims and centred on the same points, so the white
            // rings sit inside the larger ones.
            PetArt.Pair(t, "swirl", Shape.Torus, new(0.09f, 0.09f, 0.03f), new(0.14f, 0.04f, -0.35f), Color.white, new(90, 0, 0));
        },
    ];

    /// <summary>
    /// As with the hats, table order sets the numbering. Here the offsets are from the body centre,
    /// and +z is away from the back.
    /// </summary>
    private static readonly Action<Transform, Color>[] Bags =
    [
        // School backpack.
        (t, c) =>
        {
            PetArt.Ball(t, "pack", Shape.Capsule, new(0.34f, 0.36f, 0.16f), new(0f, 0.04f, 0.33f), c);
            // The pack's outer face is at z 0.41, so the pocket centred there is half sunk and
            // sticks out by 0.03.
            PetArt.Ball(t, "pocket", Shape.Box, new(0.2f, 0.12f, 0.06f), new(0f, -0.04f, 0.41f), Color.Lerp(c, Color.white, 0.4f));
        },
        // A round satchel.
        (t, c) => PetArt.Ball(t, "bag", Shape.Sphere, new(0.3f, 0.3f, 0.14f), new(0f, 0f, 0.33f), c),
        // A turtle shell.
        (t, c) =>
        {
            PetArt.Ball(t, "shell", Shape.Sphere, new(0.5f, 0.44f, 0.2f), new(0f, 0.02f, 0.3f), new Color(0.5f, 0.78f, 0.45f));
            // Centred on the shell's outermost point, z 0.4, so half of it shows. The shell stays
            // green and only this spot takes the accent.
            PetArt.Ball(t, "spot", Shape.Sphere, new(0.16f, 0.16f, 0.06f), new(0f, 0.04f, 0.4f), c);
        },
        // A teddy bear riding along.
        (t, c) =>
        {
            PetArt.Ball(t, "teddy", Shape.Sphere, new(0.22f, 0.24f, 0.18f), new(0f, 0f, 0.36f), c);
            PetArt.Ball(t, "head", Shape.Sphere, new(0.18f, 0.18f, 0.16f), new(0f, 0.2f, 0.36f), c);
            PetArt.Pair(t, "ear", Shape.Sphere, new(0.07f, 0.07f, 0.04f), new(0.07f, 0.29f, 0.36f), c);
        },
        // A little jet pack.
        (t, c) =>
        {
            PetArt.Pair(t, "tank", Shape.Capsule, new(0.12f, 0.34f, 0.12f), new(0.08f, 0.02f, 0.34f), c);
            // Turned over to point down; its top at −0.14 overlaps the tank's bottom at −0.15, so
            // the two join.
            PetArt.Pair(t, "flame", Shape.Cone, new(0.08f, 0.12f, 0.08f), new(0.08f, -0.2f, 0.34f), new Color(1f, 0.7f, 0.3f), new(180, 0, 0));
        },
        // A fairy bag with a star.
        (t, c) =>
        {
            PetArt.Ball(t, "bag", Shape.Box, new(0.28f, 0.24f, 0.12f), new(0f, 0f, 0.33f), c);
            PetArt.Ball(t, "star", Shape.Sphere, new(0.1f, 0.1f, 0.04f), new(0f, 0.02f, 0.4f), new Color(1f, 0.88f, 0.35f));
        },
        // A balloon on a string.
        (t, c) =>
        {
            PetArt.Ball(t, "string", Shape.Cylinder, new(0.01f, 0.5f, 0.01f), new(0.1f, 0.3f, 0.32f), Color.white);
            // The string ends at y 0.55 and the balloon starts at 0.52, which tucks the end
            // inside.
            PetArt.Ball(t, "balloon", Shape.Sphere, new(0.24f, 0.28f, 0.24f), new(0.1f, 0.66f, 0.32f), c);
        },
        // A snail shell.
        (t, c) =>
        {
            PetArt.Ball(t, "shell", Shape.Torus, new(0.36f, 0.36f, 0.16f), new(0f, 0.04f, 0.34f), c, new(90, 90, 0));
            PetArt.Ball(t, "core", Shape.Sphere, new(0.16f, 0.16f, 0.14f), new(0f, 0.04f, 0.34f), Color.Lerp(c, Color.white, 0.5f));
        },
    ];

    /// <summary>
    /// The transform must have its origin at the head centre. The list comes back in entry order
    /// with each hat hidden, so hat number n is at n − 1.
    /// </summary>
    public static List<GameObject> BuildHats(Transform head) => Models(head, DressKind.Hat, HatCount);

    public static List<GameObject> BuildGlasses(Transform head) => Models(head, DressKind.Glasses, GlassCount);

    public static List<GameObject> BuildBags(Transform body) => Models(body, DressKind.Bag, BagCount);

    /// <summary>Entry <paramref name="range"/> (1-based) of a dress-up list on its own, shown, for a gift on display.</summary>
    public static GameObject Model(Transform anchor, DressKind kind, int range)
    {
        // A range of 0 or below gives the first entry. There is no upper limit: a range past the
        // list's count still builds, because Build wraps the design index.
        GameObject part = Build(anchor, kind, Math.Max(0, range - 1));
        part.SetActive(true);
        return part;
    }

    /// <summary>How many designs a dress-up list goes through before it repeats them in new colours.</summary>
    public static int Designs(DressKind kind) => DesignsOf(kind).Length;

    /// <summary>The colour of entry <paramref name="index"/> (0-based) of a list: each pass through the designs shifts the colours, so repeats look new.</summary>
    public static Color Accent(DressKind kind, int index) => Accents[(index + 2 * (index / Designs(kind))) % Accents.Length];

    /// <summary>
    /// Any kind other than glasses or bag falls back to hats. Build names its nodes by the same
    /// rule, so a new kind needs a case in both.
    /// </summary>
    private static Action<Transform, Color>[] DesignsOf(DressKind kind) => kind switch
    {
        DressKind.Glasses => Glasses,
        DressKind.Bag => Bags,
        _ => Hats,
    };

    /// <summary>
    /// Builds the whole list up front, hidden, so that dressing a pet only has to switch on the
    /// chosen entry. The count may exceed the number of designs.
    /// </summary>
    private static List<GameObject> Models(Transform anchor, DressKind kind, int count)
    {
        var parts = new List<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            GameObject part = Build(anchor, kind, i);
            part.SetActive(false);
            parts.Add(part);
        }
        return parts;
    }

    /// <summary>
    /// Index is 0-based and must not be negative, as it is used in a remainder to index the table.
    /// Glasses index 8, for example, becomes the node "glass9" with design 8 % 8 = 0, round
    /// glasses, in grape. Hiding or showing the result is left to the caller.
    /// </summary>
    private static GameObject Build(Transform anchor, DressKind kind, int index)
    {
        string name = kind switch { DressKind.Glasses => "glass", DressKind.Bag => "bag", _ => "hat" };
        GameObject part = PetArt.Node(anchor, name + (index + 1), Vector3.zero);
        Action<Transform, Color>[] designs = DesignsOf(kind);
        // The design uses the wrapped index but the accent takes the full one; passing the wrapped
        // index would give repeats the same colour as the first pass.
        designs[index % designs.Length](part.transform, Accent(kind, index));
        return part;
    }

    /// <summary>
    /// Shared by the round, square and swirly glasses, which differ in rim shape and size. The
    /// bridge is fixed, so it does not adapt to a new rim size.
    /// </summary>
    private static void Frames(Transform t, Color c, Shape shape, Vector3 size)
    {
        // A torus needs a quarter turn about x to face forwards as a rim; other shapes are placed
        // without a turn.
        PetArt.Pair(t, "rim", shape, size, new(0.14f, 0.04f, -0.34f), c, shape == Shape.Torus ? new(90, 0, 0) : null);
        PetArt.Ball(t, "bridge", Shape.Box, new(0.1f, 0.02f, 0.02f), new(0f, 0.06f, -0.35f), c);
    }
}
