using System.Text;

namespace Elfling.Desktop.Rendering;

/// <summary>Lays out and draws text in a box, line by line, in raylib's 2D space (y down).</summary>
public sealed class TextPainter(FontSet fonts)
{
    // A text's size is its line height; a little extra keeps the lines of a block apart.
    private const float LineSpacing = 1.1f;
    private const float LetterSpacing = 0.02f;
    private const char NoBreakSpace = '\u00A0';

    // Copies of the text round a circle make the outline; 16 keep a thick one smooth.
    private static readonly NVector2[] OutlineDirections =
        Enumerable.Range(0, 16).Select(i => new NVector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f))).ToArray();

    private readonly List<string> _lines = [];
    private const int FittedKept = 512;
    private readonly Dictionary<(string Text, float Size, float Width, float Height), float> _fitted = [];

    /// <summary>Draws <paramref name="text"/> placed in the box by <paramref name="anchor"/>. Lines wider than
    /// <paramref name="wrapWidth"/> (when positive) break, between words where there are spaces. An
    /// outline of <paramref name="outlineWidth"/> pixels is drawn first when the width is positive.</summary>
    public void Draw(string text, Rectangle box, float size, TextAnchor anchor, RlColor color, RlColor outline, float outlineWidth, float wrapWidth = 0f)
    {
        if (text.Length == 0 || size <= 0) return;
        Layout(text, size, wrapWidth);
        float lineHeight = size * LineSpacing;
        float total = _lines.Count * lineHeight;
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float y = box.Y + row switch { 0 => 0, 1 => (box.Height - total) / 2f, _ => box.Height - total };
        y += (lineHeight - size) / 2f;
        foreach (string laid in _lines)
        {
            // A no-break space keeps its words on one line; the font draws it as a plain space.
            string line = laid.Replace(NoBreakSpace, ' ');
            float w = Width(line, size);
            float x = box.X + column switch { 0 => 0, 1 => (box.Width - w) / 2f, _ => box.Width - w };
            if (outlineWidth > 0 && outline.A > 0)
                foreach (NVector2 d in OutlineDirections)
                    Raylib.DrawTextEx(fonts.Font, line, new NVector2(x, y) + d * outlineWidth, size, size * LetterSpacing, outline);
            Raylib.DrawTextEx(fonts.Font, line, new NVector2(x, y), size, size * LetterSpacing, color);
            y += lineHeight;
        }
    }

    /// <summary>
    /// The size, at most <paramref name="size"/> and at least half of it, at which <paramref name="text"/>
    /// fits a box: no word wider than <paramref name="width"/> (so none is cut across lines) and, when it
    /// takes more than one line, no more lines than <paramref name="height"/> holds. Translations run
    /// longer than the words a box was made for, and a smaller word reads better than a cut one. A
    /// "word" too long even at half the size (a folder's path) is cut as before and shrinks nothing.
    /// </summary>
    public float Fit(string text, float size, float width, float height)
    {
        // Every text is fitted every frame while it shows, mostly with the same words in the same
        // box: the answer is kept (a box that keeps changing size just fills the memo, then starts it anew).
        var key = (text, size, width, height);
        if (_fitted.TryGetValue(key, out float known)) return known;
        if (_fitted.Count >= FittedKept) _fitted.Clear();
        float fitted = FitNow(text, size, width, height);
        _fitted[key] = fitted;
        return fitted;
    }

    private float FitNow(string text, float size, float width, float height)
    {
        float smallest = size * 0.5f;
        for (float s = size; s > smallest; s *= 0.92f)
            if (Fits(text, s, smallest, width, height)) return s;
        return smallest;
    }

    private bool Fits(string text, float size, float smallest, float width, float height)
    {
        foreach (string word in text.Split(' ', '\n'))
            if (word.Length > 0 && !HasIdeographs(word) && Width(word, size) > width && Width(word, smallest) <= width) return false;
        Layout(text, size, width);
        return _lines.Count < 2 || _lines.Count * size * LineSpacing <= height;
    }

    // Chinese may break between any two characters, so its runs are not words that must stay whole.
    private static bool HasIdeographs(string word)
    {
        foreach (Rune r in word.EnumerateRunes())
            if (r.Value >= 0x2E80) return true;
        return false;
    }

    /// <summary>The width and height of <paramref name="text"/> laid out as <see cref="Draw"/> lays it out.</summary>
    public (float Width, float Height) Measure(string text, float size, float wrapWidth = 0f)
    {
        Layout(text, size, wrapWidth);
        float widest = 0f;
        foreach (string line in _lines) widest = MathF.Max(widest, Width(line, size));
        return (widest, _lines.Count * size * LineSpacing);
    }

    private float Width(string line, float size) => Raylib.MeasureTextEx(fonts.Font, line.Replace(NoBreakSpace, ' '), size, size * LetterSpacing).X;

    private void Layout(string text, float size, float wrapWidth)
    {
        _lines.Clear();
        foreach (string paragraph in text.Split('\n'))
        {
            if (wrapWidth <= 0f || Width(paragraph, size) <= wrapWidth)
            {
                _lines.Add(paragraph);
                continue;
            }
            var line = new StringBuilder();
            foreach (Rune r in paragraph.EnumerateRunes())
            {
                string next = line + r.ToString();
                if (line.Length > 0 && Width(next, size) > wrapWidth)
                {
                    string current = line.ToString();
                    int space = current.LastIndexOf(' ');
                    // Break Latin words at their space; Chinese may break between any two characters.
                    if (space > 0 && !Rune.IsWhiteSpace(r) && r.Value < 0x2E80)
                    {
                        _lines.Add(current[..space]);
                        line.Clear().Append(current[(space + 1)..]);
                    }
                    else
                    {
                        _lines.Add(current.TrimEnd());
                        line.Clear();
                    }
                    if (Rune.IsWhiteSpace(r) && line.Length == 0) continue;
                }
                line.Append(r.ToString());
            }
            if (line.Length > 0) _lines.Add(line.ToString());
        }
    }
}
