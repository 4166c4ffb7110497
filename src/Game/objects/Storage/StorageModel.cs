using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The drawer template "家具/抽屉": a mint chest of drawers on short legs with a lamp on top;
/// its middle drawer is the one that opens. The chest stands behind its own front, so its
/// drawers' fronts lie at its position's z, where a closed drawer belongs.
/// </summary>
internal static class StorageModel
{
    public const string Path = "家具/抽屉";
    public static readonly ObjectEntry Entry = new(Path, Build);
    private static readonly Color Chest = new(0.6f, 0.86f, 0.78f);

    public static GameObject Build()
    {
        var root = new GameObject("抽屉柜");
        Transform t = root.transform;
        ShapeKit.Shape(t, "柜", Shape.Box, new Vector3(0f, 0.6f, -0.3f), new Vector3(1f, 0.95f, 0.55f), Chest);
        ShapeKit.Shape(t, "柜顶", Shape.Box, new Vector3(0f, 1.1f, -0.3f), new Vector3(1.08f, 0.06f, 0.62f), Cream);
        foreach (float x in new[] { -0.4f, 0.4f })
            ShapeKit.Shape(t, "腿", Shape.Cylinder, new Vector3(x, 0.07f, -0.3f), new Vector3(0.08f, 0.14f, 0.08f), Wood);
        foreach (float y in new[] { 0.3f, 0.9f })
            Drawer(t, "抽屉格", y, Color.Lerp(Chest, Color.white, 0.3f));
        ShapeKit.Shape(t, "灯座", Shape.Cylinder, new Vector3(0.25f, 1.2f, -0.3f), new Vector3(0.16f, 0.14f, 0.16f), Sun);
        ShapeKit.Shape(t, "灯罩", Shape.Cone, new Vector3(0.25f, 1.42f, -0.3f), new Vector3(0.34f, 0.28f, 0.34f), Pink);

        GameObject drawer = Drawer(t, "抽屉", 0.6f, Color.Lerp(Chest, Color.white, 0.45f));
        var storage = drawer.AddComponent<Storage>();
        storage.audioSource = ItemModel.Source(drawer);
        storage.audioClips = ObjectSounds.Clips([ObjectSounds.Coin, ObjectSounds.Slide]);
        // The first press plays whatever the chest was made with: its slide.
        storage.audioSource.clip = storage.audioClips[1];
        ShapeKit.Box(drawer, new Vector3(0f, 0f, -0.1f), new Vector3(0.9f, 0.26f, 0.3f));
        return root;
    }

    private static GameObject Drawer(Transform parent, string name, float y, Color face)
    {
        GameObject drawer = ShapeKit.Part(parent, name, new Vector3(0f, y, 0f));
        ShapeKit.Shape(drawer.transform, "面板", Shape.Box, new Vector3(0f, 0f, -0.02f), new Vector3(0.86f, 0.24f, 0.05f), face);
        ShapeKit.Shape(drawer.transform, "把手", Shape.Sphere, new Vector3(0f, 0f, 0.02f), new Vector3(0.1f, 0.06f, 0.05f), Gold);
        return drawer;
    }
}
