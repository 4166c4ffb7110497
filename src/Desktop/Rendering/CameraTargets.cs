namespace Elfling.Desktop.Rendering;

/// <summary>
/// Cameras with a <see cref="Camera.targetTexture"/> draw off screen, and the picture is read
/// back into the texture's pixels so game code can read or encode it. Alpha is made opaque: the
/// game keeps such pictures as RGB.
/// </summary>
public sealed unsafe class CameraTargets(CameraPass pass) : IDisposable
{
    private readonly Dictionary<Texture2D, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Texture2D> _used = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _stale = [];

    /// <summary>Renders every enabled camera that has a target; call outside any other texture mode.</summary>
    public void Render(SceneContents scene)
    {
        _used.Clear();
        foreach (Camera camera in scene.Cameras)
        {
            if (camera.targetTexture is not { } picture) continue;
            _used.Add(picture);
            RenderTexture2D target = TargetFor(picture);
            Raylib.BeginTextureMode(target);
            pass.Draw(camera, scene, picture.height, 1f);
            Raylib.EndTextureMode();
            ReadBack(target, picture);
        }
        foreach (Texture2D picture in _targets.Keys)
            if (!_used.Contains(picture)) _stale.Add(picture);
        foreach (Texture2D stale in _stale)
        {
            Raylib.UnloadRenderTexture(_targets[stale]);
            _targets.Remove(stale);
        }
        _stale.Clear();
    }

    private RenderTexture2D TargetFor(Texture2D picture)
    {
        if (_targets.TryGetValue(picture, out RenderTexture2D t))
        {
            if (t.Texture.Width == picture.width && t.Texture.Height == picture.height) return t;
            Raylib.UnloadRenderTexture(t);
        }
        t = Raylib.LoadRenderTexture(picture.width, picture.height);
        _targets[picture] = t;
        return t;
    }

    private static void ReadBack(RenderTexture2D target, Texture2D picture)
    {
        RlImage image = Raylib.LoadImageFromTexture(target.Texture);
        // Framebuffer rows run bottom first; the engine's pictures are stored top first.
        Raylib.ImageFlipVertical(ref image);
        int w = image.Width, h = image.Height;
        var rgba = new byte[w * h * 4];
        new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
        Raylib.UnloadImage(image);
        for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        picture.SetRawRgba(w, h, rgba);
    }

    public void Dispose()
    {
        foreach (RenderTexture2D t in _targets.Values) Raylib.UnloadRenderTexture(t);
        _targets.Clear();
    }
}
