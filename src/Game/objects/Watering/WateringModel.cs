using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The watering spot template "家具/浇水": two round flower beds in a wooden frame and a sky-blue
/// watering can between them that floats over the chosen bed and tips to water it; the bed then
/// sparkles and its flowers perk up.
/// </summary>
internal static class WateringModel
{
    public const string Path = "家具/浇水";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Soil = new(0.62f, 0.44f, 0.32f);
    private static readonly Color[] Blooms = [Pink, Sun, Lilac, Color.white];

    public static GameObject Build()
    {
        var root = new GameObject("浇水");
        Transform t = root.transform;
        ShapeKit.Shape(t, "木框", Shape.Box, new Vector3(0f, 0.1f, 0f), new Vector3(2.1f, 0.2f, 0.9f), WoodLight);
        Transform[] beds = [Bed(t, new Vector3(0.55f, 0f, 0f), 0), Bed(t, new Vector3(-0.55f, 0f, 0f), 1)];

        GameObject can = ShapeKit.Part(t, "水壶", new Vector3(0f, 0.75f, 0f));
        Transform c = can.transform;
        ShapeKit.Shape(c, "壶身", Shape.Cylinder, Vector3.zero, new Vector3(0.34f, 0.3f, 0.3f), Sky);
        ShapeKit.Shape(c, "壶嘴", Shape.Cylinder, new Vector3(0.25f, 0.08f, 0f), new Vector3(0.06f, 0.35f, 0.06f), Sky, new Vector3(0f, 0f, -55f));
        ShapeKit.Shape(c, "喷头", Shape.Cone, new Vector3(0.4f, 0.2f, 0f), new Vector3(0.12f, 0.1f, 0.12f), ShapeKit.Shade(Sky, 0.85f), new Vector3(0f, 0f, -55f));
        ShapeKit.Shape(c, "把手", Shape.Torus, new Vector3(-0.12f, 0.1f, 0f), new Vector3(0.2f, 0.22f, 0.04f), ShapeKit.Shade(Sky, 0.85f), new Vector3(90f, 0f, 0f));
        GameObject water = Bubbling.Build(c, "水滴", new Vector3(0.45f, 0.15f, 0f), [Sky, Color.white], 6, -0.55f, 0.12f, 0.07f);

        var anim = root.AddComponent<Animator>();
        anim.AddState("Idle", 1f, true);
        anim.AddState("浇水1", 2.4f);
        anim.AddState("浇水2", 2.4f);
        var pose = can.AddComponent<StatePose>();
        pose.anim = anim;
        pose.states = ["浇水1", "浇水2", "Idle"];
        // Tipped spout-down over the bed: the spout points to +x, so over the -x bed it turns round.
        pose.eulers = [new Vector3(0f, 0f, -35f), new Vector3(0f, 180f, -35f), Vector3.zero];
        pose.positions = [new Vector3(0.15f, 0.8f, 0f), new Vector3(-0.15f, 0.8f, 0f), new Vector3(0f, 0.75f, 0f)];
        pose.seconds = 0.6f;
        var pour = can.AddComponent<StateShow>();
        pour.anim = anim;
        pour.states = ["浇水1", "浇水2"];
        pour.target = water;

        var spot = root.AddComponent<Watering>();
        spot.efftct = beds;
        spot.audioSource = ItemModel.Source(root);
        spot.audioSource.clip = World.Current.Sound().ClipOf(ObjectSounds.Splash);
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(2.1f, 0.8f, 0.9f));
        return root;
    }

    // A bed of soil with buds; its first child is the sparkle shown after watering.
    private static Transform Bed(Transform parent, Vector3 at, int n)
    {
        GameObject bed = ShapeKit.Part(parent, "花坛" + (n + 1), at);
        Bubbling.Build(bed.transform, "闪光", new Vector3(0f, 0.3f, 0f), [Sun, Color.white, Mint], 8, 0.8f, 0.5f, 0.1f);
        ShapeKit.Shape(bed.transform, "土", Shape.Cylinder, new Vector3(0f, 0.21f, 0f), new Vector3(0.85f, 0.04f, 0.7f), Soil);
        for (int i = 0; i < 3; i++)
        {
            var p = new Vector3((i - 1) * 0.25f, 0.3f, (i % 2) * 0.15f - 0.05f);
            ShapeKit.Shape(bed.transform, "茎", Shape.Cylinder, p - new Vector3(0f, 0.05f, 0f), new Vector3(0.03f, 0.14f, 0.03f), Mint);
            ShapeKit.Shape(bed.transform, "花", Shape.Sphere, p + new Vector3(0f, 0.05f, 0f), new Vector3(0.14f, 0.12f, 0.14f), Blooms[(i + n) % Blooms.Length]);
        }
        return bed.transform;
    }
}
