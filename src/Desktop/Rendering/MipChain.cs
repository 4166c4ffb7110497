namespace Elfling.Desktop.Rendering;

/// <summary>
/// A picture's premultiplied pixels and each halved level under them, laid end to end as raylib
/// uploads them. Made on the CPU: the software GL driver makes each level with a draw of its own,
/// which cost a few milliseconds even for an icon, and a panel shows dozens of pictures at once.
/// Each level's pixel is the mean of the two by two beneath it (the edge pixel stands in for a
/// missing one when a side is odd).
/// </summary>
public static class MipChain
{
    /// <summary>Levels down to one pixel, the picture itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Bytes of the whole chain.</summary>
    public static int Bytes(int width, int height)
    {
        int total = 0, levels = Levels(width, height);
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * 4;
        return total;
    }

    /// <summary>Fills <paramref name="chain"/> (<see cref="Bytes"/> long) from straight-alpha RGBA <paramref name="rgba"/>.</summary>
    public static void Build(ReadOnlySpan<byte> rgba, Span<byte> chain, int width, int height)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            chain[i] = (byte)((rgba[i] * a + 127) / 255);
            chain[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            chain[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            chain[i + 3] = (byte)a;
        }
        int at = 0, w = width, h = height, levels = Levels(width, height);
        for (int level = 1; level < levels; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            Halve(chain.Slice(at, w * h * 4), chain.Slice(at + w * h * 4, nw * nh * 4), w, h, nw, nh);
            at += w * h * 4;
            (w, h) = (nw, nh);
        }
    }

    private static void Halve(ReadOnlySpan<byte> from, Span<byte> to, int w, int h, int nw, int nh)
    {
        for (int y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1) * w, y1 = Math.Min(2 * y + 1, h - 1) * w;
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int a = (y0 + x0) * 4, b = (y0 + x1) * 4, c = (y1 + x0) * 4, d = (y1 + x1) * 4, o = (y * nw + x) * 4;
                for (int k = 0; k < 4; k++) to[o + k] = (byte)((from[a + k] + from[b + k] + from[c + k] + from[d + k] + 2) / 4);
            }
        }
    }
}
