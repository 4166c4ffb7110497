using System.Globalization;

namespace Elfling.Game.UI.EggShop;

/// <summary>
/// The egg shop: one cell per pet kind in the order of <c>listNum</c>. Kinds sold for gold have
/// a price button that pulses while the player can afford it, bred kinds are dimmed, kinds the
/// player has show the egg while it is an egg or a baby and the pet once it is grown.
/// </summary>
public sealed class EggBuyUI : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "买蛋界面";
    /// <summary>The ninth cell wears a padlock while its kind is not owned.</summary>
    public const int LockedGrid = 8;

    private const int BoughtWithGold = 1;
    private const int Bred = 2;
    // The rainbow elf is bred from the pair the locked gift box waits for; its egg shows the way there.
    private const int GiftKindId = 1011;
    private const float GiftBoxesX = -2.5f;
    private static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f, 1f);

    /// <summary>The kinds in shop order; row i is shown in cell i.</summary>
    public List<PetInforExcel> petInforList = [];
    public List<EggGrid> eggGrids = [];
    /// <summary>The player's gold, shown on the card.</summary>
    public Text? goldText;

    private Date Record => World.Save().date;

    private int _shownGold;

    protected override void OnEnable()
    {
        petInforList = [.. World.Tables().petInforArray.array.OrderBy(r => r.listNum)];
        if (petInforList.Count > eggGrids.Count)
            Debug.LogWarning($"The egg shop has {eggGrids.Count} cells for {petInforList.Count} kinds; the last kinds are not shown");
        FillAll();
        World.Panels().havePanel = true;
    }

    // Gold that lands while the shop is open (the gold gift opened over it) shows at once.
    protected override void Update()
    {
        if (World.Wallet().Gold != _shownGold) FillAll();
    }

    private void FillAll()
    {
        _shownGold = World.Wallet().Gold;
        if (goldText) goldText!.text = _shownGold.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < eggGrids.Count; i++)
        {
            eggGrids[i].gameObject.SetActive(i < petInforList.Count);
            if (i < petInforList.Count) Fill(i);
        }
    }

    private void Fill(int i)
    {
        EggGrid grid = eggGrids[i];
        PetInforExcel row = petInforList[i];
        int kind = row.id - 1001;
        Date date = Record;
        grid.eggImage?.onClick.RemoveAllListeners();
        grid.buyButton?.onClick.RemoveAllListeners();
        if (grid.buyButton is { } buy)
        {
            buy.transform.DOKill();
            buy.transform.localScale = Vector3.one;
        }
        grid.lockShow?.SetActive(false);
        grid.parentsShow?.SetActive(false);
        if (grid.eggPicture) grid.eggPicture!.color = Color.white;

        if (date.havePetIds.Contains(kind))
        {
            bool young = date.petEggKeepInfors.Contains(kind) || date.petBabyKeepInfors.Contains(kind);
            ShowPicture(grid, young ? "UI/蛋/" + row.petEggIcon : "UI/宠物/" + row.petIcon);
            grid.buyButton?.gameObject.SetActive(false);
            grid.eggImage?.onClick.AddListener(() => Wiggle(grid));
            return;
        }
        ShowPicture(grid, "UI/蛋/" + row.petEggIcon);
        if (i == LockedGrid) grid.lockShow?.SetActive(true);
        switch (row.getType)
        {
            case BoughtWithGold when Price(row) is { } price:
                grid.buyButton?.gameObject.SetActive(true);
                if (grid.goldNumText) grid.goldNumText!.text = price.ToString(CultureInfo.InvariantCulture);
                grid.buyButton?.onClick.AddListener(() => EggBuyRequest(i));
                grid.eggImage?.onClick.AddListener(() => EggBuyRequest(i));
                if (World.Wallet().Gold >= price && grid.buyButton is { } pulsing)
                    pulsing.transform.DOScale(1.2f, 0.8f).SetLoops(-1, LoopType.Yoyo);
                break;
            case Bred:
                grid.buyButton?.gameObject.SetActive(false);
                if (grid.eggPicture) grid.eggPicture!.color = Dimmed;
                if (row.id == GiftKindId) grid.eggImage?.onClick.AddListener(ShowGiftBoxes);
                else grid.eggImage?.onClick.AddListener(() => ShowParents(grid, row));
                break;
            default:
                // Sold for gold without a price, or given by the island itself: nothing to buy here.
                grid.buyButton?.gameObject.SetActive(false);
                grid.eggImage?.onClick.AddListener(() => Wiggle(grid));
                break;
        }
    }

    // A cell that sells nothing still answers: its picture wobbles with the click.
    private void Wiggle(EggGrid grid)
    {
        World.Sound().ClickButtonMusic();
        if (grid.eggImage is not { } picture) return;
        Transform t = picture.transform;
        t.DOKill();
        t.localEulerAngles = Vector3.zero;
        Sequence wobble = DOTween.Sequence().SetTarget(t);
        foreach (float tilt in new[] { 12f, -10f, 6f, 0f })
            wobble.Append(t.DOLocalRotate(new Vector3(0f, 0f, tilt), 0.08f));
    }

    // A bred kind cannot be bought: the cell shows the two pets it comes from, as the player knows them.
    private void ShowParents(EggGrid grid, PetInforExcel row)
    {
        Wiggle(grid);
        if (row.getNums is not [int a, int b, ..] || grid.parentsShow is not { } parents) return;
        if (grid.parentPictures[0] is { } first) first.sprite = HomeRecord.KindPicture(World, a - 1001);
        if (grid.parentPictures[1] is { } second) second.sprite = HomeRecord.KindPicture(World, b - 1001);
        parents.SetActive(true);
        parents.transform.localScale = Vector3.one * 0.3f;
        parents.transform.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
    }

    private static void ShowPicture(EggGrid grid, string path)
    {
        if (grid.eggPicture) grid.eggPicture!.sprite = Resources.LoadSprite(path);
    }

    private static int? Price(PetInforExcel row)
    {
        if (row.getNums.Count > 0 && row.getNums[0] >= 0) return row.getNums[0];
        Debug.LogWarning($"Pet kind {row.id} is sold for gold but has no price; it is not for sale");
        return null;
    }

    /// <summary>Buys the kind shown in cell <paramref name="i"/>.</summary>
    public void EggBuyRequest(int i)
    {
        World.Sound().ClickButtonMusic();
        if (i < 0 || i >= petInforList.Count) return;
        PetInforExcel row = petInforList[i];
        int kind = row.id - 1001;
        Date date = Record;
        // A kind is bought once; a second tap before the panel closes buys nothing.
        if (row.getType != BoughtWithGold || date.havePetIds.Contains(kind) || Price(row) is not { } price) return;
        Wallet wallet = World.Wallet();
        if (wallet.Gold < price)
        {
            World.Sound().PlayNoLoopMusic(33, 1f);
            World.Bus().Send(new NotEnoughGold());
            return;
        }
        World.Sound().PlayNoLoopMusic(35, 1f);
        bool firstEver = date.firstBuyEgg == 0;
        date.petEggKeepInfors.Add(kind);
        date.havePetIds.Add(kind);
        date.firstBuyEgg = 1;
        // One write holds the spent gold, the new egg and the first-purchase flag.
        wallet.TrySpendGold(price);
        World.Bus().Send(new EggCreated(kind, FromShop: true));
        eggGrids[i].buyButton?.gameObject.SetActive(false);
        World.Panels().havePanel = false;
        World.Island().buyEggMusic = true;
        if (firstEver) World.Platform()?.PointIn("10630");
        Destroy(gameObject);
    }

    public void CloseButton()
    {
        World.Sound().ClickButtonMusic();
        Close();
    }

    public void EscapeClose() => CloseButton();

    private void Close()
    {
        World.Bus().Send(new EggShopClosed());
        World.Panels().havePanel = false;
        Destroy(gameObject);
    }

    // The island's camera follows its own drive, so the shop asks it to look at the gift boxes
    // the way the island shows a new gift.
    private void ShowGiftBoxes()
    {
        World.Sound().ClickButtonMusic();
        Close();
        World.Bus().Send(new LookAtNewGift(new Vector3(GiftBoxesX, 0f, 0f)));
        World.Bus().Send(new EggTapped());
    }
}
