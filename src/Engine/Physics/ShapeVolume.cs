/*
 * Holds an immutable world-space snapshot of a shape, made through Round or Box. The shared
 * constructor also derives an axis-aligned bounding box, which BoundsOverlap uses to discard
 * distant pairs cheaply before an exact test.
 */
namespace Elfling.Engine;

/// <summary>
/// A collider's shape in world space: either a swept sphere (a capsule, or a sphere when both
/// ends meet) or an oriented box.
/// </summary>
internal readonly struct ShapeVolume
{
    /// <summary>
    /// Decides which fields describe the shape: Center, Rotation and Half for a box, A, B and
    /// Radius otherwise. The factories fill the rest with neutral values.
    /// </summary>
    public readonly bool IsBox;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 Half;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    private ShapeVolume(bool isBox, Vector3 a, Vector3 b, float radius, Vector3 center, Quaternion rotation, Vector3 half)
    {
        IsBox = isBox;
        A = a;
        B = b;
        Radius = radius;
        Center = center;
        Rotation = rotation;
        Half = half;
        if (isBox)
        {
            // Summing the absolute rotated half edges gives the reach on each world axis: a unit
            // half size turned 45 degrees about z reaches about 1.41 in x and y.
            Vector3 reach = Abs(rotation * new Vector3(half.x, 0, 0)) + Abs(rotation * new Vector3(0, half.y, 0)) + Abs(rotation * new Vector3(0, 0, half.z));
            Min = center - reach;
            Max = center + reach;
        }
        else
        {
            var r = new Vector3(radius, radius, radius);
            Min = Vector3.Min(a, b) - r;
            Max = Vector3.Max(a, b) + r;
        }
    }

    public static ShapeVolume Round(Vector3 a, Vector3 b, float radius) => new(false, a, b, radius, (a + b) * 0.5f, Quaternion.identity, Vector3.zero);

    public static ShapeVolume Box(Vector3 center, Quaternion rotation, Vector3 half) => new(true, center, center, 0f, center, rotation, half);

    /// <summary>
    /// Bounds that only touch still overlap, matching the zero depth that ShapeMath.Contact
    /// accepts.
    /// </summary>
    public bool BoundsOverlap(in ShapeVolume o) =>
        Min.x <= o.Max.x && Max.x >= o.Min.x && Min.y <= o.Max.y && Max.y >= o.Min.y && Min.z <= o.Max.z && Max.z >= o.Min.z;

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z));
}
