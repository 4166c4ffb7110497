namespace Elfling.Desktop.Rendering;

/// <summary>
/// Soft, friendly lighting for the art kit's shapes: one directional light wrapped round the
/// form (half-Lambert, so the dark side never goes black), a sky-to-ground ambient, a faint rim
/// and a gentle shoulder so pastel colours do not burn out.
/// </summary>
public sealed class LitShader : IDisposable
{
    // The light is worked out at the vertices and only the shoulder per pixel: a software renderer
    // spends much of a frame shading pixels, and the meshes are fine enough (see MeshDetail) for the
    // soft light to look the same either way.
    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        out vec3 fragLit;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float wrap = dot(n, -lightDirection) * 0.5 + 0.5;
            float diffuse = wrap * wrap;
            vec3 ambient = ambientColor * mix(0.75, 1.1, n.y * 0.5 + 0.5);
            float facing = 1.0 - max(dot(n, normalize(viewPosition - position)), 0.0);
            float rim = facing * facing * facing * 0.18;
            fragLit = colDiffuse.rgb * (ambient + lightColor * diffuse * 0.75) + rim * lightColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource =
        """
        #version 330
        in vec3 fragLit;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec3 shoulder = 1.0 - exp(-fragLit * 1.6);
            finalColor = vec4(mix(fragLit, shoulder, smoothstep(0.6, 1.2, fragLit)), colDiffuse.a);
        }
        """;

    private readonly int _lightDirection, _lightColor, _ambient, _viewPosition;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
    }

    public Shader Shader { get; }

    /// <summary>Sets the light for the next draws; all values in raylib space.</summary>
    public void SetLight(NVector3 direction, NVector3 color, NVector3 ambient, NVector3 eye)
    {
        Raylib.SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, eye, ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
