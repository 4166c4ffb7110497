namespace Elfling.Engine;

/// <summary>A flat picture in the object's x-y plane, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    /// <summary>When set, the picture turns to face the camera (expression bubbles, labels).</summary>
    public bool billboard { get; set; }

    public Color color { get => material.color; set => material.color = value; }
}
