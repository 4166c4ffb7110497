using System.Buffers.Binary;

namespace Elfling.Desktop.Rendering;

/// <summary>
/// Raylib reads only the first font of a plain .ttf, but the Chinese system fonts come as
/// collections (.ttc). In a collection the table offsets count from the start of the file, so
/// copying the first face's table directory to the front turns the file into a valid single font.
/// </summary>
public static class TtcFace
{
    /// <summary>The data unchanged if it is a plain font; the first face if it is a collection; null if it is damaged.</summary>
    public static byte[]? FirstFace(byte[] data)
    {
        if (data.Length < 12 || !data.AsSpan(0, 4).SequenceEqual("ttcf"u8)) return data;
        uint count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (count == 0 || data.Length < 16) return null;
        long face = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (face + 12 > data.Length) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)face + 4));
        int directory = 12 + tables * 16;
        if (face + directory > data.Length) return null;
        for (int t = 0; t < tables; t++)
        {
            long offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan((int)face + 12 + t * 16 + 8));
            if (offset < directory) return null; // the moved directory would overwrite this table
        }
        var single = (byte[])data.Clone();
        Array.Copy(data, face, single, 0, directory);
        return single;
    }
}
