using System.Collections;

namespace Elfling.Game.Objects.Shared;

/// <summary>
/// A bed or sofa on which the pet sleeps for a time drawn from the rule row in force, shown
/// as a countdown above it. The time is drawn when the object is created and again a second
/// after a pet grows up (by then the rule row has been chosen for the new number of adults);
/// a sleep already under way keeps its time.
/// </summary>
public abstract class SleepItem : PetUseItem
{
    /// <summary>Seconds of sleep for the next claim.</summary>
    public float sleepTime = 10f;
    public GameObject? timeObj;
    public CountdownLabel? timeText;
    public EggTimeBar? timeSlider;

    protected override void Awake()
    {
        base.Awake();
        Hear<AdultCreated>(_ => World.Delays().DelayAction(() => { if (this) DrawSleepTime(); }, 1f));
        DrawSleepTime();
        timeObj?.SetActive(false);
    }

    private void DrawSleepTime()
    {
        if (World.Tables().nowRuleExcel is not { } rule)
        {
            Debug.LogWarning($"{name}: no rule row; sleeps last {sleepTime} s");
            return;
        }
        sleepTime = Random.Range(rule.sleepTimeDownLine, rule.sleepTimeUpLine);
    }

    /// <summary>Shows <paramref name="n"/> − 1 down to zero, one second apart, with the bar filling, and hides one second after zero.</summary>
    protected IEnumerator TimeCount(int n)
    {
        timeObj?.SetActive(true);
        if (timeSlider) timeSlider!.value = 0f;
        int total = n, remaining = n;
        while (remaining > 0)
        {
            remaining--;
            if (timeText) timeText!.text = EggClock.Format(remaining);
            if (timeSlider) timeSlider!.value = (total - remaining) / (float)total;
            yield return new WaitForSeconds(1f);
        }
        timeObj?.SetActive(false);
    }
}
