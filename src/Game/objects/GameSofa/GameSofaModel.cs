/*
 * Puts a sofa from the shared SofaBody builder together with a side table and console, then adds
 * SofaTwo, which seats the pet and later sends it off. The empty seat object is the link between
 * the two: it has no shape and only marks where the pet's jump should land.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The game sofa template "互动组件/沙发二": a sky-blue sofa with a little side table holding a
/// game console with its coloured buttons, where the pet sits and plays.
/// </summary>
internal static class GameSofaModel
{
    public const string Path = "互动组件/沙发二";
    public static readonly ObjectEntry Entry = new(Path, Build);

    public static GameObject Build()
    {
        var root = new GameObject("沙发二");
        Transform t = root.transform;
        SofaBody.Build(t, Sky, Cream);
        // Measured from SofaBody.SeatTop so that the landing point follows the cushion if the
        // shared sofa changes; the extra 0.02 keeps it just above the surface.
        GameObject seat = ShapeKit.Part(t, "座位", new Vector3(0f, SofaBody.SeatTop + 0.02f, 0.05f));

        // The table's parts are placed relative to this object, so the whole group moves with it.
        // Heights stack up from the floor: the top ends at 0.47 and the console starts at 0.475.
        GameObject table = ShapeKit.Part(t, "小桌", new Vector3(-0.95f, 0f, 0.05f));
        ShapeKit.Shape(table.transform, "腿", Shape.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(0.06f, 0.44f, 0.06f), Wood);
        ShapeKit.Shape(table.transform, "面", Shape.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.36f, 0.04f, 0.36f), WoodLight);
        ShapeKit.Shape(table.transform, "游戏机", Shape.Box, new Vector3(0f, 0.5f, 0.02f), new Vector3(0.26f, 0.05f, 0.14f), Lilac);
        ShapeKit.Shape(table.transform, "屏幕", Shape.Box, new Vector3(0f, 0.53f, 0.02f), new Vector3(0.12f, 0.01f, 0.09f), Mint);
        ShapeKit.Shape(table.transform, "按钮", Shape.Sphere, new Vector3(0.09f, 0.53f, 0.03f), Vector3.one * 0.035f, Pink);
        ShapeKit.Shape(table.transform, "按钮", Shape.Sphere, new Vector3(-0.09f, 0.53f, 0.03f), Vector3.one * 0.035f, Sun);

        // Without this link SofaTwo falls back to the sofa's own transform, and the pet would jump
        // to its origin instead of the cushion.
        root.AddComponent<SofaTwo>().pos = seat.transform;
        ShapeKit.Box(root, new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.8f, 0.8f));
        return root;
    }
}
