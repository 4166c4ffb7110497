namespace Elfling.Game.UI.Sign;

/// <summary>
/// The daily sign-in "UI/签到界面": seven days, gold on five and a dress-up item on three. Any
/// unclaimed day's button claims the next day in order. One claim per opening, and only once a
/// whole day has passed since the last one, so a clock moved forward gives one day's reward at a
/// time; a gift day shows its gift turning under the render camera and stays open.
/// </summary>
public sealed class SignUI : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "签到界面";
    public const int Days = 7;

    /// <summary>Rewards by the number of days claimed before: gold, or a gift model with the item it gives.</summary>
    public static readonly (int Gold, string Gift, int Item)[] Rewards =
    [
        (10, "", 0), (0, "眼镜40", 4), (50, "", 0), (0, "背包70", 13), (100, "", 0), (200, "", 0), (0, "帽子60", 20),
    ];

    private const float TurnSpeed = 20f;

    /// <summary>The day buttons, day 1 first; each has a hidden child "get" shown once claimed.</summary>
    public List<Button> buttons = [];
    /// <summary>The gift overlay, showing the render camera's picture.</summary>
    public GameObject? twoPanel;
    public Image? view;
    public GameObject? giftModel;
    public string giftPool = "";
    public bool canRound;
    /// <summary>A day was claimed since the panel was shown.</summary>
    public bool claimed;

    private const float TodayPulse = 1.08f;

    private Date Record => World.Save().date;

    protected override void OnEnable()
    {
        World.Panels().havePanel = true;
        claimed = false;
        twoPanel?.SetActive(false);
        if (view) view!.sprite = Resources.LoadSprite(PreviewStage.ViewPath);
        for (int i = 0; i < buttons.Count; i++) Mark(i, i < Record.signNumStr);
        // Today's day breathes gently, so a child sees which one to tap.
        int today = Record.signNumStr;
        if (today < Days && today < buttons.Count && DayHasPassed(Record))
            buttons[today].transform.DOScale(TodayPulse, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => StopPulse();

    private void StopPulse()
    {
        foreach (Button b in buttons)
        {
            b.transform.DOKill();
            b.transform.localScale = Vector3.one;
        }
    }

    protected override void Update()
    {
        if (canRound && giftModel) giftModel!.transform.Rotate(0f, TurnSpeed * Time.deltaTime, 0f);
    }

    /// <summary>A day button: gives the next day's reward, whichever unclaimed day was tapped.</summary>
    public void Claim(int tapped)
    {
        Date date = Record;
        int n = date.signNumStr;
        if (claimed || n >= Days || tapped < n || !DayHasPassed(date)) return;
        World.Sound().ClickButtonMusic();
        claimed = true;
        StopPulse();
        (int gold, string gift, int item) = Rewards[n];
        if (gift.Length > 0)
        {
            ShowGift(gift);
            if (!date.dressUpIds.Contains(item)) date.dressUpIds.Add(item);
        }
        date.signNumStr = n + 1;
        date.signTimeStr = DateTimeText.Write(Clock.Now);
        World.Save().SaveInfor();
        Mark(n, true);
        if (gift.Length > 0)
        {
            World.Bus().Send(new RenderCameraOn());
            twoPanel?.SetActive(true);
            return;
        }
        Vector3 at = n < buttons.Count ? buttons[n].transform.position : Vector3.zero;
        World.Bus().Send(new SignInGold(at, gold));
        World.Delays().DelayAction(() =>
        {
            if (!this || !gameObject.activeSelf) return;
            World.Panels().havePanel = false;
            World.Pool().Recycle(PoolName, gameObject);
        }, 1f);
    }

    // Empty before the first claim; a last claim in the future is taken as now.
    private bool DayHasPassed(Date date) =>
        DateTimeText.Read(World.Save(), ref date.signTimeStr, nameof(date.signTimeStr)) is not { } last || (Clock.Now - last).Days >= 1;

    private void ShowGift(string gift)
    {
        giftPool = gift;
        giftModel = World.Pool().Get(gift, "UI/" + gift, World.Containers().playObjectParent);
        if (!giftModel) return;
        Transform t = giftModel!.transform;
        t.position = new Vector3(0f, 0.26f, 3.5f);
        t.eulerAngles = new Vector3(0f, 180f, 0f);
        PreviewStage.Put(giftModel);
        canRound = true;
    }

    private void Mark(int day, bool got)
    {
        if (day < buttons.Count && buttons[day].transform.Find("get") is { } mark) mark.gameObject.SetActive(got);
    }

    public void CloseButton()
    {
        World.Sound().ClickButtonMusic();
        if (giftModel)
        {
            canRound = false;
            Destroy(giftModel!);
            giftModel = null;
            World.Bus().Send(new RenderCameraOff());
        }
        World.Panels().havePanel = false;
        World.Pool().Recycle(PoolName, gameObject);
    }

    public void EscapeClose() => CloseButton();
}
