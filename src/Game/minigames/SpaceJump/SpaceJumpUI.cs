using Elfling.Game.MiniGames.Panels;

namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// The space-jump screen: taps beside the figure hop it that way; the score, the gold counter
/// with its flying coins, the climb bar with the chest marker, and the revive and result panels.
/// </summary>
public sealed class SpaceJumpUI : MiniGameScreen
{
    public SpaceJumpMan? man;
    public Text? goldText;
    public Transform? goldImage;
    public Text? scoreText;
    public Slider? slider;
    public Slider? boxSlider;
    /// <summary>The climb bar's scale: 0 until the level's end step exists, then 100 floors.</summary>
    public float endPosX;
    public GameObject? failRender;
    public bool canClick = true;
    /// <summary>The hand hint, shown until the first tap.</summary>
    public GameObject? tapToStar;

    private Date Record => World.Save().date;

    protected override void Start()
    {
        ShowGold();
        World.Round().nowScore = 1;
        World.Round().nowGold = 0;
        ShowScore();
    }

    /// <summary>The full-screen tap area: a tap left of the figure hops left, anywhere else right.</summary>
    public void JumpButtonClick()
    {
        if (!canClick || man is null || Camera.main is not { } cam) return;
        Vector3 world = cam.ScreenToWorldPoint(Input.mousePosition);
        World.Bus().Send(new SpaceJumpHopRequest(world.x < man.transform.position.x ? 1 : 2));
        tapToStar?.SetActive(false);
    }

    protected override void Listen(MessageBus bus)
    {
        bus.Subscribe<SpaceJumpHopEnded>(this, _ => CountedHop());
        bus.Subscribe<SpaceJumpFloors>(this, level => Floors(level.Floors / 100f));
        bus.Subscribe<SpaceJumpEndPoint>(this, _ => endPosX = 100f);
        // The endless climb has no end to show: the whole bar goes.
        bus.Subscribe<SpaceJumpRestart>(this, _ =>
        {
            if (slider) (slider!.transform.parent ?? slider.transform).gameObject.SetActive(false);
        });
        bus.Subscribe<SpaceJumpCoin>(this, coin => Coin(coin.Position));
        bus.Subscribe<SpaceJumpWon>(this, _ => Win());
        bus.Subscribe<SpaceJumpFailed>(this, _ => Lose());
        bus.Subscribe<Revived>(this, _ =>
        {
            canClick = true;
            failRender?.SetActive(false);
        });
    }

    // Both values are on a scale of 100 floors; the bar spans this level's floors, so the chest sits at its end.
    private void Floors(float marker)
    {
        if (marker <= 0f) return;
        if (slider) slider!.maxValue = marker;
        if (boxSlider)
        {
            boxSlider!.maxValue = marker;
            boxSlider.SetValueWithoutNotify(marker);
        }
    }

    private void CountedHop()
    {
        MiniGameRound round = World.Round();
        // Without an end step there is no scale to show progress on.
        if (endPosX > 0f) slider?.SetValueWithoutNotify(round.nowScore / endPosX);
        round.nowScore += 1;
        if (Record.petJumpMaxScore < round.nowScore)
        {
            Record.petJumpMaxScore = round.nowScore;
            World.Save().SaveInfor();
        }
        ShowScore();
    }

    private void Coin(Vector3 world)
    {
        Vector3 screen = Camera.main is { } cam ? cam.WorldToScreenPoint(world) : Vector3.zero;
        CollectCoin(screen, goldImage, ShowGold);
    }

    private void Win()
    {
        foreach (LittleThingExcel item in World.Tables().littleThingArray.UnlockedBy(4, Record.petJumpLv))
            World.Island().AddPlayItem(item.des);
        Record.petJumpLv += 1;
        World.Save().SaveInfor();
        SuccessPanel.Open(transform);
    }

    private void Lose()
    {
        canClick = false;
        failRender?.SetActive(true);
        World.Delays().DelayAction(() =>
        {
            if (this) RelifePanel.Open(transform);
        }, 0.5f);
    }

    private void ShowGold()
    {
        if (goldText) goldText!.text = MiniGameUi.Text(Gold.Shown);
    }

    private void ShowScore()
    {
        if (scoreText) scoreText!.text = MiniGameUi.Text(World.Round().nowScore);
    }
}
