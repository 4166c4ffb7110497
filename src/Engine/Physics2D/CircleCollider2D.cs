/*
 * Reduces a 2D circle to three numbers, centre x, centre y and radius, from which MakeShape builds
 * the solver's circle.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Elfling.Engine;

public sealed class CircleCollider2D : Collider2D
{
    private const float MinRadius = 1e-3f;

    /// <summary>In the object's own units; the larger of the x and y scales applies.</summary>
    public float radius { get; set; } = 0.5f;

    internal override int Outline(Transform frame, Span<float> into)
    {
        Vector2 c = InFrame(frame, offset);
        Vector3 s = transform.lossyScale;
        into[0] = c.x;
        into[1] = c.y;
        // The minimum applies after scaling: radius 0.5 at scale (2, -3) gives 1.5, while a radius
        // of 0 gives 0.001.
        into[2] = MathF.Max(MinRadius, MathF.Abs(radius) * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y)));
        return 3;
    }

    internal override AetherShape MakeShape(ReadOnlySpan<float> outline) =>
        new CircleShape(outline[2], 1f) { Position = new nkast.Aether.Physics2D.Common.Vector2(outline[0], outline[1]) };
}
