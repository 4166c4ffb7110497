using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The window template "家具/窗户": the front of a little cream cottage with a lilac roof and a
/// flower box, its round-topped window closed by two pink shutters hinged at the sides that swing
/// out towards the camera. A shutter stands upright at a local turn of (−90, 0, 0).
/// </summary>
internal static class WindowModel
{
    public const string Path = "家具/窗户";
    public static readonly ObjectEntry Entry = new(Path, Build);

    private const float Sill = 1.0f;
    private const float Pane = 0.9f;

    public static GameObject Build()
    {
        var root = new GameObject("窗户");
        Transform t = root.transform;
        // The root is the window's middle; the cottage stands on the ground under it.
        GameObject cottage = ShapeKit.Part(t, "小屋", new Vector3(0f, -Sill - Pane / 2f, -0.35f));
        Transform c = cottage.transform;
        ShapeKit.Shape(c, "墙", Shape.Box, new Vector3(0f, 1.1f, 0f), new Vector3(2f, 2.2f, 0.6f), Cream);
        ShapeKit.Shape(c, "屋顶", Shape.Cone, new Vector3(0f, 2.65f, 0f), new Vector3(2.5f, 0.9f, 0.9f), Lilac);
        ShapeKit.Shape(c, "门", Shape.Box, new Vector3(-0.65f, 0.5f, 0.31f), new Vector3(0.45f, 1f, 0.03f), Wood);
        ShapeKit.Shape(c, "花箱", Shape.Box, new Vector3(0.2f, Sill - 0.05f, 0.38f), new Vector3(1.05f, 0.16f, 0.18f), DarkWood);
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(c, "花", Shape.Sphere, new Vector3(-0.15f + i * 0.23f, Sill + 0.06f, 0.4f), new Vector3(0.14f, 0.12f, 0.12f), i % 2 == 0 ? Pink : Sun);
        ShapeKit.Shape(t, "窗", Shape.Box, new Vector3(0.2f, 0f, 0f), new Vector3(0.8f, Pane, 0.04f), new Color(0.7f, 0.88f, 1f));
        ShapeKit.Shape(t, "窗框", Shape.Box, new Vector3(0.2f, 0f, 0.02f), new Vector3(0.05f, Pane, 0.03f), Color.white);
        ShapeKit.Shape(t, "窗框", Shape.Box, new Vector3(0.2f, 0f, 0.02f), new Vector3(0.8f, 0.05f, 0.03f), Color.white);

        var window = root.AddComponent<Window>();
        window.window = [Shutter(t, new Vector3(-0.2f, 0f, 0.05f), 1), Shutter(t, new Vector3(0.6f, 0f, 0.05f), -1)];
        window.audioSource = ItemModel.Source(root);
        window.audioClips = ObjectSounds.Clips([ObjectSounds.Creak, ObjectSounds.Creak2]);
        ShapeKit.Box(root, new Vector3(0.2f, -0.3f, -0.3f), new Vector3(2f, 2f, 0.8f));
        return root;
    }

    // A shutter on its hinge; before the hinge's (−90, 0, 0) the panel lies along x and along z,
    // so its turn about z swings it about the upright hinge.
    private static Transform Shutter(Transform parent, Vector3 hinge, int towards)
    {
        GameObject pivot = ShapeKit.Part(parent, "百叶窗", hinge);
        pivot.transform.localEulerAngles = new Vector3(-90f, 0f, 0f);
        ShapeKit.Shape(pivot.transform, "板", Shape.Box, new Vector3(towards * 0.2f, 0f, 0f), new Vector3(0.4f, 0.04f, Pane), Pink);
        for (int i = 0; i < 4; i++)
            ShapeKit.Shape(pivot.transform, "叶片", Shape.Box, new Vector3(towards * 0.2f, -0.03f, (i - 1.5f) * 0.2f), new Vector3(0.32f, 0.02f, 0.05f), Color.Lerp(Pink, Color.white, 0.4f));
        return pivot.transform;
    }
}
