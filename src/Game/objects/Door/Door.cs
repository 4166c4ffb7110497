using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>The garden door: it swings open while a pet walks through its frame and shuts behind it.</summary>
public sealed class Door : MonoBehaviour
{
    public Animator? Anim;

    protected override void Awake() => Anim ??= GetComponent<Animator>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Anim is null || !other.CompareTag("pet") || Anim.GetCurrentAnimatorStateInfo(0).IsName("OpenDoor")) return;
        Anim.Play("OpenDoor");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("pet")) return;
        StopCoroutine(nameof(Close));
        StartCoroutine(nameof(Close));
    }

    private IEnumerator Close()
    {
        Anim?.Play("CloseDoor");
        yield return new WaitForSeconds(1f);
        Anim?.Play("Idle");
    }
}
