namespace Elfling.Engine;

/// <summary>A lit 3D primitive in the material's colour, sized by <see cref="size"/> times the object's scale.</summary>
public sealed class ShapeRenderer : Renderer
{
    public Shape shape { get; set; } = Shape.Sphere;
    public Vector3 size { get; set; } = Vector3.one;
    public Vector3 offset { get; set; }

    /// <summary>For a sphere whose lower half always lies under something opaque (the sea, the
    /// ground): only its upper half is drawn, which saves a software renderer half its triangles.</summary>
    public bool lowerHalfHidden { get; set; }

    public Color color { get => material.color; set => material.color = value; }
}
