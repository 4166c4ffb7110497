namespace Elfling.Desktop.Rendering;

/// <summary>
/// Soft, friendly lighting for the art kit's shapes: one directional light wrapped round the
/// form (half-Lambert, so the dark side never goes black), a sky-to-ground ambient, a faint rim
/// and a gentle shoulder so pastel colours do not burn out.
/// </summary>
public sealed unsafe class LitShader : IDisposable
{
    // The light and its shoulder are worked out at the vertices and only blended across each
    // triangle: a software renderer on a cheap laptop spends most of a frame shading pixels, and the
    // meshes are fine enough (see MeshDetail) for the soft light to look the same either way.
    // Shapes are drawn instanced: each instance brings its world and normal matrices and its colour.
    private const string VertexSource =
        """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 6) in mat4 instanceModel;
        layout(location = 10) in mat3 instanceNormal;
        layout(location = 13) in vec4 instanceColor;
        uniform mat4 viewProjection;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        out vec3 fragLit;
        void main()
        {
            vec4 position = instanceModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize(instanceNormal * vertexNormal);
            float wrap = dot(n, -lightDirection) * 0.5 + 0.5;
            float diffuse = wrap * wrap;
            vec3 ambient = ambientColor * mix(0.75, 1.1, n.y * 0.5 + 0.5);
            float facing = 1.0 - max(dot(n, normalize(viewPosition - position.xyz)), 0.0);
            float rim = facing * facing * facing * 0.18;
            vec3 lit = instanceColor.rgb * (ambient + lightColor * diffuse * 0.75) + rim * lightColor;
            vec3 shoulder = 1.0 - exp(-lit * 1.6);
            fragLit = mix(lit, shoulder, smoothstep(0.6, 1.2, lit));
            gl_Position = viewProjection * position;
        }
        """;

    private const string FragmentSource =
        """
        #version 330
        in vec3 fragLit;
        uniform float alpha;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(fragLit, alpha);
        }
        """;

    /// <summary>Where the shader reads each instance's world matrix (four columns), normal matrix (three) and colour.</summary>
    public const int ModelLocation = 6, NormalLocation = 10, ColorLocation = 13;

    private readonly int _viewProjection, _lightDirection, _lightColor, _ambient, _viewPosition, _alpha;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _viewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _alpha = Raylib.GetShaderLocation(Shader, "alpha");
    }

    public Shader Shader { get; }

    /// <summary>Sets the camera and light for the next draws; all values in raylib space.</summary>
    public void SetCamera(Matrix viewProjection, NVector3 direction, NVector3 color, NVector3 ambient, NVector3 eye)
    {
        Raylib.SetShaderValueMatrix(Shader, _viewProjection, viewProjection);
        Raylib.SetShaderValue(Shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPosition, eye, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the opacity of the next draw's pixels; call with the shader enabled.</summary>
    public void SetAlpha(float alpha) => Rlgl.SetUniform(_alpha, &alpha, (int)ShaderUniformDataType.Float, 1);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
