using System.Collections;
using System.Globalization;

namespace Elfling.Game.Pets;

// The pet's life on its own: standing and walking, idle expressions, talks with the pets it
// bumps into, looking for something to play with, getting hungry and asking for the food bowl.
public sealed partial class Pet
{
    private const float RestRadius = 0.3f;
    private const float TalkRadius = 0.4f;
    private const float ArriveDistance = 0.4f;
    private const float WalkTimeLimit = 20f;
    private const float IdleTimeLimit = 4f;
    private const float TalkReach = 1f;
    private const float PlayReach = 2f;
    private const float HungerInterval = 60f;
    private const float LineTime = 2f;

    public CapsuleCollider? collider;
    public PetFindItem? petFindItem;
    /// <summary>The pet's one audio source and its voices (<see cref="PetVoices"/>).</summary>
    public PetSounds? voice;
    public PetSpeech? speech;

    public float animIdelTime;
    public float animWalkTime;
    public float idelLookShowTime;
    public float idelLookShowTimeLIne = 30f;
    public Vector3 nowPos;
    public float walkDistance;
    public bool talkCanCount = true;
    public float talkCountTime;
    public float talkCountTimeLine = 10f;
    public bool canTalk;
    public bool isTalk;
    /// <summary>The pet that started the talk and its partner; both pets of a talk hold both.</summary>
    public Pet? A_pet;
    public Pet? B_pet;
    public bool canFind;
    public float findCountTime;
    public float findTimeLine = 10f;
    public Transform? targetPlay;
    public float feedCountTime;
    public List<int> idelIDs = [20, 30, 40, 60, 70, 80, 90, 100, 110, 120, 130];
    public List<int> idelSpeaks = [50, 80, 100, 160, 170, 180, 200, 220, 240];

    // The slow turn after a walk, cut short when a talk, a hand or an object turns the pet instead.
    private Tween? _turn;

    private OtherRuleExcel? Rule => World.Tables().nowRuleExcel;

    protected override void Start()
    {
        status = PetStatus.Idle;
        SetRadius(RestRadius);
        if (Rule is { } rule) talkCountTimeLine = rule.talkNeedTime;
        else Debug.LogWarning($"{name}: no rule row for the island; talks and idle looks keep their default pace");
        ReadIdleIntervalLater();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        IdleOrWalk(dt);
        TalkReadiness(dt);
        PlaySearch(dt);
        Hunger(dt);
    }

    // The rule row can change with the number of adults; it is read again 2 s after each new adult.
    private void ReadIdleIntervalLater() => World.Delays().DelayAction(() =>
    {
        if (this && Rule is { } rule) idelLookShowTimeLIne = rule.idelAnimatorNeedTime;
    }, 2f);

    private void ListenForLife(MessageBus bus)
    {
        bus.Subscribe<FoodDroppedOnPet>(this, food => { if (IsMe(food.Pet)) FeedRequest(); });
        bus.Subscribe<AdultCreated>(this, _ => ReadIdleIntervalLater());
    }

    // The feed button's drop hits either the pet or its play finder.
    private bool IsMe(Transform? hit) => hit && (hit == transform || (petFindItem && hit == petFindItem!.transform));

    // ---- standing and walking

    private void IdleOrWalk(float dt)
    {
        if (status is PetStatus.Walking or PetStatus.Running)
        {
            walkDistance = Vector3.Distance(transform.position, nowPos);
            if (walkDistance < ArriveDistance)
            {
                _turn = transform.DORotate(new Vector3(0f, Random.Range(-45, 45), 0f), 1f).SetDelay(1f);
                StopWalking();
            }
            animWalkTime += dt;
            if (animWalkTime > WalkTimeLimit)
            {
                // It gives up: it stands where it is rather than slide on in its idle pose.
                if (NavigationOn) meshAgent!.ResetPath();
                StopWalking();
            }
        }
        else if (status == PetStatus.Idle)
        {
            animIdelTime += dt;
            if (animIdelTime > IdleTimeLimit)
            {
                animIdelTime = 0f;
                StartWalk();
            }
            idelLookShowTime += dt;
            if (idelLookShowTime > idelLookShowTimeLIne)
            {
                idelLookShowTime = 0f;
                IdelLookShow();
            }
        }
    }

    private void StopWalking()
    {
        AnimatorPlay(PetMove.Idle);
        status = PetStatus.Idle;
        IdelLookShow();
    }

    private void StartWalk()
    {
        bool run = Random.Range(0, 10) > 4;
        // A new target always differs from the last; with no such point the pet stays where it is.
        List<Vector3> points = World.Island().movePos.FindAll(p => p != nowPos);
        if (points.Count == 0 || !NavigationOn) return;
        meshAgent!.speed = run ? 1.2f : 0.6f;
        status = run ? PetStatus.Running : PetStatus.Walking;
        AnimatorPlay(run ? PetMove.Run : PetMove.Walk);
        nowPos = points[Random.Range(0, points.Count)];
        meshAgent.SetDestination(nowPos);
        animWalkTime = 0f;
    }

    // A voice drawn from first to last, both included; a new one cuts the one sounding.
    private void Voice(int first, int last, bool looped = false)
    {
        if (voice?.audioSource is not { } source) return;
        source.loop = looped;
        voice.Play(Random.Range(first, last + 1));
    }

    private bool NavigationOn => meshAgent && meshAgent!.enabled;

    private void SetNavigation(bool on)
    {
        if (!meshAgent) return;
        meshAgent!.enabled = on;
        if (on) meshAgent.isStopped = false;
    }

    /// <summary>Shows an idle expression and picks the idle variant.</summary>
    public void IdelLookShow()
    {
        int a = Random.Range(0, 100);
        petAnim?.SetFloat("blend2", a < 2 ? 0f : Random.Range(0, 4));
        string look = a switch
        {
            <= 34 => "310",
            <= 55 => AnyOf(idelIDs),
            <= 76 => AnyOf(World.Save().date.petCanShowItemPic),
            _ => AnyOf(idelSpeaks),
        };
        PetLook.PetLookShow(transform, look, 2f);
    }

    // An expression id drawn from the list, as the bubble's picture name; the plain "310" when the list is empty.
    private static string AnyOf(List<int> ids) =>
        ids.Count == 0 ? "310" : ids[Random.Range(0, ids.Count)].ToString(CultureInfo.InvariantCulture);

    // ---- talking

    private void TalkReadiness(float dt)
    {
        if (!talkCanCount) return;
        talkCountTime += dt;
        if (talkCountTime <= talkCountTimeLine) return;
        talkCountTime = 0f;
        canTalk = true;
        SetRadius(TalkRadius);
        talkCanCount = false;
    }

    private void SetRadius(float radius)
    {
        if (collider) collider!.radius = radius;
    }

    // Held by the player, asleep, already talking or on an object: such a pet neither starts a talk
    // nor joins one (a held pet that began to talk would stop following the finger).
    private bool Busy => status is PetStatus.HeldByPlayer or PetStatus.Asleep or PetStatus.Talking or PetStatus.HeldByObject || isTalk;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("pet") || !canTalk || Busy) return;
        if (Vector3.Distance(transform.position, other.transform.position) >= TalkReach) return;
        if (other.GetComponent<Pet>() is not { } partner || partner == this) return;
        B_pet = partner;
        partner.B_TalkRequest(this);
    }

    /// <summary>Asked by <paramref name="starter"/> to talk; a busy pet says nothing and the starter may try again.</summary>
    public void B_TalkRequest(Pet starter)
    {
        if (Busy) return;
        status = PetStatus.Talking;
        HaltForTalk();
        starter.A_TalkAgree(this);
        A_pet = starter;
        B_pet = this;
        petAnim?.SetFloat("blend2", 0f);
        isTalk = true;
        canTalk = false;
    }

    /// <summary><paramref name="partner"/> said yes: the starter turns to it, and it to the starter, and the talk begins.</summary>
    public void A_TalkAgree(Pet partner)
    {
        canTalk = false;
        isTalk = true;
        petAnim?.SetFloat("blend2", 0f);
        A_pet = this;
        B_pet = partner;
        HaltForTalk();
        status = PetStatus.Talking;
        LookAt(partner);
        partner.LookAt(this);
        StartCoroutine(nameof(TalkIeu));
    }

    private void HaltForTalk()
    {
        if (NavigationOn) meshAgent!.isStopped = true;
        SetNavigation(false);
        AnimatorPlay(PetMove.Idle);
    }

    private void LookAt(Pet other)
    {
        _turn?.Kill();
        Vector3 there = other.transform.position;
        transform.DOLookAt(new Vector3(there.x, transform.position.y, there.z), 1f);
    }

    private IEnumerator TalkIeu()
    {
        yield return new WaitForSeconds(1f);
        TalkEventExcel[] talks = World.Tables().talkEventArray.array;
        if (talks.Length == 0) Debug.LogWarning("TalkEventExcel has no talks; the pets part at once");
        else
        {
            TalkEventExcel talk = talks[Random.Range(0, talks.Length)];
            foreach (int line in talk.talkList)
            {
                Pet? speaker = line < 100 ? this : B_pet;
                if (speaker) speaker!.TalkLine(line);
                yield return new WaitForSeconds(LineTime);
            }
        }
        Pet? partner = B_pet;
        TalkOver();
        if (partner) partner!.TalkOver();
    }

    // One line of a talk: the talk animation, perhaps a face, the voice of the line and its words.
    private void TalkLine(int lineId)
    {
        TalkExcel? row = World.Tables().talkArray.Line(lineId);
        if (row is null)
        {
            Debug.LogWarning("TalkExcel has no lines; the pet says nothing");
            return;
        }
        if (row.id != lineId) Debug.LogWarning($"TalkExcel has no line {lineId}; saying line {row.id} instead");
        petAnim?.SetTrigger("trigger");
        petAnim?.SetInteger("move", PetMove.Talk);
        petAnim?.SetFloat("blend", row.animatorId);
        if (row.faceShowRate * 100f > Random.Range(0, 100) && row.faceList.Count > 0)
            PetLook.PetLookShow(transform, AnyOf(row.faceList), 2f);
        switch (row.id)
        {
            case 30 or 110: Voice(19, 24); break;
            case 40 or 120: Voice(25, 30); break;
            case 50 or 130: Voice(31, 35); break;
        }
        // The table's own words are the original Chinese; what is shown comes in the player's language.
        speech?.Say(World.Texts().Talk(row.id), LineTime * 0.9f);
    }

    /// <summary>Ends this pet's part in a talk; readiness for the next talk starts again.</summary>
    public void TalkOver()
    {
        StopCoroutine(nameof(TalkIeu));
        SetNavigation(true);
        status = PetStatus.Idle;
        canTalk = false;
        animIdelTime = 3f;
        SetRadius(RestRadius);
        talkCountTime = 0f;
        isTalk = false;
        talkCanCount = true;
    }

    // ---- looking for something to play with

    private void PlaySearch(float dt)
    {
        // The wait runs only while the pet is about on its own: not held by an object, nor asleep on one.
        if (!canFind && status is not (PetStatus.HeldByObject or PetStatus.Asleep))
        {
            findCountTime += dt;
            if (findCountTime > findTimeLine)
            {
                canFind = true;
                if (petFindItem) petFindItem!.CanFind = true;
                findCountTime = 0f;
            }
        }
        if (!canFind || status != PetStatus.GoingToPlay) return;
        // An object that went away while the pet was on its way counts as taken.
        if (!targetPlay || !targetPlay!.gameObject.activeInHierarchy)
        {
            GiveUpPlay();
            return;
        }
        if (Vector3.Distance(transform.position, targetPlay.position) >= PlayReach) return;
        if (targetPlay.CompareTag("canUse"))
        {
            Voice(1, 4);
            World.Bus().Send(new PetWalkedUpToObject(targetPlay.name, transform));
            status = PetStatus.Idle;
            animIdelTime = 0f;
        }
        else GiveUpPlay();
    }

    private void GiveUpPlay()
    {
        status = PetStatus.Idle;
        animIdelTime = 3f;
        canFind = false;
    }

    /// <summary>Offered a play object by the finder: the pet heads there unless it is held, talking or off the ground.</summary>
    public void Find(GameObject item)
    {
        if (status != PetStatus.HeldByPlayer && status != PetStatus.Talking && NavigationOn)
        {
            status = PetStatus.GoingToPlay;
            meshAgent!.SetDestination(item.transform.position);
            targetPlay = item.transform;
            AnimatorPlay(PetMove.Walk);
        }
        else canFind = false;
    }

    // ---- hunger and the food bowl

    private void Hunger(float dt)
    {
        feedCountTime += dt;
        if (feedCountTime <= HungerInterval) return;
        feedCountTime = 0f;
        weight = MathF.Max(minWeight, weight - feedDown);
    }

    private void FeedRequest()
    {
        // A pet busy with something else says no, so the child sees why the bowl goes back.
        if (status is not (PetStatus.Idle or PetStatus.Walking or PetStatus.Running))
        {
            GetComponent<PetPose>()?.ShakeHead();
            return;
        }
        GameObject? bowl = World.Pool().Get(IFoodBowl.PoolName, IFoodBowl.Path, World.Containers().playObjectParent);
        if (!bowl) return;
        if (bowl!.GetComponent<IFoodBowl>() is not { } feed)
        {
            Debug.LogWarning($"\"{IFoodBowl.Path}\" is no food bowl; {name} is not fed");
            World.Pool().Recycle(IFoodBowl.PoolName, bowl);
            return;
        }
        bowl.transform.position = transform.position + new Vector3(0f, 0f, 0.2f);
        feed.Feed(this);
        World.Bus().Send(new PetFed());
    }
}
