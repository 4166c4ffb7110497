using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The sleeping tent: the pet creeps into the doorway and naps for five seconds, then is hopped
/// back to where it came from. While in use the tent can be neither found, dropped on nor
/// tapped.
/// </summary>
public sealed class Tabernacle : PetUseItem
{
    /// <summary>The tent's own collider, off during use.</summary>
    public Collider? tentCollider;
    /// <summary>Integer "move" 0 to 4 (lie down, two sleeping loops, wake up); state "睡觉前".</summary>
    public Animator? anim;
    public PetSounds? sounds;
    /// <summary>Where the pet stood when claimed.</summary>
    public Vector3 prePos;

    protected override string DropPoint => "10130";

    // The body is the tent's second child; the first is the ground under it.
    private Transform Body => transform.childCount > 1 ? transform.GetChild(1) : transform;

    protected override void Awake()
    {
        base.Awake();
        tentCollider = GetComponent<Collider>();
        anim = GetComponent<Animator>();
    }

    protected override void Tap()
    {
        if (World.Panels().havePanel || !CompareTag(CanUse)) return;
        Bounce(Body);
    }

    protected override void BeginUse(bool dropped) => PetSleep();

    private void PetSleep()
    {
        Pet pet = petControl!;
        if (tentCollider) tentCollider!.enabled = false;
        sounds?.Play(0);
        // A pet dropped from high up comes back to the ground, not to the air where it was let go.
        prePos = GroundBelow(pet);
        JumpPet(pet, Body.position + new Vector3(-0.4f, 0.18f, 0.24f), 1f, 0.8f);
        StartCoroutine(nameof(WakeUps));
    }

    private IEnumerator WakeUps()
    {
        Pet pet = petControl!;
        yield return LieDown(pet, anim);
        yield return new WaitForSeconds(5f);
        yield return GetUp(pet, anim);
        JumpPet(pet, prePos, 1f, 1f);
        yield return new WaitForSeconds(1f);
        anim?.SetInteger("move", 0);
        HandBack(pet);
        if (tentCollider) tentCollider!.enabled = true;
    }
}
