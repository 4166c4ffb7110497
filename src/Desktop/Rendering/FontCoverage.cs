using System.Buffers.Binary;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// Which characters a font has glyphs for, read from its character map ("cmap", the Unicode
/// subtable of format 4 or 12), so the game can pick a font that shows every language it ships.
/// </summary>
public static class FontCoverage
{
    /// <summary>The characters of <paramref name="codepoints"/> that the single-face font <paramref name="font"/> has no glyph for (all of them when it has no readable map).</summary>
    public static List<int> Missing(byte[] font, IEnumerable<int> codepoints)
    {
        Func<int, bool>? has = null;
        try
        {
            has = Map(font);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A damaged map covers nothing.
        }
        return codepoints.Where(c => has is null || !Has(has, c)).ToList();
    }

    private static bool Has(Func<int, bool> has, int c)
    {
        try
        {
            return has(c);
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    // The lookup of the best Unicode subtable: the full-range one (format 12) before the basic one (format 4).
    private static Func<int, bool>? Map(byte[] font)
    {
        ReadOnlySpan<byte> data = font;
        int tables = U16(data, 4);
        int cmap = -1;
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + t * 16;
            if (data.Slice(record, 4).SequenceEqual("cmap"u8)) cmap = (int)U32(data, record + 8);
        }
        if (cmap < 0) return null;
        int basic = -1, full = -1;
        int subtables = U16(data, cmap + 2);
        for (int s = 0; s < subtables; s++)
        {
            int record = cmap + 4 + s * 8;
            int platform = U16(data, record), encoding = U16(data, record + 2);
            int at = cmap + (int)U32(data, record + 4);
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode) continue;
            int format = U16(data, at);
            if (format == 12) full = at;
            else if (format == 4) basic = at;
        }
        if (full >= 0) return c => InFormat12(font, full, c);
        if (basic >= 0) return c => InFormat4(font, basic, c);
        return null;
    }

    private static bool InFormat12(ReadOnlySpan<byte> data, int at, int c)
    {
        uint groups = U32(data, at + 12);
        for (int g = 0; g < groups; g++)
        {
            int group = at + 16 + g * 12;
            uint start = U32(data, group), end = U32(data, group + 4);
            if (c >= start && c <= end) return U32(data, group + 8) + (c - start) != 0;
        }
        return false;
    }

    private static bool InFormat4(ReadOnlySpan<byte> data, int at, int c)
    {
        if (c > 0xFFFF) return false;
        int segments = U16(data, at + 6) / 2;
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            if (U16(data, ends + 2 * s) < c) continue;
            int start = U16(data, starts + 2 * s);
            if (c < start) return false;
            int delta = U16(data, deltas + 2 * s), range = U16(data, ranges + 2 * s);
            if (range == 0) return ((c + delta) & 0xFFFF) != 0;
            int glyph = U16(data, ranges + 2 * s + range + 2 * (c - start));
            return glyph != 0;
        }
        return false;
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
