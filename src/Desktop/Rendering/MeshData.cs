namespace Elfling.Desktop.Rendering;

/// <summary>
/// Triangles of a generated primitive in raylib's right-handed space. Triangles are stored
/// counter-clockwise seen from outside, which is what raylib's back-face culling keeps.
/// </summary>
public sealed class MeshData
{
    public List<NVector3> Positions { get; } = [];
    public List<NVector3> Normals { get; } = [];
    public List<ushort> Indices { get; } = [];

    public int Vertex(NVector3 position, NVector3 normal)
    {
        Positions.Add(position);
        Normals.Add(NVector3.Normalize(normal));
        return Positions.Count - 1;
    }

    /// <summary>Adds a triangle, turning it so its face points the way its vertex normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        NVector3 face = NVector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (face.LengthSquared() < 1e-14f) return;
        NVector3 outward = Normals[a] + Normals[b] + Normals[c];
        if (NVector3.Dot(face, outward) < 0) (b, c) = (c, b);
        Indices.Add((ushort)a);
        Indices.Add((ushort)b);
        Indices.Add((ushort)c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }
}
