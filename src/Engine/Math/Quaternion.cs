/*
 * Stores rotations as four components and builds them from an axis, Euler angles or a viewing
 * direction. The formulas for rotating vectors, inverting and measuring angles assume unit length,
 * which the factories aim to produce but the public fields and constructor do not enforce. A
 * quaternion and its negation are the same rotation, so comparison, Angle and SlerpUnclamped all
 * allow for the sign. RotateTowards builds on Angle and SlerpUnclamped.
 */
namespace Elfling.Engine;

/// <summary>
/// A rotation. Euler angles are degrees applied z, then x, then y (each about the world axes of
/// the previous result), so <c>Euler(0, 90, 0)</c> turns forward (+z) to the right (+x).
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Quaternion identity => new(0, 0, 0, 1);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        axis = axis.normalized;
        // A quaternion holds the sine and cosine of half the angle: 90 degrees about up gives (0,
        // 0.707, 0, 0.707).
        float h = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(h);
        return new(axis.x * s, axis.y * s, axis.z * s, MathF.Cos(h));
    }

    /// <summary>
    /// The rightmost factor acts first, so z, then x, then y. eulerAngles depends on this order.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.up) * AngleAxis(x, Vector3.right) * AngleAxis(z, Vector3.forward);

    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    public readonly Vector3 eulerAngles
    {
        get
        {
            // Inverse of Euler's y * x * z order.
            Vector3 f = this * Vector3.forward;
            Vector3 u = this * Vector3.up;
            Vector3 r = this * Vector3.right;
            // Turning about z leaves forward alone, so f.y is -sin(x). The clamp stops rounding
            // beyond 1 from making Asin return NaN. Pitch comes back within 90 degrees of level,
            // so Euler(100, 0, 0) reads as (80, 180, 180).
            float ex = MathF.Asin(Mathf.Clamp(-f.y, -1f, 1f)) * Mathf.Rad2Deg;
            float ey, ez;
            if (MathF.Abs(f.y) < 0.9999f)
            {
                ey = MathF.Atan2(f.x, f.z) * Mathf.Rad2Deg;
                ez = MathF.Atan2(r.y, u.y) * Mathf.Rad2Deg;
            }
            else
            {
                // Within about 0.8 degrees of straight up or down, y and z turn about nearly the
                // same line and cannot be told apart. The whole turn goes to y, read from the
                // right vector.
                ey = MathF.Atan2(-r.z, r.x) * Mathf.Rad2Deg;
                ez = 0f;
            }
            return new(Wrap(ex), Wrap(ey), Wrap(ez));
        }
    }

    private static float Wrap(float a)
    {
        // Brings the angle into 0 to 360, so -90 becomes 270; values a hair below 360 become 0 to
        // hide rounding noise.
        a %= 360f;
        if (a < 0) a += 360f;
        return a >= 359.9995f ? 0f : a;
    }

    public readonly Quaternion normalized
    {
        get
        {
            float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
            // Too short to hold a direction, such as the all-zero default value, becomes identity
            // instead of dividing by almost zero.
            return m < 1e-9f ? identity : new(x / m, y / m, z / m, w / m);
        }
    }

    /// <summary>
    /// Negating the vector part inverts only a unit quaternion; normalize others first.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float d = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        // Rotations closer than about 0.16 degrees report 0, the same threshold as ==.
        return d > 0.999999f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    /// <summary>Rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude < 1e-10f) return identity;
        Vector3 r = Vector3.Cross(up, f).normalized;
        // Up is parallel to forward, as when looking straight up with the default up, so world
        // forward takes its place.
        if (r.sqrMagnitude < 1e-10f) r = Vector3.Cross(Vector3.forward, f).normalized;
        Vector3 u = Vector3.Cross(f, r);
        // Rows of the rotation matrix whose columns are r, u, f.
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        // The trace equals 4w² - 1. When it is not positive, w may be near zero and dividing by it
        // would lose precision, so the other branches solve for the largest of x, y and z first.
        // Looking along -z has trace -1 and m11 largest, giving (0, 1, 0, 0), a half turn about y.
        if (trace > 0)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.normalized;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float cos = Dot(a, b);
        // Negating b keeps its rotation but takes the shorter way round.
        if (cos < 0) { b = new(-b.x, -b.y, -b.z, -b.w); cos = -cos; }
        // Nearly equal inputs would divide by a sine close to zero below, so blend linearly and
        // normalize.
        if (cos > 0.9995f)
            return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).normalized;
        float angle = MathF.Acos(cos);
        float sa = MathF.Sin(angle);
        float wa = MathF.Sin((1 - t) * angle) / sa;
        float wb = MathF.Sin(t * angle) / sa;
        return new(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb);
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // The tiny-angle test avoids dividing by zero, and the cap at 1 prevents overshoot: 30 of
        // 90 degrees gives t = 1/3.
        return angle < 1e-4f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>
    /// Applies b first, then a; swapping the operands generally changes the result.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var u = new Vector3(q.x, q.y, q.z);
        // Gives the same result as q * v * Inverse(q) for a unit q, with fewer multiplications.
        Vector3 t = 2f * Vector3.Cross(u, v);
        return v + q.w * t + Vector3.Cross(u, t);
    }

    /// <summary>
    /// Tolerant of small differences and of sign, so q equals -q for unit quaternions.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(Dot(a, b)) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F3}, {y:F3}, {z:F3}, {w:F3})");
}
