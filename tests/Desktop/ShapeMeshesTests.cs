/*
 * Checks the meshes ShapeMeshes builds: which way triangles face, overall size, and the shape of
 * the dome, torus and capsule. Indices are read three at a time as triangles, and the cross
 * product of two edges gives the side a triangle faces. The shapes are centred on the origin and
 * one unit wide, which the facing and size checks rely on.
 */
using System.Numerics;
using Elfling.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Elfling.Tests.Desktop;

public class ShapeMeshesTests
{
    /// <summary>
    /// The torus is left out because the inner side of its tube rightly faces the origin; it has
    /// its own test.
    /// </summary>
    public static TheoryData<string> Convex => ["Sphere", "Dome", "Box", "Cylinder", "Cone", "Capsule", "RoundCapsule"];

    /// <summary>
    /// Any name not listed gives the torus. The capsule's last number is the share of its height
    /// taken by the two ends together, so 1 leaves no straight side.
    /// </summary>
    private static MeshData Make(string shape) => shape switch
    {
        "Sphere" => ShapeMeshes.Sphere(16, 12),
        "Dome" => ShapeMeshes.Dome(16, 12),
        "Box" => ShapeMeshes.Box(),
        "Cylinder" => ShapeMeshes.Cylinder(16),
        "Cone" => ShapeMeshes.Cone(16),
        "Capsule" => ShapeMeshes.Capsule(16, 8, 0.4f),
        "RoundCapsule" => ShapeMeshes.Capsule(16, 8, 1f),
        _ => ShapeMeshes.Torus(16, 12),
    };

    [Theory]
    [MemberData(nameof(Convex))]
    public void ConvexShape_FacesOutward_SoCullingKeepsTheOutside(string shape)
    {
        MeshData m = Make(shape);
        // An empty mesh would otherwise pass, as the loop would check nothing.
        Assert.NotEmpty(m.Indices);
        for (int i = 0; i < m.Indices.Count; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            // In a convex shape around the origin, a triangle's centre points outward, so a
            // positive dot product means it faces out. Zero fails as well, which rules out
            // triangles without area.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"{shape} triangle {i / 3} faces inward");
        }
    }

    [Theory]
    [InlineData("Sphere", 0.5f)]
    [InlineData("Box", 0.5f)]
    [InlineData("Cylinder", 0.5f)]
    [InlineData("Cone", 0.5f)]
    [InlineData("Capsule", 0.5f)]
    [InlineData("Torus", ShapeMeshes.TorusTube)] // a flat ring: full width, tube-high
    public void Shape_SpansOneUnitAcross(string shape, float halfHeight)
    {
        MeshData m = Make(shape);
        // Vector3.Min and Max work on each axis apart, so the result is the bounding box. Touching
        // 0.5 on both x and z needs a segment count divisible by four, as 16 is.
        Vector3 min = m.Positions.Aggregate(Vector3.Min), max = m.Positions.Aggregate(Vector3.Max);
        Assert.Equal(-0.5f, min.X, 3);
        Assert.Equal(0.5f, max.X, 3);
        Assert.Equal(-0.5f, min.Z, 3);
        Assert.Equal(0.5f, max.Z, 3);
        Assert.Equal(-halfHeight, min.Y, 3);
        Assert.Equal(halfHeight, max.Y, 3);
    }

    [Fact]
    public void Dome_IsTheSpheresUpperHalfAndOneRingPastItsMiddle()
    {
        MeshData sphere = ShapeMeshes.Sphere(16, 8), dome = ShapeMeshes.Dome(16, 8);
        // Rings of 8 are 22.5 degrees apart: the one past the middle lies at 112.5 degrees from the top.
        float lowest = 0.5f * MathF.Cos(MathF.PI * 5f / 8f);
        Assert.Equal(lowest, dome.Positions.Min(p => p.Y), 4);
        // The small allowance keeps the lowest ring itself, at about -0.191, among the points
        // compared.
        foreach (Vector3 p in sphere.Positions.Where(p => p.Y >= lowest - 1e-4f))
            Assert.Contains(dome.Positions, q => Vector3.Distance(p, q) < 1e-5f);
        // The dome keeps five of the sphere's eight bands, 62.5 per cent, just under the
        // two-thirds limit.
        Assert.True(dome.Indices.Count < sphere.Indices.Count * 2 / 3);
    }

    [Fact]
    public void Torus_FacesAwayFromItsTube()
    {
        MeshData m = ShapeMeshes.Torus(16, 12);
        // Radius of the circle that runs through the middle of the tube.
        const float ring = 0.5f - ShapeMeshes.TorusTube;
        for (int i = 0; i < m.Indices.Count; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            Vector3 centre = (a + b + c) / 3f;
            // The point on that circle nearest the triangle: drop the height, then stretch to the
            // ring's radius. Outward is measured from here and not from the origin.
            Vector3 around = Vector3.Normalize(new Vector3(centre.X, 0f, centre.Z)) * ring;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), centre - around) > 0f, $"torus triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void Capsule_HasStraightSidesBetweenEndsOfTheirShare()
    {
        MeshData m = ShapeMeshes.Capsule(16, 8, 0.4f);
        // Each end is 0.2 tall, so the side is straight (full width) from -0.3 to 0.3.
        foreach (float y in new[] { -0.3f, 0.3f })
            Assert.Contains(m.Positions, p => MathF.Abs(p.Y - y) < 1e-4f && MathF.Abs(new Vector2(p.X, p.Z).Length() - 0.5f) < 1e-4f);
        // Beyond 0.3 the width must already shrink, so the straight part is no longer than asked.
        Assert.DoesNotContain(m.Positions, p => MathF.Abs(p.Y) > 0.3f + 1e-4f && new Vector2(p.X, p.Z).Length() > 0.5f - 1e-4f);
    }
}
