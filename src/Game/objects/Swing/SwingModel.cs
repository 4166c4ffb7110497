using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The swing template "互动组件/秋千": a wooden A-frame on a patch of grass, with a pink seat
/// hung on two ropes from a pivot under the top beam. The pivot rocks while in use and carries
/// the seat point, so a pet parented to the seat swings with it.
/// </summary>
internal static class SwingModel
{
    public const string Path = "互动组件/秋千";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float BeamHeight = 2.02f;
    private const float FrameHalfWidth = 0.9f;
    private const float LegSpread = 0.36f;
    private const float RopeLength = 1.5f;
    private const float RopeHalfGap = 0.44f;

    private static readonly Color Cap = new(1f, 0.8f, 0.45f);
    private static readonly Color Rope = new(1f, 0.95f, 0.84f);
    private static readonly Color SeatPink = new(1f, 0.62f, 0.72f);
    private static readonly Color Petal = new(1f, 0.96f, 0.98f);
    private static readonly Color[] Flags = [new(1f, 0.62f, 0.72f), new(1f, 0.86f, 0.45f), new(0.6f, 0.9f, 0.75f), new(0.6f, 0.78f, 1f)];

    public static GameObject Build()
    {
        var root = new GameObject("秋千");
        Transform t = root.transform;
        ShapeKit.Shape(t, "草地", Shape.Cylinder, new Vector3(0f, 0.015f, 0f), new Vector3(2.3f, 0.03f, 1.2f), Grass);
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * FrameHalfWidth;
            Leg(t, new Vector3(x, 0f, -LegSpread), new Vector3(x, BeamHeight, 0f));
            Leg(t, new Vector3(x, 0f, LegSpread), new Vector3(x, BeamHeight, 0f));
            ShapeKit.Shape(t, "柱头", Shape.Sphere, new Vector3(x * 1.06f, BeamHeight, 0f), Vector3.one * 0.2f, Cap);
            Flower(t, new Vector3(x * 0.55f, 0.05f, 0.45f));
        }
        ShapeKit.Shape(t, "横梁", Shape.Cylinder, new Vector3(0f, BeamHeight, 0f), new Vector3(0.13f, FrameHalfWidth * 2.1f, 0.13f), DarkWood, new Vector3(0f, 0f, 90f));

        Bunting(t);

        GameObject pivot = ShapeKit.Part(t, "秋千架", new Vector3(0f, BeamHeight - 0.04f, 0f));
        Transform p = pivot.transform;
        foreach (int side in new[] { -1, 1 })
        {
            ShapeKit.Shape(p, "绳子", Shape.Cylinder, new Vector3(side * RopeHalfGap, -RopeLength / 2f, 0f), new Vector3(0.035f, RopeLength, 0.035f), Rope);
            ShapeKit.Shape(p, "绳结", Shape.Sphere, new Vector3(side * RopeHalfGap, -RopeLength, 0f), Vector3.one * 0.07f, Rope);
        }
        ShapeKit.Shape(p, "坐板", Shape.Box, new Vector3(0f, -RopeLength - 0.04f, 0f), new Vector3(1.04f, 0.09f, 0.46f), SeatPink);
        ShapeKit.Shape(p, "坐垫", Shape.Capsule, new Vector3(0f, -RopeLength + 0.005f, 0f), new Vector3(0.12f, 0.84f, 0.38f), Color.Lerp(SeatPink, Color.white, 0.45f), new Vector3(0f, 0f, 90f));
        GameObject seat = ShapeKit.Part(p, "座位", new Vector3(0f, -RopeLength + 0.02f, 0f));

        var anim = pivot.AddComponent<Animator>();
        var sway = pivot.AddComponent<Sway>();
        sway.anim = anim;

        var swing = root.AddComponent<Swing>();
        swing.swingAnim = anim;
        swing.swingSon = seat.transform;
        // The seat and a pet on it, not the open frame above: the hanging basket behind it shows
        // through the frame and must take its own taps.
        ShapeKit.Box(root, new Vector3(0f, 0.7f, 0f), new Vector3(2f, 1.4f, 0.8f));
        return root;
    }

    // A round wooden post from the ground up to the beam.
    private static void Leg(Transform parent, Vector3 foot, Vector3 top)
    {
        Vector3 along = top - foot;
        ShapeRenderer leg = ShapeKit.Shape(parent, "支腿", Shape.Cylinder, (foot + top) / 2f, new Vector3(0.12f, along.magnitude, 0.12f), Wood);
        // The cylinder stands along its y axis; tilting about x leans it towards the beam.
        leg.transform.localEulerAngles = new Vector3(MathF.Atan2(along.z, along.y) * Mathf.Rad2Deg, 0f, 0f);
    }

    // Little pennants hanging from the beam, between the ropes' knots.
    private static void Bunting(Transform parent)
    {
        const int count = 7;
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * 0.22f;
            ShapeKit.Shape(parent, "彩旗", Shape.Cone, new Vector3(x, BeamHeight - 0.15f, 0.07f), new Vector3(0.15f, 0.2f, 0.03f), Flags[i % Flags.Length], new Vector3(0f, 0f, 180f));
        }
    }

    private static void Flower(Transform parent, Vector3 at)
    {
        GameObject flower = ShapeKit.Part(parent, "小花", at);
        for (int i = 0; i < 5; i++)
        {
            float a = i * 72f * Mathf.Deg2Rad;
            ShapeKit.Shape(flower.transform, "花瓣", Shape.Sphere, new Vector3(MathF.Cos(a) * 0.06f, 0.02f, MathF.Sin(a) * 0.06f), new Vector3(0.07f, 0.03f, 0.07f), Petal);
        }
        ShapeKit.Shape(flower.transform, "花心", Shape.Sphere, new Vector3(0f, 0.03f, 0f), new Vector3(0.06f, 0.04f, 0.06f), Cap);
    }
}
