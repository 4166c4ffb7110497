using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The sleeping sofa: the pet curls up on it and sleeps for the drawn time with a countdown
/// above, then wakes and hops off in front. The toy rabbit on its arm wiggles at every tap.
/// </summary>
public sealed class SofaOne : SleepItem
{
    /// <summary>Where the pet sleeps.</summary>
    public Transform? pos;
    /// <summary>The toy rabbit's animator; state "点击".</summary>
    public Animator? tuziAnim;

    protected override string DropPoint => "10060";

    private Transform Bed => pos ? pos! : transform;

    protected override void Tap()
    {
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel) return;
        tuziAnim?.Play("点击");
        if (CompareTag(CanUse)) Bounce(transform);
    }

    protected override void BeginUse(bool dropped) => Sleep();

    private void Sleep()
    {
        Pet pet = petControl!;
        JumpPet(pet, Bed.position, 1f, 1f);
        TurnPet(pet, Vector3.zero, 1f);
        // The sleep keeps the time drawn when it began, whatever is drawn meanwhile.
        StartCoroutine(SleepIeu(sleepTime));
    }

    private IEnumerator SleepIeu(float sleep)
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(0.5f);
        pet.LieDown();
        yield return new WaitForSeconds(2f);
        pet.Snore();
        yield return new WaitForSeconds(1f);
        // Like the bed's, the count starts at the whole sleep and reaches zero when it is over.
        StartCoroutine(TimeCount((int)sleep + 1));
        yield return new WaitForSeconds(sleep);
        yield return new WaitForSeconds(1f);
        pet.GetUp();
        yield return new WaitForSeconds(4f);
        Vector3 at = transform.position;
        JumpPet(pet, new Vector3(at.x, 0f, at.z + 1.5f), 1f, 1f);
        yield return new WaitForSeconds(1.5f);
        HandBack(pet);
    }
}
