/*
 * Builds the crab as a tree of primitive shapes and wires its animation states. The shell, belly,
 * legs, eyes and claws hang from one body pivot, so a single callback can pose the whole animal by
 * moving that pivot and turning the two claws. The root itself is not posed, which leaves its
 * transform free and keeps the tap box still during a flip. Build returns the finished root, and
 * Entry pairs that method with the template path.
 */
namespace Elfling.Game.Objects;

/// <summary>The crab template: a round red crab with eyes on stalks and two big claws; it breathes, waves, scuttles and flips.</summary>
internal static class CrabModel
{
    public const string Path = "场景/螃蟹";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Shell = new(0.95f, 0.42f, 0.36f);

    public static GameObject Build()
    {
        var root = new GameObject("螃蟹");
        Transform body = CreatureModel.Pivot(root.transform, "身体", new Vector3(0f, 0.12f, 0f));
        ShapeKit.Shape(body, "壳", Shape.Sphere, Vector3.zero, new Vector3(0.42f, 0.2f, 0.32f), Shell);
        ShapeKit.Shape(body, "肚子", Shape.Sphere, new Vector3(0f, -0.04f, 0.02f), new Vector3(0.34f, 0.12f, 0.26f), new Color(1f, 0.8f, 0.7f));
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(body, "眼柄", Shape.Cylinder, new Vector3(side * 0.07f, 0.12f, 0.1f), new Vector3(0.025f, 0.1f, 0.025f), Shell);
            Transform eye = ShapeKit.Shape(body, "眼睛", Shape.Sphere, new Vector3(side * 0.07f, 0.18f, 0.1f), Vector3.one * 0.07f, Color.white).transform;
            ShapeKit.Shape(eye, "眼珠", Shape.Sphere, new Vector3(0f, 0f, 0.025f), Vector3.one * 0.035f, Palette.EyeInk);
            for (int leg = 0; leg < 3; leg++)
                ShapeKit.Shape(body, "腿", Shape.Capsule, new Vector3(side * 0.22f, -0.07f, -0.08f + leg * 0.08f), new Vector3(0.03f, 0.14f, 0.03f), Shell, new Vector3(0f, 0f, side * 60f));
        }
        // Index 0 is the claw at negative x and index 1 the one at positive x; the pose callback
        // relies on this order to turn them in opposite directions.
        var claws = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            int side = i == 0 ? -1 : 1;
            claws[i] = CreatureModel.Pivot(body, "钳子", new Vector3(side * 0.22f, 0.03f, 0.1f));
            ShapeKit.Shape(claws[i], "钳", Shape.Sphere, new Vector3(side * 0.06f, 0.06f, 0.02f), new Vector3(0.13f, 0.11f, 0.08f), Shell);
            ShapeKit.Shape(claws[i], "钳口", Shape.Cone, new Vector3(side * 0.08f, 0.13f, 0.02f), new Vector3(0.06f, 0.08f, 0.05f), Shell);
        }

        var crab = root.AddComponent<Crab>();
        crab.anim = CreatureModel.States(root, (name, time, u) =>
        {
            float breathe = 0.03f * CreatureModel.Wave(u, 1f);
            // The first tap state turns the crab over in the first half of its run: u 0.25 gives
            // 90 degrees, and 0.5 onward holds 180. The third runs from 180 back to 0, so it picks
            // up where the first ends.
            float flip = name switch { "点击1" => 180f * Mathf.Clamp01(u * 2f), "点击3" => 180f * (1f - u), _ => 0f };
            if (name == "点击1" && u >= 1f) flip = 180f;
            body.localEulerAngles = new Vector3(0f, 0f, flip + (name == "行走" ? 6f * CreatureModel.Wave(u, 4f) : 0f));
            // The 0.12 repeats the body pivot's resting height and must change with it. The sine
            // lifts the body by 0.1 when it is on its side at 90 degrees and by about nothing at
            // 180.
            body.localPosition = new Vector3(0f, 0.12f + breathe + (flip > 0f ? 0.1f * MathF.Sin(flip * Mathf.Deg2Rad) : 0f), 0f);
            // Abs keeps the idle wave on one side of rest, so the claws only swing one way and
            // back; the tap state leaves the sign in, so they thrash both ways.
            float wave = name == "休闲待机" ? 35f * MathF.Abs(CreatureModel.Wave(u, 2f)) : name == "点击1" ? 20f * CreatureModel.Wave(u, 6f) : 0f;
            claws[0].localEulerAngles = new Vector3(0f, 0f, -wave);
            claws[1].localEulerAngles = new Vector3(0f, 0f, wave);
        }, ("待机", 1.5f, false), ("休闲待机", 1.8f, false), ("行走", 2f, true), ("点击1", 0.6f, false), ("点击3", 0.25f, false));
        crab.audioSource = CreatureSounds.Source(root, CreatureSounds.Clack);
        ShapeKit.Box(root, new Vector3(0f, 0.15f, 0f), new Vector3(0.7f, 0.35f, 0.5f));
        return root;
    }
}
