using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The two-seat seesaw. The first pet sits on seat one and waits for a partner, the seesaw
/// staying free for one; a pet that waits more than ten seconds alone hops off. A second pet
/// takes seat two and the pair rocks for fourteen seconds, then both hop off in front.
/// </summary>
public sealed class SeeSaw : PetUseItem
{
    private const float LoneWait = 10f;

    public Pet? petOne;
    public Pet? petTwo;
    /// <summary>The seats: one at the +x end, two at the −x end.</summary>
    public Transform? petOneFather;
    public Transform? petTwoFather;
    /// <summary>Boolean "move": on while the board rocks.</summary>
    public Animator? seeSawAnim;
    /// <summary>The lone-pet timer runs.</summary>
    public bool petCanCount;
    public float petCountTime;
    public PetSounds? sounds;

    protected override string DropPoint => "10190";

    private Transform SeatOne => petOneFather ? petOneFather! : transform;
    private Transform SeatTwo => petTwoFather ? petTwoFather! : transform;

    protected override void Claim(Pet pet, bool dropped) => PetIn(pet);

    private void PetIn(Pet pet)
    {
        if (pet == petOne || pet == petTwo) return;
        Transform seat;
        bool pair = false;
        if (!petOne)
        {
            petOne = pet;
            seat = SeatOne;
            petCanCount = true;
            petCountTime = 0f;
        }
        else if (!petTwo)
        {
            petTwo = pet;
            seat = SeatTwo;
            petCanCount = false;
            tag = BeUse;
            pair = true;
        }
        else return;
        petControl = pet;
        pet.Stand();
        JumpPet(pet, seat.position, 0.8f, 0.6f);
        TurnPet(pet, Vector3.zero, 0.5f);
        CarryPet(pet, seat);
        if (pair) BeginUse(false);
    }

    protected override void BeginUse(bool dropped) => StartCoroutine(nameof(PlayIeu));

    protected override void Update()
    {
        if (!petCanCount) return;
        petCountTime += Time.deltaTime;
        if (petCountTime <= LoneWait) return;
        petCountTime = 0f;
        petCanCount = false;
        Pet? lone = petOne ? petOne : petTwo;
        if (!lone) return;
        // The seat is free at once, so a pet that comes in the next second sits down and waits in turn.
        if (lone == petOne) petOne = null;
        else petTwo = null;
        Pet leaving = lone!;
        JumpPet(leaving, transform.position + new Vector3(1f, 0f, 1f), 1f, 1f);
        World.Delays().DelayAction(() =>
        {
            if (!leaving) return;
            PutPetDown(leaving);
            leaving.StandOut();
        }, 1f);
    }

    /// <summary>The pet on seat one (<paramref name="id"/> 0) or seat two pushes off; the board's rocking calls it.</summary>
    public void PetJump(int id)
    {
        Pet? pet = id == 0 ? petOne : petTwo;
        if (pet) SeesawMoves.PushOff(pet!);
    }

    private IEnumerator PlayIeu()
    {
        yield return new WaitForSeconds(1f);
        Both(SeesawMoves.Sit);
        seeSawAnim?.SetBool("move", true);
        if (sounds?.audioSource is { } creak) creak.loop = true;
        sounds?.Play(0);
        yield return new WaitForSeconds(14f);
        sounds?.audioSource?.Stop();
        seeSawAnim?.SetBool("move", false);
        yield return new WaitForSeconds(1f);
        Both(PutPetDown);
        if (petOne) JumpPet(petOne!, transform.position + new Vector3(1f, 0f, 1f), 1f, 1f);
        if (petTwo) JumpPet(petTwo!, transform.position + new Vector3(-1f, 0f, 1f), 1f, 1f);
        yield return new WaitForSeconds(1f);
        Both(p => p.StandOut());
        petOne = null;
        petTwo = null;
        tag = CanUse;
    }

    private void Both(Action<Pet> act)
    {
        if (petOne) act(petOne!);
        if (petTwo) act(petTwo!);
    }
}
