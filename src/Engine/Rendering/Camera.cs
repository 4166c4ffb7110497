namespace Elfling.Engine;

/// <summary>
/// A camera looking along its forward (+z local). Screen points are pixels with the origin at
/// the bottom left; a screen point's z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    private static List<Camera> All => World.Current.Cameras;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public bool orthographic { get; set; }
    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float orthographicSize { get; set; } = 5f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public Color backgroundColor { get; set; } = new(0.55f, 0.8f, 0.95f);
    /// <summary>Cameras draw in increasing depth; the highest is on top.</summary>
    public float depth { get; set; }
    /// <summary>When set, the camera draws into this picture instead of the screen.</summary>
    public Texture2D? targetTexture { get; set; }
    /// <summary>Layers drawn by this camera, as a bit mask.</summary>
    public int cullingMask { get; set; } = -1;
    /// <summary>Clear to the background colour first; off for overlay cameras.</summary>
    public bool clearBackground { get; set; } = true;

    public int pixelWidth => targetTexture?.width ?? Screen.width;
    public int pixelHeight => targetTexture?.height ?? Screen.height;
    public float aspect => pixelHeight == 0 ? 1f : (float)pixelWidth / pixelHeight;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main
    {
        get
        {
            All.RemoveAll(c => c.IsDestroyed);
            Camera? first = null;
            foreach (Camera c in All)
            {
                if (!c.isActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    public static IEnumerable<Camera> allCameras =>
        All.Where(c => !c.IsDestroyed && c.isActiveAndEnabled).OrderBy(c => c.depth);

    internal override void EngineAwake() => gameObject.World.Cameras.Add(this);
    internal override void EngineDestroy() => gameObject.World.Cameras.Remove(this);

    private Vector3 ViewDirection(Vector2 screen)
    {
        float nx = screen.x / pixelWidth * 2f - 1f;
        float ny = screen.y / pixelHeight * 2f - 1f;
        if (orthographic) return new(nx * orthographicSize * aspect, ny * orthographicSize, 0f);
        float t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        return new(nx * t * aspect, ny * t, 1f);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 d = ViewDirection(screen);
        Vector3 local = orthographic ? new Vector3(d.x, d.y, screen.z) : d * screen.z;
        return transform.position + transform.rotation * local;
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 local = Quaternion.Inverse(transform.rotation) * (world - transform.position);
        float x, y;
        if (orthographic)
        {
            x = local.x / (orthographicSize * aspect);
            y = local.y / orthographicSize;
        }
        else
        {
            float t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            float z = MathF.Abs(local.z) < 1e-6f ? 1e-6f : local.z;
            x = local.x / (z * t * aspect);
            y = local.y / (z * t);
        }
        return new((x + 1f) * 0.5f * pixelWidth, (y + 1f) * 0.5f * pixelHeight, local.z);
    }

    public Ray ScreenPointToRay(Vector3 screen)
    {
        Vector3 d = ViewDirection(screen);
        if (orthographic)
            return new Ray(transform.position + transform.rotation * new Vector3(d.x, d.y, 0f), transform.forward);
        return new Ray(transform.position, transform.rotation * d);
    }
}
