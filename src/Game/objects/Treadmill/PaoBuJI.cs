using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The treadmill: the pet walks at first; each tap of the player makes it run faster, and a tap
/// at the fastest speed throws it off. Left alone, each speed ends by itself and the pet is
/// jumped back to where it stood when it was claimed.
/// </summary>
public sealed class PaoBuJI : PetUseItem
{
    private const string Type1 = "RunInTreadmillType1";

    /// <summary>The belt and panel: floats "Speed" and "RunSpeed", trigger "trigger" with integer "move".</summary>
    public Animator? anim;
    /// <summary>Clips: [0] running (looped), [1] faster running, [2] stopping.</summary>
    public PetSounds? sounds;
    /// <summary>Holds the speed lines: child 0 for the third speed, child 1 added at the fourth.</summary>
    public GameObject? Effect;
    public GameObject? EffectNeed1;
    public GameObject? EffectNeed2;
    /// <summary>The speed now running, 1 to 4; 0 once the pet has been thrown off.</summary>
    public int CurRunCount;
    /// <summary>Whether a tap may change the speed now.</summary>
    public bool CanClick = true;
    /// <summary>Where the pet stood when claimed.</summary>
    public Vector3 prePos;

    protected override string DropPoint => "10130";
    protected override float TapSize => 1.1f;
    protected override float RestSize => 1.2f;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
        if (Effect && Effect!.transform.childCount >= 2)
        {
            EffectNeed1 = Effect.transform.GetChild(0).gameObject;
            EffectNeed2 = Effect.transform.GetChild(1).gameObject;
        }
        ShowEffects(false, false);
    }

    protected override void BeginUse(bool dropped) => PetRunInTreadmill();

    private void PetRunInTreadmill()
    {
        Pet pet = petControl!;
        // A pet dropped from high up comes back to the ground, not to the air where it was let go.
        prePos = GroundBelow(pet);
        JumpPet(pet, transform.position + new Vector3(0.1f, 0.16f, 0f), 1f, 0.8f).OnComplete(() => TurnPet(pet, FacingBelt, 0.4f));
        StartCoroutine(Type1);
    }

    // Facing along the belt, towards the panel.
    private static readonly Vector3 FacingBelt = new(0f, -90f, 0f);

    protected override void Tap()
    {
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel) return;
        if (CompareTag(CanUse))
        {
            Bounce(transform);
            return;
        }
        if (!CompareTag(BeUse) || !CanClick) return;
        string? next = CurRunCount switch
        {
            1 => "RunInTreadmillType2",
            2 => "RunInTreadmillType3",
            3 => "RunInTreadmillType4",
            4 => "RunInTreadmillType5",
            _ => null,
        };
        if (next is null) return;
        Bounce(transform);
        StopAllCoroutines();
        StartCoroutine(next);
    }

    /// <summary>Fires the treadmill's "trigger" with "move" = <paramref name="id"/>.</summary>
    public void AnimationPlay(int id)
    {
        if (!anim) return;
        anim!.SetTrigger("trigger");
        anim.SetInteger("move", id);
    }


    private IEnumerator RunInTreadmillType1()
    {
        CanClick = false;
        CurRunCount = 1;
        yield return new WaitForSeconds(1f);
        StartType(1, turn: true, sound: 0, petSpeed: 1f, petMove: PetMove.Walk, speed: 0f, runSpeed: 1f);
        CanClick = true;
        yield return new WaitForSeconds(14f);
        yield return CommonEnd();
    }

    private IEnumerator RunInTreadmillType2()
    {
        StartType(2, turn: true, sound: 1, petSpeed: 1f, petMove: PetMove.Run, speed: 1f, runSpeed: 1.2f);
        yield return RunFor(11f);
    }

    private IEnumerator RunInTreadmillType3()
    {
        StartType(3, turn: true, sound: null, petSpeed: 1.5f, petMove: PetMove.Run, speed: 1.5f, runSpeed: 2f);
        ShowEffects(true, false);
        yield return RunFor(9f);
    }

    private IEnumerator RunInTreadmillType4()
    {
        StartType(4, turn: false, sound: null, petSpeed: 2f, petMove: PetMove.Run, speed: 2f, runSpeed: 2f);
        ShowEffects(true, true);
        yield return RunFor(7f);
    }

    // The fall: the fastest speed tapped once more throws the pet off.
    private IEnumerator RunInTreadmillType5()
    {
        Pet pet = petControl!;
        CurRunCount = 0;
        CanClick = false;
        yield return new WaitForSeconds(0.2f);
        PetSpeed(pet, 1f);
        ShowEffects(false, false);
        pet.Idle();
        PlaySound(2, loop: false);
        pet.transform.localEulerAngles = Vector3.zero;
        JumpPet(pet, prePos, 1f, 1f).OnComplete(() =>
        {
            pet.StandOut();
            pet.AnimatorPlay(PetMove.Fall);
        });
        SetBelt(0f, 0f);
        yield return new WaitForSeconds(4f);
        tag = CanUse;
    }

    // Types 2 to 4: a second in which taps are not taken, then the running time, then the end.
    private IEnumerator RunFor(float seconds)
    {
        yield return new WaitForSeconds(1f);
        CanClick = true;
        yield return new WaitForSeconds(seconds);
        yield return CommonEnd();
    }

    private void StartType(int type, bool turn, int? sound, float petSpeed, int petMove, float speed, float runSpeed)
    {
        Pet pet = petControl!;
        if (type > 1) CanClick = false;
        CurRunCount = type;
        if (turn) TurnPet(pet, FacingBelt, 0.4f);
        // The first speed starts the running loop; the next ones change its clip and keep it looping.
        if (sound is { } clip) PlaySound(clip, clip == 0 ? true : null);
        PetSpeed(pet, petSpeed);
        pet.AnimatorPlay(petMove);
        SetBelt(speed, runSpeed);
        if (type < 3) ShowEffects(false, false);
        pet.status = 7;
        anim?.Play("PaoBuji");
        anim?.Play("操作台");
    }

    private IEnumerator CommonEnd()
    {
        Pet pet = petControl!;
        ShowEffects(false, false);
        CanClick = false;
        PetSpeed(pet, 1f);
        AnimationPlay(0);
        PlaySound(2, loop: false);
        pet.Idle();
        pet.transform.localEulerAngles = Vector3.zero;
        JumpPet(pet, prePos, 1f, 1f);
        SetBelt(0f, 0f);
        yield return new WaitForSeconds(2f);
        HandBack(pet);
    }

    private void SetBelt(float speed, float runSpeed)
    {
        if (!anim) return;
        anim!.SetFloat("Speed", speed);
        anim.SetFloat("RunSpeed", runSpeed);
    }

    private static void PetSpeed(Pet pet, float speed)
    {
        if (pet.petAnim) pet.petAnim!.speed = speed;
    }

    private void ShowEffects(bool first, bool second)
    {
        EffectNeed1?.SetActive(first);
        EffectNeed2?.SetActive(second);
    }

    private void PlaySound(int clip, bool? loop)
    {
        if (sounds?.audioSource is not { } source) return;
        if (loop is { } on) source.loop = on;
        sounds.Play(clip);
    }
}
