namespace Elfling.Engine;

/// <summary>A line or block of text placed in the rectangle by <see cref="alignment"/>.</summary>
public sealed class Text : Graphic
{
    public Text() => color = new Color(0.2f, 0.2f, 0.2f);

    public string text { get; set; } = "";
    /// <summary>Line height in reference pixels.</summary>
    public int fontSize { get; set; } = 14;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public bool bold { get; set; }
    /// <summary>The colour of an outline drawn round the letters, or null for none.</summary>
    public Color? outlineColor { get; set; }
}
