using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The swing: the pet hops onto the seat, swings for eight seconds and hops off in front of it,
/// twelve seconds from claim to release.
/// </summary>
public sealed class Swing : PetUseItem
{
    /// <summary>The animator of the swinging part; its boolean "move" is on while it swings.</summary>
    public Animator? swingAnim;
    /// <summary>The seat, carried by the swinging part.</summary>
    public Transform? swingSon;

    protected override string DropPoint => "10140";

    private Transform Seat => swingSon ? swingSon! : transform;

    protected override void BeginUse(bool dropped) => PlaySwing();

    private void PlaySwing()
    {
        Pet pet = petControl!;
        JumpPet(pet, Seat.position, 0.5f, 1f);
        TurnPet(pet, Vector3.zero, 1.5f);
        pet.AnimatorPlay(PetMove.Swing);
        StartCoroutine(nameof(SwingIeu));
    }

    private IEnumerator SwingIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(1f);
        CarryPet(pet, Seat);
        swingAnim?.SetBool("move", true);
        yield return new WaitForSeconds(8f);
        swingAnim?.SetBool("move", false);
        yield return new WaitForSeconds(1f);
        PutPetDown(pet);
        pet.Idle();
        yield return new WaitForSeconds(1f);
        JumpPet(pet, transform.position + new Vector3(0f, 0f, 1f), 0.5f, 1f);
        yield return new WaitForSeconds(1f);
        HandBack(pet);
    }
}
