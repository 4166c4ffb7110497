/*
 * Builds a tilted parasol over a towel, with EnjoyTheCool on the root to answer taps by scaling
 * and rocking the whole object, and with two boxes to catch those taps.
 */
namespace Elfling.Game.Objects;

/// <summary>The cooling spot template: a striped beach parasol over a towel.</summary>
internal static class EnjoyTheCoolModel
{
    public const string Path = "场景/乘凉";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("乘凉");
        // Must be set before EnjoyTheCool is added, because its Awake stores the current scale as
        // the size to return to after a tap.
        root.transform.localScale = Vector3.one * 0.6f;
        Transform t = root.transform;
        ShapeKit.Shape(t, "毛巾", Shape.Box, new Vector3(0.2f, 0.01f, 0.3f), new Vector3(0.7f, 0.02f, 1.1f), Palette.Sky);
        ShapeKit.Shape(t, "伞杆", Shape.Cylinder, new Vector3(-0.2f, 0.8f, 0f), new Vector3(0.05f, 1.6f, 0.05f), Color.white, new Vector3(0f, 0f, -8f));
        ShapeKit.Shape(t, "伞面", Shape.Cone, new Vector3(-0.3f, 1.55f, 0f), new Vector3(1.6f, 0.4f, 1.6f), Palette.Pink);
        // Laid flat by the 90 degree turn and placed at 1.36, by the canopy's lower edge: 1.55
        // less half of 0.4 is 1.35.
        ShapeKit.Shape(t, "伞边", Shape.Torus, new Vector3(-0.3f, 1.36f, 0f), new Vector3(1.6f, 1.6f, 0.06f), Color.white, new Vector3(90f, 0f, 0f));
        ShapeKit.Shape(t, "伞顶", Shape.Sphere, new Vector3(-0.3f, 1.78f, 0f), Vector3.one * 0.1f, Palette.Sun);
        root.AddComponent<EnjoyTheCool>();
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f));
        // The canopy is what a child taps.
        ShapeKit.Box(root, new Vector3(-0.3f, 1.5f, 0f), new Vector3(1.6f, 0.5f, 1.6f));
        return root;
    }
}
