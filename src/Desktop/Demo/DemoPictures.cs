namespace Elfling.Desktop.Demo;

/// <summary>Small pictures drawn in code for the sample scene.</summary>
public static class DemoPictures
{
    /// <summary>A heart with a highlight; its edge is antialiased by testing 4 x 4 points per pixel.</summary>
    public static Texture2D Heart(int size, Color fill)
    {
        var picture = new Texture2D(size, size) { name = "heart" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int inside = 0;
                for (int s = 0; s < 16; s++)
                    if (InHeart(Unit(x + (s % 4 + 0.5f) / 4f, size), Unit(y + (s / 4 + 0.5f) / 4f, size))) inside++;
                if (inside == 0) continue;
                float u = Unit(x + 0.5f, size), v = Unit(y + 0.5f, size);
                float shine = MathF.Max(0f, 1f - MathF.Sqrt((u + 0.5f) * (u + 0.5f) + (v - 0.45f) * (v - 0.45f)) * 3.5f);
                Color c = Color.Lerp(fill, Color.white, shine * 0.85f);
                picture.SetPixel(x, y, c.WithAlpha(inside / 16f));
            }
        picture.Apply();
        return picture;
    }

    private static float Unit(float pixel, int size) => pixel / size * 2.6f - 1.3f;

    // The heart curve (x^2 + y^2 - 1)^3 - x^2 y^3 <= 0, y up, nudged down to sit centred.
    private static bool InHeart(float x, float y)
    {
        y += 0.1f;
        float a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y <= 0f;
    }
}
