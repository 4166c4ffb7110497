namespace Elfling.Desktop.Rendering;

/// <summary>
/// Draws whatever the scene graph holds: every enabled camera in increasing depth (those with a
/// target texture off screen first), then the UI canvases on top.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Color NoCameraBackground = new(0.55f, 0.8f, 0.95f);

    private readonly SceneContents _scene = new();
    private readonly TextureCache _textures = new();
    private readonly FontSet _fonts = new();
    private readonly ShapeDrawer _shapes = new();
    private readonly CameraPass _pass;
    private readonly CameraTargets _targets;
    private readonly UiRenderer _ui;
    private readonly List<Sprite> _preload = [];
    private int _preloadNext;

    public SceneRenderer()
    {
        _fonts.RequireTextsIn(Path.Combine(AppContext.BaseDirectory, "content"));
        var painter = new TextPainter(_fonts);
        _pass = new CameraPass(_shapes, new SpriteDrawer(_textures), new WorldTextDrawer(painter));
        _targets = new CameraTargets(_pass);
        _ui = new UiRenderer(_textures, painter);
    }

    /// <summary>Draw calls and triangles of the frame's shapes, off-screen cameras included.</summary>
    public int MeshesDrawn => _shapes.MeshesDrawn;
    public int TrianglesDrawn => _shapes.TrianglesDrawn;

    /// <summary>Gathers the frame's contents and draws the off-screen cameras; call outside any texture mode.</summary>
    public void Prepare(World world)
    {
        _shapes.ResetCounts();
        _scene.Gather(world);
        foreach (TextMesh t in _scene.Texts) _fonts.Require(t.text);
        _ui.Gather(_fonts);
        _fonts.Refresh();
        _targets.Render(_scene);
    }

    /// <summary>Whether the screen cameras draw nothing but a background this frame (a menu made of UI
    /// alone); then <paramref name="background"/> is the colour they leave.</summary>
    public bool OnlyBackground(out Color background)
    {
        background = NoCameraBackground;
        bool cleared = _scene.Cameras.Count == 0;
        foreach (Camera camera in _scene.Cameras)
        {
            if (camera.targetTexture is not null) continue;
            if (SeesAny(camera, _scene.Shapes) || SeesAny(camera, _scene.Sprites) || SeesAny(camera, _scene.Texts)) return false;
            if (!camera.clearBackground) continue;
            background = camera.backgroundColor.WithAlpha(1f);
            cleared = true;
        }
        return cleared;
    }

    private static bool SeesAny<T>(Camera camera, List<T> renderers) where T : Component
    {
        foreach (T r in renderers)
            if (SceneContents.Sees(camera, r.gameObject)) return true;
        return false;
    }

    /// <summary>Draws the screen cameras into the current target, which is <paramref name="height"/> game
    /// pixels high, each <paramref name="pixelScale"/> target pixels wide.</summary>
    public void DrawCameras(int height, float pixelScale)
    {
        bool drew = false;
        foreach (Camera camera in _scene.Cameras)
        {
            if (camera.targetTexture is not null) continue;
            _pass.Draw(camera, _scene, height, pixelScale);
            drew = true;
        }
        if (!drew) Raylib.ClearBackground(Colors.ToRaylib(NoCameraBackground));
    }

    /// <summary>Draws the UI over the current target: game pixels <paramref name="height"/> high, placed
    /// at <paramref name="origin"/> and each <paramref name="pixelScale"/> target pixels wide.</summary>
    public void DrawUi(int height, NVector2 origin, float pixelScale)
    {
        Raylib.BeginMode2D(new Camera2D { Offset = origin, Zoom = pixelScale });
        _ui.Draw(height);
        Raylib.EndMode2D();
        _textures.EndFrame();
    }

    /// <inheritdoc cref="TextureCache.PixelsWorthCollecting"/>
    public bool PixelsWorthCollecting(bool collecting) => _textures.PixelsWorthCollecting(collecting);

    /// <inheritdoc cref="TextureCache.LetGoOfUnseen"/>
    public void LetGoOfUnseenPictures() => _textures.LetGoOfUnseen();

    /// <summary>Uploads one picture drawn ahead that has no copy yet; false when there is none left.
    /// Called with time to spare on the loader, so the scene after it does not stop to upload them.</summary>
    public bool PreloadOnePicture()
    {
        if (_preloadNext >= _preload.Count)
        {
            Resources.GetDrawnSprites(_preload);
            _preloadNext = 0;
        }
        while (_preloadNext < _preload.Count)
            if (_textures.Preload(_preload[_preloadNext++].texture)) return true;
        return false;
    }

    public void Dispose()
    {
        _targets.Dispose();
        _shapes.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
    }
}
