namespace Elfling.Game.Home;

// The HUD's buttons: milk and food dragged onto pets, the panels, the way back and the dress-up preview.
public sealed partial class PetLandUI
{
    // ---- milk and food dragged onto pets

    public void MilkButtonDown()
    {
        if (milkButton is null) return;
        clickMilk = true;
        World.Sound().PlayNoLoopMusic(5, 1f);
        milkButton.DOKill();
        milkButton.DOScale(0.9f, 0.3f);
    }

    public void MilkButtonUp()
    {
        if (milkButton is null || !clickMilk) return;
        clickMilk = false;
        if (RayThrough(milkButton.position) is { } h && h.collider.CompareTag("baby"))
            World.Bus().Send(new BabyMilk(h.transform));
        GoHome(milkButton, milkBeginPos);
    }

    public void FeedButtonDown()
    {
        // Feeding is never limited by the food count, and a press leaves the count the child earned alone.
        if (feedButton is null || !canClickFeed) return;
        clickfeed = true;
        World.Sound().PlayNoLoopMusic(6, 1f);
        feedButton.DOKill();
        feedButton.DOScale(0.9f, 0.3f);
    }

    public void FeedButtonUp()
    {
        if (feedButton is null || !clickfeed) return;
        clickfeed = false;
        if (RayThrough(feedButton.position) is { } h && FedPet(h.transform) is { } pet)
            World.Bus().Send(new FoodDroppedOnPet(pet));
        GoHome(feedButton, feedBeginPos);
    }

    // A drop on the pet's play finder feeds the pet itself: the pet only answers for its own transform.
    private static Transform? FedPet(Transform hitThing)
    {
        if (hitThing.CompareTag("pet")) return hitThing;
        return hitThing.name == "宠物寻找互动组件" && hitThing.parent is { } p && p.CompareTag("pet") ? p : null;
    }

    private static void GoHome(RectTransform button, Vector3 restAt)
    {
        DOTween.To(() => button.anchoredPosition, v => button.anchoredPosition = v, (Vector2)restAt, 1f).SetTarget(button);
        button.DOScale(1f, 0.3f);
    }

    // ---- panels

    public void EggBuyButtonDown() => Press(eggBuyButton);
    public void GameChooseButtonDown() => Press(gameChooseButton);
    public void GoldAddPanelDown() => Press(goldAddButton);

    public void EggBuyButton() => PanelButton(eggBuyButton, "买蛋界面");
    public void GameChooseButton() => PanelButton(gameChooseButton, "游戏选择界面");
    public void GoldAddPanel() => PanelButton(goldAddButton, "广告金币界面", onTop: true);

    public void SignButtonClick()
    {
        World.Sound().ClickButtonMusic();
        OpenPanel("签到界面");
    }

    /// <summary>A panel button let go anywhere springs back, clicked or not.</summary>
    public static void Release(Transform? button) => button?.DOScale(1f, 0.3f);

    private static void Press(Transform? button) => button?.DOScale(0.9f, 0.3f);

    private void PanelButton(Transform? button, string panel, bool onTop = false)
    {
        World.Sound().ClickButtonMusic();
        OpenPanel(panel, onTop);
        Release(button);
    }

    /// <summary>Gets the panel from the pool under the HUD; a panel not in the game yet is only logged.</summary>
    private GameObject? OpenPanel(string panel, bool onTop = false)
    {
        if (!PanelExists(panel)) return null;
        GameObject? opened = World.Pool().Get(panel, "UI/" + panel, transform);
        if (onTop) opened?.transform.SetAsLastSibling();
        return opened;
    }

    private static bool PanelExists(string panel)
    {
        if (Resources.HasTemplate("UI/" + panel)) return true;
        Debug.Log($"The panel \"{panel}\" is not in the game yet");
        return false;
    }

    /// <summary>Esc on the desktop: closes the open egg panel or the topmost panel that closes by Esc, else goes back to the title like the back button.</summary>
    private void EscapePressed()
    {
        if (Object.FindObjectOfType<PetTimeDownPanel>() is { } panel) panel.CloseButton();
        else if (IEscapePanel.TopUnder(transform) is { } top) top.EscapeClose();
        else BackToStar();
    }

    public void BackToStar() => IslandTrips.Leave(World, HomeScene.Name, "star");

    // The dress-up panel last opened; pooled when it closes.
    private GameObject? _dressPanel;

    /// <summary>The dress-up button: one of the adults comes forward as a preview copy and the wardrobe opens.</summary>
    public void IOSChangeClothes()
    {
        World.Sound().ClickButtonMusic();
        Date date = Record;
        // Without the wardrobe nothing would ever send the copy back.
        if (date.petKeepInfors.Count == 0 || !PanelExists("换装界面")) return;
        // One dress-up at a time: a pet on its way through a wardrobe brings its own panel.
        if (_dressPanel is { activeSelf: true } || Object.FindObjectsOfType<ClothesChange>().Any(w => w.havePet)) return;
        GameObject? copy = World.Pool().Get("宠物", "宠物岛/宠物", World.Containers().petParent);
        if (!copy || copy!.GetComponent<Pet>() is not { } pet) return;
        copy.transform.position = new Vector3(0f, 0f, 4f);
        copy.transform.eulerAngles = new Vector3(0f, 180f, 0f);
        PetKeepInfor record = date.petKeepInfors[Random.Range(0, date.petKeepInfors.Count)];
        pet.PetKeepInforRead(record);
        pet.IOSChangeClohes();
        OpenWardrobe();
        World.Bus().Send(new PetPreviewDress(record.id));
    }

    private void OpenWardrobe()
    {
        _dressPanel = OpenPanel("换装界面");
        goldFather?.SetAsLastSibling();
        if (audioListen) audioListen!.localPosition = new Vector3(0f, 0f, 100f);
    }
}
