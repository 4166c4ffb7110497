/*
 * Builds the fridge from simple shapes and wires up its behaviour. Build makes the cabinet, food,
 * animator and BinXiang, then calls DoorOf once per hinged door. A tap reaches the BinXiangBu on a
 * hinge, which calls BinXiang.Open; that sets animatorNum, and each door's Update compares it with
 * direct + 1 and turns its own hinge.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The fridge template "家具/冰箱": a tall rounded cream fridge with a small upper door and a big
/// lower one, each hinged on its left and swinging open on a tap to show the food inside; magnets
/// on the doors.
/// </summary>
internal static class BinXiangModel
{
    public const string Path = "家具/冰箱";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Body = new(0.98f, 0.95f, 0.9f);
    private static readonly Color Door = new(0.7f, 0.88f, 1f);

    public static GameObject Build()
    {
        var root = new GameObject("冰箱");
        Transform t = root.transform;
        ShapeKit.Shape(t, "箱体", Shape.Box, new Vector3(0f, 0.85f, -0.3f), new Vector3(0.9f, 1.7f, 0.6f), Body);
        ShapeKit.Shape(t, "内里", Shape.Box, new Vector3(0f, 0.85f, -0.02f), new Vector3(0.8f, 1.6f, 0.02f), new Color(0.92f, 0.97f, 1f));
        ShapeKit.Shape(t, "牛奶", Shape.Box, new Vector3(-0.2f, 1.4f, 0f), new Vector3(0.15f, 0.25f, 0.12f), Color.white);
        ShapeKit.Shape(t, "苹果", Shape.Sphere, new Vector3(0.15f, 1.35f, 0f), new Vector3(0.16f, 0.16f, 0.16f), new Color(1f, 0.4f, 0.4f));
        ShapeKit.Shape(t, "蛋糕", Shape.Cylinder, new Vector3(-0.1f, 0.7f, 0f), new Vector3(0.3f, 0.16f, 0.25f), Pink);
        ShapeKit.Shape(t, "胡萝卜", Shape.Cone, new Vector3(0.2f, 0.4f, 0f), new Vector3(0.1f, 0.25f, 0.1f), Peach, new Vector3(0f, 0f, 80f));

        var animator = root.AddComponent<Animator>();
        // BinXiang plays the two opening states by name, so the names must agree in both places;
        // their 0.35 s equals the doors' own tween.
        animator.AddState("关门", 1f, true);
        animator.AddState("上门开", 0.35f);
        animator.AddState("下门开", 0.35f);
        var fridge = root.AddComponent<BinXiang>();
        fridge.animator = animator;
        fridge.audioSources = [ItemModel.Source(root)];
        fridge.audioClips = ObjectSounds.Clips([ObjectSounds.Clink, ObjectSounds.Hum]);
        // The upper door's tap box spans y 1.16 to 1.68 and the lower one's 0.06 to 1.10, so they
        // don't overlap.
        DoorOf(t, fridge, 0, 1.42f, 0.52f);
        DoorOf(t, fridge, 1, 0.58f, 1.04f);
        return root;
    }

    private static void DoorOf(Transform parent, BinXiang fridge, int direct, float y, float height)
    {
        // The pivot lies on the door's +x edge and the panel is centred 0.45 to the side, half its
        // width, so a turn swings the door about its edge and not its middle.
        GameObject hinge = ShapeKit.Part(parent, direct == 0 ? "上门" : "下门", new Vector3(0.45f, y, 0.02f));
        Transform h = hinge.transform;
        ShapeKit.Shape(h, "门", Shape.Box, new Vector3(-0.45f, 0f, 0.03f), new Vector3(0.9f, height - 0.04f, 0.06f), Door);
        ShapeKit.Shape(h, "把手", Shape.Box, new Vector3(-0.8f, direct == 0 ? -0.12f : 0.35f, 0.08f), new Vector3(0.05f, 0.22f, 0.05f), Grey);
        ShapeKit.Shape(h, "磁贴", direct == 0 ? Shape.Sphere : Shape.Box, new Vector3(-0.35f, 0f, 0.07f), new Vector3(0.14f, 0.14f, 0.02f), direct == 0 ? Sun : Pink);
        var door = hinge.AddComponent<BinXiangBu>();
        door.direct = direct;
        door.binXiang = fridge;
        // The box goes on the hinge, beside BinXiangBu, so that the tap reaches that component and
        // the box turns with the door.
        ShapeKit.Box(hinge, new Vector3(-0.45f, 0f, 0.03f), new Vector3(0.9f, height, 0.1f));
    }
}
