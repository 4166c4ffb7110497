using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The slide: the pet hops up to the top, sits, and is carried down the chute by the slide's
/// carry point; it is handed back where the slide leaves it, 3.7 seconds after the claim.
/// </summary>
public sealed class Slide : PetUseItem
{
    /// <summary>The carry point, moved from the top of the chute to its foot while "move" is on.</summary>
    public Transform? posFather;
    /// <summary>Boolean "move", state "idel".</summary>
    public Animator? anim;
    public PetSounds? sounds;

    protected override string DropPoint => "10180";

    private Transform Carry => posFather ? posFather! : transform;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped) => PetSlider();

    private void PetSlider()
    {
        Pet pet = petControl!;
        SlideMoves.SitAtTop(pet);
        JumpPet(pet, Carry.position, 1f, 1f);
        TurnPet(pet, new Vector3(0f, 90f, 0f), 1f);
        StartCoroutine(nameof(SliderIeu));
    }

    private IEnumerator SliderIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(1f);
        SlideMoves.SlideDown(pet);
        anim?.SetBool("move", true);
        sounds?.Play(0);
        yield return new WaitForSeconds(0.2f);
        CarryPet(pet, Carry);
        pet.transform.DOLocalMove(Vector3.zero, 0.4f);
        yield return new WaitForSeconds(2.3f);
        PutPetDown(pet);
        yield return new WaitForSeconds(0.2f);
        HandBack(pet);
        anim?.SetBool("move", false);
        anim?.Play("idel");
    }
}
