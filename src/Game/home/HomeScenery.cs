using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Home;

/// <summary>
/// The island's look: the turning sky, the sea with its waves, the sand and grass island with
/// hills behind, and trees, bushes and flowers in soft rounded shapes. The camera looks from +z,
/// so the beach and the open sea lie towards +z and the hills and far islands towards -z. Nothing here holds game
/// state; the ground and the sea carry the "land" and "sea" colliders that dragged things use.
/// </summary>
public static class HomeScenery
{
    // The island runs the whole camera range and a screen beyond it on each side.
    private const float IslandLeft = -25f;
    private const float IslandRight = 29f;


    private static readonly Color[] Leaves =
    [
        new(0.42f, 0.76f, 0.38f), new(0.5f, 0.83f, 0.41f), new(0.36f, 0.7f, 0.4f), new(0.98f, 0.74f, 0.82f),
    ];

    private static readonly Color[] Petals =
    [
        new(1f, 0.62f, 0.72f), new(1f, 0.86f, 0.36f), new(0.78f, 0.66f, 1f), new(1f, 1f, 1f), new(1f, 0.68f, 0.45f),
    ];

    public static void Build()
    {
        Transform root = new GameObject("场景").transform;
        Sky(root);
        BuildSea(root);
        BuildIsland(root);
        BuildHills(root);
        FarIslands(root);
        BuildGreenery(root);
    }

    /// <summary>The sky picture far off along −z with the sun, and the turning ring of clouds about the origin.</summary>
    internal static void Sky(Transform root)
    {
        // Far behind everything, wide enough for the whole camera run, turned to the camera.
        Transform sky = ShapeKit.Picture(root, "天空背景", Resources.LoadSprite(HomePictures.Sky), new Vector3(2f, 10f, -90f), 1f).transform;
        sky.localScale = new Vector3(160f, 0.4f, 1f);
        sky.localEulerAngles = new Vector3(0f, 180f, 0f);
        ShapeKit.Picture(root, "太阳", Resources.LoadSprite(HomePictures.Sun), new Vector3(-24f, 10.5f, -86f), 12f)
            .transform.localEulerAngles = new Vector3(0f, 180f, 0f);

        // The clouds stand on a ring about the island; the ring is what the sky turns.
        GameObject ring = ShapeKit.Part(root, "天空", new Vector3(0f, 0f, 0f));
        ring.AddComponent<ChangeSkyBox>();
        Sprite? cloud = Resources.LoadSprite(HomePictures.Cloud);
        for (int i = 0; i < 22; i++)
        {
            float angle = i * (360f / 22f) + (i % 3) * 4f;
            float rad = angle * Mathf.Deg2Rad;
            float radius = 62f + (i % 4) * 6f;
            var at = new Vector3(MathF.Sin(rad) * radius, 4.5f + (i * 7 % 5) * 1.4f, MathF.Cos(rad) * radius);
            ShapeKit.Picture(ring.transform, "云", cloud, at, 14f + (i % 3) * 5f, billboard: true);
        }
    }

    private static void BuildSea(Transform root)
    {
        ShapeRenderer sea = ShapeKit.Shape(root, "大海", Shape.Box, new Vector3(2f, -0.6f, -30f), new Vector3(240f, 0.5f, 130f), Sea);
        sea.gameObject.tag = "sea";
        ShapeKit.Box(sea.gameObject, Vector3.zero, new Vector3(240f, 0.5f, 130f));

        // A pale lagoon hugging the shore, and soft swells rocking on the open water.
        for (float x = IslandLeft; x <= IslandRight; x += 6f)
            ShapeKit.Shape(root, "浅水", Shape.Cylinder, new Vector3(x, -0.5f, -1.2f), new Vector3(12.5f, 0.5f, 11.5f), Shallow);
        Foam(root, IslandLeft, 30, 4.1f);
        Swells(root, -34f, 14, -14f);
    }

    /// <summary>Foam lapping at a shore: <paramref name="count"/> bobbing flecks from <paramref name="left"/>, in a band from <paramref name="z"/> to 0.5 beyond it.</summary>
    internal static void Foam(Transform root, float left, int count, float z)
    {
        for (int i = 0; i < count; i++)
        {
            float x = left + i * 1.9f + (i % 2) * 0.6f;
            ShapeRenderer foam = ShapeKit.Shape(root, "浪花", Shape.Sphere, new Vector3(x, -0.33f, z + (i % 3) * 0.25f), new Vector3(1.1f, 0.06f, 0.16f), new Color(0.9f, 0.98f, 1f));
            var bob = foam.gameObject.AddComponent<GentleBob>();
            bob.height = 0.03f;
            bob.period = 2.6f + (i % 4) * 0.35f;
            bob.phase = i * 0.37f;
        }
    }

    /// <summary>Soft swells rocking on the open water, in rows from <paramref name="z"/> out.</summary>
    internal static void Swells(Transform root, float left, int count, float z)
    {
        for (int i = 0; i < count; i++)
        {
            float x = left + i * 5.3f;
            ShapeRenderer swell = ShapeKit.Shape(root, "远浪", Shape.Sphere, new Vector3(x, -0.36f, z - (i % 3) * 6f), new Vector3(2.6f, 0.12f, 0.5f), new Color(0.62f, 0.86f, 0.96f));
            var bob = swell.gameObject.AddComponent<GentleBob>();
            bob.height = 0.06f;
            bob.period = 3.4f;
            bob.phase = i * 0.23f;
        }
    }

    private static void BuildIsland(Transform root)
    {
        // Sand and hills sink into the sea to their middle or below, so their lower halves are never drawn.
        GameObject ground = ShapeKit.Part(root, "小岛", Vector3.zero);
        for (float x = IslandLeft; x <= IslandRight; x += 4.5f)
        {
            float wobble = MathF.Sin(x * 0.7f) * 0.35f;
            ShapeKit.Shape(ground.transform, "湿沙", Shape.Sphere, new Vector3(x, -0.5f, -1.1f - wobble), new Vector3(10.8f, 0.8f, 10f), WetSand).lowerHalfHidden = true;
            ShapeKit.Shape(ground.transform, "沙滩", Shape.Sphere, new Vector3(x, -0.36f, -1.2f - wobble), new Vector3(10f, 0.7f, 9.2f), Sand).lowerHalfHidden = true;
            ShapeKit.Shape(ground.transform, "草地", Shape.Cylinder, new Vector3(x + 0.6f, -0.25f, -1.9f + wobble), new Vector3(8.6f, 0.5f, 7f), Grass);
        }
        // Lighter meadow patches so the grass does not read as one flat colour.
        for (float x = IslandLeft + 2f; x <= IslandRight; x += 3.7f)
            ShapeKit.Shape(ground.transform, "草地亮", Shape.Cylinder, new Vector3(x, -0.245f, -2.4f - MathF.Cos(x) * 0.5f), new Vector3(3.4f, 0.5f, 2.2f), GrassLight);

        // Pebbles and shells along the beach.
        for (int i = 0; i < 26; i++)
        {
            float x = IslandLeft + 1f + i * 2.05f;
            float z = 2.9f - (i * 5 % 7) * 0.07f;
            Color c = i % 5 == 0 ? new Color(1f, 0.78f, 0.8f) : new Color(0.93f, 0.9f, 0.84f);
            ShapeKit.Shape(ground.transform, "石子", Shape.Sphere, new Vector3(x, -0.05f, z), new Vector3(0.16f, 0.08f, 0.12f), c);
        }

        // The walkable top: one flat collider the width of the island.
        ground.tag = "land";
        ShapeKit.Box(ground, new Vector3((IslandLeft + IslandRight) / 2f, -0.25f, -1.2f), new Vector3(IslandRight - IslandLeft + 8f, 0.5f, 9f));
    }

    private static void BuildHills(Transform root)
    {
        // Low green hills behind the island.
        for (int i = 0; i < 16; i++)
        {
            float x = IslandLeft - 1f + i * 3.7f;
            float h = 0.9f + (i * 3 % 4) * 0.25f;
            ShapeKit.Shape(root, "山丘", Shape.Sphere, new Vector3(x, -0.3f, -7.2f - (i % 3) * 0.7f), new Vector3(6.4f, h * 2f, 4f), i % 2 == 0 ? Grass : new Color(0.5f, 0.79f, 0.4f)).lowerHalfHidden = true;
        }
    }

    /// <summary>Pale islands far out on the horizon.</summary>
    internal static void FarIslands(Transform root)
    {
        (float X, float W, float H)[] far = [(-34f, 16f, 3f), (-12f, 10f, 2.2f), (9f, 14f, 3.4f), (30f, 12f, 2.6f)];
        foreach ((float x, float w, float h) in far)
        {
            ShapeKit.Shape(root, "远岛", Shape.Sphere, new Vector3(x, -0.6f, -48f), new Vector3(w, h * 2f, 6f), new Color(0.6f, 0.8f, 0.78f)).lowerHalfHidden = true;
            ShapeKit.Shape(root, "远岛", Shape.Sphere, new Vector3(x + w * 0.3f, -0.6f, -47f), new Vector3(w * 0.5f, h * 1.3f, 4f), new Color(0.56f, 0.77f, 0.74f)).lowerHalfHidden = true;
        }
    }

    private static void BuildGreenery(Transform root)
    {
        GameObject plants = ShapeKit.Part(root, "植物", Vector3.zero);
        int n = 0;
        for (float x = IslandLeft + 1.5f; x <= IslandRight; x += 3.1f, n++)
        {
            // Trees stand behind the play area, keeping the middle free for pets.
            float z = -4.4f - (n % 3) * 0.5f;
            if (n % 4 == 1) PalmTree(plants.transform, new Vector3(x, 0f, z));
            else RoundTree(plants.transform, new Vector3(x, 0f, z), Leaves[n % Leaves.Length], 0.9f + (n % 3) * 0.15f);
            Bush(plants.transform, new Vector3(x + 1.5f, 0f, -3.6f - (n % 2) * 0.4f), Leaves[(n + 1) % 3]);
        }
        int f = 0;
        for (float x = IslandLeft + 0.7f; x <= IslandRight; x += 1.7f, f++)
        {
            // Front-row flowers keep clear of the egg places, so none hides a countdown.
            bool front = f % 3 == 0 && MathF.Abs(x - 0.4f) > 5f;
            float z = front ? 1.95f : -3.1f - (f % 4) * 0.2f;
            Flower(plants.transform, new Vector3(x + (f % 2) * 0.3f, 0f, z), Petals[f % Petals.Length]);
        }
    }

    internal static void RoundTree(Transform parent, Vector3 at, Color leaves, float size)
    {
        GameObject tree = ShapeKit.Part(parent, "树", at);
        ShapeKit.Shape(tree.transform, "树干", Shape.Capsule, new Vector3(0f, 0.7f * size, 0f), new Vector3(0.28f, 1.5f * size, 0.28f), Trunk);
        ShapeKit.Shape(tree.transform, "树冠", Shape.Sphere, new Vector3(0f, 1.75f * size, 0f), new Vector3(1.6f, 1.45f, 1.5f) * size, leaves);
        ShapeKit.Shape(tree.transform, "树冠", Shape.Sphere, new Vector3(-0.55f * size, 1.45f * size, 0.1f), new Vector3(1f, 0.9f, 1f) * size, ShapeKit.Shade(leaves, 0.92f));
        ShapeKit.Shape(tree.transform, "树冠", Shape.Sphere, new Vector3(0.55f * size, 1.5f * size, 0.15f), new Vector3(1.05f, 0.95f, 1f) * size, leaves);
        if (leaves.r < 0.9f)
            for (int i = 0; i < 3; i++)
                ShapeKit.Shape(tree.transform, "果子", Shape.Sphere, new Vector3((i - 1) * 0.45f * size, (1.35f + i % 2 * 0.5f) * size, 0.72f * size), new Vector3(0.17f, 0.17f, 0.17f), new Color(1f, 0.45f, 0.42f));
    }

    internal static void PalmTree(Transform parent, Vector3 at)
    {
        GameObject palm = ShapeKit.Part(parent, "椰子树", at);
        for (int i = 0; i < 6; i++)
            ShapeKit.Shape(palm.transform, "树干", Shape.Cylinder, new Vector3(i * 0.06f, 0.2f + i * 0.4f, 0f), new Vector3(0.3f - i * 0.02f, 0.42f, 0.3f - i * 0.02f), i % 2 == 0 ? Trunk : new Color(0.7f, 0.52f, 0.36f), new Vector3(0f, 0f, -4f));
        var top = new Vector3(0.35f, 2.55f, 0f);
        for (int i = 0; i < 6; i++)
        {
            float yaw = i * 60f;
            Vector3 dir = Quaternion.Euler(0f, yaw, 0f) * new Vector3(0.75f, -0.12f, 0f);
            ShapeKit.Shape(palm.transform, "叶子", Shape.Sphere, top + dir, new Vector3(1.6f, 0.14f, 0.5f), new Color(0.36f, 0.74f, 0.36f), new Vector3(0f, yaw, -12f));
        }
        ShapeKit.Shape(palm.transform, "椰子", Shape.Sphere, top + new Vector3(0.1f, -0.2f, 0.2f), new Vector3(0.26f, 0.26f, 0.26f), new Color(0.55f, 0.38f, 0.25f));
        ShapeKit.Shape(palm.transform, "椰子", Shape.Sphere, top + new Vector3(-0.15f, -0.22f, 0.1f), new Vector3(0.26f, 0.26f, 0.26f), new Color(0.55f, 0.38f, 0.25f));
    }

    internal static void Bush(Transform parent, Vector3 at, Color c)
    {
        GameObject bush = ShapeKit.Part(parent, "灌木", at);
        ShapeKit.Shape(bush.transform, "叶", Shape.Sphere, new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.7f, 0.7f), c);
        ShapeKit.Shape(bush.transform, "叶", Shape.Sphere, new Vector3(-0.42f, 0.22f, -0.05f), new Vector3(0.6f, 0.5f, 0.55f), c);
        ShapeKit.Shape(bush.transform, "叶", Shape.Sphere, new Vector3(0.42f, 0.22f, -0.05f), new Vector3(0.62f, 0.52f, 0.55f), c);
        ShapeKit.Shape(bush.transform, "花", Shape.Sphere, new Vector3(0.15f, 0.55f, 0.25f), new Vector3(0.14f, 0.14f, 0.14f), new Color(1f, 0.9f, 0.95f));
    }

    internal static void Flower(Transform parent, Vector3 at, Color petal)
    {
        GameObject flower = ShapeKit.Part(parent, "花", at);
        ShapeKit.Shape(flower.transform, "茎", Shape.Cylinder, new Vector3(0f, 0.14f, 0f), new Vector3(0.035f, 0.28f, 0.035f), new Color(0.35f, 0.66f, 0.3f));
        for (int i = 0; i < 5; i++)
        {
            Vector3 d = Quaternion.Euler(0f, 0f, i * 72f) * new Vector3(0f, 0.075f, 0f);
            ShapeKit.Shape(flower.transform, "花瓣", Shape.Sphere, new Vector3(d.x, 0.32f + d.y, 0.01f), new Vector3(0.1f, 0.1f, 0.04f), petal);
        }
        ShapeKit.Shape(flower.transform, "花心", Shape.Sphere, new Vector3(0f, 0.32f, 0.03f), new Vector3(0.07f, 0.07f, 0.05f), new Color(1f, 0.85f, 0.3f));
    }
}
