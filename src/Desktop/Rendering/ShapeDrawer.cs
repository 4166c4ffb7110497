namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws <see cref="ShapeRenderer"/>s with the lit shader. Each primitive is uploaded once; every
/// draw reuses it with the object's world matrix. A capsule is a cylinder with a sphere on each
/// end, so its ends stay round however long it is: its round ends are as tall as half its
/// smaller width.
/// </summary>
public sealed unsafe class ShapeDrawer : IDisposable
{
    private readonly Dictionary<Shape, Mesh> _meshes = [];
    private readonly LitShader _shader = new();
    private RlMaterial _material;

    public ShapeDrawer()
    {
        _meshes[Shape.Sphere] = Upload(ShapeMeshes.Sphere());
        _meshes[Shape.Box] = Upload(ShapeMeshes.Box());
        _meshes[Shape.Cylinder] = Upload(ShapeMeshes.Cylinder());
        _meshes[Shape.Cone] = Upload(ShapeMeshes.Cone());
        _meshes[Shape.Torus] = Upload(ShapeMeshes.Torus());
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Call once per camera before its shapes; values are engine-space.</summary>
    public void SetLight(Vector3 travelDirection, Color light, Color ambient, Vector3 eye) =>
        _shader.SetLight(
            RaylibSpace.Point(travelDirection.normalized),
            new NVector3(light.r, light.g, light.b),
            new NVector3(ambient.r, ambient.g, ambient.b),
            RaylibSpace.Point(eye));

    public void Draw(ShapeRenderer r)
    {
        Color c = r.color;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(c);
        Vector3 size = r.size;
        if (r.shape != Shape.Capsule)
        {
            DrawMesh(_meshes[r.shape], RaylibSpace.Model(r.transform, r.offset, size));
            return;
        }
        float end = MathF.Min(MathF.Min(MathF.Abs(size.x), MathF.Abs(size.z)) * 0.5f, MathF.Abs(size.y) * 0.5f);
        float body = MathF.Abs(size.y) - 2f * end;
        float reach = MathF.Abs(size.y) * 0.5f - end;
        var cap = new Vector3(size.x, 2f * end, size.z);
        if (body > 1e-4f) DrawMesh(_meshes[Shape.Cylinder], RaylibSpace.Model(r.transform, r.offset, new Vector3(size.x, body, size.z)));
        DrawMesh(_meshes[Shape.Sphere], RaylibSpace.Model(r.transform, r.offset + new Vector3(0, reach, 0), cap));
        DrawMesh(_meshes[Shape.Sphere], RaylibSpace.Model(r.transform, r.offset - new Vector3(0, reach, 0), cap));
    }

    private void DrawMesh(Mesh mesh, Matrix model)
    {
        // A mirrored object turns its triangles inside out; show both sides rather than none.
        bool mirrored = model.GetDeterminant() < 0;
        if (mirrored) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh, _material, model);
        if (mirrored) Rlgl.EnableBackfaceCulling();
    }

    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.Positions.Count, data.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        for (int i = 0; i < data.Positions.Count; i++)
        {
            NVector3 p = data.Positions[i], n = data.Normals[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
        }
        for (int i = 0; i < data.Indices.Count; i++) mesh.Indices[i] = data.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (Mesh m in _meshes.Values) Raylib.UnloadMesh(m);
        _shader.Dispose();
        Raylib.MemFree(_material.Maps);
    }
}
