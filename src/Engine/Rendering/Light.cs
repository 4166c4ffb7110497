namespace Elfling.Engine;

/// <summary>A light; directional lights shine along the object's forward.</summary>
public sealed class Light : Behaviour
{
    public LightType type { get; set; } = LightType.Directional;
    public Color color { get; set; } = Color.white;
    public float intensity { get; set; } = 1f;
    /// <summary>Light that reaches every surface, so shadows stay soft.</summary>
    public Color ambient { get; set; } = new(0.45f, 0.45f, 0.5f);
}
