/*
 * Builds the object trees for the dress-up panel and for one item cell, and wires their parts to
 * DressPanel and DressGrid. Register ties each builder to its resource path. BuildPanel leaves
 * gridFather without cells; PlaceGrid positions a cell by its index and relies on the centred
 * anchors that BuildGrid gives it. Pictures are named by DressPictures paths, so those sprites
 * must be registered before a tree needs them.
 */
namespace Elfling.Game.UI.Dress;

/// <summary>
/// The dress-up panel's templates: "UI/换装界面", the dimmed screen with the round window onto the
/// preview stage on the left and the item card on the right (three tabs, eight items, take-all-off
/// and close), and the item grid "UI/装扮格子".
/// </summary>
internal static class DressPanelModel
{
    private const int Columns = 4;
    /// <summary>
    /// The distance between column centres; a cell is 124 wide, which leaves a gap of 12.
    /// </summary>
    private const float Cell = 136f;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static void Register()
    {
        Resources.RegisterTemplate("UI/" + DressPanel.PoolName, BuildPanel);
        Resources.RegisterTemplate(DressPanel.GridPath, BuildGrid);
    }

    /// <summary>Puts grid <paramref name="i"/> in its place on the card: four to a row, top row first.</summary>
    public static void PlaceGrid(DressGrid grid, int i)
    {
        if (grid.transform is not RectTransform rt) return;
        // Integer division gives the row and the remainder gives the column. Cell 5 is column 1,
        // row 1: x = (1 − 1.5) × 136 = −68 and y = 70 − 160 = −90. Rows step 24 further than
        // columns, which leaves room for the price tag hanging below a cell.
        rt.anchoredPosition = new Vector2((i % Columns - (Columns - 1) / 2f) * Cell, 70f - i / Columns * (Cell + 24f));
    }

    private static GameObject BuildPanel()
    {
        // The tree made here must hold a child "dim": the lookup below does not check for null and
        // throws without it.
        RectTransform rt = UiBuild.Panel(DressPanel.PoolName, 20);
        GameObject root = rt.gameObject;
        DressPanel panel = root.AddComponent<DressPanel>();

        // The backdrop catches every tap, so nothing on the island reacts while dressing.
        panel.shadow = rt.Find("dim")!.GetComponent<Image>();

        RectTransform stage = UiBuild.Element(rt, "stage", Centre, new Vector2(-300f, -10f), new Vector2(480f, 480f));
        // The ring goes in before the frame and is 120 wider, so its sparkles show past the
        // frame's sides.
        panel.roundBg = UiBuild.Picture(stage, "roundBg", DressPictures.Ring, Centre, Vector2.zero, new Vector2(600f, 600f)).transform;
        UiBuild.Picture(stage, "frame", DressPictures.Frame, Centre, Vector2.zero, new Vector2(480f, 480f));
        RectTransform window = UiBuild.Element(stage, "view", Centre, Vector2.zero, new Vector2(410f, 410f));
        panel.view = UiBuild.Picture(window, null, catchesPointer: true);
        UiBuild.PressAndRelease(window.gameObject, panel.HeroRoundButtonDown, panel.HeroButtonUp);

        RectTransform card = UiBuild.Element(rt, "card", Centre, new Vector2(300f, -20f), new Vector2(620f, 600f));
        UiBuild.Picture(card, DressPictures.Card, catchesPointer: true);
        for (int t = 1; t <= 3; t++)
        {
            // Each handler needs its own copy: the loop variable is shared and would be 4 by the
            // time of a tap.
            int tab = t;
            Button button = UiBuild.Button(card, "chooseButton" + t, DressPictures.Tabs[t - 1], Centre, new Vector2((t - 2) * 150f, 220f), new Vector2(120f, 120f), () => panel.DressTypeChoose(tab));
            button.gameObject.AddComponent<ButtonClickShow>();
            panel.chooseButtons[t - 1] = button.GetComponent<Image>();
            UiBuild.Picture(button.transform, "icon", DressPictures.ItemPath((DressKind)t, 1), Centre, Vector2.zero, new Vector2(84f, 84f));
        }
        panel.gridFather = UiBuild.Element(card, "gridFather", Centre, new Vector2(0f, -10f), new Vector2(560f, 320f));
        UiBuild.Button(card, "removeAll", DressPictures.RemoveAll, Centre, new Vector2(-230f, -240f), new Vector2(100f, 100f), panel.RemoveAllDress)
            .gameObject.AddComponent<ButtonClickShow>();
        UiBuild.Button(card, "closeButton", DressPictures.Close, Centre, new Vector2(290f, 280f), new Vector2(96f, 96f), panel.CloseButton)
            .gameObject.AddComponent<ButtonClickShow>();
        return root;
    }

    private static GameObject BuildGrid()
    {
        var root = new GameObject("装扮格子", typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        // With both anchors on one point, sizeDelta is the cell's real size and PlaceGrid's
        // position counts from the parent's middle.
        rt.anchorMin = rt.anchorMax = Centre;
        rt.sizeDelta = new Vector2(124f, 124f);
        DressGrid grid = root.AddComponent<DressGrid>();
        grid.card = UiBuild.Picture(rt, DressPictures.Grid, catchesPointer: true);
        grid.button = root.AddComponent<Button>();
        grid.picture = UiBuild.Picture(rt, "picture", null, Centre, new Vector2(0f, 6f), new Vector2(100f, 100f));

        RectTransform gold = UiBuild.Element(rt, "goldButton", new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(120f, 48f));
        UiBuild.Picture(gold, DressPictures.PriceTag, catchesPointer: true);
        gold.gameObject.AddComponent<Button>();
        // The tag's coin reaches x = 41 of 120; the label, centred at 60 + 18 = 78, spans 40 to
        // 116 and so stays beside it.
        RectTransform goldBg = UiBuild.Element(gold, "goldBg", Centre, new Vector2(18f, 2f), new Vector2(76f, 40f));
        grid.price = UiBuild.Label(goldBg, "price", "0", 28, Color.white, Centre, Vector2.zero, new Vector2(76f, 40f));
        gold.gameObject.SetActive(false);
        grid.goldButton = gold.gameObject;

        RectTransform ad = UiBuild.Element(rt, "adButton", new Vector2(1f, 0f), new Vector2(-14f, 14f), new Vector2(60f, 60f));
        UiBuild.Picture(ad, DressPictures.Video, catchesPointer: true);
        ad.gameObject.AddComponent<Button>();
        ad.gameObject.SetActive(false);
        grid.adButton = ad.gameObject;

        // This badge takes the same corner and size as the video button, so only one of the two
        // can be seen properly at a time. It gets no Button of its own.
        GameObject daily = UiBuild.Picture(rt, "daily", DressPictures.Daily, new Vector2(1f, 0f), new Vector2(-14f, 14f), new Vector2(60f, 60f)).gameObject;
        daily.SetActive(false);
        grid.daily = daily;
        return root;
    }
}
