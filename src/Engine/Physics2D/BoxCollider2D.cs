/*
 * Turns a 2D box into eight numbers, four x-y corners in counter-clockwise order, and builds a
 * solver polygon from them. Outline and MakeShape must agree on that layout.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;

namespace Elfling.Engine;

public sealed class BoxCollider2D : Collider2D
{
    private const float MinSize = 1e-3f;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 size { get; set; } = Vector2.one;

    internal override int Outline(Transform frame, Span<float> into)
    {
        // The minimum keeps a zero size from collapsing the polygon, and a negative size counts as
        // positive.
        float hx = MathF.Max(MinSize, MathF.Abs(size.x)) / 2, hy = MathF.Max(MinSize, MathF.Abs(size.y)) / 2;
        Span<Vector2> corners =
        [
            InFrame(frame, offset + new Vector2(-hx, -hy)),
            InFrame(frame, offset + new Vector2(hx, -hy)),
            InFrame(frame, offset + new Vector2(hx, hy)),
            InFrame(frame, offset + new Vector2(-hx, hy)),
        ];
        // A mirrored object turns the corners clockwise; the solver wants them counter-clockwise.
        float area = 0f;
        // The cross products sum to twice the signed area: corners at ±1 give 8, and mirroring
        // them in x gives -8, which triggers the reversal.
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % 4];
            area += a.x * b.y - b.x * a.y;
        }
        if (area < 0f) corners.Reverse();
        for (int i = 0; i < 4; i++)
        {
            into[2 * i] = corners[i].x;
            into[2 * i + 1] = corners[i].y;
        }
        return 8;
    }

    /// <summary>
    /// Expects the eight numbers as Outline wrote them; the 1f is the density.
    /// </summary>
    internal override AetherShape MakeShape(ReadOnlySpan<float> outline)
    {
        var vertices = new Vertices(4);
        for (int i = 0; i < 4; i++) vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(outline[2 * i], outline[2 * i + 1]));
        return new PolygonShape(vertices, 1f);
    }
}
