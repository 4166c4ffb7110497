namespace Elfling.Engine;

/// <summary>A capsule standing along one local axis; <see cref="height"/> includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>In local coordinates.</summary>
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    /// <summary>The axis the capsule stands along: 0 = x, 1 = y, 2 = z.</summary>
    public int direction { get; set; } = 1;

    internal override ShapeVolume WorldShape()
    {
        int axis = Math.Clamp(direction, 0, 2);
        Vector3 s = transform.lossyScale;
        float r = radius * MaxAbs(s[(axis + 1) % 3], s[(axis + 2) % 3]);
        float half = MathF.Max(0f, height * MathF.Abs(s[axis]) * 0.5f - r);
        Vector3 localAxis = Vector3.zero;
        localAxis[axis] = 1f;
        Vector3 along = transform.rotation * localAxis * half;
        Vector3 c = transform.TransformPoint(center);
        return ShapeVolume.Round(c - along, c + along, r);
    }
}
