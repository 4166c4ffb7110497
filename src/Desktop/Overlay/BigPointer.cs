using Elfling.Desktop.Input;
using Elfling.Desktop.Rendering;

namespace Elfling.Desktop.Overlay;

/// <summary>
/// The big friendly pointer a child can follow, drawn over everything in place of the system's
/// (which is hidden while this one is on): a chunky white arrow that squashes while the button is
/// held, with a ring pulsing out from its tip at each press. It appears once the mouse moves over
/// the window, so runs nobody touches (screenshots, measurements) look as before.
/// </summary>
public sealed class BigPointer : IDisposable
{
    /// <summary>The arrow's height in window pixels at the game's own size; it grows with the window.</summary>
    public const float ArrowHeight = 88f;
    public const float RingSeconds = 0.4f;
    public const float HeldSquash = 0.82f;

    private readonly TextureCache _textures = new();
    private NVector2? _first;
    private bool _hidden;

    /// <summary>Whether the mouse has moved over the window yet.</summary>
    public bool Seen { get; private set; }
    public bool Held { get; private set; }
    /// <summary>Seconds since the last press, while its ring still shows; null otherwise.</summary>
    public float? Ring { get; private set; }
    public NVector2 At { get; private set; }

    /// <summary>Follows a frame's mouse: where it is, its presses and releases in order, and <paramref name="seconds"/> of real time.</summary>
    public void Follow(FrameInput seen, float seconds)
    {
        At = seen.Mouse;
        _first ??= seen.Mouse;
        Seen |= seen.Mouse != _first || seen.Buttons.Count > 0;
        if (Ring is { } r) Ring = r + seconds < RingSeconds ? r + seconds : null;
        foreach (bool down in seen.Buttons)
        {
            if (down && !Held) Ring = 0f;
            Held = down;
        }
    }

    /// <summary>Draws the pointer when <paramref name="on"/>, sized for the window's <paramref name="box"/>; call last before the frame ends.</summary>
    public void Draw(bool on, Letterbox box)
    {
        bool show = on && Seen && Raylib.IsCursorOnScreen();
        if (on != _hidden)
        {
            if (on) Raylib.HideCursor();
            else Raylib.ShowCursor();
            _hidden = on;
        }
        if (!show) return;
        float scale = Math.Clamp(box.Scale, 0.7f, 2.5f);
        if (Ring is { } r) DrawRing(r / RingSeconds, scale);
        DrawArrow(scale);
        _textures.EndFrame();
    }

    private void DrawRing(float u, float scale)
    {
        float radius = (12f + 46f * u) * scale, width = 9f * scale * (1f - 0.4f * u);
        byte alpha = (byte)(245 * (1f - u * u));
        Raylib.DrawRing(At, radius - width - 2f * scale, radius + 2f * scale, 0f, 360f, 48, new RlColor((byte)255, (byte)120, (byte)160, alpha));
        Raylib.DrawRing(At, radius - width, radius, 0f, 360f, 48, new RlColor((byte)255, (byte)255, (byte)255, alpha));
    }

    private void DrawArrow(float scale)
    {
        if (Resources.LoadSprite(OverlayPictures.Pointer) is not { } sprite) return;
        RlTexture texture = _textures.Get(sprite.texture);
        float size = ArrowHeight / OverlayPictures.PointerArrowShare * scale;
        // Held, it flattens towards its tip and widens a little, like a pressed button.
        float squash = Held ? HeldSquash : 1f;
        var dest = new Rectangle(At.X, At.Y, size * (2f - squash), size * squash);
        var tip = new NVector2(OverlayPictures.PointerTip.x * dest.Width, OverlayPictures.PointerTip.y * dest.Height);
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture, source, dest, tip, 0f, Held ? new RlColor((byte)235, (byte)235, (byte)235, (byte)255) : RlColor.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (_hidden) Raylib.ShowCursor();
        _textures.Dispose();
    }
}
