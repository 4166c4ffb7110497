using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The game sofa: the pet sits and plays on the game console for six seconds, then hops off in front.</summary>
public sealed class SofaTwo : PetUseItem
{
    /// <summary>The seat.</summary>
    public Transform? pos;

    protected override string DropPoint => "10070";

    private Transform Seat => pos ? pos! : transform;

    protected override void BeginUse(bool dropped) => Sleep();

    private void Sleep()
    {
        Pet pet = petControl!;
        JumpPet(pet, Seat.position, 1f, 0.8f);
        TurnPet(pet, Vector3.zero, 1f);
        pet.AnimatorPlay(PetMove.Swap);
        StartCoroutine(nameof(SleepIeu));
    }

    private IEnumerator SleepIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(6f);
        pet.Idle();
        yield return new WaitForSeconds(1f);
        Vector3 at = transform.position;
        JumpPet(pet, new Vector3(at.x, 0f, at.z + 1.5f), 1f, 1f);
        yield return new WaitForSeconds(1.5f);
        HandBack(pet);
    }
}
