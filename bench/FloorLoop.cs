using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Elfling.Bench;

/// <summary>
/// The floor under an island frame: a plain Raylib-cs loop that draws as many meshes, with as many
/// triangles, as the island did, with one vertex-lit shader into a 1280 x 720 window, and nothing
/// else (no game, no culling, no UI, no off-screen picture). The spheres tile the view, so about as
/// many pixels are shaded as on the island. Writes its frames as the Desktop's --frame-times does.
/// </summary>
public static class FloorLoop
{
    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        out vec3 fragLit;
        void main()
        {
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float wrap = dot(n, normalize(vec3(0.4, 0.8, 0.4))) * 0.5 + 0.5;
            fragLit = colDiffuse.rgb * (0.45 + wrap * wrap * 0.75);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource =
        """
        #version 330
        in vec3 fragLit;
        out vec4 finalColor;
        void main() { finalColor = vec4(fragLit, 1.0); }
        """;

    public static void Run(int meshes, int triangles, int frames, string file)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(1280, 720, "floor");
        // A sphere of r rings and 2r slices has about 4 r² triangles.
        int rings = Math.Max(3, (int)MathF.Round(MathF.Sqrt(triangles / (float)Math.Max(1, meshes) / 4f)));
        Mesh mesh = Raylib.GenMeshSphere(0.5f, rings, rings * 2);
        Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        Material material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var camera = new Camera3D(new(0, 0, 10), new(0, 0, 0), new(0, 1, 0), 45f, CameraProjection.Perspective);
        int columns = (int)MathF.Ceiling(MathF.Sqrt(meshes * 16f / 9f)), rows = (meshes + columns - 1) / columns;
        float height = 2f * 10f * MathF.Tan(22.5f * MathF.PI / 180f), width = height * 16f / 9f;
        float cell = MathF.Max(width / columns, height / rows);

        using var output = new StreamWriter(file);
        output.WriteLine("frame\tscene\tlogic_ms\tgather_ms\tdraw_ms\tpresent_ms\ttotal_ms\talloc_kb\tmeshes\ttriangles\tscale");
        for (int frame = 1; frame <= frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(140, 200, 240, 255));
            Raylib.BeginMode3D(camera);
            for (int i = 0; i < meshes; i++)
            {
                float x = (i % columns + 0.5f) * cell - width / 2, y = height / 2 - (i / columns + 0.5f) * cell;
                unsafe { material.Maps[0].Color = new Color(120 + i * 37 % 120, 160, 200 - i * 53 % 100, 255); }
                Raylib.DrawMesh(mesh, material, Raymath.MatrixMultiply(Raymath.MatrixScale(cell, cell, cell), Raymath.MatrixTranslate(x, y, 0)));
            }
            Raylib.EndMode3D();
            long drawn = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            double draw = Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds, present = Stopwatch.GetElapsedTime(drawn, end).TotalMilliseconds;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{frame}\tfloor\t0\t0\t{draw:0.000}\t{present:0.000}\t{draw + present:0.000}\t0\t{meshes}\t{mesh.TriangleCount * meshes}\t1"));
        }
        Raylib.UnloadShader(shader);
        Raylib.UnloadMesh(mesh);
        Raylib.CloseWindow();
    }
}
