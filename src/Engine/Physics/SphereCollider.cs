/*
 * Describes a sphere as a round volume whose two ends coincide, with one scale factor for the
 * radius so that it stays a sphere.
 */
namespace Elfling.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>In local coordinates.</summary>
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;

    internal override ShapeVolume WorldShape()
    {
        Vector3 s = transform.lossyScale;
        Vector3 c = transform.TransformPoint(center);
        return ShapeVolume.Round(c, c, radius * MaxAbs(s.x, MaxAbs(s.y, s.z)));
    }
}
