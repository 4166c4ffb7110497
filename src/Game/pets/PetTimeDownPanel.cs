namespace Elfling.Game.Pets;

/// <summary>
/// The egg's time-reduction panel: it shows how long the egg still needs and how much a reward
/// takes off, and asks the reward service for that reward.
/// </summary>
public sealed class PetTimeDownPanel : MonoBehaviour
{
    public const string PoolName = "宠物蛋减时界面";

    /// <summary>0 the egg, 1 the baby it becomes.</summary>
    public Image?[] images = new Image?[2];
    /// <summary>0 the time left now, 1 the time left after the reward.</summary>
    public CountdownLabel?[] texts = new CountdownLabel?[2];
    public Text? ReduceTimes;

    protected override void Awake() => World.Bus().Subscribe<AdEggTimeCut>(this, TimeCutGranted);

    protected override void OnEnable()
    {
        int k = World.Island().timeDownPetId;
        if (images[0]) images[0]!.sprite = Resources.LoadSprite("UI/蛋/jinglingdan" + (k + 1));
        if (images[1]) images[1]!.sprite = Resources.LoadSprite("UI/幼年/" + (k + 1));
        int remaining = EggClock.Remaining(World.Save(), k) ?? 0;
        (int cut, string minutes) = EggClock.Reduction(remaining);
        if (texts[0]) texts[0]!.text = EggClock.Format(remaining);
        // Nothing left to take off: the label keeps what it said before.
        if (cut > 0 && ReduceTimes) ReduceTimes!.text = minutes;
        if (texts[1]) texts[1]!.text = EggClock.Format(Math.Max(0, remaining - cut));
        World.Panels().havePanel = true;
    }

    /// <summary>The reward button.</summary>
    public void AdButton()
    {
        World.Bus().Send(new EggTimeCutRequest());
        World.Sound().ClickButtonMusic();
        if (World.Platform() is not { } ad) return;
        ad.adNum = 2;
        ad.PlayAdVideo();
    }

    public void CloseButton()
    {
        World.Sound().ClickButtonMusic();
        Close();
    }

    private void TimeCutGranted(AdEggTimeCut _)
    {
        // A pooled, hidden panel asked for nothing.
        if (!gameObject.activeInHierarchy) return;
        World.Bus().Send(new EggTimeCut());
        World.Platform()?.PointIn("10230");
        Close();
    }

    private void Close()
    {
        World.Panels().havePanel = false;
        World.Pool().Recycle(PoolName, gameObject);
    }
}
