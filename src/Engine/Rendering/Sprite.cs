namespace Elfling.Engine;

/// <summary>A picture to draw, with how many pixels make one world unit and where its pivot sits (0..1).</summary>
public sealed class Sprite(Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null)
{
    public Texture2D texture { get; } = texture;
    public float pixelsPerUnit { get; } = pixelsPerUnit;
    public Vector2 pivot { get; } = pivot ?? new Vector2(0.5f, 0.5f);
    public string name { get => texture.name; set => texture.name = value; }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(texture.width / pixelsPerUnit, texture.height / pixelsPerUnit);
}
