/*
 * Carries a baby from its arrival to the adult that replaces it, with status as the gate between
 * the steps. InforRead has to come first: it sets the kind, the look and the number of drinks,
 * then starts Settle, which opens the baby for milk. Each accepted BabyMilk message runs Drink,
 * which either returns to idle or makes the baby ready for the tap. That tap saves the adult's
 * record before GrowUp brings in the adult and destroys this object.
 */
using System.Collections;

namespace Elfling.Game.Pets;

/// <summary>
/// A baby in its nest: it drinks the milk the player brings and, once it has drunk enough,
/// grows into an adult pet when tapped.
/// </summary>
public sealed class PetBaby : MonoBehaviour
{
    public const float RestScale = 0.7f;

    public int id;
    /// <summary>-1 arriving, 0 idle (takes milk), 1 drinking, 3 ready to grow up, 4 growing up.</summary>
    public int status = -1;
    /// <summary>
    /// Drinks still to go; InforRead sets it and Drink counts it down.
    /// </summary>
    public int drinkMilkNum = 1;
    public float countTime;
    public PetLook? petLook;

    // Template parts.
    public Animator? anim;
    public GameObject? body;
    /// <summary>
    /// The colour lists are read by 1-based table values through Paint, so their order must match
    /// the tables.
    /// </summary>
    public List<Color> bodyTextures = [];
    public List<GameObject> angles = [];
    public List<Color> angleTextures = [];
    public List<GameObject> ears = [];
    public List<Color> earTextures = [];
    public PetSounds? sounds;
    public NavMeshObstacle? obstacle;
    public Transform? wo;
    public ShapeRenderer? xiaoWo;
    public List<Color> xiaoWoSprites = [];
    public BabyMotion? motion;

    protected override void Awake() => World.Bus().Subscribe<BabyMilk>(this, Milked);

    protected override void Start()
    {
        if (xiaoWo && xiaoWoSprites.Count > 0) SkinPaint.PaintAll(xiaoWo!.gameObject, xiaoWoSprites[Random.Range(0, xiaoWoSprites.Count)]);
    }

    /// <summary>Dresses the baby as kind <paramref name="k"/> and lets it settle in.</summary>
    public void InforRead(int k)
    {
        // Set before the dressing, because the warnings in Paint and Entry quote it.
        id = k;
        if (World.Tables().Kind(k) is { } row)
        {
            // A horn or ear value of 0 or less means the baby has none and is skipped without a
            // warning.
            int horn = PetTables.Show(row.babyShows, 0), ear = PetTables.Show(row.babyShows, 1), skin = PetTables.Show(row.babyShows, 2);
            if (horn > 0 && Entry(angles, horn, "horn") is { } h)
            {
                // The subtraction shifts later skins to the start of the horn colours: skin 17
                // gives 2, which is the second entry of angleTextures.
                h.SetActive(true);
                // Later kinds colour their horns like their skin; early ones keep the horn's own colour.
                if (k >= 16) Paint(h, angleTextures, skin - 15, "horn colour");
            }
            if (ear > 0 && Entry(ears, ear, "ear") is { } e)
            {
                e.SetActive(true);
                Paint(e, earTextures, skin, "ear colour");
            }
            Paint(body, bodyTextures, skin, "body colour");
        }
        // With no adult in the save one drink is enough; once there is an adult, a baby needs two.
        drinkMilkNum = World.Save().date.petKeepInfors.Count > 0 ? 2 : 1;
        GameObject? bubble = World.Pool().Get("表情展示", "宠物岛/表情展示", transform);
        if (bubble)
        {
            bubble!.transform.localPosition = new Vector3(0f, -0.1f, 0f);
            petLook = bubble.GetComponent<PetLook>();
        }
        petLook?.Show("330");
        StartCoroutine(Settle());
    }

    private IEnumerator Settle()
    {
        // Status is still -1 during this wait, so milk brought now is ignored.
        yield return new WaitForSeconds(2f);
        petLook?.Show("300");
        status = 0;
    }

    /// <summary>The hatching jump out of the egg, the nest left standing below.</summary>
    public void Born()
    {
        Transform? home = transform.parent;
        // Unparented for the jump, otherwise the nest would rise and shrink with the baby; it is
        // attached again, keeping its world position, on landing.
        wo?.SetParent(home, true);
        float ground = transform.position.y;
        transform.position += new Vector3(0f, 0.3f, 0f);
        transform.localScale = Vector3.one * 0.2f;
        transform.DOScale(RestScale, 0.4f);
        transform.DOMoveY(ground, 0.4f).SetEase(Ease.InQuart).OnComplete(() => wo?.SetParent(transform, true));
    }

    protected override void Update()
    {
        if (status != 0) return;
        // Only idle time counts, so the timer stands still while the baby drinks and carries on
        // afterwards.
        countTime += Time.deltaTime;
        if (countTime <= 2.5f) return;
        countTime = 0f;
        anim?.SetTrigger("look");
        motion?.Look();
    }

    private void Milked(BabyMilk milk)
    {
        // The message reaches every subscribed baby, so each one checks that it is the one being
        // fed.
        if (milk.Baby != transform || status != 0) return;
        sounds?.Play(0);
        // Drink runs up to its first wait inside this call, so status is already 1 when it returns
        // and a second bottle is refused.
        StartCoroutine(Drink());
        // The upper bound is exclusive: 5 to 9 pick the first face and 0 to 4 the second, an even
        // chance.
        petLook?.Show(Random.Range(0, 10) > 4 ? "30" : "10");
        World.Platform()?.PointIn("10020");
        if (id == 0) World.Platform()?.PointIn("10600");
    }

    private IEnumerator Drink()
    {
        status = 1;
        anim?.SetInteger("move", 1);
        anim?.Play("吸奶");
        yield return new WaitForSeconds(4f);
        anim?.SetInteger("move", 2);
        petLook?.Show("");
        yield return new WaitForSeconds(3f);
        // Counted only after the full 7 seconds. With two drinks, the first leaves 1 and goes back
        // to idle; the second leaves 0 and goes on to status 3.
        drinkMilkNum--;
        if (drinkMilkNum > 0)
        {
            petLook?.Show("300");
            status = 0;
            anim?.SetInteger("move", 0);
            yield break;
        }
        yield return new WaitForSeconds(1f);
        // Taps count from here, 2 seconds before the bubble changes.
        status = 3;
        anim?.SetInteger("move", 0);
        yield return new WaitForSeconds(2f);
        petLook?.Show("320");
        yield return new WaitForSeconds(0.6f);
        if (petLook) petLook!.transform.DOScale(petLook.transform.localScale * 1.15f, 0.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnMouseUpAsButton()
    {
        // The bounce answers a tap in any status; only the code after the check is limited to a
        // ready baby.
        DOTween.Sequence()
            .Append(transform.DOScale(0.65f, 0.2f))
            .Append(transform.DOScale(RestScale, 0.2f));
        World.Sound().ClickButtonMusic();
        if (status != 3) return;
        // Growing up happens once, however fast the taps come.
        status = 4;
        // The adult is stored in the same save that removes the baby, so leaving now never loses the pet.
        Date date = World.Save().date;
        // The same record is saved here and later handed to the adult in GrowUp, so the two agree.
        PetKeepInfor adultRecord = Pet.NewRecord(World.Tables(), id);
        date.petKeepInfors.Add(adultRecord);
        date.petKeepInforsID.Add(adultRecord.id);
        date.petBabyKeepInfors.Remove(id);
        World.Save().SaveInfor();
        if (obstacle) obstacle!.enabled = false;
        StartCoroutine(GrowUp(adultRecord));
    }

    private IEnumerator GrowUp(PetKeepInfor adultRecord)
    {
        yield return new WaitForSeconds(0.1f);
        Vector3 p = transform.position;
        GameObject? effect = World.Pool().Get("长大", "other/长大", World.Containers().effectParent);
        if (effect)
        {
            effect!.transform.position = p;
            // Left to the shared delays, since a coroutine of this baby would end with the Destroy
            // below.
            World.Delays().DelayAction(() => World.Pool().Recycle("长大", effect), 2f);
        }
        GameObject? adult = World.Pool().Get("宠物", "宠物岛/宠物", World.Containers().petParent);
        if (adult)
        {
            adult!.transform.position = p;
            adult.GetComponent<Pet>()?.Arrive(id, adultRecord);
        }
        World.Sound().PlayNoLoopMusic(7, 1f);
        World.Bus().Send(new AdultCreated(p, id));
        World.Save().LoadInfor();
        // The new adult is already in the count: the first one reports 10360 + 10 = 10370.
        World.Platform()?.PointIn((10360 + 10 * World.Save().date.petKeepInfors.Count).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Destroy(gameObject);
    }

    private void Paint(GameObject? part, List<Color> schemes, int value, string what)
    {
        // Values start at 1, so value 1 takes schemes[0]; anything outside the list leaves the
        // colour as it is and logs a warning.
        if (value >= 1 && value <= schemes.Count) SkinPaint.PaintAll(part, schemes[value - 1]);
        else Debug.LogWarning($"Baby of kind {id}: {what} {value} does not exist (1 to {schemes.Count})");
    }

    private GameObject? Entry(List<GameObject> parts, int value, string what)
    {
        // Checks only the upper end; callers must pass 1 or more, as InforRead does.
        if (value <= parts.Count) return parts[value - 1];
        Debug.LogWarning($"Baby of kind {id}: {what} {value} has no model (1 to {parts.Count})");
        return null;
    }
}
