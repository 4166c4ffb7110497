namespace Elfling.Desktop.Rendering;

/// <summary>Lays out and draws text in a box, line by line, in raylib's 2D space (y down).</summary>
public sealed class TextPainter(FontSet fonts)
{
    private const float LineSpacing = 1.2f;
    private const float LetterSpacing = 0.02f;

    // Copies of the text round a circle make the outline; 16 keep a thick one smooth.
    private static readonly NVector2[] OutlineDirections =
        Enumerable.Range(0, 16).Select(i => new NVector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f))).ToArray();

    public NVector2 Measure(string text, float size)
    {
        float width = 0;
        string[] lines = text.Split('\n');
        foreach (string line in lines) width = MathF.Max(width, Raylib.MeasureTextEx(fonts.Font, line, size, size * LetterSpacing).X);
        return new(width, lines.Length * size * LineSpacing);
    }

    /// <summary>Draws <paramref name="text"/> placed in the box by <paramref name="anchor"/>; an outline of
    /// <paramref name="outlineWidth"/> pixels is drawn first when the width is positive.</summary>
    public void Draw(string text, Rectangle box, float size, TextAnchor anchor, RlColor color, RlColor outline, float outlineWidth)
    {
        if (text.Length == 0 || size <= 0) return;
        string[] lines = text.Split('\n');
        float lineHeight = size * LineSpacing;
        float total = lines.Length * lineHeight;
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float y = box.Y + row switch { 0 => 0, 1 => (box.Height - total) / 2f, _ => box.Height - total };
        y += (lineHeight - size) / 2f;
        foreach (string line in lines)
        {
            float w = Raylib.MeasureTextEx(fonts.Font, line, size, size * LetterSpacing).X;
            float x = box.X + column switch { 0 => 0, 1 => (box.Width - w) / 2f, _ => box.Width - w };
            if (outlineWidth > 0 && outline.A > 0)
                foreach (NVector2 d in OutlineDirections)
                    Raylib.DrawTextEx(fonts.Font, line, new NVector2(x, y) + d * outlineWidth, size, size * LetterSpacing, outline);
            Raylib.DrawTextEx(fonts.Font, line, new NVector2(x, y), size, size * LetterSpacing, color);
            y += lineHeight;
        }
    }
}
