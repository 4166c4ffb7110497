using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The hatching machine: the player drops two grown pets into its seats; when a kind not owned
/// yet is bred from exactly these two, the machine lights up and a tap hatches that kind's egg.
/// A wrong pair is thrown out after 3 s, an untapped right pair after 60 s, a lone pet after at
/// most 30 s. Pets that walk up by themselves are ignored. The bubble above it shows which pair
/// to bring next.
/// </summary>
public sealed class PetUp : PetUseItem
{
    public const int EffectIdle = 0;
    public const int EffectWrongPair = 1;
    public const int EffectRightPair = 2;
    public const int EffectBreeding = 3;

    private const float LoneWait = 30f;
    private const float Patience = 60f;
    private const float WrongPairWait = 3f;
    private const float BreedTime = 4f;
    private static readonly Vector3 OutRight = new(1f, 0f, 1f);
    private static readonly Vector3 OutLeft = new(-1f, 0f, 1f);

    public Pet? petOne;
    public Pet? petTwo;
    public Transform? petOneFather;
    public Transform? petTwoFather;
    /// <summary>A right pair is seated: a tap breeds.</summary>
    public bool canClick;
    /// <summary>The kind id the seated pair breeds.</summary>
    public int bornId;
    public bool petCanCount;
    public float petCountTime;
    /// <summary>Shown one at a time: idle, wrong pair, right pair, breeding.</summary>
    public GameObject[] effects = [];
    public Transform? bubbleFather;
    public Transform[] bubbles = [];
    public SpriteRenderer[] bubbleImages = [];
    public int bubbleStatus;
    /// <summary>Clips: [0] right pair, [1] wrong pair, [2] breeding.</summary>
    public PetSounds? sounds;

    protected override string DropPoint => "10040";

    protected override void Start()
    {
        ShowEffect(EffectIdle);
        if (bubbleFather is { } holder) holder.DOLocalMoveY(holder.localPosition.y + 0.1f, 1f).SetLoops(-1, LoopType.Yoyo);
        tag = CanUse;
    }

    protected override void OnEnable() => World.Delays().DelayAction(() =>
    {
        if (this && gameObject.activeInHierarchy) HintRefresh();
    }, 0.5f);

    protected override void Update()
    {
        if (!petCanCount) return;
        petCountTime += Time.deltaTime;
        if (petCountTime <= LoneWait) return;
        // Reset only here: a pet seated later alone may be let out sooner.
        petCountTime = 0f;
        petCanCount = false;
        LetOut(ref petOne);
        LetOut(ref petTwo);
    }

    protected override void Awake()
    {
        base.Awake();
        Hear<EggCreated>(_ => HintRefresh());
        Hear<AdultCreated>(_ => HintRefresh());
    }

    // Only a pet the player drops is seated, and only while a seat is free.
    protected override void Claim(Pet pet, bool dropped)
    {
        if (!dropped || (petOne && petTwo)) return;
        petControl = pet;
        pet.Stand();
        BeginUse(dropped);
    }

    protected override void BeginUse(bool dropped)
    {
        Pet pet = petControl!;
        canClick = false;
        Transform? seat;
        bool pairComplete = false;
        if (!petOne && !petTwo)
        {
            petOne = pet;
            seat = petOneFather;
            petCanCount = true;
        }
        else if (!petOne)
        {
            petOne = pet;
            seat = petOneFather;
            petCanCount = false;
            pairComplete = true;
        }
        else
        {
            petTwo = pet;
            seat = petTwoFather;
            petCanCount = false;
            pairComplete = true;
        }
        Transform place = seat ? seat! : transform;
        JumpPet(pet, place.position, 0.8f, 0.6f);
        TurnPet(pet, Vector3.zero, 0.5f);
        CarryPet(pet, place);
        pet.AnimatorPlay(PetMove.Swap);
        if (!pairComplete) return;
        tag = BeUse;
        PairTest();
    }

    private void PairTest()
    {
        Date date = World.Save().date;
        int one = petOne!.id, two = petTwo!.id;
        PetInforExcel? row = World.Tables().petInforArray.array
            .FirstOrDefault(r => r.getNums.Contains(one) && r.getNums.Contains(two) && !date.havePetIds.Contains(r.id - 1001));
        if (row is not null)
        {
            bornId = row.id;
            canClick = true;
            ShowEffect(EffectRightPair);
            StartCoroutine(nameof(PatienceIeu));
            sounds?.Play(0);
            return;
        }
        ShowEffect(EffectWrongPair);
        sounds?.Play(1);
        StartCoroutine(nameof(WrongPairIeu));
    }

    private IEnumerator PatienceIeu()
    {
        yield return new WaitForSeconds(Patience);
        if (!petOne || !petTwo) yield break;
        canClick = false;
        Eject();
    }

    private IEnumerator WrongPairIeu()
    {
        yield return new WaitForSeconds(WrongPairWait);
        Eject();
    }

    protected override void Tap()
    {
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel) return;
        HintRefresh();
        if (!canClick) return;
        sounds?.Play(2);
        StopCoroutine(nameof(PatienceIeu));
        canClick = false;
        ShowEffect(EffectBreeding);
        StartCoroutine(nameof(BreedIeu));
    }

    private IEnumerator BreedIeu()
    {
        yield return new WaitForSeconds(BreedTime);
        int kind = bornId - 1001;
        Date date = World.Save().date;
        if (date.havePetIds.Contains(kind))
            Debug.LogWarning($"Pet kind {bornId} was owned before it hatched from the machine; no second egg");
        else
        {
            date.petEggKeepInfors.Add(kind);
            date.havePetIds.Add(kind);
            World.Save().SaveInfor();
            World.Island().buyEggMusic = true;
            World.Bus().Send(new EggCreated(kind));
        }
        Eject();
    }

    /// <summary>Both seats empty at once: the pets jump out to either side and get their lives back a second later.</summary>
    private void Eject()
    {
        Pet? one = petOne, two = petTwo;
        petOne = petTwo = null;
        if (one) JumpPet(one!, transform.position + OutRight, 1f, 1f);
        if (two) JumpPet(two!, transform.position + OutLeft, 1f, 1f);
        ShowEffect(EffectIdle);
        StartCoroutine(GiveBackIeu(one, two));
    }

    private void LetOut(ref Pet? seated)
    {
        Pet? pet = seated;
        seated = null;
        if (!pet) return;
        JumpPet(pet!, transform.position + OutRight, 1f, 1f);
        StartCoroutine(GiveBackIeu(pet, null));
    }

    private IEnumerator GiveBackIeu(Pet? one, Pet? two)
    {
        yield return new WaitForSeconds(1f);
        foreach (Pet? pet in new[] { one, two })
        {
            if (!pet) continue;
            PutPetDown(pet!);
            pet!.StandOut();
        }
        // A new pair seated in the meantime keeps the machine busy.
        if (!petOne || !petTwo) tag = CanUse;
    }

    public void ShowEffect(int index)
    {
        for (int i = 0; i < effects.Length; i++) effects[i].SetActive(i == index);
    }

    // ---- the hint bubble

    /// <summary>Works out the pair to bring next and restarts the bubbles.</summary>
    public void HintRefresh()
    {
        (int status, string?[] pictures) = PetUpHint.For(World.Tables().petInforArray.array, World.Save().date);
        bubbleStatus = status;
        for (int i = 0; i < bubbleImages.Length && i < pictures.Length; i++)
            bubbleImages[i].sprite = pictures[i] is { } p ? Resources.LoadSprite(p) : null;
        StopCoroutine(nameof(BubbleIeu));
        StartCoroutine(nameof(BubbleIeu));
    }

    private IEnumerator BubbleIeu()
    {
        yield return new WaitForSeconds(0.1f);
        // Every bred kind is owned: a bubble left up would ask for a pair that breeds nothing.
        if (bubbleStatus == PetUpHint.None)
        {
            bubbleFather?.gameObject.SetActive(false);
            yield break;
        }
        do
        {
            bubbleFather?.gameObject.SetActive(true);
            foreach (Transform b in bubbles) b.localScale = Vector3.zero;
            for (int i = 0; i < bubbles.Length; i++)
            {
                bubbles[i].DOScale(1f, 0.5f);
                if (i < bubbles.Length - 1) yield return new WaitForSeconds(0.4f);
            }
            if (bubbleStatus == PetUpHint.PairReady) yield break;
            yield return new WaitForSeconds(8f);
            for (int i = bubbles.Length - 1; i >= 0; i--)
            {
                bubbles[i].DOScale(0f, 0.5f);
                if (i > 0) yield return new WaitForSeconds(0.4f);
            }
            yield return new WaitForSeconds(12f);
        }
        while (true);
    }
}
