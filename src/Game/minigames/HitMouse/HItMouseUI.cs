using System.Collections;
using Elfling.Game.MiniGames.Panels;

namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>
/// The whack-a-mole screen: the ready screen, then the countdown, the hits towards the level's
/// target, the gold from golden moles, the −5 s of an obstacle, the hammer at every tap, and the
/// revive or success panel at the end.
/// </summary>
public sealed class HItMouseUI : MiniGameScreen
{
    public const int LastLevel = 7;

    public Slider? slider;
    public int hitNum;
    public int needHitNum;
    public Text? hitTimeText;
    /// <summary>The "−5" shown after an obstacle was hit.</summary>
    public GameObject? downTimeText;
    public Text? hitNumText;
    /// <summary>Seconds left.</summary>
    public float time;
    public bool canPlay;
    public bool isReapeatLv;
    public HitMouseExcel? hitMouseExcel;
    public Text? goldTextShow;
    public Transform? goldImage;
    /// <summary>The ready screen, then the play screen.</summary>
    public GameObject? onePanel;
    public GameObject? TwoPanel;
    /// <summary>The player's pet beside the field; it cheers at every hit.</summary>
    public Animator? cheer;

    private Date Record => World.Save().date;

    /// <summary>The table row of the saved level; level 7 and above replay the last row.</summary>
    public static HitMouseExcel? LevelRow(World world) => world.Tables().hitMouseArray.ForLevel(Math.Clamp(world.Save().date.hitMouseLv, 1, LastLevel));

    protected override void Start()
    {
        hitMouseExcel = LevelRow(World);
        if (hitMouseExcel is { } row)
        {
            time = row.time;
            needHitNum = row.targetNum;
        }
        else Debug.LogWarning("Whack-a-mole has no level row; the game cannot be won");
        ShowGold();
        World.Round().nowScore = 0;
        World.Round().nowGold = 0;
        ShowHits();
        ShowTime();
        StartCoroutine(Ready());
    }

    private IEnumerator Ready()
    {
        yield return new WaitForSeconds(3f);
        onePanel?.SetActive(false);
        TwoPanel?.SetActive(true);
        canPlay = true;
    }

    protected override void Update()
    {
        if (!canPlay) return;
        // A press on a button (the back or pause button) is the button's, not a swing at a mole.
        if (Input.GetMouseButtonDown(0) && !EventSystem.current.IsPointerOverGameObject()) ShowHammer(Input.mousePosition);
        if (isReapeatLv) return;
        time -= Time.deltaTime;
        ShowTime();
        if (time < 0f) EndGame();
    }

    private void ShowHammer(Vector3 at)
    {
        GameObject? hammer = World.Pool().Get(Hammer.PoolName, HitMouseModels.HammerPath, transform);
        if (!hammer) return;
        hammer!.transform.position = at;
        hammer.transform.SetAsLastSibling();
    }

    protected override void Listen(MessageBus bus)
    {
        bus.Subscribe<MoleHit>(this, hit => { if (canPlay) Hit(hit.Position, hit.Gold); });
        bus.Subscribe<MoleObstacleHit>(this, _ => Penalty());
        bus.Subscribe<Revived>(this, _ =>
        {
            time = 10f;
            canPlay = true;
            ShowTime();
        });
    }

    private void Hit(Vector3 hole, bool golden)
    {
        hitNum += 1;
        MiniGameRound round = World.Round();
        round.nowScore += 1;
        if (Record.hitMouseMaxScore < round.nowScore)
        {
            Record.hitMouseMaxScore = round.nowScore;
            World.Save().SaveInfor();
        }
        if (cheer)
        {
            cheer!.Play("蹦床2");
            World.Delays().DelayAction(() => cheer?.Play("待机"), 0.8f);
        }
        if (hitNum >= needHitNum && hitMouseExcel is not null) EndGame();
        if (slider && needHitNum > 0) slider!.SetValueWithoutNotify((float)hitNum / needHitNum);
        ShowHits();
        if (!golden) return;
        Vector3 screen = Camera.main is { } cam ? cam.WorldToScreenPoint(hole + new Vector3(0f, 1f, 0f)) : Vector3.zero;
        CollectCoin(screen, goldImage, ShowGold);
    }

    private void Penalty()
    {
        time -= 5f;
        if (downTimeText)
        {
            downTimeText!.SetActive(true);
            World.Delays().DelayAction(() => downTimeText?.SetActive(false), 2f);
        }
        if (time < 0f) time = 0f;
        ShowTime();
    }

    private void EndGame()
    {
        World.Bus().Send(new WhackAMoleOver());
        canPlay = false;
        if (hitNum < needHitNum || hitMouseExcel is null)
        {
            RelifePanel.Open(transform);
            return;
        }
        if (Record.hitMouseLv <= 6)
        {
            World.Round().hitMousePassLv = true;
            World.Round().newDrawID = -1;
        }
        World.Island().newGiftBox = "";
        if (Record.hitMouseLv > 6) Record.hitMouseLv = 6;
        Record.hitMouseLv += 1;
        World.Save().SaveInfor();
        SuccessPanel.Open(transform);
        World.Sound().PlayNoLoopMusic(30, 1f);
    }

    // Rounded up: the count shows the level's full time first and 0 only when it has run out.
    private void ShowTime()
    {
        if (hitTimeText) hitTimeText!.text = MiniGameUi.Text((int)MathF.Ceiling(MathF.Max(0f, time)));
    }

    private void ShowHits()
    {
        if (hitNumText) hitNumText!.text = MiniGameUi.Text(hitNum) + "/" + MiniGameUi.Text(needHitNum);
    }

    private void ShowGold()
    {
        if (goldTextShow) goldTextShow!.text = MiniGameUi.Text(Gold.Shown);
    }
}
