namespace Elfling.Game.Pets;

/// <summary>The pets' effect templates: small bursts of coloured balls that fly out and fade.</summary>
internal static class PetEffects
{
    private static readonly Color[] Rainbow =
    [
        new(1f, 0.55f, 0.62f), new(1f, 0.78f, 0.4f), new(1f, 0.95f, 0.5f),
        new(0.6f, 0.9f, 0.55f), new(0.55f, 0.8f, 1f), new(0.78f, 0.62f, 1f),
    ];

    /// <summary>"other/蛋碎奶瓶特效": the pop of a tap on an egg or a hatching.</summary>
    public static GameObject EggClick()
    {
        var root = new GameObject("蛋碎奶瓶特效");
        Burst(root.transform, "shell", 10, [new Color(1f, 0.98f, 0.9f), new Color(1f, 0.9f, 0.55f), new Color(1f, 0.75f, 0.82f)], 0.55f, 0.9f)
            .transform.localPosition = new Vector3(0f, 0.45f, -0.3f);
        return root;
    }

    /// <summary>"other/长大": a big rainbow burst as a baby grows up.</summary>
    public static GameObject GrowUp()
    {
        var root = new GameObject("长大");
        GameObject burst = Burst(root.transform, "sparkles", 22, Rainbow, 1.3f, 1.4f);
        burst.transform.localPosition = new Vector3(0f, 0.5f, 0f);
        burst.GetComponent<BurstEffect>()!.pieceSize = 0.2f;
        return root;
    }

    /// <summary>
    /// A burst node whose <paramref name="count"/> pieces start on a ring of directions that leans
    /// upwards and towards the camera, coloured in turn from <paramref name="colours"/>.
    /// </summary>
    public static GameObject Burst(Transform parent, string name, int count, Color[] colours, float reach, float life)
    {
        GameObject node = PetArt.Node(parent, name, Vector3.zero);
        for (int i = 0; i < count; i++)
        {
            float a = i * 2f * MathF.PI / count;
            var dir = new Vector3(MathF.Cos(a), 0.6f + 0.5f * MathF.Sin(a), -0.4f);
            Shape shape = i % 3 == 2 ? Shape.Box : Shape.Sphere;
            PetArt.Ball(node.transform, "piece" + i, shape, Vector3.one, dir.normalized * 0.01f, colours[i % colours.Length], new(0, 0, i * 37));
        }
        BurstEffect burst = node.AddComponent<BurstEffect>();
        burst.reach = reach;
        burst.life = life;
        return node;
    }
}
