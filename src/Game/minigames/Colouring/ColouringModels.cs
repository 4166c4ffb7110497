/*
 * Hands Resources a builder for each template name: a canvas per entry in ColouringPages.Pages,
 * one menu cell and one palette button. Canvas turns a page's array of pieces into child objects,
 * with array order deciding which piece lies on top. The cell and the button are built with no
 * picture of their own, while the cell's veils use the names that ColouringPictures registers.
 */
using System.Globalization;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>The colouring templates: a canvas per page made of its pieces, the menu cell and the palette button.</summary>
internal static class ColouringModels
{
    public static void Register()
    {
        for (int id = 0; id < ColouringPages.Pages.Length; id++)
        {
            // A for loop has one id shared by its lambdas, so the builder needs its own copy;
            // otherwise it would read the final id, one past the last page.
            int page = id;
            string name = "画布" + id.ToString(CultureInfo.InvariantCulture);
            Resources.RegisterTemplate("绘画/" + name, () => Canvas(name, ColouringPages.Pages[page]));
        }
        Resources.RegisterTemplate("绘画/" + DrawUI.CellPool, Cell);
        Resources.RegisterTemplate("绘画/" + DrawUI.ColourPool, Swatch);
    }

    /// <summary>A page's pieces around its centre, each with its own picture, order and touch box.</summary>
    public static GameObject Canvas(string name, PagePiece[] pieces)
    {
        var root = new GameObject(name);
        const float half = ColouringPages.Size / 2f;
        for (int order = 0; order < pieces.Length; order++)
        {
            PagePiece piece = pieces[order];
            Rect b = piece.Bounds;
            var go = new GameObject(piece.Name);
            go.transform.SetParent(root.transform, false);
            // Moves the page's origin from its corner to its middle, then turns pixels into units:
            // bounds centred on (350, 205) give (0, -1.45).
            go.transform.localPosition = new Vector3((b.center.x - half) / 100f, (b.center.y - half) / 100f, 0f);
            SpriteRenderer renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(piece.Picture());
            renderer.sortingOrder = order;
            BoxCollider box = go.AddComponent<BoxCollider>();
            // The touch box is the rectangle around the piece, not its outline, with just enough
            // depth to be hit.
            box.size = new Vector3(b.width / 100f, b.height / 100f, 0.02f);
            go.AddComponent<DrawSpriteControl>();
        }
        return root;
    }

    // A menu cell: the page's thumbnail, with the two lock veils over it (shown by the menu when locked).
    private static GameObject Cell()
    {
        var go = new GameObject(DrawUI.CellPool, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(250f, 250f);
        UiBuild.Picture(rt, null, catchesPointer: true);
        go.AddComponent<Button>();
        go.AddComponent<ButtonClickShow>();
        Veil(rt, "adButton", ColouringPictures.AdVeil, null);
        Veil(rt, "goldButton", ColouringPictures.GoldVeil, DrawUI.PagePrice.ToString(CultureInfo.InvariantCulture));
        return go;
    }

    private static void Veil(RectTransform cell, string name, string picture, string? price)
    {
        RectTransform veil = UiBuild.Fill(cell, name);
        UiBuild.Picture(veil, picture, catchesPointer: true);
        veil.gameObject.AddComponent<Button>();
        if (price is not null)
            UiBuild.Label(veil, "price", price, 40, Palette.Sun, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(160f, 56f));
        // Both veils start hidden, so an unlocked cell needs no change.
        veil.gameObject.SetActive(false);
    }

    private static GameObject Swatch()
    {
        var go = new GameObject(DrawUI.ColourPool, typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(80f, 80f);
        UiBuild.Picture((RectTransform)go.transform, null, catchesPointer: true);
        go.AddComponent<Button>();
        return go;
    }
}
