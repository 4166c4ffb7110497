using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The slide template "互动组件/滑滑梯": a ladder up to a little platform at the −x end and a
/// sunny yellow chute with pink rails running down towards +x, on a patch of grass. The carry
/// point rides the chute from the platform to the foot.
/// </summary>
internal static class SlideModel
{
    public const string Path = "互动组件/滑滑梯";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Top = 1.1f;
    private const float HalfWidth = 0.26f;
    private static readonly Vector3 ChuteTop = new(-0.42f, Top, 0f);
    private static readonly Vector3 ChuteFoot = new(0.92f, 0.14f, 0f);

    private static readonly Color Chute = new(1f, 0.84f, 0.35f);

    /// <summary>A rising-then-falling whee.</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("滑滑梯", [new Tone(500f, 900f, 0.25f, SoundWave.Triangle, 0.35f), new Tone(900f, 350f, 0.6f, SoundWave.Triangle, 0.3f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("滑滑梯");
        Transform t = root.transform;
        ShapeKit.Shape(t, "草地", Shape.Cylinder, new Vector3(0.15f, 0.015f, 0f), new Vector3(2.4f, 0.03f, 1f), Grass);
        Ladder(t);
        ShapeKit.Shape(t, "平台", Shape.Box, new Vector3(-0.58f, Top - 0.04f, 0f), new Vector3(0.36f, 0.07f, HalfWidth * 2f + 0.08f), Sky);

        Vector3 along = ChuteFoot - ChuteTop;
        float tilt = MathF.Atan2(along.y, along.x) * Mathf.Rad2Deg;
        Vector3 middle = (ChuteTop + ChuteFoot) / 2f;
        ShapeKit.Shape(t, "滑道", Shape.Box, middle + new Vector3(0f, -0.06f, 0f), new Vector3(along.magnitude + 0.1f, 0.12f, HalfWidth * 2f), Chute, new Vector3(0f, 0f, tilt));
        // Round rails on little posts, so the chute's side shows under them.
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(t, "护栏", Shape.Cylinder, middle + new Vector3(0f, 0.12f, side * HalfWidth), new Vector3(0.05f, along.magnitude, 0.05f), Pink, new Vector3(0f, 0f, tilt - 90f));
        ShapeKit.Shape(t, "滑道尾", Shape.Box, new Vector3(1.12f, 0.07f, 0f), new Vector3(0.42f, 0.1f, HalfWidth * 2f), Chute);
        Roof(t);
        ShapeKit.Shape(t, "支柱", Shape.Cylinder, new Vector3(0.3f, 0.3f, 0f), new Vector3(0.07f, 0.6f, 0.07f), Sky);

        // The pet sits a little above the chute's surface as it goes down.
        GameObject carry = ShapeKit.Part(t, "滑下点", ChuteTop + new Vector3(0f, 0.05f, 0f));
        var anim = root.AddComponent<Animator>();
        anim.AddState("idel", 1f, true);
        var ride = root.AddComponent<ChuteRide>();
        ride.anim = anim;
        ride.carry = carry.transform;
        ride.path = [ChuteTop + new Vector3(0f, 0.05f, 0f), middle + new Vector3(0f, 0.05f, 0f), ChuteFoot + new Vector3(0.05f, 0.03f, 0f), new Vector3(1.25f, 0.12f, 0f)];

        var slide = root.AddComponent<Slide>();
        slide.posFather = carry.transform;
        slide.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(0.2f, 0.6f, 0f), new Vector3(2.1f, 1.2f, 0.8f));
        return root;
    }

    // Four posts around the platform under a pink pointed roof.
    private static void Roof(Transform t)
    {
        foreach (int sx in new[] { -1, 1 })
            foreach (int sz in new[] { -1, 1 })
                ShapeKit.Shape(t, "顶柱", Shape.Cylinder, new Vector3(-0.58f + sx * 0.17f, Top + 0.35f, sz * (HalfWidth + 0.02f)), new Vector3(0.05f, 0.7f, 0.05f), Cream);
        ShapeKit.Shape(t, "屋顶", Shape.Cone, new Vector3(-0.58f, Top + 0.85f, 0f), new Vector3(0.7f, 0.36f, 0.8f), Pink);
        ShapeKit.Shape(t, "顶球", Shape.Sphere, new Vector3(-0.58f, Top + 1.07f, 0f), Vector3.one * 0.1f, Sun);
    }

    private static void Ladder(Transform t)
    {
        const float x = -0.75f;
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(t, "梯柱", Shape.Cylinder, new Vector3(x, Top / 2f, side * HalfWidth), new Vector3(0.07f, Top, 0.07f), Sky);
        for (int i = 1; i <= 4; i++)
            ShapeKit.Shape(t, "梯级", Shape.Cylinder, new Vector3(x, i * Top / 5f, 0f), new Vector3(0.05f, HalfWidth * 2f, 0.05f), Cream, new Vector3(90f, 0f, 0f));
    }
}
