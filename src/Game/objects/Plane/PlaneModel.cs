using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The toy plane template "互动组件/飞机": a striped pole on a round base with a turning hub and
/// arm, and at the arm's end a chubby red-and-cream plane with wings, a tail and a propeller.
/// At rest the plane waits in front of the pole, nose turned the way the pet sits; it flies its
/// rounds about the pole on its rising arm, trailing little clouds.
/// </summary>
internal static class PlaneModel
{
    public const string Path = "互动组件/飞机";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float ArmLength = 0.95f;
    private const float HubHeight = 0.22f;
    private const float PoleHeight = 1.3f;
    // The hub's rest turn puts the plane in front of the pole with its nose along (sin 36°, 0, cos 36°).
    private const float RestYaw = -54f;

    private static readonly Color Body = new(1f, 0.45f, 0.45f);
    private static readonly Color Wing = new(1f, 0.96f, 0.88f);
    private static readonly Color Cloud = new(1f, 1f, 1f, 0.85f);

    /// <summary>The propeller's hum (looped while flying).</summary>
    public static readonly SoundDescription[] Sounds =
    [
        new("飞机", [new Tone(150f, 170f, 0.12f, SoundWave.Square, 0.2f), new Tone(170f, 150f, 0.12f, SoundWave.Square, 0.2f)]),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("飞机");
        Transform t = root.transform;
        ShapeKit.Shape(t, "底座", Shape.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(1.1f, 0.08f, 1.1f), Sky);
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(t, "杆", Shape.Cylinder, new Vector3(0f, 0.08f + (i + 0.5f) * PoleHeight / 4f, 0f), new Vector3(0.1f, PoleHeight / 4f, 0.1f), i % 2 == 0 ? Cream : Sun);
        ShapeKit.Shape(t, "旗", Shape.Cone, new Vector3(0.14f, PoleHeight - 0.02f, 0f), new Vector3(0.12f, 0.24f, 0.03f), Pink, new Vector3(0f, 0f, 90f));

        GameObject hub = ShapeKit.Part(t, "转盘", new Vector3(0f, HubHeight + 0.08f, 0f));
        hub.transform.localEulerAngles = new Vector3(0f, RestYaw, 0f);
        ShapeKit.Shape(hub.transform, "轴", Shape.Sphere, Vector3.zero, Vector3.one * 0.2f, Pink);
        GameObject arm = ShapeKit.Part(hub.transform, "臂", Vector3.zero);
        ShapeKit.Shape(arm.transform, "杆", Shape.Cylinder, new Vector3(0f, 0f, ArmLength / 2f), new Vector3(0.05f, ArmLength, 0.05f), Grey, new Vector3(90f, 0f, 0f));

        // The plane rides on a post at the arm's end; its nose points along the hub's +x, the way it flies.
        ShapeKit.Shape(arm.transform, "托", Shape.Cylinder, new Vector3(0f, 0.02f, ArmLength), new Vector3(0.2f, 0.05f, 0.2f), Grey);
        GameObject plane = ShapeKit.Part(arm.transform, "机身", new Vector3(0f, 0.24f, ArmLength));
        Transform p = plane.transform;
        ShapeKit.Shape(p, "支杆", Shape.Cylinder, new Vector3(0f, -0.12f, 0f), new Vector3(0.05f, 0.24f, 0.05f), Grey);
        ShapeKit.Shape(p, "机舱", Shape.Capsule, Vector3.zero, new Vector3(0.36f, 0.9f, 0.36f), Body, new Vector3(0f, 0f, 90f));
        ShapeKit.Shape(p, "机翼", Shape.Box, new Vector3(0.05f, -0.04f, 0f), new Vector3(0.3f, 0.05f, 1.1f), Wing);
        ShapeKit.Shape(p, "尾翼", Shape.Box, new Vector3(-0.38f, 0.13f, 0f), new Vector3(0.16f, 0.2f, 0.04f), Wing);
        ShapeKit.Shape(p, "平尾", Shape.Box, new Vector3(-0.38f, 0.03f, 0f), new Vector3(0.14f, 0.04f, 0.4f), Wing);
        ShapeKit.Shape(p, "机鼻", Shape.Sphere, new Vector3(0.46f, 0f, 0f), Vector3.one * 0.14f, Sun);
        GameObject propeller = ShapeKit.Part(p, "螺旋桨", new Vector3(0.5f, 0f, 0f));
        propeller.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        ShapeKit.Shape(propeller.transform, "桨叶", Shape.Box, Vector3.zero, new Vector3(0.05f, 0.44f, 0.02f), Ink);
        GameObject seat = ShapeKit.Part(p, "座位", new Vector3(0.02f, 0.12f, 0f));
        GameObject trail = ShapeKit.Part(p, "云朵", new Vector3(-0.6f, 0f, 0f));
        for (int i = 0; i < 3; i++)
            ShapeKit.Shape(trail.transform, "云", Shape.Sphere, new Vector3(-0.2f * i, 0.03f * i, 0f), Vector3.one * (0.2f - 0.04f * i), Cloud);
        trail.SetActive(false);

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("玩耍", 8f, true);
        anim.AddState("落下", 1f);
        var flight = root.AddComponent<PlaneFlight>();
        flight.anim = anim;
        flight.hub = hub.transform;
        flight.arm = arm.transform;
        flight.plane = p;
        flight.propeller = propeller.transform;
        flight.restYaw = RestYaw;

        var toy = root.AddComponent<PlanePlay>();
        toy.planeAnim = anim;
        toy.planeSon = seat.transform;
        toy.effect = trail;
        toy.sounds = PetSounds.Attach(root, Sounds);
        ShapeKit.Box(root, new Vector3(-0.3f, 0.5f, 0.3f), new Vector3(1.9f, 1f, 1.6f));
        return root;
    }
}
