using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The tent template "互动组件/帐篷": an orange A-frame tent on a round mat, its doorway
/// open between the canvas along the roof edges,,
/// with a pennant on top and a moon lantern at the door that comes down while a pet naps
/// inside. Its second child is the body that taps squeeze.
/// </summary>
internal static class TentModel
{
    public const string Path = "互动组件/帐篷";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Ridge = 1.45f;
    private const float HalfWidth = 1.0f;
    private const float Depth = 1.1f;
    // The tent stands back from its point, so a pet napping in the doorway lies just in front of it.
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2f;

    private static readonly Color Canvas = new(1f, 0.66f, 0.42f);
    private static readonly Color Inside = new(0.55f, 0.36f, 0.3f);

    /// <summary>A zip.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("帐篷", [new Tone(1500f, 3500f, 0.35f, SoundWave.Noise, 0.2f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("帐篷");
        Transform t = root.transform;
        ShapeKit.Shape(t, "垫子", Shape.Cylinder, new Vector3(0f, 0.01f, -0.1f), new Vector3(2.4f, 0.02f, 1.6f), Sand);
        GameObject body = ShapeKit.Part(t, "帐篷身", Vector3.zero);
        Transform b = body.transform;
        ShapeKit.Shape(b, "地布", Shape.Box, new Vector3(0f, 0.03f, Back), new Vector3(HalfWidth * 2f, 0.03f, Depth), Inside);
        ShapeKit.Shape(b, "后墙", Shape.Box, new Vector3(0f, 0.48f, Back - Depth / 2f + 0.02f), new Vector3(1.2f, 0.95f, 0.03f), Inside);
        float slope = MathF.Atan2(Ridge, HalfWidth) * Mathf.Rad2Deg;
        float side = MathF.Sqrt(Ridge * Ridge + HalfWidth * HalfWidth);
        // Inwards from the left roof edge, towards the doorway.
        var inward = new Vector2(Ridge, -HalfWidth) / side;
        foreach (int s in new[] { -1, 1 })
        {
            ShapeKit.Shape(b, "篷布", Shape.Box, new Vector3(s * HalfWidth / 2f, Ridge / 2f, Back), new Vector3(side + 0.06f, 0.05f, Depth), Canvas, new Vector3(0f, 0f, -s * slope));
            // The front is canvas along both roof edges, open in the middle as the doorway.
            var band = new Vector3(s * (HalfWidth / 2f - 0.2f * inward.x), Ridge / 2f + 0.2f * inward.y, Front);
            ShapeKit.Shape(b, "前篷", Shape.Box, band, new Vector3(side, 0.4f, 0.04f), Canvas, new Vector3(0f, 0f, -s * slope));
            ShapeKit.Shape(b, "门帘", Shape.Cone, new Vector3(s * 0.6f, 0.3f, Front + 0.03f), new Vector3(0.34f, 0.6f, 0.06f), Sun);
        }
        ShapeKit.Shape(b, "屋脊", Shape.Cylinder, new Vector3(0f, Ridge, Back), new Vector3(0.07f, Depth + 0.1f, 0.07f), DarkWood, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(b, "旗杆", Shape.Cylinder, new Vector3(0f, Ridge + 0.2f, Back), new Vector3(0.03f, 0.4f, 0.03f), Grey);
        ShapeKit.Shape(b, "旗", Shape.Cone, new Vector3(0.1f, Ridge + 0.34f, Back), new Vector3(0.1f, 0.2f, 0.03f), Pink, new Vector3(0f, 0f, -90f));

        GameObject lantern = ShapeKit.Part(b, "灯", new Vector3(0.1f, Ridge - 0.2f, Front + 0.05f));
        ShapeKit.Shape(lantern.transform, "月", Shape.Sphere, Vector3.zero, new Vector3(0.16f, 0.16f, 0.06f), Gold);
        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("睡觉前", 2f);
        var lower = lantern.AddComponent<MovePose>();
        lower.anim = anim;
        Vector3 rest = lantern.transform.localPosition, low = rest + new Vector3(0f, -0.2f, 0f);
        lower.eulers = [Vector3.zero, Vector3.zero, Vector3.zero, Vector3.zero, Vector3.zero];
        lower.positions = [rest, low, low, low, rest];
        lower.seconds = 0.8f;

        var tent = root.AddComponent<Tabernacle>();
        tent.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(0f, 0.72f, Back), new Vector3(2f, 1.45f, 1.2f));
        return root;
    }
}
