/*
 * Tests rays and pairs of shapes in world space without keeping any state. Raycast picks a routine
 * by shape kind: a round shape is tried as two end spheres plus the side of the cylinder between
 * them, a box as three pairs of parallel planes in its own frame. Contact first compares bounds,
 * then picks one of three pair routines, each yielding a unit normal and a signed depth that is
 * negative when the shapes are apart. The closest-point helpers at the end feed the round cases.
 */
namespace Elfling.Engine;

/// <summary>Ray and contact tests between <see cref="ShapeVolume"/>s.</summary>
internal static class ShapeMath
{
    private const float Tiny = 1e-6f;

    /// <summary>The first entry of the ray into the shape; a ray that starts inside does not hit it.</summary>
    public static bool Raycast(in ShapeVolume s, Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        // The ray's direction must have unit length: TrySphere leaves the squared direction out of
        // its quadratic, and the result is compared with maxDistance as a length.
        bool hit = s.IsBox ? RayBox(s, ray, out distance, out normal) : RayRound(s, ray, out distance, out normal);
        // Read the out values only when this returns true: a miss leaves distance at infinity for
        // a round shape and at 0 for a box, and a hit beyond maxDistance still fills them in.
        return hit && distance <= maxDistance;
    }

    private static bool RayRound(in ShapeVolume s, Ray ray, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = Vector3.zero;
        // An origin within the radius of the core segment is inside or on the surface, so it is
        // rejected before any surface test could report the far side.
        if ((ClosestOnSegment(s.A, s.B, ray.origin) - ray.origin).sqrMagnitude <= s.Radius * s.Radius) return false;

        // Each candidate replaces distance and normal only when it is nearer, so the order of the
        // three tests does not affect which distance wins.
        TrySphere(s.A, s.Radius, ray, ref distance, ref normal);
        TrySphere(s.B, s.Radius, ray, ref distance, ref normal);

        Vector3 axis = s.B - s.A;
        float length = axis.magnitude;
        if (length > Tiny)
        {
            Vector3 u = axis / length;
            Vector3 m = ray.origin - s.A;
            // Dropping the components along the axis reduces the infinite cylinder to a circle in
            // the perpendicular plane, where a, b and c form the quadratic a·t² + 2b·t + c = 0.
            Vector3 mPerp = m - u * Vector3.Dot(m, u);
            Vector3 nPerp = ray.direction - u * Vector3.Dot(ray.direction, u);
            float a = nPerp.sqrMagnitude;
            float b = Vector3.Dot(mPerp, nPerp);
            float c = mPerp.sqrMagnitude - s.Radius * s.Radius;
            float disc = b * b - a * c;
            // A ray parallel to the axis has a near 0 and would divide by it; such a ray can enter
            // only through an end sphere.
            if (a > Tiny && disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                Vector3 local = m + ray.direction * t;
                float along = Vector3.Dot(local, u);
                // Hits on the infinite cylinder beyond either end are discarded, since the end
                // spheres close the shape there.
                if (t >= 0f && t < distance && along >= 0f && along <= length)
                {
                    distance = t;
                    normal = (local - u * along).normalized;
                }
            }
        }
        return distance < float.PositiveInfinity;
    }

    private static void TrySphere(Vector3 center, float radius, Ray ray, ref float distance, ref Vector3 normal)
    {
        Vector3 m = ray.origin - center;
        float b = Vector3.Dot(m, ray.direction);
        float c = m.sqrMagnitude - radius * radius;
        float disc = b * b - c;
        // With the origin outside the sphere, b > 0 means the ray heads away from it. For a centre
        // 5 ahead and radius 1, b = -5, c = 24 and disc = 1, so t = 4.
        if (b > 0f || disc < 0f) return;
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f || t >= distance) return;
        distance = t;
        normal = (ray.GetPoint(t) - center).normalized;
    }

    /// <summary>
    /// Intersects the ray's intervals between each pair of opposite faces; the entry is the latest
    /// of the three entries. With half size 1, a local origin of (-3, 0, 0) and direction +x, the x
    /// faces give 2 and 4, so distance is 2 and the local normal is -x.
    /// </summary>
    private static bool RayBox(in ShapeVolume s, Ray ray, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.zero;
        Quaternion inverse = Quaternion.Inverse(s.Rotation);
        Vector3 o = inverse * (ray.origin - s.Center);
        Vector3 d = inverse * ray.direction;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int axis = -1;
        float side = 0f;
        for (int i = 0; i < 3; i++)
        {
            // A ray parallel to these faces never crosses them: it either stays outside for its
            // whole length or leaves the interval unrestricted.
            if (MathF.Abs(d[i]) < Tiny)
            {
                if (MathF.Abs(o[i]) > s.Half[i]) return false;
                continue;
            }
            float t1 = (-s.Half[i] - o[i]) / d[i];
            float t2 = (s.Half[i] - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) { tMin = t1; axis = i; side = -MathF.Sign(d[i]); }
            tMax = MathF.Min(tMax, t2);
        }
        // The intervals share no point when tMin exceeds tMax; a negative tMin means the ray
        // starts inside the box or the box lies behind it.
        if (axis < 0 || tMin > tMax || tMin < 0f) return false;
        distance = tMin;
        Vector3 n = Vector3.zero;
        n[axis] = side;
        normal = s.Rotation * n;
        return true;
    }

    /// <summary>
    /// Whether the shapes touch; <paramref name="normal"/> is the way to push <paramref name="a"/>
    /// out of <paramref name="b"/> and <paramref name="depth"/> how far.
    /// </summary>
    public static bool Contact(in ShapeVolume a, in ShapeVolume b, out Vector3 normal, out float depth)
    {
        if (!a.BoundsOverlap(b)) { normal = Vector3.zero; depth = -1f; return false; }
        if (!a.IsBox && !b.IsBox) RoundRound(a, b, out normal, out depth);
        else if (!a.IsBox) RoundBox(a, b, out normal, out depth);
        else if (!b.IsBox) { RoundBox(b, a, out normal, out depth); normal = -normal; }
        else BoxBox(a, b, out normal, out depth);
        // Shapes that just touch, with depth 0, count as in contact.
        return depth >= 0f;
    }

    private static void RoundRound(in ShapeVolume a, in ShapeVolume b, out Vector3 normal, out float depth)
    {
        ClosestBetweenSegments(a.A, a.B, b.A, b.B, out Vector3 p, out Vector3 q);
        Vector3 diff = p - q;
        float dist = diff.magnitude;
        depth = a.Radius + b.Radius - dist;
        // When the cores meet there is no direction between them, so up is used with the full sum
        // of radii as depth. Otherwise radii of 0.5 and 0.5 with cores 0.8 apart give a depth of
        // 0.2.
        normal = dist > Tiny ? diff / dist : Vector3.up;
    }

    private static void RoundBox(in ShapeVolume round, in ShapeVolume box, out Vector3 normal, out float depth)
    {
        // Alternating projections between two convex sets settle on their closest points.
        Vector3 p = ClosestOnSegment(round.A, round.B, box.Center);
        Vector3 q = ClosestOnBox(box, p);
        for (int i = 0; i < 4; i++)
        {
            p = ClosestOnSegment(round.A, round.B, q);
            q = ClosestOnBox(box, p);
        }
        Vector3 diff = p - q;
        float dist = diff.magnitude;
        if (dist > Tiny)
        {
            depth = round.Radius - dist;
            normal = diff / dist;
            return;
        }
        // The core of the round shape is inside the box: leave through the nearest face.
        Vector3 local = Quaternion.Inverse(box.Rotation) * (p - box.Center);
        int axis = 0;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            // The gap is the distance from the core point to the nearer face on this axis; the
            // smallest gap gives the shortest way out.
            float gap = box.Half[i] - MathF.Abs(local[i]);
            if (gap < best) { best = gap; axis = i; }
        }
        Vector3 n = Vector3.zero;
        n[axis] = local[axis] >= 0f ? 1f : -1f;
        normal = box.Rotation * n;
        // The core must reach the face and then clear it by the radius: a gap of 0.3 and a radius
        // of 0.5 give 0.8.
        depth = best + round.Radius;
    }

    /// <summary>
    /// Separating axis test: boxes are apart exactly when some face normal or cross product of two
    /// edges separates their projections. Otherwise the axis with the least overlap is the push
    /// direction.
    /// </summary>
    private static void BoxBox(in ShapeVolume a, in ShapeVolume b, out Vector3 normal, out float depth)
    {
        Span<Vector3> axesA = [a.Rotation * Vector3.right, a.Rotation * Vector3.up, a.Rotation * Vector3.forward];
        Span<Vector3> axesB = [b.Rotation * Vector3.right, b.Rotation * Vector3.up, b.Rotation * Vector3.forward];
        Vector3 between = a.Center - b.Center;
        depth = float.PositiveInfinity;
        normal = Vector3.up;
        for (int i = 0; i < 15; i++)
        {
            // Axes 0 to 2 are the faces of a, 3 to 5 those of b, and 6 to 14 the edge pairs; for
            // example, 10 crosses axesA[1] with axesB[1].
            Vector3 axis = i < 3 ? axesA[i] : i < 6 ? axesB[i - 3] : Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
            float length = axis.magnitude;
            // Nearly parallel edges give a cross product too short to normalise, and the face axes
            // already cover that direction.
            if (length < 1e-4f) continue;
            axis /= length;
            float reachA = 0f, reachB = 0f;
            for (int k = 0; k < 3; k++)
            {
                reachA += MathF.Abs(Vector3.Dot(axis, axesA[k])) * a.Half[k];
                reachB += MathF.Abs(Vector3.Dot(axis, axesB[k])) * b.Half[k];
            }
            float centre = Vector3.Dot(between, axis);
            float overlap = reachA + reachB - MathF.Abs(centre);
            if (overlap < depth)
            {
                depth = overlap;
                // Since between runs from b to a, the sign of centre turns the axis towards a.
                normal = centre >= 0f ? axis : -axis;
                // One separating axis settles it, and the negative depth makes Contact return
                // false.
                if (depth < 0f) return;
            }
        }
    }

    public static Vector3 ClosestOnBox(in ShapeVolume box, Vector3 p)
    {
        Vector3 local = Quaternion.Inverse(box.Rotation) * (p - box.Center);
        // A point inside comes back unchanged apart from rounding, which RoundBox uses to detect a
        // core inside the box. Half sizes must not be negative, or Math.Clamp throws.
        for (int i = 0; i < 3; i++) local[i] = Math.Clamp(local[i], -box.Half[i], box.Half[i]);
        return box.Center + box.Rotation * local;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float len2 = ab.sqrMagnitude;
        if (len2 < Tiny * Tiny) return a;
        return a + ab * Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
    }

    // Closest points of two segments (Ericson, Real-Time Collision Detection, 5.1.9).
    private static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.sqrMagnitude, e = d2.sqrMagnitude, f = Vector3.Dot(d2, r);
        float s, t;
        // These are squared lengths, so a segment up to about 0.001 long is treated as a point.
        if (a <= Tiny && e <= Tiny) { s = t = 0f; }
        else if (a <= Tiny) { s = 0f; t = Mathf.Clamp01(f / e); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny) { t = 0f; s = Mathf.Clamp01(-c / a); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // For parallel segments denom is near 0 and many pairs are equally close, so s
                // starts at 0 and t follows from it.
                s = denom > Tiny ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point, so s must be solved again for that end.
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }
}
