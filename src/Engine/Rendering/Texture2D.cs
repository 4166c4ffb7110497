namespace Elfling.Engine;

/// <summary>
/// An RGBA picture held in memory, rows stored top first. Pixel access follows the engine's
/// convention: (0, 0) is the bottom-left pixel. <see cref="Apply"/> bumps <see cref="Version"/>
/// so a renderer knows to upload it again. A picture that is not <see cref="isReadable"/> gives up its
/// pixels once the renderer holds its own copy, so an image is kept once, not twice.
/// </summary>
public sealed class Texture2D : Object
{
    private string _name = "Texture";

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs a positive size.");
        this.width = width;
        this.height = height;
        Pixels = new byte[width * height * 4];
    }

    public override string name { get => _name; set => _name = value; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>RGBA bytes, rows top first; empty once released.</summary>
    public byte[] Pixels { get; private set; }
    public int Version { get; private set; }

    /// <summary>Whether the game reads or changes the pixels after they are drawn (colouring does);
    /// if not, the renderer releases them once it has uploaded them.</summary>
    public bool isReadable { get; set; } = true;

    /// <summary>Whether the pixels are still here (they always are while <see cref="isReadable"/>).</summary>
    public bool HasPixels => Pixels.Length > 0;

    /// <summary>Drops the pixels of a picture that is not readable: the renderer has its copy.</summary>
    public void ReleasePixels()
    {
        if (!isReadable) Pixels = [];
    }

    private Func<Texture2D>? _redraw;
    private readonly object _redrawLock = new();

    /// <summary>Whether the picture can draw its pixels again after giving them up (the pictures the
    /// game draws in code can), so a renderer may let go of its copy of one it has not shown for a while.</summary>
    public bool CanRedraw => _redraw is not null;

    /// <summary>True once the pixels are given up and the renderer has let go of its copy as well:
    /// the picture must be drawn again before it is shown.</summary>
    public bool NeedsRedraw { get; private set; }

    /// <summary>How to draw the same picture again: <paramref name="draw"/> makes a fresh one of this size.</summary>
    public void RedrawWith(Func<Texture2D> draw) => _redraw = draw;

    /// <summary>The renderer has let go of its copy of a picture that gave up its pixels.</summary>
    public void CopyDropped()
    {
        if (!HasPixels && CanRedraw) NeedsRedraw = true;
    }

    /// <summary>Draws the pixels again if the picture needs it; safe from a drawing-ahead thread too
    /// (the first caller draws, the other finds the pixels there). False if it cannot: the drawing
    /// failed or came out another size, which the log says.</summary>
    public bool Redraw()
    {
        lock (_redrawLock)
        {
            if (!NeedsRedraw) return true;
            Texture2D fresh;
            try
            {
                fresh = _redraw!();
            }
            catch (Exception e)
            {
                Debug.LogError($"Could not draw the picture \"{name}\" again: {e.Message}");
                return false;
            }
            if (fresh.width != width || fresh.height != height)
            {
                Debug.LogError($"The picture \"{name}\" came out {fresh.width}x{fresh.height} when drawn again, not {width}x{height}.");
                return false;
            }
            Pixels = fresh.Pixels;
            NeedsRedraw = false;
            Version++;
            return true;
        }
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        int i = Index(x, y);
        return new(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        int i = Index(x, y);
        Pixels[i] = ToByte(c.r);
        Pixels[i + 1] = ToByte(c.g);
        Pixels[i + 2] = ToByte(c.b);
        Pixels[i + 3] = ToByte(c.a);
    }

    private int Index(int x, int y) => ((height - 1 - y) * width + x) * 4;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Replaces size and content with top-first RGBA bytes.</summary>
    public void SetRawRgba(int w, int h, byte[] rgba)
    {
        if (rgba.Length != w * h * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        width = w;
        height = h;
        Pixels = rgba;
        Version++;
    }

    public void Apply() => Version++;
}
