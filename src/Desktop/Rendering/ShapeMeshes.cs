namespace Elfling.Desktop.Rendering;

/// <summary>
/// The art kit's primitives, each filling the box from -0.5 to 0.5 on every axis, so a
/// renderer's size is the shape's real extent. Round shapes
/// take <c>segments</c> steps round their axis and <c>rings</c> steps from top to bottom (a
/// multiple of 4 keeps the torus tube's top and outer edge on the mesh).
/// </summary>
public static class ShapeMeshes
{

    /// <summary>The torus's tube radius; the ring's centre line sits at 0.5 minus this.</summary>
    public const float TorusTube = 0.15f;

    /// <summary>A sphere of <paramref name="rings"/> even rows, or fewer where it will be squashed to
    /// <paramref name="flatness"/> of its width (<see cref="MeshDetail.RingAngles"/>).</summary>
    public static MeshData Sphere(int segments, int rings, float flatness = 1f)
    {
        float[] rows = MeshDetail.RingAngles(rings, flatness);
        return Sphere(segments, rows, rows.Length - 1);
    }

    /// <summary>The upper half of a sphere and one ring past its middle, so a sphere sunk to a little
    /// below its middle still shows no gap where it meets what hides the rest.</summary>
    public static MeshData Dome(int segments, int rings, float flatness = 1f)
    {
        float[] rows = MeshDetail.RingAngles(rings, flatness);
        int last = rows.Length - 1;
        return Sphere(segments, rows, Math.Min(last, last / 2 + 1));
    }

    // The rows from the top pole down to row lastRow.
    private static MeshData Sphere(int segments, float[] rows, int lastRow)
    {
        var m = new MeshData();
        for (int i = 0; i <= lastRow; i++)
        {
            float theta = rows[i];
            for (int j = 0; j <= segments; j++)
            {
                float phi = 2f * MathF.PI * j / segments;
                var n = new NVector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                m.Vertex(n * 0.5f, n);
            }
        }
        Grid(m, 0, lastRow, segments);
        return m;
    }

    /// <summary>A cylinder with half-ellipsoid ends, each <paramref name="endShare"/> / 2 of the height
    /// tall (1: no straight part, a sphere squashed or stretched to the box).</summary>
    public static MeshData Capsule(int segments, int rings, float endShare)
    {
        var m = new MeshData();
        float e = Math.Clamp(endShare, 1e-3f, 1f) * 0.5f;
        // Rows from the top pole to the bottom one: rings / 2 steps down each end, and the straight
        // part between the top end's last row and the bottom end's first.
        for (int i = 0; i <= rings + 1; i++)
        {
            bool top = i <= rings / 2;
            float theta = MathF.PI * (top ? i : i - 1) / rings;
            float centre = top ? 0.5f - e : e - 0.5f;
            float sin = MathF.Sin(theta), cos = MathF.Cos(theta);
            for (int j = 0; j <= segments; j++)
            {
                NVector3 around = Around(j, segments);
                var p = new NVector3(around.X * sin * 0.5f, centre + cos * e, around.Z * sin * 0.5f);
                // The normal of the ellipsoid with radii 0.5, e, 0.5.
                m.Vertex(p, new NVector3(around.X * sin * 2f, cos / e, around.Z * sin * 2f));
            }
        }
        Grid(m, 0, rings + 1, segments);
        return m;
    }

    public static MeshData Box()
    {
        var m = new MeshData();
        NVector3[] axes = [NVector3.UnitX, NVector3.UnitY, NVector3.UnitZ];
        foreach (NVector3 n in axes)
        {
            foreach (float sign in (float[])[1f, -1f])
            {
                NVector3 normal = n * sign;
                NVector3 u = n == NVector3.UnitY ? NVector3.UnitX : NVector3.UnitY;
                NVector3 v = NVector3.Cross(n, u);
                NVector3 c = normal * 0.5f;
                int a = m.Vertex(c - u * 0.5f - v * 0.5f, normal);
                int b = m.Vertex(c + u * 0.5f - v * 0.5f, normal);
                int d = m.Vertex(c + u * 0.5f + v * 0.5f, normal);
                int e = m.Vertex(c - u * 0.5f + v * 0.5f, normal);
                m.Quad(a, b, d, e);
            }
        }
        return m;
    }

    public static MeshData Cylinder(int segments)
    {
        var m = new MeshData();
        int start = m.Positions.Count;
        for (int i = 0; i <= 1; i++)
            for (int j = 0; j <= segments; j++)
            {
                NVector3 n = Around(j, segments);
                m.Vertex(n * 0.5f + new NVector3(0, 0.5f - i, 0), n);
            }
        Grid(m, start, 1, segments);
        Cap(m, 0.5f, 0.5f, segments);
        Cap(m, -0.5f, 0.5f, segments);
        return m;
    }

    public static MeshData Cone(int segments)
    {
        var m = new MeshData();
        // Side normals lean up by the slope: radius 0.5 over height 1.
        for (int j = 0; j < segments; j++)
        {
            NVector3 n0 = Around(j, segments), n1 = Around(j + 1, segments), nm = Around(j + 0.5f, segments);
            int a = m.Vertex(n0 * 0.5f + new NVector3(0, -0.5f, 0), n0 + new NVector3(0, 0.5f, 0));
            int b = m.Vertex(n1 * 0.5f + new NVector3(0, -0.5f, 0), n1 + new NVector3(0, 0.5f, 0));
            int apex = m.Vertex(new NVector3(0, 0.5f, 0), nm + new NVector3(0, 0.5f, 0));
            m.Triangle(a, b, apex);
        }
        Cap(m, -0.5f, 0.5f, segments);
        return m;
    }

    public static MeshData Torus(int segments, int rings)
    {
        var m = new MeshData();
        const float ring = 0.5f - TorusTube;
        for (int i = 0; i <= rings; i++)
        {
            float tube = 2f * MathF.PI * i / rings;
            for (int j = 0; j <= segments; j++)
            {
                NVector3 dir = Around(j, segments);
                NVector3 n = dir * MathF.Cos(tube) + new NVector3(0, MathF.Sin(tube), 0);
                m.Vertex(dir * ring + n * TorusTube, n);
            }
        }
        Grid(m, 0, rings, segments);
        return m;
    }

    private static NVector3 Around(float j, int segments)
    {
        float phi = 2f * MathF.PI * j / segments;
        return new NVector3(MathF.Cos(phi), 0, MathF.Sin(phi));
    }

    // Rows of (columns + 1) vertices starting at start, joined into quads.
    private static void Grid(MeshData m, int start, int rows, int columns)
    {
        int stride = columns + 1;
        for (int i = 0; i < rows; i++)
            for (int j = 0; j < columns; j++)
            {
                int a = start + i * stride + j;
                m.Quad(a, a + 1, a + 1 + stride, a + stride);
            }
    }

    private static void Cap(MeshData m, float y, float radius, int segments)
    {
        var normal = new NVector3(0, MathF.Sign(y), 0);
        int centre = m.Vertex(new NVector3(0, y, 0), normal);
        int first = m.Positions.Count;
        for (int j = 0; j <= segments; j++) m.Vertex(Around(j, segments) * radius + new NVector3(0, y, 0), normal);
        for (int j = 0; j < segments; j++) m.Triangle(centre, first + j, first + j + 1);
    }
}
