using System.Runtime.InteropServices;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// The game is laid out at its own size (<see cref="Screen"/>) and letterboxed into the window
/// with black bars. The cameras draw into an off-screen picture of the letterbox's size times the
/// render scale (more than 1 smooths edges when the picture is shrunk onto the window, at the cost
/// of shading that many more pixels; less keeps a slow machine's frame rate, see
/// <see cref="RenderScaleControl"/>), or at scale 1 in a window of the game's shape straight into
/// the window; the UI is drawn straight into the window at its own size, so
/// panels and text stay crisp whatever the scale.
/// </summary>
public sealed class GameView(RenderScaleControl scale) : IDisposable
{
    private const int GlFramebuffer = 0x8D40, GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlColorBufferBit = 0x4000;

    private RenderTexture2D _target;
    // Set when the cameras drew only a background: the window is filled with it, with no picture to copy.
    private Color? _plain;
    // Set at full scale in a window of the game's own shape: the cameras draw straight into the window,
    // so a software renderer neither fills an off-screen picture nor stops to copy it.
    private bool _direct;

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
        _direct = Scale.Scale == 1f && FillsWindow(box);
        if (_direct)
        {
            ReleaseTarget();
            return;
        }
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
        Letterbox box = Placement;
        if (_plain is null && _direct) renderer.DrawCameras(Screen.height, box.Scale);
        else if (_plain is null && PixelForPixel(box))
        {
            // Copied before anything else goes into the window: a software renderer would first
            // finish a pending clear of the whole window, then copy.
            Blit(box);
            Bars(box);
        }
        else
        {
            Raylib.ClearBackground(RlColor.Black);
            if (_plain is { } plain) Raylib.DrawRectangleRec(new Rectangle(box.X, box.Y, box.Width, box.Height), Colors.ToRaylib(plain));
            else CopyScaled(box);
        }

        // Panels that reach past the game's edges stop at the bars.
        Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        renderer.DrawUi(Screen.height, new NVector2(box.X, box.Y), box.Scale);
        Raylib.EndScissorMode();
    }

    private static bool FillsWindow(Letterbox box) =>
        box.X == 0f && box.Y == 0f && box.Width == Raylib.GetScreenWidth() && box.Height == Raylib.GetScreenHeight()
        && Raylib.GetRenderWidth() == Raylib.GetScreenWidth() && Raylib.GetRenderHeight() == Raylib.GetScreenHeight();

    private bool PixelForPixel(Letterbox box) =>
        _target.Texture.Width == box.Width && _target.Texture.Height == box.Height
        && box.X == MathF.Floor(box.X) && box.Y == MathF.Floor(box.Y);

    // A plain copy, which a software renderer makes many times faster than shading a quad of the
    // window's size (and the same pixels as sampling at texel centres).
    private void Blit(Letterbox box)
    {
        int width = _target.Texture.Width, height = _target.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        // OpenGL counts the window's rows from the bottom.
        int x = (int)box.X, y = Raylib.GetRenderHeight() - (int)box.Y - height;
        BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    private static void Bars(Letterbox box)
    {
        int windowWidth = Raylib.GetScreenWidth(), windowHeight = Raylib.GetScreenHeight();
        int left = (int)box.X, top = (int)box.Y, right = left + (int)box.Width, bottom = top + (int)box.Height;
        if (left > 0) Raylib.DrawRectangle(0, 0, left, windowHeight, RlColor.Black);
        if (right < windowWidth) Raylib.DrawRectangle(right, 0, windowWidth - right, windowHeight, RlColor.Black);
        if (top > 0) Raylib.DrawRectangle(0, 0, windowWidth, top, RlColor.Black);
        if (bottom < windowHeight) Raylib.DrawRectangle(0, bottom, windowWidth, windowHeight - bottom, RlColor.Black);
    }

    private void CopyScaled(Letterbox box)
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

    // Raylib-cs binds this without its arguments; raylib passes them to glBlitFramebuffer as corners.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    private void EnsureTarget(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    private void ReleaseTarget()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => ReleaseTarget();
}
