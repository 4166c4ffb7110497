namespace Elfling.Engine;

/// <summary>Something the backend draws for its object. Drawn only while enabled and active.</summary>
public abstract class Renderer : Behaviour
{
    public Material material { get; set; } = new();
    /// <summary>Higher orders draw later (on top) among 2D renderers.</summary>
    public int sortingOrder { get; set; }
    public bool isVisible => isActiveAndEnabled;
}
