/*
 * Runs an egg from its saved countdown to the baby that replaces it. InforRead has to be called
 * with the kind first: it dresses the egg, then resumes the saved end time or saves a new one, and
 * TimeCount refreshes the display until that moment. While the count runs, a tap announces the egg
 * on the bus, and TimeCut can bring its end time forward. Afterwards taps lead to Crack, and the
 * third one starts HatchAndRetire. What a tap does is decided by inTimeCount, eggCanClick and
 * eggClickNum together.
 */
using System.Collections;

namespace Elfling.Game.Pets;

/// <summary>
/// An egg on an egg place: it counts down to its saved hatching time, then three taps crack it
/// in three stages and a baby hatches in its place.
/// </summary>
public sealed class PetEggControl : MonoBehaviour
{
    public int eggId;
    /// <summary>Cracking stage reached, 0 to 3; 4 once hatching has begun.</summary>
    public int eggClickNum;
    /// <summary>
    /// False for 0.9 seconds after each crack, so quick tapping can't skip through the stages.
    /// </summary>
    public bool eggCanClick = true;
    public int timeNum;
    /// <summary>
    /// Seconds left when InforRead ran, not the full wait, so the bar of a resumed egg starts again
    /// from empty.
    /// </summary>
    public int timeTotalNum;
    public bool inTimeCount;
    /// <summary>Countdown length in minutes, by the number of kinds owned minus one.</summary>
    public float[] timeNums = [0, 0.25f, 0.5f, 2, 10, 15, 30, 60, 90, 120, 150, 200, 270, 360, 720, 900, 1080, 1440, 1440];
    /// <summary>
    /// Starts at 3, so the first hand hint is due after about 7 seconds and later ones after 10.
    /// </summary>
    public float handCountTime = 3f;
    public float jumpTime;

    // Template parts.
    public Animator? anim;
    public List<GameObject> bodys = [];
    public List<Color> bodyTextures = [];
    public List<GameObject> angles = [];
    public List<GameObject> wings = [];
    public SpriteRenderer? scar;
    public List<Sprite?> scarTexture = [];
    public GameObject? CrEffect;
    public GameObject? hand;
    public GameObject? timeObj;
    public EggTimeBar? timeSlider;
    public CountdownLabel? timeText;
    public PetSounds? sounds;
    public NavMeshObstacle? obstacle;
    public ShapeRenderer? xiaoWo;
    public List<Color> xiaoWoSprites = [];
    public EggMotion? motion;

    protected override void Awake()
    {
        World.Bus().Subscribe<EggTimeCut>(this, TimeCut);
        if (xiaoWo && xiaoWoSprites.Count > 0) SkinPaint.PaintAll(xiaoWo!.gameObject, xiaoWoSprites[Random.Range(0, xiaoWoSprites.Count)]);
    }

    protected override void OnEnable()
    {
        eggClickNum = 0;
        if (!World.Island().buyEggMusic) return;
        sounds?.Play(3);
        // The flag is used up here, so one purchase sounds on one egg only.
        World.Island().buyEggMusic = false;
    }

    /// <summary>Sets the egg up as kind <paramref name="k"/> and starts its countdown.</summary>
    public void InforRead(int k)
    {
        eggId = k;
        foreach (GameObject a in angles) a.SetActive(false);
        foreach (GameObject w in wings) w.SetActive(false);
        if (World.Tables().Kind(k) is { } row)
        {
            // Horn and wing values count from 1, and 0 means none. The colour scheme also counts
            // from 1, but there 0 is reported as missing.
            int horn = PetTables.Show(row.eggShows, 0), wing = PetTables.Show(row.eggShows, 1), skin = PetTables.Show(row.eggShows, 2);
            if (horn > 0) Entry(angles, horn, "horn")?.SetActive(true);
            if (wing > 0) Entry(wings, wing, "wing")?.SetActive(true);
            if (skin >= 1 && skin <= bodyTextures.Count)
                foreach (GameObject b in bodys) SkinPaint.PaintAll(b, bodyTextures[skin - 1]);
            else Debug.LogWarning($"Egg of kind {k}: colour scheme {skin} does not exist; the egg keeps its colours");
        }
        SetScar(0);

        timeNum = 0;
        // Null means there is no end time to resume, so a full wait is started and saved. A result
        // of zero or less leaves timeNum at 0, and the egg can be tapped at once.
        if (EggClock.Remaining(World.Save(), k, FullWait()) is { } remaining)
        {
            if (remaining > 0) timeNum = remaining;
        }
        else
        {
            timeNum = FullWait();
            EggClock.SetEndTime(World.Save(), k, Clock.Now.AddSeconds(timeNum));
            World.Save().SaveInfor();
        }
        if (timeNum <= 0) return;
        timeTotalNum = timeNum;
        inTimeCount = true;
        timeObj?.SetActive(true);
        if (timeSlider) timeSlider!.value = 0f;
        // Stopped by name first, so a second InforRead doesn't leave two countdowns running.
        StopCoroutine("TimeCount");
        StartCoroutine("TimeCount");
    }

    // One entry per number of kinds owned; beyond the table the longest wait applies.
    private int FullWait()
    {
        // With 0 or 1 kinds owned the index is 0 and there is no wait; 2 kinds give 0.25 minutes,
        // which is 15 seconds; 19 or more give 1440 minutes.
        int index = Math.Clamp(World.Save().date.havePetIds.Count - 1, 0, timeNums.Length - 1);
        return (int)(timeNums[index] * 60f);
    }

    // Each number shows until the next whole second before the saved end, so the count starts at the
    // full wait, steps once a second and ends at the end time itself.
    private IEnumerator TimeCount()
    {
        while (true)
        {
            // Read from the saved end time at each step, so the countdown follows the clock when it is put right.
            TimeSpan left = EggClock.Left(World.Save(), eggId, FullWait()) ?? TimeSpan.Zero;
            timeNum = EggClock.Shown(left);
            if (timeNum <= 0)
            {
                timeObj?.SetActive(false);
                inTimeCount = false;
                yield break;
            }
            if (timeText) timeText!.text = EggClock.Format(timeNum);
            // With a total of 15 and 12 seconds left the bar stands at 0.2. The total can't be
            // zero, because InforRead returns before starting a count of none.
            if (timeSlider) timeSlider!.value = (timeTotalNum - timeNum) / (float)timeTotalNum;
            yield return new WaitForSeconds((float)EggClock.UntilNextNumber(left).TotalSeconds);
        }
    }

    protected override void Update()
    {
        handCountTime += Time.deltaTime;
        if (handCountTime > 10f)
        {
            // Reset even during the countdown, so a hint may come up to 10 seconds after it ends.
            handCountTime = 0f;
            if (!inTimeCount) StartCoroutine(ShowHand());
        }
        jumpTime += Time.deltaTime;
        if (jumpTime > 5f)
        {
            jumpTime = 0f;
            anim?.SetTrigger("jump");
            motion?.Hop();
        }
    }

    private IEnumerator ShowHand()
    {
        hand?.SetActive(true);
        yield return new WaitForSeconds(3f);
        hand?.SetActive(false);
    }

    protected override void OnMouseUpAsButton()
    {
        jumpTime = 0f;
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel) return;
        if (inTimeCount)
        {
            // The id must be set before the message goes out, as TimeCut later compares it to find
            // the egg that was tapped.
            World.Island().timeDownPetId = eggId;
            World.Bus().Send(new EggCountdown());
            return;
        }
        if (eggClickNum > 3) return;
        Vector3 p = transform.position;
        PooledEffects.EggClickEffectPlay(World, p.x, p.y, p.z);
        hand?.SetActive(false);
        handCountTime = 0f;
        if (eggClickNum <= 2)
        {
            if (eggCanClick) Crack();
            else if (eggClickNum is 1 or 2) PlayStage(eggClickNum);
        }
        // Crack may just have raised the count to 3, so the third tap itself goes on to hatch.
        // Moving to 4 makes further taps return early and keeps the hatching from starting twice.
        if (eggClickNum != 3) return;
        if (obstacle) obstacle!.enabled = false;
        eggClickNum = 4;
        StartCoroutine(HatchAndRetire());
    }

    private void Crack()
    {
        eggCanClick = false;
        eggClickNum++;
        anim?.SetInteger("move", eggClickNum);
        PlayStage(eggClickNum);
        sounds?.Play(eggClickNum - 1);
        if (eggClickNum == 3 && eggId == 0) World.Platform()?.PointIn("10590");
        // Shows one child per stage: at stage 2 only the child at index 1 is active.
        if (CrEffect)
            for (int i = 0; i < CrEffect!.transform.childCount; i++)
                CrEffect.transform.GetChild(i).gameObject.SetActive(eggClickNum == i + 1);
        SetScar(eggClickNum);
        StartCoroutine(UnlockClick());
    }

    private void PlayStage(int stage)
    {
        anim?.Play(stage switch { 1 => "第一阶段", 2 => "第二阶段", _ => "第三阶段" });
        motion?.Wobble(stage);
    }

    private IEnumerator UnlockClick()
    {
        yield return new WaitForSeconds(0.9f);
        eggCanClick = true;
    }

    /// <summary>
    /// The baby appears 0.8 seconds after the last tap, and the egg stays 0.3 seconds longer before
    /// it is removed.
    /// </summary>
    private IEnumerator HatchAndRetire()
    {
        yield return new WaitForSeconds(0.8f);
        Hatch();
        yield return new WaitForSeconds(0.3f);
        Retire();
    }

    private void Hatch()
    {
        Vector3 p = transform.position;
        PooledEffects.EggClickEffectPlay(World, p.x, p.y, p.z);
        World.Bus().Send(new BabyCreated(eggId));
        GameObject? baby = World.Pool().Get("幼年体", "宠物岛/幼年体", World.Containers().petParent);
        if (baby)
        {
            baby!.transform.position = p;
            PetBaby? b = baby.GetComponent<PetBaby>();
            b?.InforRead(eggId);
            b?.Born();
        }
        World.Platform()?.PointIn("10010");
    }

    private void Retire()
    {
        // The kind moves from the egg list to the baby list before a single save, so the saved
        // data never holds it in neither or both.
        Date date = World.Save().date;
        date.petEggKeepInfors.Remove(eggId);
        date.petBabyKeepInfors.Add(eggId);
        World.Save().SaveInfor();
        Destroy(gameObject);
    }

    private void TimeCut(EggTimeCut _)
    {
        if (eggId != World.Island().timeDownPetId) return;
        // The saved end moves by the same number of seconds as timeNum, since TimeCount recomputes
        // its number from that end and would otherwise undo the cut.
        int cut = EggClock.Reduction(timeNum).Seconds;
        if (cut == 0) return;
        timeNum -= cut;
        if (EggClock.EndTime(World.Save(), eggId) is { } end) EggClock.SetEndTime(World.Save(), eggId, end.AddSeconds(-cut));
        World.Save().SaveInfor();
        // Lets the egg be tapped right away, without waiting for TimeCount's next step, which
        // hides the display.
        if (timeNum <= 0) inTimeCount = false;
    }

    private void SetScar(int stage)
    {
        // A stage without an entry in the list keeps the previous picture.
        if (scar && stage < scarTexture.Count) scar!.sprite = scarTexture[stage];
    }

    private GameObject? Entry(List<GameObject> parts, int value, string what)
    {
        // Expects a value of at least 1, which InforRead checks; a value past the list gives a
        // warning and null, so that part stays hidden.
        if (value <= parts.Count) return parts[value - 1];
        Debug.LogWarning($"Egg of kind {eggId}: {what} {value} has no model (1 to {parts.Count})");
        return null;
    }
}
