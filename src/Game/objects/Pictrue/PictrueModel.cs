/*
 * Builds the framed picture on its stand and paints the two images it can show. Entry pairs each
 * image path with its draw method, and Build loads the sprites by those same paths. Build then
 * gives both sprites and a sound source to Pictrue, which swaps the sprite on the root's first
 * child at each press. Build reads World.Current for the sound, so a world must exist by then.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Objects;

/// <summary>
/// The picture frame template "家具/挂画": a golden frame hung from the bar of a little wooden
/// stand, whose first child is the canvas; it shows a sunny island or a smiling elf. The root is
/// the frame's middle.
/// </summary>
internal static class PictrueModel
{
    public const string Path = "家具/挂画";
    public const string Island = "家具/挂画/小岛";
    public const string Elf = "家具/挂画/精灵";
    public static readonly ObjectEntry Entry = new(Path, Build) { Pictures = [(Island, DrawIsland), (Elf, DrawElf)] };

    /// <summary>
    /// Distance from the root down to the foot of the stand.
    /// </summary>
    private const float Height = 1.1f;

    public static GameObject Build()
    {
        var root = new GameObject("挂画");
        Transform t = root.transform;
        // Order matters: Pictrue starts at index 0, so the sprite put on the canvas below must be
        // the first one here.
        Sprite?[] pictures = [Resources.LoadSprite(Island), Resources.LoadSprite(Elf)];
        // Create this before any other child, since Pictrue finds the canvas with GetChild(0). The
        // frame's front face is at z 0.03, so 0.04 keeps the picture just clear of the gold.
        SpriteRenderer canvas = ShapeKit.Picture(t, "画", pictures[0], new Vector3(0f, 0f, 0.04f), 0.8f);
        // A sprite reads correctly from its -z side; the half turn makes it face +z without
        // mirroring.
        canvas.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        ShapeKit.Shape(t, "金框", Shape.Box, Vector3.zero, new Vector3(1f, 1f, 0.06f), Gold);
        GameObject stand = ShapeKit.Part(t, "挂架", new Vector3(0f, -Height, -0.12f));
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(stand.transform, "柱", Shape.Cylinder, new Vector3(side * 0.65f, 0.9f, 0f), new Vector3(0.08f, 1.8f, 0.08f), Wood);
        // In root terms the bar is at 1.8 - 1.1 = 0.7, above the frame's top edge at 0.5; the
        // cords bridge that gap.
        ShapeKit.Shape(stand.transform, "横梁", Shape.Box, new Vector3(0f, 1.8f, 0f), new Vector3(1.5f, 0.08f, 0.08f), DarkWood);
        foreach (int side in new[] { -1, 1 })
            ShapeKit.Shape(stand.transform, "挂绳", Shape.Cylinder, new Vector3(side * 0.3f, 1.68f, 0.05f), new Vector3(0.02f, 0.25f, 0.02f), Cream, new Vector3(0f, 0f, side * 20f));

        var frame = root.AddComponent<Pictrue>();
        frame.texture2s = pictures;
        frame.audioSource = ItemModel.Source(root);
        frame.audioSource.clip = World.Current.Sound().ClipOf(ObjectSounds.Flip);
        // Reaches from y -1.2 to 0.6, so presses on the frame and on the space below it both
        // count.
        ShapeKit.Box(root, new Vector3(0f, -0.3f, 0f), new Vector3(1.1f, 1.8f, 0.4f));
        return root;
    }

    /// <summary>
    /// Later shapes cover earlier ones and y grows upwards: the sea fills 0 to 40, and the sand is
    /// centred on that waterline.
    /// </summary>
    private static Sprite DrawIsland()
    {
        var c = new PictureCanvas(128, 128, "画岛") { feather = 1.5f };
        c.FillRect(new Rect(0, 0, 128, 128), Paint.Vertical(new Color(0.7f, 0.9f, 1f), new Color(0.45f, 0.72f, 1f)));
        c.FillCircle(new Vector2(96, 98), 14, Sun);
        c.FillRect(new Rect(0, 0, 128, 40), Sea);
        c.FillEllipse(new Vector2(58, 40), new Vector2(44, 16), Sand);
        c.FillEllipse(new Vector2(58, 46), new Vector2(34, 12), Grass);
        c.DrawLine(new Vector2(62, 50), new Vector2(66, 84), 5f, Trunk);
        c.FillEllipse(new Vector2(66, 88), new Vector2(18, 8), new Color(0.36f, 0.74f, 0.36f));
        return c.ToSprite(128f);
    }

    /// <summary>
    /// The face sits slightly below the middle, at y 60 of 128, leaving the top corners for the
    /// heart and star.
    /// </summary>
    private static Sprite DrawElf()
    {
        var c = new PictureCanvas(128, 128, "画精灵") { feather = 1.5f };
        c.FillRect(new Rect(0, 0, 128, 128), Paint.Radial(new Color(1f, 0.95f, 0.85f), new Color(1f, 0.8f, 0.86f)));
        PictureKit.Face(c, new Vector2(64, 60), 38, new Color(0.7f, 0.88f, 1f), FaceMood.Laugh);
        PictureKit.Heart(c, new Vector2(104, 104), 14, Pink);
        PictureKit.Star(c, new Vector2(22, 104), 12, Sun);
        return c.ToSprite(128f);
    }
}
