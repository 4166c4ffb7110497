using System.Globalization;

namespace Elfling.Game.UI.GoldGift;

/// <summary>
/// The gold gift: a rewarded advert gives 30 gold, at most once every 10 seconds; a tap while
/// cooling down shows a clock counting down the seconds left. The cool-down lives with the pooled panel.
/// </summary>
public sealed class ADGoldPanel : MonoBehaviour, IEscapePanel
{
    public const string PoolName = "广告金币界面";
    public const int Gold = 30;
    private static readonly TimeSpan CoolDown = TimeSpan.FromSeconds(10);

    public DateTime NextWatchTimes = DateTime.MinValue;
    public bool Canclick = true;
    public Transform? AddButton;
    public RectTransform? WaitTimesPanel;
    /// <summary>The clock's wedge of time still to wait, a full turn for the whole cool-down.</summary>
    public Image? WaitClock;

    private Text? Notice => WaitTimesPanel is { childCount: > 0 } p && p.GetChild(0) is { childCount: > 0 } clock ? clock.GetChild(0).GetComponent<Text>() : null;
    private CanvasGroup? NoticeFade => WaitTimesPanel ? WaitTimesPanel!.GetComponent<CanvasGroup>() : null;

    protected override void Awake() => World.Bus().Subscribe<AdGold>(this, GoldGranted);

    public void AdButtonClick()
    {
        if (!Canclick) return;
        DateTime now = Clock.Now;
        if (now > NextWatchTimes)
        {
            World.Sound().ClickButtonMusic();
            if (World.Platform() is not { } ad) return;
            ad.adNum = 3;
            ad.PlayAdVideo();
            return;
        }
        ShowWait(NextWatchTimes - now);
    }

    /// <summary>The seconds the clock shows: whole seconds left plus one, so it never says 0.</summary>
    public static string WaitText(TimeSpan left) =>
        Math.Max(1, left.Seconds + 1).ToString("D1", CultureInfo.InvariantCulture);

    // The clock counts down for as long as it is shown.
    protected override void Update()
    {
        if (!Canclick) ShowLeft(NextWatchTimes - Clock.Now);
    }

    private void ShowLeft(TimeSpan left)
    {
        if (Notice is { } text) text.text = WaitText(left);
        if (WaitClock) WaitClock!.fillAmount = (float)(left / CoolDown);
    }

    private void ShowWait(TimeSpan left)
    {
        if (WaitTimesPanel is null) return;
        Canclick = false;
        WaitTimesPanel.DOKill();
        WaitTimesPanel.localPosition = new Vector3(0f, -260f, 0f);
        ShowLeft(left);
        Sequence show = DOTween.Sequence().SetTarget(WaitTimesPanel)
            .Insert(0f, WaitTimesPanel.DOLocalMove(new Vector3(0f, -170f, 0f), 1f))
            .Insert(1f, WaitTimesPanel.DOLocalMove(new Vector3(0f, -80f, 0f), 1f))
            .InsertCallback(2f, () => Canclick = true);
        if (NoticeFade is { } fade)
        {
            fade.alpha = 0f;
            show.Insert(0f, fade.DOFade(1f, 0.5f)).Insert(1f, fade.DOFade(0f, 0.5f));
        }
    }

    public void Close()
    {
        World.Sound().ClickButtonMusic();
        World.Pool().Recycle(PoolName, gameObject);
    }

    public void EscapeClose() => Close();

    private void GoldGranted(AdGold _)
    {
        // A pooled, hidden panel asked for nothing.
        if (!gameObject.activeInHierarchy) return;
        World.Sound().PlayNoLoopMusic(34, 1f);
        World.Bus().Send(new GoldEarned(AddButton ? AddButton!.position : Vector3.zero, Gold));
        NextWatchTimes = Clock.Now + CoolDown;
        World.Platform()?.PointIn("10240");
        World.Delays().DelayAction(() =>
        {
            if (this && gameObject.activeSelf) World.Pool().Recycle(PoolName, gameObject);
        }, 1f);
    }
}
