namespace Elfling.Desktop.Rendering;

/// <summary>
/// The game is drawn at its own size (<see cref="Screen"/>) into an off-screen picture with
/// twice as many pixels each way, which smooths edges when it is shrunk onto the window; the
/// picture is then letterboxed into the window with black bars.
/// </summary>
public sealed class GameView : IDisposable
{
    /// <summary>Target pixels per game pixel each way.</summary>
    public const int Supersample = 2;

    private RenderTexture2D _target;

    /// <summary>Where the game sits in the window now.</summary>
    public static Letterbox Placement => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.width, Screen.height);

    /// <summary>Draws the frame <see cref="SceneRenderer.Prepare"/> gathered, off screen; call before <see cref="Raylib.BeginDrawing"/>.</summary>
    public void Draw(SceneRenderer renderer)
    {
        EnsureTarget(Screen.width * Supersample, Screen.height * Supersample);
        Raylib.BeginTextureMode(_target);
        renderer.DrawScreen(Screen.height, Supersample);
        Raylib.EndTextureMode();
    }

    /// <summary>Puts the last frame into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present()
    {
        Raylib.ClearBackground(RlColor.Black);
        Letterbox box = Placement;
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
