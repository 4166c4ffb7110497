/*
 * Builds a world-space box from the local centre, size and current transform on each request.
 */
namespace Elfling.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>In local coordinates.</summary>
    public Vector3 center { get; set; }
    public Vector3 size { get; set; } = Vector3.one;

    internal override ShapeVolume WorldShape()
    {
        Vector3 s = Vector3.Scale(size, transform.lossyScale);
        // Mirrored scales must still give positive half extents: size 2 at scale -3 gives 3.
        var half = new Vector3(MathF.Abs(s.x), MathF.Abs(s.y), MathF.Abs(s.z)) * 0.5f;
        return ShapeVolume.Box(transform.TransformPoint(center), transform.rotation, half);
    }
}
