using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The bed: the pet lies down under the blanket, sleeps for the drawn time with a countdown
/// over the bed, wakes and hops off in front. While in use the bed can be neither found,
/// dropped on nor tapped.
/// </summary>
public sealed class SleepBed : SleepItem
{
    /// <summary>The bed's own collider, off during use.</summary>
    public Collider? bedCollider;
    /// <summary>Integer "move" 0 to 4 (lie down, two sleeping loops, wake up); state "睡觉前".</summary>
    public Animator? anim;

    protected override string DropPoint => "10170";

    protected override void Awake()
    {
        base.Awake();
        bedCollider = GetComponent<Collider>();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped) => Sleep();

    private void Sleep()
    {
        Pet pet = petControl!;
        if (bedCollider) bedCollider!.enabled = false;
        JumpPet(pet, transform.position + new Vector3(0f, 0.33f, 0f), 1f, 0.8f);
        TurnPet(pet, Vector3.zero, 1f);
        // The sleep keeps the time drawn when it began, whatever is drawn meanwhile.
        StartCoroutine(SleepIeu(sleepTime));
    }

    private IEnumerator SleepIeu(float sleep)
    {
        Pet pet = petControl!;
        yield return LieDown(pet, anim);
        StartCoroutine(TimeCount((int)sleep + 1));
        yield return new WaitForSeconds(sleep);
        yield return GetUp(pet, anim);
        JumpPet(pet, transform.position + new Vector3(0f, 0f, 1.5f), 1f, 1f);
        yield return new WaitForSeconds(1f);
        anim?.SetInteger("move", 0);
        HandBack(pet);
        if (bedCollider) bedCollider!.enabled = true;
    }
}
