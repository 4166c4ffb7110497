using System.Globalization;

namespace Elfling.Game.UI.Dress;

/// <summary>
/// The dress-up panel "UI/换装界面": the dressed pet seen through the render camera, turned by a
/// drag, and the items of one category at a time. Owned and free items are put on by a tap;
/// others show how they are got: a price tag bought with gold, a video that unlocks at once, or
/// the sign-in's mark.
/// </summary>
public sealed class DressPanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "换装界面";
    public const string GridPool = "装扮格子";
    public const string GridPath = "UI/装扮格子";

    private static readonly Color Chosen = new(0.7f, 0.7f, 0.7f, 0.7f);

    public List<DressGrid> grids = [];
    public int lastChooseGrid;
    /// <summary>The tab buttons, tab t at index t − 1.</summary>
    public Image?[] chooseButtons = new Image?[3];
    public Transform? gridFather;
    public Transform? roundBg;
    public Image? shadow;
    /// <summary>Where the render camera's picture is shown; pressing it turns the pet.</summary>
    public Image? view;
    public int adID;
    public int adGridNum = -1;
    public bool BeginMove;
    public float nowX;
    public float changeNowx;
    /// <summary>The pet being dressed (the wardrobe's, or the preview copy), found when the panel opens; a drag on the view turns it.</summary>
    public Transform? player;
    /// <summary>The tab shown; 0 before the panel has shown any.</summary>
    public int tab;

    private Date Record => World.Save().date;

    protected override void Awake() => World.Bus().Subscribe<AdDress>(this, DressGranted);

    protected override void OnEnable()
    {
        if (view) view!.sprite = Resources.LoadSprite(PreviewStage.ViewPath);
        if (roundBg is { } ring)
        {
            ring.DOKill();
            ring.localScale = Vector3.zero;
            DOTween.Sequence().Append(ring.DOScale(1f, 1f)).AppendInterval(1f).Append(ring.DOScale(0f, 1f)).SetTarget(ring);
        }
        if (shadow is { } backdrop)
        {
            backdrop.DOKill();
            backdrop.color = new Color(0f, 0f, 0f, 0f);
            backdrop.DOColor(new Color(0f, 0f, 0f, 0.6f), 0.6f).SetDelay(1.5f);
        }
        World.Panels().havePanel = true;
        player = Object.FindObjectsOfType<Pet>().FirstOrDefault(p => p.beingDressed)?.transform;
        BeginMove = false;
        // First shown: glasses. Shown again: the same tab, with what was got meanwhile.
        ShowTab(tab == 0 ? 1 : tab);
    }

    private void DressGranted(AdDress _)
    {
        if (!gameObject.activeInHierarchy) return;
        World.Sound().PlayNoLoopMusic(35, 1f);
        Own(adID);
        if (Grid(adGridNum) is { } grid && grid.itemId == adID) grid.adButton?.SetActive(false);
        World.Platform()?.PointIn("10250");
    }

    // ---- tabs and grids

    /// <summary>A tab button: the items of category <paramref name="t"/> (1 glasses, 2 bags, 3 hats).</summary>
    public void DressTypeChoose(int t)
    {
        World.Sound().ClickButtonMusic();
        ShowTab(t);
    }

    private void ShowTab(int t)
    {
        tab = t;
        foreach (DressGrid grid in grids) World.Pool().Recycle(GridPool, grid.gameObject);
        grids.Clear();
        DressUpExcel[] rows = [.. World.Tables().dressUpArray.array.Where(r => r.dressType == t).OrderBy(r => r.range)];
        for (int i = 0; i < rows.Length; i++)
        {
            GameObject? made = World.Pool().Get(GridPool, GridPath, gridFather);
            if (made?.GetComponent<DressGrid>() is not { } grid) continue;
            Setup(grid, rows[i], grids.Count);
            grids.Add(grid);
        }
        for (int b = 0; b < chooseButtons.Length; b++)
            if (chooseButtons[b]) chooseButtons[b]!.color = b == t - 1 ? Chosen : Color.white;
        lastChooseGrid = 0;
    }

    private void Setup(DressGrid grid, DressUpExcel row, int i)
    {
        grid.itemId = row.id;
        grid.index = i;
        DressPanelModel.PlaceGrid(grid, i);
        if (grid.card) grid.card!.color = Color.white;
        if (grid.picture)
        {
            grid.picture!.sprite = Resources.LoadSprite(DressPictures.IconFolder + row.dressUpIcon);
            grid.picture.color = Color.white;
        }
        grid.goldButton?.SetActive(false);
        grid.adButton?.SetActive(false);
        grid.daily?.SetActive(false);
        int id = row.id;
        Rebind(grid.button, () => DressChoose(id, i));
        if (IsOwned(row)) return;
        switch (row.obtainType)
        {
            case 2:
                if (grid.price) grid.price!.text = row.obtainNum.ToString(CultureInfo.InvariantCulture);
                grid.goldButton?.SetActive(true);
                Rebind(grid.goldButton?.GetComponent<Button>(), () => GoldButtonBuy(id, i));
                break;
            case 3:
                grid.adButton?.SetActive(true);
                Rebind(grid.adButton?.GetComponent<Button>(), () => AdWatchRequest(id, i));
                break;
            case 4:
                if (grid.picture) grid.picture!.color = Chosen;
                grid.daily?.SetActive(true);
                break;
        }
    }

    private static void Rebind(Button? button, Action tap)
    {
        if (button is null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(tap);
    }

    private bool IsOwned(DressUpExcel row) => row.obtainType == 1 || Record.dressUpIds.Contains(row.id);

    private DressGrid? Grid(int i) => i >= 0 && i < grids.Count ? grids[i] : null;

    // ---- choosing, buying, unlocking

    /// <summary>
    /// A tap on an item: the pet puts it on. An item not got yet is not put on; its price tag,
    /// video or sign-in mark bounces instead, to show how it is got.
    /// </summary>
    public void DressChoose(int d, int i)
    {
        DressGrid? grid = Grid(i);
        if (World.Tables().DressItem(d) is not { } row || grid is null) return;
        if (!IsOwned(row))
        {
            World.Sound().ClickButtonMusic();
            GameObject? badge = new[] { grid.goldButton, grid.adButton, grid.daily }.FirstOrDefault(b => b && b!.activeSelf);
            if (badge) Nudge(badge!.transform);
            return;
        }
        World.Sound().PlayNoLoopMusic(32, 1f);
        if (Grid(lastChooseGrid)?.card is { } last) last.color = Color.white;
        if (grid.card) grid.card!.color = Chosen;
        lastChooseGrid = i;
        World.Bus().Send(new PetDressChange(d));
    }

    private static void Nudge(Transform badge)
    {
        badge.DOKill();
        badge.localScale = Vector3.one;
        badge.DOScale(1.3f, 0.15f).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>A price tag: buys the item with gold; the pet does not put it on yet.</summary>
    public void GoldButtonBuy(int d, int i)
    {
        World.Sound().ClickButtonMusic();
        if (World.Tables().DressItem(d) is not { } row) return;
        if (!World.Wallet().TrySpendGold(row.obtainNum))
        {
            World.Sound().PlayNoLoopMusic(33, 1f);
            World.Bus().Send(new NotEnoughGold());
            return;
        }
        World.Sound().PlayNoLoopMusic(35, 1f);
        Own(d);
        if (Grid(i) is { } grid && grid.itemId == d) grid.goldButton?.SetActive(false);
        World.Bus().Send(new GoldShown());
    }

    /// <summary>A video badge: the reward service unlocks the item at once.</summary>
    public void AdWatchRequest(int d, int i)
    {
        World.Sound().ClickButtonMusic();
        adID = d;
        adGridNum = i;
        World.Bus().Send(new DressRewardUnlock());
        if (World.Platform() is not { } ad) return;
        ad.adNum = 4;
        ad.PlayAdVideo();
    }

    private void Own(int d)
    {
        if (World.Tables().DressItem(d) is null || Record.dressUpIds.Contains(d)) return;
        Record.dressUpIds.Add(d);
        World.Save().SaveInfor();
    }

    public void RemoveAllDress()
    {
        World.Sound().ClickButtonMusic();
        World.Bus().Send(new PetDressRemoveAll());
    }

    public void CloseButton()
    {
        World.Sound().ClickButtonMusic();
        BeginMove = false;
        World.Bus().Send(new PetDressClose());
        World.Panels().havePanel = false;
        World.Pool().Recycle(PoolName, gameObject);
    }

    public void EscapeClose() => CloseButton();

    // ---- turning the pet

    public void HeroRoundButtonDown()
    {
        nowX = Input.mousePosition.x;
        BeginMove = true;
    }

    public void HeroButtonUp() => BeginMove = false;

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        if (BeginMove && player)
        {
            float x = Input.mousePosition.x;
            changeNowx = (x - nowX) * -2f;
            player!.Rotate(0f, dt * changeNowx, 0f);
            nowX += (x - nowX) * dt * 3f;
        }
        roundBg?.Rotate(0f, 0f, dt * 200f);
    }
}
