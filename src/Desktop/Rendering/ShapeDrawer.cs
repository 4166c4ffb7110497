namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws <see cref="ShapeRenderer"/>s with the lit shader. Each primitive is uploaded once; every
/// draw reuses it with the object's world matrix. A capsule is a cylinder with a sphere on each
/// end, so its ends stay round however long it is: its round ends are as tall as half its
/// smaller width. Shapes that look small from the camera use meshes with fewer triangles; the
/// island holds hundreds of pebbles, flowers and leaves.
/// </summary>
public sealed unsafe class ShapeDrawer : IDisposable
{
    /// <summary>Shapes spanning less than this share of the view's height get the coarse meshes.</summary>
    private const float CoarseBelow = 0.12f;

    private readonly Dictionary<Shape, Mesh> _fine;
    private readonly Dictionary<Shape, Mesh> _coarse;
    private readonly LitShader _shader = new();
    private RlMaterial _material;

    /// <summary>Meshes and triangles drawn since <see cref="ResetCounts"/>.</summary>
    public int MeshesDrawn { get; private set; }
    public int TrianglesDrawn { get; private set; }

    public void ResetCounts() => MeshesDrawn = TrianglesDrawn = 0;

    public ShapeDrawer()
    {
        _fine = Meshes(segments: 40, rings: 24);
        _coarse = Meshes(segments: 16, rings: 12);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    private static Dictionary<Shape, Mesh> Meshes(int segments, int rings) => new()
    {
        [Shape.Sphere] = Upload(ShapeMeshes.Sphere(segments, rings)),
        [Shape.Box] = Upload(ShapeMeshes.Box()),
        [Shape.Cylinder] = Upload(ShapeMeshes.Cylinder(segments)),
        [Shape.Cone] = Upload(ShapeMeshes.Cone(segments)),
        [Shape.Torus] = Upload(ShapeMeshes.Torus(segments, rings)),
    };

    /// <summary>Call once per camera before its shapes; values are engine-space.</summary>
    public void SetLight(Vector3 travelDirection, Color light, Color ambient, Vector3 eye) =>
        _shader.SetLight(
            RaylibSpace.Point(travelDirection.normalized),
            new NVector3(light.r, light.g, light.b),
            new NVector3(ambient.r, ambient.g, ambient.b),
            RaylibSpace.Point(eye));

    public void Draw(ShapeRenderer r, Camera camera)
    {
        Color c = r.color;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(c);
        Vector3 size = r.size;
        Dictionary<Shape, Mesh> meshes = ShareOfView(r, camera) < CoarseBelow ? _coarse : _fine;
        if (r.shape != Shape.Capsule)
        {
            DrawMesh(meshes[r.shape], RaylibSpace.Model(r.transform, r.offset, size));
            return;
        }
        float end = MathF.Min(MathF.Min(MathF.Abs(size.x), MathF.Abs(size.z)) * 0.5f, MathF.Abs(size.y) * 0.5f);
        float body = MathF.Abs(size.y) - 2f * end;
        float reach = MathF.Abs(size.y) * 0.5f - end;
        var cap = new Vector3(size.x, 2f * end, size.z);
        if (body > 1e-4f) DrawMesh(meshes[Shape.Cylinder], RaylibSpace.Model(r.transform, r.offset, new Vector3(size.x, body, size.z)));
        DrawMesh(meshes[Shape.Sphere], RaylibSpace.Model(r.transform, r.offset + new Vector3(0, reach, 0), cap));
        DrawMesh(meshes[Shape.Sphere], RaylibSpace.Model(r.transform, r.offset - new Vector3(0, reach, 0), cap));
    }

    // How much of the view's height the shape's largest side spans, roughly.
    private static float ShareOfView(ShapeRenderer r, Camera camera)
    {
        Vector3 s = Vector3.Scale(r.transform.lossyScale, r.size);
        float extent = MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        if (camera.orthographic) return extent / (2f * camera.orthographicSize);
        Transform eye = camera.transform;
        float depth = Vector3.Dot(r.transform.position - eye.position, eye.forward);
        if (depth <= camera.nearClipPlane) return 1f;
        return extent / (2f * depth * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));
    }

    private void DrawMesh(Mesh mesh, Matrix model)
    {
        // A mirrored object turns its triangles inside out; show both sides rather than none.
        bool mirrored = model.GetDeterminant() < 0;
        if (mirrored) Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(mesh, _material, model);
        MeshesDrawn++;
        TrianglesDrawn += mesh.TriangleCount;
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
        foreach (Mesh m in _fine.Values.Concat(_coarse.Values)) Raylib.UnloadMesh(m);
        _shader.Dispose();
        Raylib.MemFree(_material.Maps);
    }
}
