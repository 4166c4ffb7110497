using System.Runtime.InteropServices;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The colours of each page as the child last left it, for as long as the world runs: a page
/// opened again, after the menu or a trip to the island, shows them instead of a blank page.
/// A kept picture's pieces also go into the record as one palette colour each, so after a
/// restart its page opens in those colours.
/// </summary>
public sealed class PaintedPages
{
    private const string White = "ffffff";

    private readonly Dictionary<int, Sprite?[]> _pages = [];

    /// <summary>Remembers what each piece of the page <paramref name="id"/> shows now.</summary>
    public void Remember(int id, GameObject canvas) => _pages[id] = [.. Pieces(canvas).Select(p => p.Renderer.sprite)];

    /// <summary>Gives the pieces of a page the colours it was left with; false for a page not painted in this run.</summary>
    public bool Restore(int id, GameObject canvas)
    {
        if (!_pages.TryGetValue(id, out Sprite?[]? sprites)) return false;
        (DrawSpriteControl Control, SpriteRenderer Renderer)[] pieces = Pieces(canvas);
        // A page is always built the same way, so its pieces come in the same order.
        for (int i = 0; i < pieces.Length && i < sprites.Length; i++)
            if (sprites[i] is { } sprite) pieces[i].Renderer.sprite = sprite;
        return true;
    }

    /// <summary>Each piece's colour for the record: the palette colour most of its paintable area shows, "" for none.</summary>
    public static string Colours(GameObject canvas) => string.Join(',', Pieces(canvas).Select(p => MostShown(p.Control, p.Renderer)));

    /// <summary>Fills each piece of a page with its colour from the record; a damaged colour leaves its piece blank.</summary>
    public void Paint(int id, GameObject canvas, string colours)
    {
        string[] hexes = colours.Split(',');
        (DrawSpriteControl Control, SpriteRenderer Renderer)[] pieces = Pieces(canvas);
        for (int i = 0; i < pieces.Length && i < hexes.Length; i++)
        {
            (DrawSpriteControl control, SpriteRenderer renderer) = pieces[i];
            if (control.oldTexture is not { } basePicture || hexes[i].Length == 0 || DrawManager.ColourOf(hexes[i]) is not { } colour) continue;
            renderer.sprite = new Sprite(DrawManager.Filled(basePicture, colour), renderer.sprite?.pixelsPerUnit ?? 100f);
        }
        Remember(id, canvas);
    }

    // Only whole palette pixels count: brush rims are blends, and white is the unpainted page.
    private static string MostShown(DrawSpriteControl control, SpriteRenderer renderer)
    {
        if (control.oldTexture is not { } basePicture || renderer.sprite?.texture is not { } shown || shown.Pixels.Length != basePicture.Pixels.Length) return "";
        string[] palette = [.. DrawUI.Colours.Where(c => c != White)];
        uint[] packed = [.. palette.Select(c => DrawManager.Packed(DrawManager.ColourOf(c)!.Value))];
        int[] counts = new int[palette.Length];
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>((ReadOnlySpan<byte>)basePicture.Pixels);
        ReadOnlySpan<uint> now = MemoryMarshal.Cast<byte, uint>((ReadOnlySpan<byte>)shown.Pixels);
        for (int i = 0; i < from.Length; i++)
        {
            if (from[i] != uint.MaxValue || now[i] == uint.MaxValue) continue;
            int k = Array.IndexOf(packed, now[i]);
            if (k >= 0) counts[k]++;
        }
        int best = Array.IndexOf(counts, counts.Max());
        return counts[best] > 0 ? palette[best] : "";
    }

    private static (DrawSpriteControl Control, SpriteRenderer Renderer)[] Pieces(GameObject canvas) =>
        [.. canvas.GetComponentsInChildren<DrawSpriteControl>(true)
            .Select(p => (Control: p, Renderer: p.GetComponent<SpriteRenderer>()))
            .Where(p => p.Renderer is not null)
            .Select(p => (p.Control, p.Renderer!))];
}
