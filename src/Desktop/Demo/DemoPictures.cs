namespace Elfling.Desktop.Demo;

/// <summary>Small pictures drawn in code for the sample scene.</summary>
public static class DemoPictures
{
    /// <summary>A heart (two circles over a point) with a soft highlight on its left lobe.</summary>
    public static Sprite Heart(int size, Color fill)
    {
        var canvas = new PictureCanvas(size, size, "heart");
        float s = size;
        float r = s * 0.27f;
        var left = new Vector2(s * 0.3f, s * 0.64f);
        var right = new Vector2(s * 0.7f, s * 0.64f);
        canvas.FillCircle(left, r, fill);
        canvas.FillCircle(right, r, fill);
        canvas.FillPolygon([new Vector2(s * 0.06f, s * 0.56f), new Vector2(s * 0.5f, s * 0.06f), new Vector2(s * 0.94f, s * 0.56f), new Vector2(s * 0.5f, s * 0.66f)], fill);
        canvas.FillCircle(left + new Vector2(-s * 0.04f, s * 0.06f), r * 0.45f, Paint.Radial(Color.white.WithAlpha(0.9f), Color.white.WithAlpha(0f)));
        return canvas.ToSprite();
    }
}
