namespace Elfling.Desktop.Rendering;

/// <summary>
/// The game is laid out at its own size (<see cref="Screen"/>) and letterboxed into the window
/// with black bars. The cameras draw into an off-screen picture of the letterbox's size times the
/// render scale (more than 1 smooths edges when the picture is shrunk onto the window, at the cost
/// of shading that many more pixels; less keeps a slow machine's frame rate, see
/// <see cref="RenderScaleControl"/>); the UI is drawn straight into the window at its own size, so
/// panels and text stay crisp whatever the scale.
/// </summary>
public sealed class GameView(RenderScaleControl scale) : IDisposable
{
    private RenderTexture2D _target;
    // Set when the cameras drew only a background: the window is filled with it, with no picture to copy.
    private Color? _plain;

    public RenderScaleControl Scale { get; } = scale;

    /// <summary>Where the game sits in the window now.</summary>
    public static Letterbox Placement => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.width, Screen.height);

    /// <summary>Draws the cameras of the frame <see cref="SceneRenderer.Prepare"/> gathered, off screen;
    /// call before <see cref="Raylib.BeginDrawing"/>.</summary>
    public void Draw(SceneRenderer renderer)
    {
        _plain = renderer.OnlyBackground(out Color background) ? background : null;
        if (_plain is not null) return;
        Letterbox box = Placement;
        int width = Math.Max(1, (int)MathF.Round(box.Width * Scale.Scale));
        int height = Math.Max(1, (int)MathF.Round(box.Height * Scale.Scale));
        EnsureTarget(width, height);
        Raylib.BeginTextureMode(_target);
        renderer.DrawCameras(Screen.height, (float)height / Screen.height);
        Raylib.EndTextureMode();
    }

    /// <summary>Puts the cameras' picture and then the UI into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present(SceneRenderer renderer)
    {
        Raylib.ClearBackground(RlColor.Black);
        Letterbox box = Placement;
        if (_plain is { } plain) Raylib.DrawRectangleRec(new Rectangle(box.X, box.Y, box.Width, box.Height), Colors.ToRaylib(plain));
        else CopyPicture(box);

        // Panels that reach past the game's edges stop at the bars.
        Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        renderer.DrawUi(Screen.height, new NVector2(box.X, box.Y), box.Scale);
        Raylib.EndScissorMode();
    }

    private void CopyPicture(Letterbox box)
    {
        var source = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        var dest = new Rectangle(box.X, box.Y, box.Width, box.Height);
        // Copy without blending: the picture's alpha is meaningless once drawn.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, source, dest, NVector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void EnsureTarget(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
