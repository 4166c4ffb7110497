/*
 * Builds a gate whose boards hang from a hinge pivot, so turning that one transform swings the
 * whole leaf. The Door component picks the state to play when a pet stays in or leaves the
 * trigger, and the callback given to States turns that state's progress into a hinge angle. Frame
 * and flowers hang from the root and stay still.
 */
namespace Elfling.Game.Objects;

/// <summary>The door template: a little garden gate in a rounded frame across a walk path; its trigger catches passing pets.</summary>
internal static class DoorModel
{
    public const string Path = "场景/门";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Width = 0.9f;
    private const float Height = 1.4f;

    public static GameObject Build()
    {
        // On the layer taps and drops look past, so its wide trigger never hides a pet walking through it.
        var root = new GameObject("门") { layer = LayerMask.NameToLayer("Ignore Raycast") };
        Transform t = root.transform;
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(t, "门柱", Shape.Cylinder, new Vector3(side * Width / 2f, Height / 2f, 0f), new Vector3(0.1f, Height, 0.1f), Palette.Wood);
        ShapeKit.Shape(t, "门拱", Shape.Torus, new Vector3(0f, Height, 0f), new Vector3(Width + 0.1f, Width * 0.5f, 0.1f), Palette.Wood);
        foreach ((float x, Color c) in new[] { (-0.3f, Palette.Pink), (0f, Palette.Sun), (0.3f, Color.white) })
            ShapeKit.Shape(t, "花", Shape.Sphere, new Vector3(x, Height + 0.18f, 0.06f), Vector3.one * 0.12f, c);
        // The pivot is at x -0.4, beside the left post, and the leaf's parts are offset to its
        // right. The four boards then centre on x -0.3, -0.1, 0.1 and 0.3, filling the frame.
        Transform hinge = CreatureModel.Pivot(t, "门轴", new Vector3(-Width / 2f + 0.05f, 0f, 0f));
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(hinge, "门板", Shape.Box, new Vector3(0.1f + i * 0.2f, 0.5f, 0f), new Vector3(0.16f, 0.9f - (i % 2) * 0.08f, 0.04f), Palette.WoodLight);
        ShapeKit.Shape(hinge, "横木", Shape.Box, new Vector3(0.4f, 0.5f, 0.03f), new Vector3(0.8f, 0.08f, 0.03f), Palette.DarkWood);

        var door = root.AddComponent<Door>();
        door.Anim = CreatureModel.States(root, (name, time, u) =>
        {
            // Opening goes from 0 to 100 degrees and closing from 100 to 0. CloseDoor ends at
            // Idle's angle, so Door can switch to Idle without a jump.
            float open = name switch { "OpenDoor" => 100f * u, "CloseDoor" => 100f * (1f - u), _ => 0f };
            hinge.localEulerAngles = new Vector3(0f, -open, 0f);
        }, ("Idle", 1f, true), ("OpenDoor", 0.5f, false), ("CloseDoor", 0.6f, false));
        // The trigger reaches 0.7 to either side of the gate along z, so a pet touches it before
        // it gets to the boards.
        ShapeKit.Box(root, new Vector3(0f, 0.6f, 0f), new Vector3(Width + 0.6f, 1.2f, 1.4f), trigger: true);
        // Trigger messages need a rigidbody on one of the two objects; being kinematic and without
        // gravity, this one supplies it without letting the gate fall or be pushed.
        Rigidbody body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        return root;
    }
}
