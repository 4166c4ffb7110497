using System.Collections;

namespace Elfling.Game.Pets;

/// <summary>
/// A pet that finds its own way on a navigation floor with land, sea and chairs (colliders tagged
/// "land", "sea" and "yizi"): it idles with little variations, wanders between the walk points
/// the scene gives it ("宠物给予路径"), sits for 6 s on a chair it is dropped on, swims back to a
/// walk point when dropped in the sea (z below −4) and runs once it reaches land, and changes its
/// face with its mood. Its thought bubble shows at most once every 15 s.
/// </summary>
public sealed class PetControl : MonoBehaviour
{
    public const int Idle = 0;
    public const int Walking = 1;
    public const int RunningOrSwimming = 2;
    public const int Held = 4;
    public const int Seated = 5;

    /// <summary>Below this z the pet is in the sea.</summary>
    public const float SeaEdgeZ = -4f;
    public const float ChairTime = 6f;
    public const float LookInterval = 15f;

    private const float WalkSpeed = 0.6f;
    private const float RunSpeed = 1.2f;
    private const float Arrived = 0.5f;
    private const float WalkDecision = 15f;
    private static readonly Vector3 SeatedBodyPosition = new(0f, 0.174f, 0.168f);
    private static readonly Vector3 SeatedBodyTurn = new(-33.775f, 0f, 0f);
    private static readonly Vector3 BubbleTurn = new(-15f, 0f, 0f);

    public int petState;
    public float animIdelTime;
    public float animWalkTime;
    public List<Vector3> walkPos = [];
    public Vector3 nowPos;
    public float walkDistance;
    public bool isSwim;
    public SpriteRenderer? faceSkin;
    public Sprite?[] faceIdelTextures = [];
    public Sprite?[] faceUpTextures = [];
    public Sprite?[] faceSwimTextures = [];
    public ShapeRenderer[] bodySkin = [];
    public Color[] bodyTextures = [];
    /// <summary>The model inside the pet, moved onto the seat while it sits on a chair.</summary>
    public Transform? body;
    public GameObject? look;
    public SpriteRenderer? lookShow;
    public Sprite?[] lookSprites = [];
    public float lookShowTime = LookInterval;
    public AudioClip?[] petMusic = [];
    public bool isFindYizi;
    public Animator? anim;
    public NavMeshAgent? agent;

    private Tweener? _turn;

    protected override void Awake() => World.Bus().Subscribe<PetWalkPoints>(this, given => walkPos = [.. given.Points]);

    protected override void Start()
    {
        World.Bus().Send(new PetWalkPointsRequest());
        animWalkTime = Random.Range(0f, 10f);
    }

    protected override void Update()
    {
        AnimCount();
        if (look) look!.transform.eulerAngles = BubbleTurn;
        lookShowTime += Time.deltaTime;
    }

    private void AnimCount()
    {
        if (petState is Walking or RunningOrSwimming)
        {
            walkDistance = Vector3.Distance(transform.position, nowPos);
            if (walkDistance < Arrived) Arrive();
            if (isSwim && transform.position.z > SeaEdgeZ)
            {
                // Back on land: it runs the rest of the way.
                isSwim = false;
                anim?.SetBool("Run", true);
                Face(faceIdelTextures);
                if (agent) agent!.speed = RunSpeed;
            }
        }
        if (petState == Idle) IdleVariation();
        if (petState is Held or Seated) return;
        animWalkTime += Time.deltaTime;
        if (animWalkTime <= WalkDecision) return;
        animIdelTime = 0f;
        animWalkTime = -20f;
        SetOff(Random.Range(1, 3) == RunningOrSwimming);
    }

    private void Arrive()
    {
        petState = Idle;
        animWalkTime = 0f;
        int y = Random.Range(-45, 45);
        World.Delays().DelayAction(() =>
        {
            if (this) _turn = transform.DORotate(new Vector3(0f, y, 0f), 1f);
        }, 1f);
        anim?.SetFloat("idelBlend", 0f);
        anim?.SetBool("Walk", false);
        anim?.SetBool("Run", false);
    }

    private void IdleVariation()
    {
        animIdelTime += Time.deltaTime;
        if (animIdelTime <= 3f) return;
        Face(faceIdelTextures);
        int a = Random.Range(1, 5);
        anim?.SetFloat("idelBlend", a);
        anim?.SetBool("otherIdel", true);
        float back;
        if (a <= 3)
        {
            animIdelTime = -5f;
            back = Random.Range(2, 4);
        }
        else
        {
            animIdelTime = -6f;
            back = 1f;
        }
        World.Delays().DelayAction(() =>
        {
            if (!this || petState != Idle) return;
            anim?.SetFloat("idelBlend", 0f);
            anim?.SetBool("otherIdel", false);
            anim?.SetBool("Walk", false);
            anim?.SetBool("Run", false);
        }, back);
    }

    // Walks or runs to another walk point. With none to go to it stays where it is: the pick
    // would otherwise keep drawing the point it already stands on.
    private void SetOff(bool run)
    {
        List<Vector3> others = walkPos.Where(p => p != nowPos).ToList();
        if (others.Count == 0)
        {
            petState = Idle;
            return;
        }
        petState = run ? RunningOrSwimming : Walking;
        if (agent) agent!.speed = run ? RunSpeed : WalkSpeed;
        anim?.SetBool(run ? "Run" : "Walk", true);
        anim?.Play(run ? "Run" : "Walk");
        GoTo(others[Random.Range(0, others.Count)]);
    }

    private void GoTo(Vector3 target)
    {
        nowPos = target;
        _turn?.Kill();
        if (agent && agent!.isActiveAndEnabled) agent.SetDestination(target);
    }

    private void Navigation(bool on)
    {
        if (!agent) return;
        agent!.enabled = on;
        if (!on) return;
        agent.Warp(transform.position);
    }

    private void Face(Sprite?[] faces)
    {
        if (faceSkin && faces.Length > 0) faceSkin!.sprite = faces[Random.Range(0, faces.Length)];
    }

    // ---- the player's hand

    protected override void OnMouseDown()
    {
        PetMusicPlay(5, 1f);
        World.Bus().Send(new PetPressed());
        petState = Held;
        anim?.SetBool("Making", true);
        anim?.SetBool("Walk", false);
        anim?.SetBool("Run", false);
        Navigation(false);
        // Lifted, it is off the chair and out of the water: it stands in the hand, and a drop
        // decides again whether it sits or swims.
        PlaceBody(Vector3.zero, Vector3.zero);
        isSwim = false;
        Face(faceUpTextures);
        _turn?.Kill();
        _turn = transform.DORotate(Vector3.zero, 0.2f);
        StopCoroutine(nameof(ChairIeu));
        if (lookShowTime <= LookInterval) return;
        lookShowTime = 0f;
        ShowLook(0);
        PetMusicPlay(Random.Range(2, 5), 1f);
    }

    protected override void OnMouseDrag()
    {
        if (Camera.main is not { } cam) return;
        RaycastHit[] hits = Physics.RaycastAll(cam.ScreenPointToRay(Input.mousePosition), cam.farClipPlane, LayerMask.GetMask("Default"));
        if (hits.Length == 0) return;
        isFindYizi = false;
        foreach (RaycastHit hit in hits)
        {
            if (!hit.collider.CompareTag("yizi")) continue;
            Transform chair = hit.collider.transform;
            transform.SetPositionAndRotation(chair.position, chair.rotation);
            PlaceBody(SeatedBodyPosition, SeatedBodyTurn);
            petState = Seated;
            isFindYizi = true;
        }
        if (isFindYizi) return;
        foreach (RaycastHit hit in hits)
        {
            if (hit.collider.CompareTag("land")) transform.position = hit.point;
            else if (hit.collider.CompareTag("sea")) transform.position = hit.point + new Vector3(0f, 0.1f, 0f);
            else continue;
            PlaceBody(Vector3.zero, Vector3.zero);
            petState = Held;
        }
    }

    protected override void OnMouseUp()
    {
        World.Bus().Send(new PetReleased(Pet: null));
        anim?.SetBool("Making", false);
        Face(faceIdelTextures);
        if (petState == Seated) StartCoroutine(nameof(ChairIeu));
        else
        {
            petState = Idle;
            Navigation(true);
        }
        if (transform.position.z >= SeaEdgeZ) return;
        Face(faceSwimTextures);
        if (agent) agent!.speed = WalkSpeed;
        anim?.Play("Swim");
        petState = RunningOrSwimming;
        isSwim = true;
        if (walkPos.Count > 0) GoTo(walkPos[Random.Range(0, walkPos.Count)]);
        PetMusicPlay(0, 1f);
        World.Sound().PlayNoLoopMusic(39, 1f);
    }

    private IEnumerator ChairIeu()
    {
        yield return new WaitForSeconds(ChairTime);
        petState = Idle;
        Navigation(true);
        PlaceBody(Vector3.zero, Vector3.zero);
    }

    private void PlaceBody(Vector3 position, Vector3 euler)
    {
        if (!body) return;
        body!.localPosition = position;
        body.localEulerAngles = euler;
    }

    private void ShowLook(int picture)
    {
        if (!look) return;
        if (lookShow && picture < lookSprites.Length) lookShow!.sprite = lookSprites[picture];
        look!.SetActive(true);
        StopCoroutine(nameof(HideLookIeu));
        StartCoroutine(nameof(HideLookIeu));
    }

    private IEnumerator HideLookIeu()
    {
        yield return new WaitForSeconds(2f);
        look?.SetActive(false);
    }

    // ---- looks and sounds

    /// <summary>Takes on the look of a child's own pet in place of its own round one: its body, face and clothes.</summary>
    public void WearLookOf(PetKeepInfor record)
    {
        if (GetComponent<PetControlMotion>()?.model is not { } model) return;
        foreach (Transform part in model.Cast<Transform>().ToArray()) Object.DestroyImmediate(part.gameObject);
        PetFigure.Build(model, record);
        // The own pet blinks and colours itself; the round pet's face and skin are gone.
        faceSkin = null;
        bodySkin = [];
    }

    /// <summary>Dresses the pet in a body colour; an egg's change also plays its sound.</summary>
    public void SkinChange(Color texture, int isEgg)
    {
        foreach (ShapeRenderer part in bodySkin) part.color = texture;
        if (isEgg != 0) PetMusicPlay(1, 1f);
    }

    public void PetMusicPlay(int id, float volume)
    {
        if (!World.Sound().SoundSwitchOn || id < 0 || id >= petMusic.Length) return;
        World.Sound().play_sound(petMusic[id], volume);
    }
}
