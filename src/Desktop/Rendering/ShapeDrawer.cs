namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws <see cref="ShapeRenderer"/>s with the lit shader. Each primitive is uploaded once per level
/// of detail (<see cref="MeshDetail"/>), and a camera's shapes are drawn instanced, one draw for all
/// the shapes that share a mesh (<see cref="ShapeBatches"/>): a software renderer pays dearly for
/// every draw call, and a pet alone is made of twenty shapes or more. A capsule's round ends are as
/// tall as half its smaller width, so its mesh depends on its proportions: one is made for each share
/// of the height its ends take (in 64ths) as it is needed. A squashed sphere needs fewer rows
/// (<see cref="MeshDetail.RingAngles"/>): one is made for each share of its width its height takes
/// (in 32nds, rounded up, so it never has fewer rows than it needs).
/// </summary>
public sealed unsafe class ShapeDrawer : IDisposable
{
    private const int CapsuleShares = 64;
    private const int FlatShares = 32;
    private const int GlFloat = 0x1406;
    private const int Stride = ShapeInstance.Floats * sizeof(float);
    // A software renderer only starts filling pixels when the draws are flushed; handing them over
    // in parts lets its threads fill the first while the later ones are still being set up.
    private const int FlushTriangles = 30_000;

    private readonly List<Mesh> _meshes = [];
    private readonly Dictionary<Shape, int>[] _levels;
    private readonly Dictionary<int, int> _capsules = [];
    private readonly Dictionary<int, int> _spheres = [];
    private readonly int _box;
    private readonly LitShader _shader = new();
    private readonly ShapeBatches _batches = new();
    private readonly delegate* unmanaged<void> _glFlush = (delegate* unmanaged<void>)(GraphicsChip.Function("glFlush") ?? 0);
    private uint _instanceBuffer;
    private int _instanceCapacity;
    private float _pixelsPerUnitHeight;

    /// <summary>Draw calls and triangles since <see cref="ResetCounts"/>.</summary>
    public int MeshesDrawn { get; private set; }
    public int TrianglesDrawn { get; private set; }

    public void ResetCounts() => MeshesDrawn = TrianglesDrawn = 0;

    public ShapeDrawer()
    {
        _levels = Array.ConvertAll(MeshDetail.Segments, segments => new Dictionary<Shape, int>
        {
            [Shape.Cylinder] = Upload(ShapeMeshes.Cylinder(segments)),
            [Shape.Cone] = Upload(ShapeMeshes.Cone(segments)),
            [Shape.Torus] = Upload(ShapeMeshes.Torus(segments, MeshDetail.TubeRings(segments))),
        });
        _box = Upload(ShapeMeshes.Box());
    }

    /// <summary>Call once per camera before its shapes; values are engine-space, the height in target pixels.</summary>
    public void SetCamera(Camera camera, float targetHeight, Vector3 travelDirection, Color light, Color ambient)
    {
        _pixelsPerUnitHeight = camera.orthographic
            ? targetHeight / (2f * camera.orthographicSize)
            : targetHeight / (2f * MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad));
        _shader.SetCamera(
            RaylibSpace.Projection(camera, camera.aspect) * RaylibSpace.View(camera.transform),
            RaylibSpace.Point(travelDirection.normalized),
            new NVector3(light.r, light.g, light.b),
            new NVector3(ambient.r, ambient.g, ambient.b),
            RaylibSpace.Point(camera.transform.position));
        _batches.Clear();
    }

    /// <summary>Adds the shape, placed <paramref name="at"/>, to the camera's draws; <paramref name="size"/> is its
    /// world size on each of its own axes and <paramref name="depth"/> its distance along the camera's view
    /// (ignored for orthographic cameras). Every solid shape comes before any see-through one.</summary>
    public void Add(ShapeRenderer r, in Placement at, Camera camera, Vector3 size, float depth, bool solid)
    {
        Matrix model = RaylibSpace.Model(at, r.offset, r.size);
        int mesh = MeshFor(r, camera, size, depth);
        if (solid) _batches.AddSolid(mesh, model, r.color);
        else _batches.AddClear(mesh, model, r.color);
    }

    /// <summary>Draws what the camera's shapes added, in the order <see cref="ShapeBatches"/> gives.</summary>
    public void DrawAdded()
    {
        _batches.Build();
        ReadOnlySpan<ShapeInstance> instances = _batches.Instances;
        if (instances.IsEmpty) return;
        Rlgl.DrawRenderBatchActive();
        Fill(instances);
        Rlgl.EnableShader(_shader.Shader.Id);
        int sinceFlush = 0;
        float alpha = float.NaN;
        foreach (ShapeBatches.Draw d in _batches.Draws)
        {
            if (d.Alpha != alpha) _shader.SetAlpha(alpha = d.Alpha);
            Mesh mesh = _meshes[d.Mesh];
            Rlgl.EnableVertexArray(mesh.VaoId);
            PointAt(d.First);
            if (d.Mirrored) Rlgl.DisableBackfaceCulling();
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, d.Count);
            if (d.Mirrored) Rlgl.EnableBackfaceCulling();
            MeshesDrawn++;
            TrianglesDrawn += mesh.TriangleCount * d.Count;
            sinceFlush += mesh.TriangleCount * d.Count;
            if (sinceFlush < FlushTriangles || _glFlush is null) continue;
            _glFlush();
            sinceFlush = 0;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableShader();
    }

    private int MeshFor(ShapeRenderer r, Camera camera, Vector3 size, float depth)
    {
        if (r.shape == Shape.Box) return _box;
        float perUnit = camera.orthographic ? _pixelsPerUnitHeight : _pixelsPerUnitHeight / MathF.Max(depth, camera.nearClipPlane);
        float width = MathF.Max(size.x, size.z);
        int level = MeshDetail.LevelFor(MathF.Max(width, size.y) * 0.5f * perUnit);
        if (r.shape == Shape.Sphere)
        {
            int flat = width < 1e-6f ? FlatShares : Math.Clamp((int)MathF.Ceiling(size.y / width * FlatShares - 1e-3f), 1, FlatShares);
            return Sphere(level, flat, r.lowerHalfHidden);
        }
        if (r.shape != Shape.Capsule) return _levels[level][r.shape];
        Vector3 own = r.size;
        float height = MathF.Abs(own.y);
        float end = MathF.Min(MathF.Min(MathF.Abs(own.x), MathF.Abs(own.z)) * 0.5f, height * 0.5f);
        float share = height < 1e-6f ? 1f : 2f * end / height;
        return Capsule(level, Math.Clamp((int)MathF.Round(share * CapsuleShares), 1, CapsuleShares));
    }

    private int Sphere(int level, int flat, bool dome)
    {
        int key = (level * (FlatShares + 1) + flat) * 2 + (dome ? 1 : 0);
        if (_spheres.TryGetValue(key, out int mesh)) return mesh;
        int segments = MeshDetail.Segments[level], rings = MeshDetail.Rings(segments);
        float flatness = (float)flat / FlatShares;
        mesh = Upload(dome ? ShapeMeshes.Dome(segments, rings, flatness) : ShapeMeshes.Sphere(segments, rings, flatness));
        _spheres[key] = mesh;
        return mesh;
    }

    private int Capsule(int level, int share)
    {
        int key = level * (CapsuleShares + 1) + share;
        if (_capsules.TryGetValue(key, out int mesh)) return mesh;
        int segments = MeshDetail.Segments[level];
        mesh = Upload(ShapeMeshes.Capsule(segments, MeshDetail.Rings(segments), (float)share / CapsuleShares));
        _capsules[key] = mesh;
        return mesh;
    }

    // One buffer holds every instance of the camera's draws, written once before them.
    private void Fill(ReadOnlySpan<ShapeInstance> instances)
    {
        int bytes = instances.Length * Stride;
        fixed (ShapeInstance* data = instances)
        {
            if (instances.Length > _instanceCapacity)
            {
                if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
                _instanceCapacity = Math.Max(instances.Length, _instanceCapacity * 2);
                _instanceBuffer = Rlgl.LoadVertexBuffer(null, _instanceCapacity * Stride, true);
            }
            Rlgl.EnableVertexBuffer(_instanceBuffer);
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, bytes, 0);
        }
    }

    // Points the bound mesh's instance attributes at the draw's run of the instance buffer.
    private void PointAt(int first)
    {
        Rlgl.EnableVertexBuffer(_instanceBuffer);
        int offset = first * Stride;
        for (int column = 0; column < 4; column++)
            Attribute(LitShader.ModelLocation + column, 4, offset + column * 4 * sizeof(float));
        for (int column = 0; column < 3; column++)
            Attribute(LitShader.NormalLocation + column, 3, offset + (16 + column * 3) * sizeof(float));
        Attribute(LitShader.ColorLocation, 4, offset + 25 * sizeof(float));
    }

    private static void Attribute(int location, int floats, int offset)
    {
        var index = (uint)location;
        Rlgl.SetVertexAttribute(index, floats, GlFloat, false, Stride, offset);
        Rlgl.EnableVertexAttribute(index);
        Rlgl.SetVertexAttributeDivisor(index, 1);
    }

    private int Upload(MeshData data)
    {
        var mesh = new Mesh(data.Positions.Count, data.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        for (int i = 0; i < data.Positions.Count; i++)
        {
            NVector3 p = data.Positions[i], n = data.Normals[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
        }
        for (int i = 0; i < data.Indices.Count; i++) mesh.Indices[i] = data.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        _meshes.Add(mesh);
        return _meshes.Count - 1;
    }

    public void Dispose()
    {
        foreach (Mesh m in _meshes) Raylib.UnloadMesh(m);
        if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
        _shader.Dispose();
    }
}
