namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws <see cref="ShapeRenderer"/>s with the lit shader. Each primitive is uploaded once per level
/// of detail (<see cref="MeshDetail"/>); every draw reuses it with the object's world matrix. A
/// capsule's round ends are as tall as half its smaller width, so its mesh depends on its
/// proportions: one is made for each share of the height its ends take (in 64ths) as it is needed.
/// </summary>
public sealed unsafe class ShapeDrawer : IDisposable
{
    private const int CapsuleShares = 64;

    private readonly Dictionary<Shape, Mesh>[] _levels;
    private readonly Dictionary<int, Mesh> _capsules = [];
    private readonly Mesh _box;
    private readonly LitShader _shader = new();
    private RlMaterial _material;
    private float _pixelsPerUnitHeight;

    /// <summary>Meshes and triangles drawn since <see cref="ResetCounts"/>.</summary>
    public int MeshesDrawn { get; private set; }
    public int TrianglesDrawn { get; private set; }

    public void ResetCounts() => MeshesDrawn = TrianglesDrawn = 0;

    public ShapeDrawer()
    {
        _levels = Array.ConvertAll(MeshDetail.Segments, segments => new Dictionary<Shape, Mesh>
        {
            [Shape.Sphere] = Upload(ShapeMeshes.Sphere(segments, MeshDetail.Rings(segments))),
            [Shape.Cylinder] = Upload(ShapeMeshes.Cylinder(segments)),
            [Shape.Cone] = Upload(ShapeMeshes.Cone(segments)),
            [Shape.Torus] = Upload(ShapeMeshes.Torus(segments, MeshDetail.TubeRings(segments))),
        });
        _box = Upload(ShapeMeshes.Box());
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Call once per camera before its shapes; values are engine-space, the height in target pixels.</summary>
    public void SetCamera(Camera camera, float targetHeight, Vector3 travelDirection, Color light, Color ambient)
    {
        _pixelsPerUnitHeight = camera.orthographic
            ? targetHeight / (2f * camera.orthographicSize)
            : targetHeight / (2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));
        _shader.SetLight(
            RaylibSpace.Point(travelDirection.normalized),
            new NVector3(light.r, light.g, light.b),
            new NVector3(ambient.r, ambient.g, ambient.b),
            RaylibSpace.Point(camera.transform.position));
    }

    /// <summary>Draws the shape; <paramref name="extent"/> is its largest world size and <paramref name="depth"/>
    /// its distance along the camera's view (ignored for orthographic cameras).</summary>
    public void Draw(ShapeRenderer r, Camera camera, float extent, float depth)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(r.color);
        Vector3 size = r.size;
        Matrix model = RaylibSpace.Model(r.transform, r.offset, size);
        if (r.shape == Shape.Box)
        {
            DrawMesh(_box, model);
            return;
        }
        float perUnit = camera.orthographic ? _pixelsPerUnitHeight : _pixelsPerUnitHeight / MathF.Max(depth, camera.nearClipPlane);
        int level = MeshDetail.LevelFor(extent * 0.5f * perUnit);
        if (r.shape != Shape.Capsule)
        {
            DrawMesh(_levels[level][r.shape], model);
            return;
        }
        float height = MathF.Abs(size.y);
        float end = MathF.Min(MathF.Min(MathF.Abs(size.x), MathF.Abs(size.z)) * 0.5f, height * 0.5f);
        float share = height < 1e-6f ? 1f : 2f * end / height;
        DrawMesh(Capsule(level, Math.Clamp((int)MathF.Round(share * CapsuleShares), 1, CapsuleShares)), model);
    }

    private Mesh Capsule(int level, int share)
    {
        int key = level * (CapsuleShares + 1) + share;
        if (_capsules.TryGetValue(key, out Mesh mesh)) return mesh;
        int segments = MeshDetail.Segments[level];
        mesh = Upload(ShapeMeshes.Capsule(segments, MeshDetail.Rings(segments), (float)share / CapsuleShares));
        _capsules[key] = mesh;
        return mesh;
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
        foreach (Mesh m in _levels.SelectMany(l => l.Values).Concat(_capsules.Values)) Raylib.UnloadMesh(m);
        Raylib.UnloadMesh(_box);
        _shader.Dispose();
        Raylib.MemFree(_material.Maps);
    }
}
