/*
 * Builds the tree house out of primitive shapes and wires up the parts that HomeTree drives when
 * it is tapped. Build lays out tree, house, door and ladder, then gives the root an Animator and
 * the door a StatePose that refers to it. BuildDragon returns the hidden dragon's
 * SkeletonAnimation, which Build hands to the HomeTree component. The state and animation names
 * registered here have to match the strings that HomeTree's coroutine plays.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The tree house template "家具/树屋": a stout tree with a little wooden house on a platform in
/// its branches, a red roof, a round window and a door that swings open; a ladder leads up.
/// A small mint dragon with a yellow belly lives behind the door.
/// </summary>
internal static class HomeTreeModel
{
    public const string Path = "家具/树屋";
    public static readonly ObjectEntry Entry = new(Path, Build);

    /// <summary>
    /// Height of the platform's top: its disc is centred at 1.25 and is 0.1 thick. House, roof,
    /// window, door and dragon are placed relative to it, but the tree and the ladder use plain
    /// numbers and would not follow a change.
    /// </summary>
    private const float Floor = 1.3f;
    private static readonly Color Leaf = new(0.42f, 0.76f, 0.38f);
    private static readonly Color Roof = new(0.95f, 0.45f, 0.42f);
    private static readonly Color Dragon = new(0.55f, 0.88f, 0.7f);

    public static GameObject Build()
    {
        var root = new GameObject("树屋");
        Transform t = root.transform;
        ShapeKit.Shape(t, "树干", Shape.Capsule, new Vector3(0f, 1.1f, -0.2f), new Vector3(0.45f, 2.4f, 0.45f), Trunk);
        ShapeKit.Shape(t, "树冠", Shape.Sphere, new Vector3(0f, 2.75f, -0.35f), new Vector3(2.2f, 1.5f, 1.6f), Leaf);
        ShapeKit.Shape(t, "树冠", Shape.Sphere, new Vector3(-0.8f, 2.4f, -0.3f), new Vector3(1.2f, 1f, 1.1f), ShapeKit.Shade(Leaf, 0.92f));
        ShapeKit.Shape(t, "树冠", Shape.Sphere, new Vector3(0.85f, 2.45f, -0.3f), new Vector3(1.2f, 1f, 1.1f), Leaf);
        ShapeKit.Shape(t, "平台", Shape.Cylinder, new Vector3(0f, Floor - 0.05f, 0.1f), new Vector3(1.5f, 0.1f, 1f), WoodLight);
        ShapeKit.Shape(t, "小屋", Shape.Box, new Vector3(0f, Floor + 0.35f, 0.05f), new Vector3(0.95f, 0.7f, 0.7f), Wood);
        ShapeKit.Shape(t, "屋顶", Shape.Cone, new Vector3(0f, Floor + 0.92f, 0.05f), new Vector3(1.25f, 0.5f, 0.95f), Roof);
        ShapeKit.Shape(t, "圆窗", Shape.Cylinder, new Vector3(0.3f, Floor + 0.45f, 0.41f), new Vector3(0.2f, 0.02f, 0.2f), Sky, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "门洞", Shape.Box, new Vector3(-0.12f, Floor + 0.26f, 0.4f), new Vector3(0.34f, 0.5f, 0.02f), ShapeKit.Shade(Trunk, 0.5f));
        // The door swings on its left edge.
        GameObject door = ShapeKit.Part(t, "门", new Vector3(-0.29f, Floor + 0.26f, 0.42f));
        // The panel is shifted by half its width, which puts the pivot on its edge. Pivot -0.29
        // plus 0.17 gives -0.12, the centre of the doorway, so the closed door covers the hole
        // exactly.
        ShapeKit.Shape(door.transform, "门板", Shape.Box, new Vector3(0.17f, 0f, 0f), new Vector3(0.34f, 0.5f, 0.04f), DarkWood);
        ShapeKit.Shape(door.transform, "门把", Shape.Sphere, new Vector3(0.28f, 0f, 0.03f), new Vector3(0.05f, 0.05f, 0.05f), Gold);
        // Rungs sit at heights 0.2, 0.44, 0.68, 0.92 and 1.16, the last just under the platform.
        for (int i = 0; i < 5; i++)
            ShapeKit.Shape(t, "梯子", Shape.Box, new Vector3(0.62f, 0.2f + i * 0.24f, 0.55f), new Vector3(0.36f, 0.04f, 0.06f), WoodLight);
        // Rails stand 0.17 either side of the rungs' centre at 0.62, and reach from the ground to
        // 1.3, the height of Floor.
        foreach (float x in new[] { 0.45f, 0.79f })
            ShapeKit.Shape(t, "梯杆", Shape.Cylinder, new Vector3(x, 0.65f, 0.55f), new Vector3(0.04f, 1.3f, 0.04f), Wood);

        var anim = root.AddComponent<Animator>();
        // Opening and closing last one second each, as long as the coroutine waits after starting
        // either of them.
        anim.AddState("树屋普通", 1f, true);
        anim.AddState("树屋开门", 1f);
        anim.AddState("树屋关门", 1f);
        var swing = door.AddComponent<StatePose>();
        swing.anim = anim;
        // States and eulers are paired by index, so a new state needs an angle at the same place.
        // Only the open state turns the door, by -110 degrees; the 0.6 seconds below stay under
        // the one second that passes before the dragon is shown.
        swing.states = ["树屋开门", "树屋关门", "树屋普通"];
        swing.eulers = [new Vector3(0f, -110f, 0f), Vector3.zero, Vector3.zero];
        swing.seconds = 0.6f;

        var house = root.AddComponent<HomeTree>();
        // At z 0.5 the dragon stands in front of the closed door panel at 0.42, so being inactive
        // is what hides it, not the door. HomeTree also uses this position for the tap effect and
        // the gold.
        house.dragonanims = BuildDragon(t, new Vector3(-0.12f, Floor + 0.1f, 0.5f));
        house.audioSource = ItemModel.Source(root);
        // The clip is set on the source because HomeTree calls Play without choosing one.
        house.audioSource.clip = World.Current.Sound().ClipOf(ObjectSounds.Roar);
        // The collider sits on the root beside HomeTree, which handles the tap; it spans heights
        // 0.1 to 3.3.
        ShapeKit.Box(root, new Vector3(0f, 1.7f, 0f), new Vector3(1.8f, 3.2f, 1.2f));
        return root;
    }

    private static SkeletonAnimation BuildDragon(Transform parent, Vector3 at)
    {
        GameObject dragon = ShapeKit.Part(parent, "小龙", at);
        Transform d = dragon.transform;
        ShapeKit.Shape(d, "身", Shape.Sphere, new Vector3(0f, 0.2f, 0f), new Vector3(0.34f, 0.36f, 0.3f), Dragon);
        ShapeKit.Shape(d, "肚", Shape.Sphere, new Vector3(0f, 0.18f, 0.11f), new Vector3(0.2f, 0.24f, 0.1f), Sun);
        ShapeKit.Shape(d, "头", Shape.Sphere, new Vector3(0f, 0.48f, 0.02f), new Vector3(0.3f, 0.27f, 0.28f), Dragon);
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(d, "眼", Shape.Sphere, new Vector3(side * 0.07f, 0.51f, 0.14f), new Vector3(0.06f, 0.07f, 0.03f), EyeInk);
            ShapeKit.Shape(d, "角", Shape.Cone, new Vector3(side * 0.08f, 0.64f, 0f), new Vector3(0.06f, 0.1f, 0.06f), Sun);
            ShapeKit.Shape(d, "翅", Shape.Sphere, new Vector3(side * 0.2f, 0.3f, -0.08f), new Vector3(0.2f, 0.14f, 0.05f), Lilac, new Vector3(0f, 0f, side * 30f));
        }
        ShapeKit.Shape(d, "腮红", Shape.Sphere, new Vector3(0f, 0.44f, 0.15f), new Vector3(0.16f, 0.03f, 0.02f), Blush);
        // The arm's shape is raised above this pivot, so turning the pivot swings the arm from its
        // lower end.
        GameObject arm = ShapeKit.Part(d, "手", new Vector3(-0.15f, 0.28f, 0.05f));
        ShapeKit.Shape(arm.transform, "臂", Shape.Capsule, new Vector3(0f, 0.07f, 0f), new Vector3(0.07f, 0.16f, 0.07f), Dragon);

        var skeleton = dragon.AddComponent<SkeletonAnimation>();
        // Lengths fit HomeTree's waits: "stand2" and "stand4" play once in a one-second wait,
        // while "stand3" loops for two seconds, which is two and a half rounds of 0.8.
        skeleton.AddAnimation("stand1", 1f);
        skeleton.AddAnimation("stand2", 1f);
        skeleton.AddAnimation("stand3", 0.8f);
        skeleton.AddAnimation("stand4", 1f);
        var pose = dragon.AddComponent<DragonPose>();
        pose.skeleton = skeleton;
        pose.arm = arm.transform;
        // Starts hidden; HomeTree activates it for the show and hides it again before the door
        // closes.
        dragon.SetActive(false);
        return skeleton;
    }
}
