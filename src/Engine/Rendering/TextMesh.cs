namespace Elfling.Engine;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Text standing in the world (labels under eggs); always faces the camera.</summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    /// <summary>Height of a line in world units.</summary>
    public float characterSize { get; set; } = 0.3f;
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;
    public Color color { get => material.color; set => material.color = value; }
    /// <summary>Drawn with a bold outline so it reads over any background.</summary>
    public bool outline { get; set; } = true;
    /// <summary>Lines wider than this many world units break, between words where there are spaces; 0 keeps each line whole.</summary>
    public float wrapWidth { get; set; }
    /// <summary>
    /// A speech bubble behind the text when its alpha is above zero: a rounded card of this colour,
    /// edged in <see cref="bubbleEdge"/>, standing on a tail whose tip is the text's position.
    /// </summary>
    public Color bubble { get; set; } = Color.clear;
    public Color bubbleEdge { get; set; } = Color.clear;
}
