/*
 * Builds the vase from simple shapes and wires it to answer taps; Entry pairs Path with Build. The
 * shapes hang on a scaled inner body, while the animator, the Vase script and the box sit on the
 * root. A tap makes Vase play "点击" on the animator, and the StateWobble on the body is given that
 * same animator and state name.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>The vase template "家具/花瓶": a round sky-blue vase with a pink band and three tall flowers; it wobbles on its foot when tapped.</summary>
internal static class VaseModel
{
    public const string Path = "家具/花瓶";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private static readonly Color Glaze = new(0.5f, 0.75f, 1f);
    /// <summary>
    /// Build takes one colour per flower by index, so a fourth flower needs a fourth entry.
    /// </summary>
    private static readonly Color[] Blooms = [Pink, Sun, Color.white];

    public static GameObject Build()
    {
        var root = new GameObject("花瓶");
        GameObject body = ShapeKit.Part(root.transform, "瓶", Vector3.zero);
        Transform b = body.transform;
        // Small enough to sit at the front of the grass without hiding what stands behind it.
        b.localScale = Vector3.one * 0.65f;
        ShapeKit.Shape(b, "瓶身", Shape.Sphere, new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.55f, 0.5f), Glaze);
        ShapeKit.Shape(b, "瓶颈", Shape.Cylinder, new Vector3(0f, 0.62f, 0f), new Vector3(0.22f, 0.2f, 0.22f), Glaze);
        ShapeKit.Shape(b, "瓶口", Shape.Torus, new Vector3(0f, 0.72f, 0f), new Vector3(0.27f, 0.06f, 0.27f), ShapeKit.Shade(Glaze, 0.9f));
        ShapeKit.Shape(b, "花纹", Shape.Torus, new Vector3(0f, 0.32f, 0f), new Vector3(0.5f, 0.06f, 0.5f), Pink);
        for (int i = 0; i < 3; i++)
        {
            // Gives -18, 0 and 18 degrees; at 18 the bloom lands at x = sin 18° * 0.28, about
            // 0.087, and height 1.05, while the middle one stands at 1.15.
            float tilt = (i - 1) * 18f;
            var top = new Vector3(MathF.Sin(tilt * Mathf.Deg2Rad) * 0.28f, 1.05f + (i % 2) * 0.1f, 0f);
            // Centred midway between the bloom and a point inside the neck at height 0.65; the
            // angle is negated because a positive z turn leans towards -x.
            ShapeKit.Shape(b, "茎", Shape.Cylinder, (top + new Vector3(0f, 0.65f, 0f)) / 2f, new Vector3(0.03f, top.y - 0.6f, 0.03f), Mint, new Vector3(0f, 0f, -tilt));
            ShapeKit.Shape(b, "花", Shape.Sphere, top, new Vector3(0.18f, 0.16f, 0.1f), Blooms[i]);
            ShapeKit.Shape(b, "花心", Shape.Sphere, top + new Vector3(0f, 0f, 0.05f), new Vector3(0.07f, 0.07f, 0.04f), Sun);
        }

        var anim = root.AddComponent<Animator>();
        anim.AddState("待机", 1f, true);
        anim.AddState("点击", 1f);
        var wobble = body.AddComponent<StateWobble>();
        wobble.anim = anim;
        // Must match the state added above and the name Vase plays.
        wobble.states = ["点击"];
        wobble.reach = new Vector3(6f, 0f, 10f);
        wobble.speed = 3f;

        root.AddComponent<Vase>().anim = anim;
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.8f, 0.5f));
        return root;
    }
}
