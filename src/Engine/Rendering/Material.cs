/*
 * Holds a settable colour, white at first, and a texture that may be null.
 */
namespace Elfling.Engine;

public sealed class Material
{
    public Color color { get; set; } = Color.white;
    public Texture2D? mainTexture { get; set; }
}
