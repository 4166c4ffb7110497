namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The colours of each page as the child last left it, for as long as the world runs: a page
/// opened again, after the menu or a trip to the island, shows them instead of a blank page.
/// </summary>
public sealed class PaintedPages
{
    private readonly Dictionary<int, Sprite?[]> _pages = [];

    /// <summary>Remembers what each piece of the page <paramref name="id"/> shows now.</summary>
    public void Remember(int id, GameObject canvas) => _pages[id] = [.. Pieces(canvas).Select(r => r.sprite)];

    /// <summary>Gives the pieces of a page the colours it was left with; nothing for a page not painted yet.</summary>
    public void Restore(int id, GameObject canvas)
    {
        if (!_pages.TryGetValue(id, out Sprite?[]? sprites)) return;
        SpriteRenderer[] pieces = Pieces(canvas);
        // A page is always built the same way, so its pieces come in the same order.
        for (int i = 0; i < pieces.Length && i < sprites.Length; i++)
            if (sprites[i] is { } sprite) pieces[i].sprite = sprite;
    }

    private static SpriteRenderer[] Pieces(GameObject canvas) =>
        [.. canvas.GetComponentsInChildren<DrawSpriteControl>(true).Select(p => p.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>()];
}
