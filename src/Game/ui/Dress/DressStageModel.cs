using static Elfling.Game.Art.Palette;

namespace Elfling.Game.UI.Dress;

/// <summary>
/// The preview stage "other/安卓装扮", placed at the world origin: a round pink stage under the
/// preview spot (0, 0, 4) on a soft floor, framed by curtains, as the render camera sees it from
/// the −z side against its own clear pink sky. All of it stands on the preview layer, out of the
/// main camera's view.
/// </summary>
internal static class DressStageModel
{
    public const string Path = "other/安卓装扮";

    private static readonly Vector3 Spot = new(0f, 0f, 4f);
    private static readonly Color Curtain = new(0.95f, 0.55f, 0.7f);
    private static readonly Color Floor = new(0.98f, 0.86f, 0.9f);

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static GameObject Build()
    {
        var root = new GameObject("安卓装扮");
        Transform t = root.transform;
        ShapeKit.Shape(t, "地板", Shape.Box, Spot + new Vector3(0f, -0.06f, 0.8f), new Vector3(7f, 0.1f, 4f), Floor);
        ShapeKit.Shape(t, "舞台", Shape.Cylinder, Spot + new Vector3(0f, -0.02f, 0f), new Vector3(1.1f, 0.06f, 1.1f), Color.Lerp(Pink, Color.white, 0.3f));
        ShapeKit.Shape(t, "舞台边", Shape.Torus, Spot, new Vector3(1.12f, 1.12f, 0.08f), Color.white, new Vector3(90f, 0f, 0f));
        foreach (int side in new[] { -1, 1 })
        {
            for (int fold = 0; fold < 3; fold++)
                ShapeKit.Shape(t, "窗帘", Shape.Capsule, Spot + new Vector3(side * (1.45f + fold * 0.22f), 1.1f, 1.6f - fold * 0.04f), new Vector3(0.3f, 3.2f, 0.16f), ShapeKit.Shade(Curtain, 1f - fold * 0.06f));
        }
        ShapeKit.Shape(t, "帘头", Shape.Capsule, Spot + new Vector3(0f, 2.0f, 1.6f), new Vector3(0.3f, 4f, 0.2f), Curtain, new Vector3(0f, 0f, 90f));
        PreviewStage.Put(root);
        return root;
    }
}
