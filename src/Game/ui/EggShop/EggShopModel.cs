/*
 * Builds the egg shop's panel and draws the pictures it wears. Register ties the drawing methods
 * and Build to their resource paths. Build reads the title and the number of pet kinds from
 * World.Current, so the texts and tables must be loaded before it runs. It sizes the grid from
 * that number and adds BuildCell's cells to EggBuyUI.eggGrids. EggBuyUI then fills the cells by
 * index and attaches their tap handlers.
 */
using Elfling.Game.Framework;
namespace Elfling.Game.UI.EggShop;

/// <summary>
/// The panel template "UI/买蛋界面": a bright card over a dimmed island with the shop's name on
/// a ribbon, a close button and a grid of six cells a row, one cell per pet kind (at least
/// nine, so the locked ninth cell always exists).
/// </summary>
public static class EggShopModel
{
    public const string CardPath = "UI/买蛋/卡片";
    public const string CellPath = "UI/买蛋/格子";
    public const string BuyPath = "UI/买蛋/购买";
    public const string GoldPath = "UI/买蛋/金币栏";
    public const string LockPath = "UI/买蛋/锁";
    public const string ClosePath = "UI/买蛋/关闭";

    private const int Columns = 6;
    /// <summary>
    /// LockedGrid is a zero-based index, so index 8 needs nine cells.
    /// </summary>
    private const int MinCells = EggBuyUI.LockedGrid + 1;
    private static readonly Vector2 CardSize = new(1180f, 676f);
    private static readonly Vector2 CellSize = new(166f, 138f);
    private const float ColumnStep = 182f;
    /// <summary>
    /// Exactly four rows at the full step of 146, which is 24 cells; from the 25th cell on, the
    /// rows are squeezed.
    /// </summary>
    private const float GridHeight = 584f;
    private const float RowStep = 146f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Register()
    {
        Resources.RegisterSprite(CardPath, Card);
        Resources.RegisterSprite(CellPath, Cell);
        // Both bars are drawn at the size of the element that wears them: 140 by 50 for the buy
        // button, 220 by 64 for the gold display. Change the sizes together.
        Resources.RegisterSprite(BuyPath, () => CoinBar(140, 50, Palette.Mint));
        Resources.RegisterSprite(GoldPath, () => CoinBar(220, 64, Palette.Sun));
        Resources.RegisterSprite(LockPath, LockVeil);
        Resources.RegisterSprite(ClosePath, CloseButton);
        Resources.RegisterTemplate("UI/" + EggBuyUI.PoolName, Build);
    }

    private static GameObject Build()
    {
        RectTransform rt = UiBuild.Panel(EggBuyUI.PoolName);
        GameObject root = rt.gameObject;
        // The component comes first because the close button below takes its handler from this
        // instance.
        EggBuyUI shop = root.AddComponent<EggBuyUI>();
        RectTransform card = UiBuild.Element(rt, "card", Centre, new Vector2(0f, -14f), CardSize);
        UiBuild.Picture(card, CardPath, catchesPointer: true).preserveAspect = false;
        UiBuild.Picture(card, "titleBack", TitlePictures.TitleRibbon, new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(420f, 132f));
        UiBuild.Label(card, "title", World.Current.Texts().Get("eggshop.title"), 44, Color.white, new Vector2(0.5f, 1f), new Vector2(0f, 4f), new Vector2(360f, 70f));
        // The player's gold stays in sight while choosing.
        RectTransform gold = UiBuild.Element(card, "gold", new Vector2(0f, 1f), new Vector2(150f, -40f), new Vector2(220f, 64f));
        UiBuild.Picture(gold, GoldPath);
        // The coin ends near x = 56 of the 220 wide bar; the label, centred at 110 + 22 = 132,
        // starts at 57. EggBuyUI.FillAll replaces the "0".
        shop.goldText = UiBuild.Label(gold, "goldNum", "0", 34, Color.white, Centre, new Vector2(22f, 2f), new Vector2(150f, 52f));
        UiBuild.Button(card, "closeButton", ClosePath, new Vector2(1f, 1f), new Vector2(-36f, -36f), new Vector2(96f, 96f), shop.CloseButton)
            .gameObject.AddComponent<ButtonClickShow>();

        int cells = Math.Max(MinCells, World.Current.Tables().petInforArray.array.Length);
        // Division rounded up: 9 cells give 14 / 6 = 2 rows, 24 give 4 and 25 give 5.
        int rows = (cells + Columns - 1) / Columns;
        // More rows than the card holds at full size: the cells shrink to fit.
        float rowStep = MathF.Min(RowStep, GridHeight / rows);
        // Five rows give a step of 584 / 5 = 116.8 and a scale of 0.8. The column step stays at
        // 182, so shrunken cells stand further apart sideways.
        float scale = rowStep / RowStep;
        RectTransform grid = UiBuild.Element(card, "grid", Centre, new Vector2(0f, -24f), new Vector2(Columns * ColumnStep, rows * rowStep));
        for (int i = 0; i < cells; i++)
        {
            float x = (i % Columns - (Columns - 1) / 2f) * ColumnStep;
            // Rows are centred on the grid with the first on top. For two rows, cell 8 lies in
            // column 2, row 1: x = −0.5 × 182 = −91 and y = −0.5 × 146 = −73.
            float y = ((rows - 1) / 2f - i / Columns) * rowStep;
            EggGrid cell = BuildCell(grid, i, new Vector2(x, y));
            cell.transform.localScale = new Vector3(scale, scale, 1f);
            // The order matters: EggBuyUI shows kind i in cell i and puts the padlock on index 8.
            // It switches off cells beyond the last kind.
            shop.eggGrids.Add(cell);
        }
        return root;
    }

    private static EggGrid BuildCell(Transform grid, int i, Vector2 at)
    {
        RectTransform cell = UiBuild.Element(grid, "grid" + i, Centre, at, CellSize);
        UiBuild.Picture(cell, CellPath).preserveAspect = false;
        EggGrid g = cell.gameObject.AddComponent<EggGrid>();
        // No picture is given here; EggBuyUI.Fill loads the egg or the pet according to what the
        // player owns.
        g.eggImage = TapTarget(cell, "eggImage", null, new Vector2(0f, 20f), new Vector2(100f, 100f));
        // TapTarget puts the Image and the Button on one object, so this is the picture of that
        // same button.
        g.eggPicture = g.eggImage.GetComponent<Image>();
        g.buyButton = TapTarget(cell, "buyButton", BuyPath, new Vector2(0f, -44f), new Vector2(140f, 50f));
        // As a child of the button, the price grows and shrinks with its pulse. The offset of 16
        // moves it away from the coin, which ends at x = 45 of 140.
        g.goldNumText = UiBuild.Label(g.buyButton.transform, "goldNumText", "", 30, Color.white, Centre, new Vector2(16f, 2f), new Vector2(90f, 44f));
        // The parents take the buy button's place. They do not collide, because Fill hides that
        // button for a bred kind before a tap can show them.
        RectTransform parents = UiBuild.Element(cell, "parents", Centre, new Vector2(0f, -44f), new Vector2(150f, 50f));
        // Index 0 is the left picture and index 1 the right, matching the first two numbers of the
        // kind's getNums in EggBuyUI.ShowParents.
        for (int p = 0; p < 2; p++)
            g.parentPictures[p] = UiBuild.Picture(parents, "parent" + p, null, Centre, new Vector2(p == 0 ? -42f : 42f, 0f), new Vector2(50f, 50f));
        UiBuild.Label(parents, "plus", "+", 36, Palette.Ink, Centre, Vector2.zero, new Vector2(40f, 50f));
        parents.gameObject.SetActive(false);
        g.parentsShow = parents.gameObject;
        // Added last, so the veil lies over the picture and the price. Fill hides it on each
        // refill and shows it again only for the locked cell while its kind is not owned.
        RectTransform veil = UiBuild.Fill(cell, "lock");
        UiBuild.Picture(veil, LockPath).preserveAspect = false;
        veil.gameObject.SetActive(false);
        g.lockShow = veil.gameObject;
        return g;
    }

    // A button whose taps the shop wires each time it fills the cell.
    private static Button TapTarget(Transform parent, string name, string? picture, Vector2 at, Vector2 size)
    {
        RectTransform rt = UiBuild.Element(parent, name, Centre, at, size);
        // The picture is added even when its path is null, since a Button needs a graphic that
        // catches the pointer to receive taps.
        UiBuild.Picture(rt, picture, catchesPointer: true);
        return rt.gameObject.AddComponent<Button>();
    }

    // Drawn at half the card's size and stretched: a big canvas costs a visible moment to draw.
    private static Sprite Card()
    {
        // The cast comes before the division, giving a canvas of 590 by 338. The corner radius and
        // sparkle positions below are in these halved units, so a sparkle at x = 30 appears at 60
        // on the card.
        var c = new PictureCanvas((int)CardSize.x / 2, (int)CardSize.y / 2, "买蛋卡片") { feather = 1f };
        UiLook.Card(c, new Color(1f, 0.86f, 0.62f), new Color(1f, 0.95f, 0.78f), 30f);
        foreach ((float x, float y, float r) in new[] { (30f, 310f, 6f), (570f, 40f, 7f), (45f, 35f, 4.5f), (565f, 300f, 5f), (165f, 320f, 3.5f), (440f, 322f, 4f) })
            PictureKit.Twinkle(c, new(x, y), r * 2f, new Color(1f, 1f, 1f, 0.8f));
        return c.ToSprite();
    }

    private static Sprite Cell()
    {
        var c = new PictureCanvas((int)CellSize.x, (int)CellSize.y, "买蛋格子") { feather = 1.5f };
        UiLook.Card(c, new Color(0.86f, 0.94f, 1f), Color.white, 30f);
        return c.ToSprite();
    }

    // A rounded bar with a coin at its left end; the amount is a text on top.
    private static Sprite CoinBar(int width, int height, Color colour)
    {
        var c = new PictureCanvas(width, height, "金币条") { feather = 1.5f };
        UiLook.Bar(c, new Rect(2, 4, width - 4, height - 6), colour);
        // The radius follows the height, 19 for a bar of 50, and the centre at r + 7 keeps the
        // coin's left edge 7 from the end at any size.
        float r = height * 0.38f;
        UiIcons.Coin(c, new Vector2(r + 7f, height / 2f + 2f), r);
        return c.ToSprite();
    }

    // A pale veil over the cell with a padlock in its corner.
    private static Sprite LockVeil()
    {
        var c = new PictureCanvas((int)CellSize.x, (int)CellSize.y, "买蛋锁") { feather = 1.5f };
        // The low alpha of 0.28 lets the egg and its price show through the veil.
        c.FillRoundedRect(new Rect(14, 22, CellSize.x - 28, CellSize.y - 36), 20f, new Color(0.35f, 0.3f, 0.45f, 0.28f));
        UiIcons.Padlock(c, new Vector2(CellSize.x / 2f, CellSize.y / 2f + 18f), 34f);
        return c.ToSprite();
    }

    private static Sprite CloseButton()
    {
        var c = new PictureCanvas(96, 96, "关闭按钮") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, Palette.Pink);
        UiIcons.Cross(c, o, r);
        return c.ToSprite();
    }
}
