/*
 * Checks that FontCoverage.Missing reports the code points a font's character map has no glyph
 * for, and that the font chosen by FontSet covers the texts of all shipped languages. The first
 * check runs on tiny fonts built in memory: Words makes a big-endian subtable and Font wraps the
 * headers around it. The second reads the real language files and depends on the fonts of the
 * machine it runs on.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Elfling.Desktop.Rendering;
using Elfling.Game.Framework;

namespace Elfling.Tests.Desktop;

public class FontCoverageTests
{
    // A font of one table, "cmap", whose one Unicode subtable is the given one.
    private static byte[] Font(ushort encoding, byte[] subtable)
    {
        // The header takes 12 bytes and the one table record 16, so cmap starts at 28; its own
        // 4-byte header and 8-byte record put the subtable at 40.
        var data = new byte[40 + subtable.Length];
        BinaryPrimitives.WriteUInt32BigEndian(data, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(4), 1);
        "cmap"u8.CopyTo(data.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(20), 28);
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(30), 1);     // one subtable
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(32), 3);     // Windows
        BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(34), encoding);
        // Counted from the start of cmap, not of the font: 28 + 12 = 40.
        BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(36), 12);
        subtable.CopyTo(data, 40);
        return data;
    }

    /// <summary>
    /// The cast keeps the low 16 bits, so 1 - 'A' = -64 is stored as 65472. Added to 'B' (66) it
    /// gives 65538, which wraps to glyph 2.
    /// </summary>
    private static byte[] Words(params int[] words)
    {
        var data = new byte[words.Length * 2];
        for (int i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(data.AsSpan(2 * i), (ushort)words[i]);
        return data;
    }

    // A..C by offset; 一 from the glyph list, 丁 listed as glyph 0 (none); the closing segment.
    private static readonly byte[] Basic = Font(1, Words(
        4, 0, 0, 6, 0, 0, 0,
        'C', 0x4E01, 0xFFFF, 0,
        'A', 0x4E00, 0xFFFF,
        1 - 'A', 0, 1,
        0, 4, 0,
        5, 0));

    // 😀 and 😁 in one group.
    private static readonly byte[] Full = Font(10, Words(12, 0, 0, 28, 0, 0, 0, 1, 0x1, 0xF600, 0x1, 0xF601, 0, 7));

    /// <summary>
    /// 0x4E00 has a range offset of 4 bytes, which skips two words to glyph 5 in the list; 0x4E01
    /// reads the next word, 0.
    /// </summary>
    public static TheoryData<string, int, bool> Cases => new()
    {
        { "basic", 'B', true },
        { "basic", 'D', false },
        { "basic", 0x4E00, true },
        { "basic", 0x4E01, false },
        { "basic", 0x1F600, false },
        { "full", 0x1F600, true },
        { "full", 0x1F602, false },
        { "damaged", 'B', false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Missing_ReadsTheCharacterMap(string font, int codepoint, bool has)
    {
        // The cut leaves five words of the subtable, and a map broken off there must count as
        // lacking the character.
        byte[] data = font switch { "basic" => Basic, "full" => Full, _ => Basic[..50] };
        Assert.Equal(!has, FontCoverage.Missing(data, [codepoint]).Count == 1);
    }

    // The font the game picks on this machine shows every character of every language it ships.
    [Fact]
    public void ChosenFont_HasEveryCharacterOfEveryLanguage()
    {
        var needed = new HashSet<int>();
        foreach (string language in Texts.Shipped())
        {
            string file = Path.Combine(Resources.ContentRoot, Texts.Folder, language + ".json");
            foreach (string text in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Values)
                foreach (Rune r in text.EnumerateRunes())
                    needed.Add(r.Value);
        }

        (string? path, byte[]? face, List<int> missing) = FontSet.Choose(FontSet.Candidates, needed);

        Assert.NotNull(face);
        Assert.True(missing.Count == 0, $"{path} lacks {string.Concat(missing.Select(char.ConvertFromUtf32))}");
        // An empty set would lack nothing and pass, so one German and one Chinese character prove
        // that the texts were read.
        Assert.Contains((int)'ß', needed);
        Assert.Contains((int)'好', needed);
    }
}
