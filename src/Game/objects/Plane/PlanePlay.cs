using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The toy plane: the pet climbs into the cockpit, the plane takes off and flies rounds about
/// its pole for eight seconds, comes down, and the pet hops out in front, ten seconds after the
/// claim.
/// </summary>
public sealed class PlanePlay : PetUseItem
{
    /// <summary>Integer "move": 1 take-off, 2 flying, 3 landing; states "玩耍" and "落下".</summary>
    public Animator? planeAnim;
    /// <summary>The cockpit seat, carried by the plane's flight.</summary>
    public Transform? planeSon;
    /// <summary>The little clouds trailing behind the plane.</summary>
    public GameObject? effect;
    public PetSounds? sounds;

    protected override string DropPoint => "10160";

    private Transform Seat => planeSon ? planeSon! : transform;

    protected override void BeginUse(bool dropped) => PetPlayPlane();

    private void PetPlayPlane()
    {
        Pet pet = petControl!;
        JumpPet(pet, Seat.position, 0.8f, 0.8f);
        TurnPet(pet, new Vector3(0f, 36f, 0f), 0.5f);
        PlaneMoves.Board(pet);
        StartCoroutine(nameof(PlaneIeu));
    }

    private IEnumerator PlaneIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(0.8f);
        if (sounds?.audioSource is { } hum) hum.loop = true;
        sounds?.Play(0);
        CarryPet(pet, Seat);
        planeAnim?.SetInteger("move", 1);
        effect?.SetActive(true);
        pet.transform.DOLocalMove(Vector3.zero, 0.4f);
        planeAnim?.SetInteger("move", 2);
        planeAnim?.Play("玩耍");
        PlaneMoves.Fly(pet);
        yield return new WaitForSeconds(8f);
        effect?.SetActive(false);
        sounds?.audioSource?.Stop();
        planeAnim?.SetInteger("move", 3);
        planeAnim?.Play("落下");
        PlaneMoves.Land(pet);
        yield return new WaitForSeconds(0.2f);
        PutPetDown(pet);
        Vector3 at = transform.position;
        JumpPet(pet, new Vector3(at.x, -0.04f, at.z + 1f), 1f, 0.7f);
        yield return new WaitForSeconds(1f);
        HandBack(pet);
    }
}
