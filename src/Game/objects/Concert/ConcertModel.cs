using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The singing stage template "互动组件/唱歌台": a round pink stage with a star-dotted front, an
/// arch of lights behind it and a microphone on a stand; sparkles and notes rise and the ring of
/// lights turns while the pet sings. It rests at 1.4021, as its template always has.
/// </summary>
internal static class ConcertModel
{
    public const string Path = "互动组件/唱歌台";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Rest = 1.4021f;
    private static readonly Color Stage = new(1f, 0.66f, 0.78f);
    private static readonly Color Curtain = new(0.82f, 0.3f, 0.45f);

    public static GameObject Build()
    {
        Transform model = ItemModel.Root("唱歌台", Rest, out GameObject root);
        ShapeKit.Shape(model, "台", Shape.Cylinder, new Vector3(0f, 0.13f, -0.1f), new Vector3(1.5f, 0.26f, 1.1f), Stage);
        ShapeKit.Shape(model, "台面", Shape.Cylinder, new Vector3(0f, 0.265f, -0.1f), new Vector3(1.4f, 0.02f, 1f), Cream);
        for (int i = 0; i < 7; i++)
        {
            float a = (i - 3) * 0.35f;
            ShapeKit.Shape(model, "星", Shape.Sphere, new Vector3(MathF.Sin(a) * 0.74f, 0.13f, -0.1f + MathF.Cos(a) * 0.54f), new Vector3(0.08f, 0.08f, 0.04f), i % 2 == 0 ? Sun : Color.white);
        }
        // The arch behind the singer, dotted with bulbs.
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(model, "幕", Shape.Capsule, new Vector3(side * 0.7f, 0.85f, -0.55f), new Vector3(0.3f, 1.3f, 0.12f), Curtain);
            ShapeKit.Shape(model, "柱", Shape.Cylinder, new Vector3(side * 0.8f, 0.75f, -0.6f), new Vector3(0.07f, 1.5f, 0.07f), Gold);
        }
        ShapeKit.Shape(model, "拱", Shape.Torus, new Vector3(0f, 1.5f, -0.6f), new Vector3(1.6f, 0.9f, 0.08f), Gold, new Vector3(90f, 0f, 0f));
        Color[] bulbs = [Pink, Sky, Sun, Mint, Lilac];
        for (int i = 0; i < 9; i++)
        {
            float a = MathF.PI * i / 8f;
            ShapeKit.Shape(model, "灯泡", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.8f, 1.5f + MathF.Sin(a) * 0.45f, -0.56f), new Vector3(0.09f, 0.09f, 0.09f), bulbs[i % bulbs.Length]);
        }
        // The microphone stands at the front edge, beside the singer.
        ShapeKit.Shape(model, "话筒架", Shape.Cylinder, new Vector3(0.35f, 0.6f, 0.25f), new Vector3(0.03f, 0.7f, 0.03f), Grey);
        ShapeKit.Shape(model, "话筒", Shape.Capsule, new Vector3(0.35f, 0.98f, 0.25f), new Vector3(0.08f, 0.14f, 0.08f), Ink);

        GameObject effect = ShapeKit.Part(model, "舞台特效", new Vector3(0f, 0.3f, -0.1f));
        Bubbling.Build(effect.transform, "闪光", Vector3.zero, [Sun, Color.white, Pink], 10, 1.6f, 1.1f, 0.12f).SetActive(true);
        GameObject ring = ShapeKit.Part(effect.transform, "灯环", new Vector3(0f, 1.45f, 0f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            ShapeKit.Shape(ring.transform, "光", Shape.Cone, new Vector3(MathF.Cos(a) * 0.45f, 0f, MathF.Sin(a) * 0.3f), new Vector3(0.18f, 0.2f, 0.18f), bulbs[i % bulbs.Length].WithAlpha(0.8f), new Vector3(180f, 0f, 0f));
        }
        ring.AddComponent<Twirl>().speed = 70f;
        effect.SetActive(false);

        root.AddComponent<Animator>();
        var concert = root.AddComponent<Concert>();
        concert.Effect = effect;
        concert.audioSources = [ItemModel.Source(root)];
        concert.audioClips = ObjectSounds.Clips(ObjectSounds.StageSongs);
        ItemModel.Collider(root, new Vector3(0f, 0.5f, -0.2f), new Vector3(1.7f, 1f, 1.2f));
        return root;
    }
}
