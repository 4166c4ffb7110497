using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Elfling.Engine;

/// <summary>
/// Whether two fixtures' shapes overlap where their bodies stand, decided as the solver decides it
/// for sensors (the shapes' cores closer than their skins together), but without the solver's
/// allocations: triggers are tested here every step.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Fixture a, Fixture b)
    {
        Span<Vector2> pa = stackalloc Vector2[Settings.MaxPolygonVertices];
        Span<Vector2> pb = stackalloc Vector2[Settings.MaxPolygonVertices];
        pa = pa[..Core(a, pa, out float ra)];
        pb = pb[..Core(b, pb, out float rb)];
        return CoreDistance(pa, pb) < ra + rb + 10f * Settings.Epsilon;
    }

    // A circle's core is its centre; a polygon's, its corners. Both in world space.
    private static int Core(Fixture f, Span<Vector2> into, out float radius)
    {
        f.Body.GetTransform(out AetherTransform xf);
        radius = f.Shape.Radius;
        if (f.Shape is CircleShape circle)
        {
            into[0] = ToWorld(circle.Position, ref xf);
            return 1;
        }
        var polygon = (PolygonShape)f.Shape;
        for (int i = 0; i < polygon.Vertices.Count; i++) into[i] = ToWorld(polygon.Vertices[i], ref xf);
        return polygon.Vertices.Count;
    }

    private static Vector2 ToWorld(AetherVector2 local, ref AetherTransform xf)
    {
        AetherVector2 w = AetherTransform.Multiply(local, ref xf);
        return new Vector2(w.X, w.Y);
    }

    // Between two convex outlines (a point, or a polygon's corners in order): 0 when they overlap.
    private static float CoreDistance(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.Length == 1 && b.Length == 1) return Vector2.Distance(a[0], b[0]);
        if (!SeparatedAlongEdges(a, b) && !SeparatedAlongEdges(b, a)) return 0f;
        float best = float.MaxValue;
        foreach (Vector2 p in a) best = MathF.Min(best, ToOutline(p, b));
        foreach (Vector2 p in b) best = MathF.Min(best, ToOutline(p, a));
        return best;
    }

    // Whether one of the outline's edge normals is an axis on which the two sets' shadows do not meet.
    private static bool SeparatedAlongEdges(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> other)
    {
        if (outline.Length < 3) return false;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 edge = outline[(i + 1) % outline.Length] - outline[i];
            var axis = new Vector2(edge.y, -edge.x);
            (float minA, float maxA) = Shadow(outline, axis);
            (float minB, float maxB) = Shadow(other, axis);
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    private static (float Min, float Max) Shadow(ReadOnlySpan<Vector2> points, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (Vector2 p in points)
        {
            float d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }

    // From a point to the nearest edge of an outline (to the point itself, if the outline is one).
    private static float ToOutline(Vector2 p, ReadOnlySpan<Vector2> outline)
    {
        if (outline.Length == 1) return Vector2.Distance(p, outline[0]);
        float best = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 s = outline[i], e = outline[(i + 1) % outline.Length] - s;
            float t = Math.Clamp(Vector2.Dot(p - s, e) / MathF.Max(Vector2.Dot(e, e), float.Epsilon), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, s + e * t));
        }
        return best;
    }
}
