namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The island's picture easel, behind the treadmill on the way to the right lock: three wooden
/// legs, a frame holding one picture per page, and a blank sheet until the first is finished.
/// </summary>
internal static class DrawShowModel
{
    public static readonly Vector3 Position = new(-4.4f, 0f, -3.3f);
    private static readonly Vector3 PictureAt = new(0f, 1.05f, 0.06f);

    public static void Build()
    {
        var root = new GameObject("画框");
        root.transform.position = Position;
        ShapeKit.Shape(root.transform, "左腿", Shape.Box, new Vector3(-0.42f, 0.55f, 0f), new Vector3(0.08f, 1.2f, 0.08f), Palette.DarkWood, new Vector3(-6f, 0f, -8f));
        ShapeKit.Shape(root.transform, "右腿", Shape.Box, new Vector3(0.42f, 0.55f, 0f), new Vector3(0.08f, 1.2f, 0.08f), Palette.DarkWood, new Vector3(-6f, 0f, 8f));
        ShapeKit.Shape(root.transform, "后腿", Shape.Box, new Vector3(0f, 0.6f, -0.25f), new Vector3(0.07f, 1.25f, 0.07f), Palette.DarkWood, new Vector3(18f, 0f, 0f));
        ShapeKit.Shape(root.transform, "托架", Shape.Box, new Vector3(0f, 0.42f, 0.08f), new Vector3(1.1f, 0.08f, 0.16f), Palette.Wood);
        ShapeKit.Shape(root.transform, "画板", Shape.Box, PictureAt + new Vector3(0f, 0f, -0.05f), new Vector3(1.16f, 1.26f, 0.06f), Palette.Wood);
        ShapeKit.Box(root, PictureAt, new Vector3(1.2f, 1.3f, 0.3f));
        DrawShow frame = root.AddComponent<DrawShow>();
        for (int id = 0; id < frame.show.Length; id++)
        {
            GameObject holder = ShapeKit.Part(root.transform, "画" + id, PictureAt);
            // The island is seen from +z: turned round, the picture reads the right way.
            holder.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
            frame.show[id] = ShapeKit.Picture(holder.transform, "图", null, Vector3.zero, 1f);
            holder.SetActive(false);
        }
        frame.blank = ShapeKit.Shape(root.transform, "白纸", Shape.Box, PictureAt + new Vector3(0f, 0f, 0.0f), new Vector3(0.98f, 1.1f, 0.02f), Palette.Cream).gameObject;
    }
}
