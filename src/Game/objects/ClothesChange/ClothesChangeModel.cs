/*
 * Builds the wardrobe from boards, two hinged doors and a hidden ring of sparkles, then connects
 * it to its behaviour. ClothesChange and WardrobeDoors share one Animator: the first sets its
 * "move" flag as a pet goes in or out, and the second sees the flag change and swings the hinges.
 * ClothesChange also shows and hides the sparkles. Most positions derive from the size constants,
 * so the boards, doors and collider follow when those change.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The wardrobe template "互动组件/衣柜": a lilac cabinet on little feet, a heart on its crown,
/// two doors on side hinges with a mirror and knobs, facing the camera (+z). The cabinet is
/// hollow, so with the doors shut a pet inside is out of sight.
/// </summary>
internal static class ClothesChangeModel
{
    public const string Path = "互动组件/衣柜";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Width = 1.4f;
    private const float Depth = 0.9f;
    private const float Height = 2f;
    private const float Foot = 0.12f;
    private const float Board = 0.07f;

    private static readonly Color Body = Color.Lerp(Lilac, Color.white, 0.35f);
    private static readonly Color Trim = Cream;
    private static readonly Color Door = Color.Lerp(Pink, Color.white, 0.45f);
    private static readonly Color Mirror = new(0.78f, 0.92f, 1f);

    public static GameObject Build()
    {
        var root = new GameObject("衣柜");
        Transform t = root.transform;
        // Has to equal RestSize in ClothesChange, where the tap bounce ends; otherwise the first
        // tap would change the wardrobe's size.
        root.transform.localScale = Vector3.one * 0.93f;
        // The walls stand on the feet, not the ground: inner is 2 - 0.12 = 1.88 and mid is 0.12 +
        // 0.94 = 1.06. The back, sides and hinges are centred on mid.
        float mid = Foot + (Height - Foot) / 2f;
        float inner = Height - Foot;
        foreach ((float x, float z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            ShapeKit.Shape(t, "柜脚", Shape.Sphere, new Vector3(x * (Width / 2f - 0.12f), Foot / 2f, z * (Depth / 2f - 0.12f)), Vector3.one * 0.16f, DarkWood);
        ShapeKit.Shape(t, "底板", Shape.Box, new Vector3(0f, Foot + Board / 2f, 0f), new Vector3(Width, Board, Depth), Trim);
        ShapeKit.Shape(t, "背板", Shape.Box, new Vector3(0f, mid, -Depth / 2f + Board / 2f), new Vector3(Width, inner, Board), Body);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(t, "侧板", Shape.Box, new Vector3(side * (Width / 2f - Board / 2f), mid, 0f), new Vector3(Board, inner, Depth), Body);
        ShapeKit.Shape(t, "顶板", Shape.Box, new Vector3(0f, Height, 0f), new Vector3(Width + 0.12f, 0.1f, Depth + 0.1f), Trim);
        ShapeKit.Shape(t, "顶冠", Shape.Capsule, new Vector3(0f, Height + 0.12f, 0f), new Vector3(0.16f, Width * 0.8f, Depth * 0.7f), Body, new Vector3(0f, 0f, 90f));
        Heart(t, new Vector3(0f, Height + 0.3f, 0.05f), 0.3f, Pink);
        ShapeKit.Shape(t, "衣杆", Shape.Cylinder, new Vector3(0f, Height - 0.28f, 0f), new Vector3(0.04f, Width - 0.2f, 0.04f), Gold, new Vector3(0f, 0f, 90f));

        var anim = root.AddComponent<Animator>();
        var doors = root.AddComponent<WardrobeDoors>();
        doors.anim = anim;
        // The order matters: WardrobeDoors turns index 0 by the negative angle and the other by
        // the positive one, so swapping them would swing the doors into the cabinet.
        doors.hinges = [DoorOn(t, -1, mid, inner), DoorOn(t, 1, mid, inner)];

        GameObject sparkle = ShapeKit.Part(t, "特效", new Vector3(0f, 1.1f, 0.2f));
        sparkle.AddComponent<WardrobeSparkle>();
        Color[] colours = [Sun, Pink, Sky, Mint, Lilac, Color.white];
        for (int i = 0; i < colours.Length; i++)
        {
            // Six colours at 60-degree steps fill the circle; a seventh star would land exactly on
            // the first. The doubled angle in the height makes the ring wave up and down twice on
            // its way round.
            float a = i * 60f * Mathf.Deg2Rad;
            ShapeKit.Shape(sparkle.transform, "星光", Shape.Box, new Vector3(MathF.Cos(a) * 0.95f, MathF.Sin(a * 2f) * 0.5f, MathF.Sin(a) * 0.7f), Vector3.one * 0.09f, colours[i], new Vector3(45f, 0f, 45f));
        }
        // WardrobeSparkle starts the twinkling in OnEnable by walking its children, so the stars
        // are in place before ClothesChange activates the ring.
        sparkle.SetActive(false);

        var wardrobe = root.AddComponent<ClothesChange>();
        wardrobe.anim = anim;
        wardrobe.effect = sparkle;
        ShapeKit.Box(root, new Vector3(0f, Height / 2f + 0.1f, 0f), new Vector3(Width + 0.1f, Height + 0.2f, Depth + 0.1f));
        return root;
    }

    // A door hung on a hinge at the cabinet's front edge; side −1 is the door on −x.
    private static Transform DoorOn(Transform parent, int side, float mid, float inner)
    {
        float half = Width / 2f;
        Transform hinge = ShapeKit.Part(parent, side < 0 ? "左门轴" : "右门轴", new Vector3(side * half, mid, Depth / 2f)).transform;
        float w = half - 0.01f;
        // Runs from the hinge towards the middle. On the left, the hinge is at -0.7 and the door,
        // 0.69 wide, is centred 0.345 to its right, so it ends at -0.01; the right door mirrors
        // it, leaving a gap of 0.02.
        float x = -side * w / 2f;
        ShapeKit.Shape(hinge, "门", Shape.Box, new Vector3(x, 0f, 0.03f), new Vector3(w, inner - 0.04f, 0.06f), Door);
        // The layers step outwards to stay visible: the door's face is at 0.06, this panel's at
        // 0.07 and the mirror's at 0.085.
        ShapeKit.Shape(hinge, "门框", Shape.Box, new Vector3(x, 0f, 0.065f), new Vector3(w - 0.16f, inner - 0.24f, 0.01f), Trim);
        if (side < 0)
            ShapeKit.Shape(hinge, "镜子", Shape.Sphere, new Vector3(x, 0.12f, 0.075f), new Vector3(w - 0.3f, inner * 0.5f, 0.02f), Mirror);
        else
            Heart(hinge, new Vector3(x, 0.2f, 0.09f), 0.26f, Pink);
        ShapeKit.Shape(hinge, "把手", Shape.Sphere, new Vector3(-side * (w - 0.08f), -0.05f, 0.1f), Vector3.one * 0.09f, Gold);
        return hinge;
    }

    /// <summary>
    /// Makes a heart from two overlapping flattened spheres and a cone turned upside down. The
    /// point lies 0.49 of size below the given position and the lobes rise 0.38 above it, so a
    /// heart of size 0.3 reaches about 0.147 down and 0.114 up.
    /// </summary>
    private static void Heart(Transform parent, Vector3 at, float size, Color colour)
    {
        GameObject heart = ShapeKit.Part(parent, "爱心", at);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(heart.transform, "心瓣", Shape.Sphere, new Vector3(side * size * 0.24f, size * 0.1f, 0f), new Vector3(size * 0.56f, size * 0.56f, size * 0.3f), colour);
        ShapeKit.Shape(heart.transform, "心尖", Shape.Cone, new Vector3(0f, -size * 0.24f, 0f), new Vector3(size * 0.86f, size * 0.5f, size * 0.3f), colour, new Vector3(180f, 0f, 0f));
    }
}
