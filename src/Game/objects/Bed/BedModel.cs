using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The bed template "互动组件/小床": a wooden bed with a round headboard at +x, a white mattress
/// under a lilac quilt, a pillow, and a little moon hung over the headboard that swings out
/// over the sleeper while the bed is in use. The countdown board floats above.
/// </summary>
internal static class BedModel
{
    public const string Path = "互动组件/小床";
    public static readonly ObjectEntry Entry = new(Path, Build);

    // The pet lies 0.33 above the bed's foot point.
    private const float Top = 0.33f;
    private static readonly Color Quilt = new(0.78f, 0.68f, 1f);

    public static GameObject Build()
    {
        var root = new GameObject("小床");
        Transform t = root.transform;
        ShapeKit.Shape(t, "床架", Shape.Box, new Vector3(0f, 0.14f, 0f), new Vector3(1.5f, 0.2f, 0.8f), Wood);
        ShapeKit.Shape(t, "床垫", Shape.Box, new Vector3(0f, 0.27f, 0f), new Vector3(1.42f, 0.1f, 0.74f), Cream);
        ShapeKit.Shape(t, "被子", Shape.Box, new Vector3(-0.15f, Top - 0.02f, 0f), new Vector3(1.0f, 0.04f, 0.76f), Quilt);
        ShapeKit.Shape(t, "枕头", Shape.Capsule, new Vector3(0.52f, Top + 0.02f, 0f), new Vector3(0.16f, 0.56f, 0.3f), Color.white, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "床头", Shape.Cylinder, new Vector3(0.76f, 0.5f, 0f), new Vector3(0.9f, 0.08f, 0.84f), DarkWood, new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(t, "床尾", Shape.Box, new Vector3(-0.76f, 0.3f, 0f), new Vector3(0.08f, 0.4f, 0.84f), DarkWood);
        foreach (int sx in new[] { -1, 1 })
            foreach (int sz in new[] { -1, 1 })
                ShapeKit.Shape(t, "床脚", Shape.Cylinder, new Vector3(sx * 0.7f, 0.03f, sz * 0.34f), new Vector3(0.1f, 0.06f, 0.1f), DarkWood);

        // The moon hangs from an arm on the headboard; asleep, it swings out over the pillow.
        GameObject moon = ShapeKit.Part(t, "月亮", new Vector3(0.8f, 1.0f, 0f));
        ShapeKit.Shape(moon.transform, "挂杆", Shape.Cylinder, new Vector3(-0.2f, 0f, 0f), new Vector3(0.03f, 0.4f, 0.03f), Grey, new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(moon.transform, "月", Shape.Sphere, new Vector3(-0.4f, -0.12f, 0f), new Vector3(0.18f, 0.18f, 0.06f), Sun);
        ShapeKit.Shape(moon.transform, "星", Shape.Sphere, new Vector3(-0.3f, -0.2f, 0.02f), Vector3.one * 0.07f, Gold);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("睡觉前", 2f);
        var swing = moon.AddComponent<MovePose>();
        swing.anim = anim;
        Vector3 over = new(0f, 0f, -25f);
        swing.eulers = [Vector3.zero, over, over, over, Vector3.zero];
        swing.seconds = 0.8f;

        var bed = root.AddComponent<SleepBed>();
        SleepCountdownModel.Build(bed, new Vector3(0f, 1.45f, 0f));
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(1.6f, 0.8f, 0.9f));
        return root;
    }
}
