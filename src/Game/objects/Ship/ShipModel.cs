namespace Elfling.Game.Objects;

/// <summary>The ship template: a picture of a little sailing boat with a flag, standing on the far sea and turned to the camera.</summary>
internal static class ShipModel
{
    public const string Path = "场景/船";
    private const string Picture = "场景/船图";
    public static readonly ObjectEntry Entry = new(Path, Build) { Pictures = [(Picture, Draw)] };

    private static GameObject Build()
    {
        var root = new GameObject("船");
        SpriteRenderer picture = ShapeKit.Picture(root.transform, "图", Resources.LoadSprite(Picture), new Vector3(0f, 1.2f, 0f), 5f);
        picture.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        root.AddComponent<Ship>().spriteRenderer = picture;
        return root;
    }

    // Drawn sailing right; the ship mirrors it on the way back.
    private static Sprite Draw()
    {
        var c = new PictureCanvas(256, 240, "ship") { feather = 1.5f };
        Vector2[] hull = [new(20, 60), new(236, 60), new(200, 10), new(52, 10)];
        c.StrokePolygon(hull, 8f, Palette.Ink);
        c.FillPolygon(hull, Paint.Vertical(new Color(0.85f, 0.4f, 0.35f), new Color(1f, 0.55f, 0.45f)));
        c.FillRect(new Rect(40, 44, 176, 8), Color.white);
        c.DrawLine(new Vector2(128, 60), new Vector2(128, 220), 8f, Palette.Ink);
        c.DrawLine(new Vector2(128, 60), new Vector2(128, 220), 4f, Palette.DarkWood);
        Vector2[] sail = [new(136, 210), new(136, 72), new(214, 72)];
        c.StrokePolygon(sail, 8f, Palette.Ink);
        c.FillPolygon(sail, Color.white);
        Vector2[] jib = [new(120, 190), new(120, 72), new(54, 72)];
        c.StrokePolygon(jib, 8f, Palette.Ink);
        c.FillPolygon(jib, Palette.Cream);
        c.FillPolygon([new(130, 220), new(130, 236), new(160, 228)], Palette.Pink);
        return c.ToSprite();
    }
}
