using System.Collections;
using System.Globalization;

namespace Elfling.Game.MiniGames.Colouring;

/// <summary>
/// The colouring screen: the picture menu with its unlocks, the palette and tools, the finish
/// button that captures the picture into the record, the way back, and gold arriving here.
/// </summary>
public sealed class DrawUI : MiniGameScreen
{
    public const int PagePrice = 100;
    public const string CellPool = "画画选择格子";
    public const string ColourPool = "颜色格子";

    public GameObject? choosePanel;
    public Transform? chooseFather;
    public string[] designStrs = ["图案1", "图案2", "图案3", "图案4", "图案5", "图案6"];
    /// <summary>The menu cells, by picture id.</summary>
    public GameObject?[] chooseButtons = new GameObject?[6];
    public int adRequestId = -1;
    public int chooseDrawId = -1;
    /// <summary>The page open now, if any.</summary>
    public GameObject? page;
    /// <summary>Brush, fill and eraser, in tool order.</summary>
    public Button?[] penButtons = new Button?[3];
    public GameObject? colorChoosePanel;
    public Transform? colorChooseFather;
    /// <summary>The palette, in button order.</summary>
    public static readonly string[] Colours =
    [
        "fffbc0", "fff77d", "fcff4c", "ff8003", "fea64f", "ffcd9c", "ff999c", "ff6569", "e93523", "e91c84",
        "ff4ca7", "ff98cd", "ff99fd", "fe4dff", "a44bfd", "ce97fb", "9b99fe", "4e49fe", "047fff", "4fa4ff",
        "9ccbff", "99ffff", "4ffdfe", "4dfda8", "4cfd4d", "82ff03", "a9fd50", "000000", "ffffff", "777777",
    ];
    public string[] colorStr = [.. Colours];
    public string chooseColorStr = "";
    public Button?[] colorButtons = new Button?[30];
    public int chooseColor;
    public Camera? RenderCamera;
    public Text? goldNumText;
    public Text? addText;
    public Transform? goldImage;
    /// <summary>The rings that show the chosen colour and tool.</summary>
    public RectTransform? colourMark;
    public RectTransform? toolMark;
    /// <summary>The picture button, shown where the platform has a pictures folder, and the flash it sets off.</summary>
    public GameObject? keepButton;
    public Image? photoFlash;

    private int drawType = DrawManager.Brush;

    private Date Record => World.Save().date;

    protected override void Start()
    {
        keepButton?.SetActive(World.Pictures() is not null);
        chooseColorStr = colorStr[0];
        BuildMenu();
        BuildPalette();
        ShowGold();
        choosePanel?.SetActive(true);
        colorChoosePanel?.SetActive(false);
    }

    private void ShowGold()
    {
        if (goldNumText) goldNumText!.text = Gold.Shown.ToString(CultureInfo.InvariantCulture);
    }

    // ---- the picture menu

    private void BuildMenu()
    {
        for (int id = 0; id < designStrs.Length; id++)
        {
            GameObject? cell = World.Pool().Get(CellPool, "绘画/" + CellPool, chooseFather);
            if (!cell) continue;
            chooseButtons[id] = cell;
            cell!.name = CellPool + id;
            // Three pages a row, two rows.
            ((RectTransform)cell.transform).anchoredPosition = new Vector2((id % 3 - 1) * 300f, id < 3 ? 130f : -160f);
            if (cell.GetComponent<Image>() is { } image) image.sprite = Resources.LoadSprite("绘画/Sprites/" + designStrs[id]);
            int picture = id;
            Listen(cell, () => OpenDraw(picture));
            bool locked = id > 0 && !Record.drawUnlockIds.Contains(designStrs[id]);
            Transform? ad = cell.transform.Find("adButton"), gold = cell.transform.Find("goldButton");
            ad?.gameObject.SetActive(locked && id % 2 == 1);
            gold?.gameObject.SetActive(locked && id % 2 == 0);
            if (ad) Listen(ad!.gameObject, () => AdUnlock(picture));
            if (gold) Listen(gold!.gameObject, () => GoldUnlock(picture));
        }
    }

    private static void Listen(GameObject go, Action onClick)
    {
        if (go.GetComponent<Button>() is not { } button) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    private void AdUnlock(int id)
    {
        World.Sound().ClickButtonMusic();
        adRequestId = id;
        World.Bus().Send(new DrawRewardTapped());
        if (World.Platform() is not { } ad) return;
        ad.adNum = 5;
        ad.PlayAdVideo();
    }

    private void GoldUnlock(int id)
    {
        World.Sound().ClickButtonMusic();
        if (!World.Wallet().TrySpendGold(PagePrice))
        {
            GameObject? panel = World.Pool().Get("广告金币界面", "UI/广告金币界面", transform);
            panel?.transform.SetAsLastSibling();
            return;
        }
        Unlock(id, "goldButton");
        ShowGold();
    }

    private void Unlock(int id, string button)
    {
        if (!Record.drawUnlockIds.Contains(designStrs[id])) Record.drawUnlockIds.Add(designStrs[id]);
        World.Save().SaveInfor();
        chooseButtons[id]?.transform.Find(button)?.gameObject.SetActive(false);
    }

    private static string PagePool(int id) => "画布" + id.ToString(CultureInfo.InvariantCulture);

    private PaintedPages Painted => World.Service<PaintedPages>();

    private void OpenDraw(int id)
    {
        World.Sound().ClickButtonMusic();
        GameObject? canvas = World.Pool().Get(PagePool(id), "绘画/" + PagePool(id), World.Containers().playObjectParent);
        if (!canvas) return;
        canvas!.transform.position = new Vector3(0f, 1.5f, 0f);
        canvas.transform.localScale = Vector3.one;
        choosePanel?.SetActive(false);
        colorChoosePanel?.SetActive(true);
        chooseDrawId = id;
        page = canvas;
        // A page made anew takes its pieces' blank pictures when they start; the colours it was left
        // with go on after that.
        if (canvas.GetComponentsInChildren<DrawSpriteControl>().All(p => p.oldTexture is null)) StartCoroutine(RestoreNextFrame(id, canvas));
    }

    private IEnumerator RestoreNextFrame(int id, GameObject canvas)
    {
        yield return null;
        if (!canvas || !canvas.activeInHierarchy || Painted.Restore(id, canvas)) yield break;
        // After a restart only the record knows the page: a kept picture's colours come back.
        if (Record.drawKeepColours.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out string? colours)) Painted.Paint(id, canvas, colours);
    }

    /// <summary>The back button: from a page to the picture menu (the page keeps its colours), from the menu to the island.</summary>
    public void Back()
    {
        if (chooseDrawId < 0 || page is null)
        {
            BackToMainScene();
            return;
        }
        World.Sound().ClickButtonMusic();
        Painted.Remember(chooseDrawId, page);
        World.Bus().Send(new DrawPointerUp());
        World.Pool().Recycle(PagePool(chooseDrawId), page);
        page = null;
        chooseDrawId = -1;
        colorChoosePanel?.SetActive(false);
        choosePanel?.SetActive(true);
    }

    /// <summary>The undo button: the last stroke or fill is taken back.</summary>
    public void Undo()
    {
        World.Sound().ClickButtonMusic();
        World.Bus().Send(new DrawUndo());
    }

    // ---- palette and tools

    private void BuildPalette()
    {
        for (int i = 0; i < colorStr.Length; i++)
        {
            GameObject? swatch = World.Pool().Get(ColourPool, "绘画/" + ColourPool, colorChooseFather);
            if (!swatch) continue;
            swatch!.name = ColourPool + i;
            // Six blobs a row, five rows.
            ((RectTransform)swatch.transform).anchoredPosition = new Vector2((i % 6 - 2.5f) * 82f, (2 - i / 6) * 82f);
            if (swatch.GetComponent<Image>() is { } image) image.sprite = Resources.LoadSprite("绘画/颜色/" + (i + 1).ToString(CultureInfo.InvariantCulture));
            colorButtons[i] = swatch.GetComponent<Button>();
            int colour = i;
            Listen(swatch, () => ChooseColour(colour));
        }
        ShowChosen(chooseColor);
        Mark(toolMark, penButtons[0]);
    }

    public void ChooseColour(int i)
    {
        if (i < 0 || i >= colorStr.Length) return;
        World.Bus().Send(new DrawColourChanged(colorStr[i]));
        chooseColorStr = colorStr[i];
        if (colorButtons[chooseColor] is { } before) before.interactable = true;
        ShowChosen(i);
        // A colour picked while erasing means the child wants to paint again: the brush comes back with it.
        if (drawType == DrawManager.Eraser) ChangeDrawType(DrawManager.Brush);
    }

    // The swatch the brush paints with is ringed and held down.
    private void ShowChosen(int i)
    {
        if (colorButtons[i] is { } now) now.interactable = false;
        chooseColor = i;
        Mark(colourMark, colorButtons[i]);
    }

    public void ChangeDrawType(int t)
    {
        if (t < DrawManager.Brush || t > DrawManager.Eraser) return;
        drawType = t;
        for (int i = 0; i < penButtons.Length; i++)
            if (penButtons[i] is { } b) b.interactable = i != t - 1;
        // The eraser is a white brush; the chosen colour comes back with the brush or the fill.
        World.Bus().Send(new DrawToolChanged(t, t == DrawManager.Eraser ? "FFFFFF" : chooseColorStr));
        Mark(toolMark, penButtons[t - 1]);
    }

    private static void Mark(RectTransform? mark, Component? on)
    {
        if (mark is null || on is null) return;
        mark.SetParent(on.transform, false);
        mark.anchoredPosition = Vector2.zero;
        mark.SetAsFirstSibling();
    }

    // ---- finishing and leaving

    public void DrawComplete()
    {
        if (chooseDrawId < 0) return;
        World.Sound().ClickButtonMusic();
        StartCoroutine(Photograph(picture =>
        {
            Keep(PictureCoding.Texture2DToBase64(picture));
            if (page) Painted.Remember(chooseDrawId, page!);
            BackToMainScene();
        }));
    }

    /// <summary>The picture button: the page as it is now goes into the player's pictures folder, to print.</summary>
    public void KeepAsFile()
    {
        if (chooseDrawId < 0 || World.Pictures() is not { } folder) return;
        World.Sound().ClickButtonMusic();
        string name = designStrs[chooseDrawId];
        StartCoroutine(Photograph(picture =>
        {
            bool kept = folder.Keep(name, picture) is not null;
            if (kept) Flash();
        }));
    }

    private IEnumerator Photograph(Action<Texture2D> then)
    {
        yield return new WaitForEndOfFrame();
        Texture2D picture = new(Math.Max(1, Screen.width / 2), Math.Max(1, Screen.height)) { name = "涂色作品" };
        if (RenderCamera)
        {
            RenderCamera!.targetTexture = picture;
            RenderCamera.gameObject.SetActive(true);
            // The window draws the camera into the picture after this frame's step.
            yield return null;
            RenderCamera.gameObject.SetActive(false);
        }
        then(picture);
    }

    // A camera's flash over the screen: the picture was taken.
    private void Flash()
    {
        if (photoFlash is not { } flash) return;
        flash.DOKill();
        flash.gameObject.SetActive(true);
        flash.color = Color.white.WithAlpha(0.85f);
        flash.DOFade(0f, 0.5f).OnComplete(() => flash.gameObject.SetActive(false));
    }

    /// <summary>Stores the finished picture; a first picture of its kind is the one the island presents.</summary>
    public void Keep(string base64)
    {
        string key = chooseDrawId.ToString(CultureInfo.InvariantCulture);
        bool first = !Record.drawKeepInfor.ContainsKey(key);
        Record.drawKeepInfor[key] = base64;
        if (page) Record.drawKeepColours[key] = PaintedPages.Colours(page!);
        if (first) World.Round().newDrawID = chooseDrawId;
        World.Save().SaveInfor();
    }

    // ---- gold arriving here (the gold gift opened from the menu)

    protected override void Listen(MessageBus bus)
    {
        bus.Subscribe<AdPicture>(this, _ =>
        {
            if (adRequestId <= 0 || adRequestId >= designStrs.Length) return;
            Unlock(adRequestId, "adButton");
            World.Platform()?.PointIn("10280");
            adRequestId = -1;
        });
        bus.Subscribe<GoldEarned>(this, gain => AddGold(gain.Amount, gain.ScreenPoint));
        // Every stroke or fill ends with the finger lifted: the page is remembered as it is, so it
        // keeps its colours however the child leaves (the pause screen's way home included).
        bus.Subscribe<DrawPointerUp>(this, _ =>
        {
            if (chooseDrawId >= 0 && page) Painted.Remember(chooseDrawId, page!);
        });
        bus.Subscribe<SignInGold>(this, gain => AddGold(gain.Amount, gain.ScreenPoint));
    }

    private void AddGold(int amount, Vector3 from) =>
        Gold.Earn(amount, transform, goldImage, from, 14, () =>
        {
            ShowGold();
            ShowGain(amount);
        });

    private void ShowGain(int amount)
    {
        if (addText is null) return;
        addText.text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        addText.DOKill();
        addText.DOColor(Palette.GainGreen, 0.5f);
        World.Delays().DelayAction(() => addText?.DOColor(Palette.GainGreen.WithAlpha(0f), 0.5f), 2f);
    }
}
