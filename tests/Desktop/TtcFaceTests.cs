/*
 * Checks how the first face of a TrueType collection is turned into a standalone font. Each test
 * passes bytes to TtcFace.FirstFace, mostly from Collection, which builds a tiny collection whose
 * table offset the caller picks. The result is a rewritten font, the same array for a plain font,
 * or null when the face cannot be extracted.
 */
using System.Buffers.Binary;
using Elfling.Desktop.Rendering;

namespace Elfling.Tests.Desktop;

public class TtcFaceTests
{
    // A collection of one face with two tables whose data sits after both headers.
    private static byte[] Collection(uint tableOffset)
    {
        var data = new byte[200];
        "ttcf"u8.CopyTo(data);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(12), 16); // the face's directory
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(16), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(20), 2);
        for (int t = 0; t < 2; t++)
        {
            // The directory at 16 has a 12-byte header and 16-byte records, so the records start
            // at 28 and 44 and the directory ends at 60.
            int record = 16 + 12 + t * 16;
            "tab0"u8.CopyTo(data.AsSpan(record));
            data[record + 3] = (byte)('0' + t);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(record + 8), tableOffset + (uint)t * 20);
            BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(record + 12), 20);
        }
        // With tables at 100 and 120, each 20 long, this marker lies outside both.
        data[150] = 0xAB;
        return data;
    }

    [Fact]
    public void FirstFace_MovesTheFacesDirectoryToTheFront_KeepingTables()
    {
        byte[] ttc = Collection(tableOffset: 100);
        byte[] font = TtcFace.FirstFace(ttc)!;
        Assert.Equal(ttc.AsSpan(16, 12 + 2 * 16).ToArray(), font.AsSpan(0, 12 + 2 * 16).ToArray());
        // Offsets count from the start of the data, so the record still says 100 and the table
        // bytes must not move.
        Assert.Equal(100u, BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + 8)));
        Assert.Equal(0xAB, font[150]);
    }

    [Fact]
    public void FirstFace_ReturnsPlainFontsUnchanged()
    {
        byte[] ttf = [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 9];
        Assert.Same(ttf, TtcFace.FirstFace(ttf));
    }

    /// <summary>
    /// The moved directory fills bytes 0 to 43, so a table at 30 would be overwritten.
    /// </summary>
    [Fact]
    public void FirstFace_RefusesACollection_WhoseTableTheMovedDirectoryWouldOverwrite() =>
        Assert.Null(TtcFace.FirstFace(Collection(tableOffset: 30)));

    /// <summary>
    /// Thirty bytes hold the directory's header but only two bytes of its first record.
    /// </summary>
    [Fact]
    public void FirstFace_RefusesTruncatedCollections() =>
        Assert.Null(TtcFace.FirstFace(Collection(100).AsSpan(0, 30).ToArray()));
}
