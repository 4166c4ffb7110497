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

    /// <summary>A rounded panel with a soft top-to-bottom shade and a light border.</summary>
    public static Sprite Panel(int width, int height, Color fill)
    {
        var canvas = new PictureCanvas(width, height, "panel");
        var r = new Rect(2f, 2f, width - 4f, height - 4f);
        canvas.FillRoundedRect(r, height * 0.35f, Paint.Vertical(Color.Lerp(fill, Color.Rgb(240, 200, 170), 0.3f), fill));
        canvas.StrokeRoundedRect(r, height * 0.35f, 3f, Color.Rgb(230, 180, 140));
        return canvas.ToSprite();
    }

    /// <summary>A gold coin with a rim and a shine.</summary>
    public static Sprite Coin(int size)
    {
        var canvas = new PictureCanvas(size, size, "coin");
        var c = new Vector2(size / 2f, size / 2f);
        canvas.FillCircle(c, size * 0.47f, Color.Rgb(235, 170, 40));
        canvas.FillCircle(c, size * 0.38f, Paint.Radial(Color.Rgb(255, 230, 120), Color.Rgb(250, 195, 60), new Vector2(0.4f, 0.65f)));
        canvas.FillCircle(c + new Vector2(-size * 0.12f, size * 0.14f), size * 0.08f, Color.white.WithAlpha(0.8f));
        return canvas.ToSprite();
    }
}
