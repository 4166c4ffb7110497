namespace Elfling.Game.MiniGames.GameChoose;

/// <summary>
/// The game menu: four cells, each locked until its species is owned as a grown-up pet. A locked
/// cell only flashes its egg; an unlocked one starts its game through the loader. A game that
/// was just unlocked on the island is highlighted once.
/// </summary>
public sealed class GameChoosePanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "游戏选择界面";
    private static readonly Color LockedTint = new(0.8f, 0.8f, 0.8f, 0.8f);

    /// <summary>The menu cells; each has the children "pet", "playImage" and "show".</summary>
    public GameObject?[] grids = new GameObject?[4];
    /// <summary>Flashed when a locked cell is tapped.</summary>
    public Image?[] eggImages = new Image?[4];
    public Sprite?[] eggSprites = new Sprite?[4];
    public Sprite?[] petSprites = new Sprite?[4];
    /// <summary>A bubble over each cell with the grown-up pet that unlocks it, popped up by a tap on the locked cell.</summary>
    public GameObject?[] needShows = new GameObject?[4];
    /// <summary>The species that unlocks each cell, in menu order.</summary>
    public int[] petIDs = [.. MiniGame.Menu.Select(g => g.Species)];
    /// <summary>The unlock highlight of the first two cells: a shine sweep and the cell's own pulse.</summary>
    public Animator?[] saos = new Animator?[2];
    public Animator?[] gridAnim = new Animator?[2];

    protected override void OnEnable()
    {
        World.Panels().havePanel = true;
        Date date = World.Save().date;
        for (int i = 0; i < grids.Length; i++) ShowCell(i, IsLocked(date, petIDs[i]));
        Highlight();
    }

    // However the menu goes (closed, or left with the scene when a game starts), the lock gifts answer again.
    protected override void OnDisable() => World.Panels().ShowGamingPanel = false;

    /// <summary>A species unlocks its game only as a grown-up: owned, and neither an egg nor a baby any more.</summary>
    public static bool IsLocked(Date date, int species) =>
        !date.havePetIds.Contains(species) || date.petEggKeepInfors.Contains(species) || date.petBabyKeepInfors.Contains(species);

    private void ShowCell(int i, bool locked)
    {
        if (grids[i] is not { } cell) return;
        Color tint = locked ? LockedTint : Color.white;
        Tint(cell, tint);
        foreach (string child in new[] { "pet", "playImage", "show" })
            if (cell.transform.Find(child) is { } part) Tint(part.gameObject, tint);
        if (cell.transform.Find("pet")?.GetComponent<Image>() is { } pet) pet.sprite = locked ? eggSprites[i] : petSprites[i];
        cell.tag = locked ? "canUse" : "beUse";
        if (eggImages[i] is { } egg)
        {
            egg.gameObject.SetActive(locked);
            egg.color = LockedTint;
        }
        needShows[i]?.SetActive(false);
    }

    private static void Tint(GameObject go, Color tint)
    {
        if (go.GetComponent<Image>() is { } image) image.color = tint;
    }

    private void Highlight()
    {
        int n = World.Island().unlockSceneNum;
        SetMove(0, n == 0);
        SetMove(1, n > 0);
        if (n >= 0) World.Island().unlockSceneNum = -1;
    }

    private void SetMove(int i, bool on)
    {
        saos[i]?.SetBool("move", on);
        gridAnim[i]?.SetBool("move", on);
    }

    public void CloseButtonClick()
    {
        World.Sound().ClickButtonMusic();
        World.Panels().havePanel = false;
        World.Pool().Recycle(PoolName, gameObject);
    }

    public void EscapeClose() => CloseButtonClick();

    /// <summary>Cell <paramref name="id"/> (menu index) was tapped.</summary>
    public void GameChoose(int id)
    {
        if (id >= 0 && id < grids.Length && grids[id] is { } cell && cell.CompareTag("canUse"))
        {
            World.Sound().ClickButtonMusic();
            Flash(eggImages[id]);
            ShowNeed(needShows[id]);
            return;
        }
        Date date = World.Save().date;
        if (date.firstGame == 0)
        {
            World.Platform()?.PointIn("10620");
            date.firstGame = 1;
            World.Save().SaveInfor();
        }
        if (id >= 0 && id < MiniGame.Menu.Length) MiniGameFlow.Play(World, MiniGame.Menu[id]);
    }

    // The grown-up pet this game waits for pops up over the cell for a moment.
    private static void ShowNeed(GameObject? need)
    {
        if (need is null) return;
        Transform t = need.transform;
        t.DOKill();
        need.SetActive(true);
        t.localScale = Vector3.zero;
        DOTween.Sequence()
            .Append(t.DOScale(1f, 0.25f).SetEase(Ease.OutBack))
            .AppendInterval(2f)
            .Append(t.DOScale(0f, 0.2f))
            .AppendCallback(() => need.SetActive(false))
            .SetTarget(t);
    }

    // The egg lights up and wobbles: "this one still has to grow up".
    private static void Flash(Image? egg)
    {
        if (egg is null) return;
        egg.DOKill();
        egg.transform.DOKill();
        egg.transform.localScale = Vector3.one;
        DOTween.Sequence()
            .Append(egg.DOColor(Color.white, 0.3f))
            .Append(egg.DOColor(LockedTint, 0.3f));
        DOTween.Sequence()
            .Append(egg.transform.DOScale(1.15f, 0.15f))
            .Append(egg.transform.DOScale(1f, 0.15f))
            .SetTarget(egg.transform);
    }
}
