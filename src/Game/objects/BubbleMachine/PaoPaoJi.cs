using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The bubble machine: a pet set down near it (or walking up, or dropped on it) hops on top, is
/// blown into a bubble and floats off in a zig-zag; the machine is free again as soon as the
/// bubble has left.
/// </summary>
public sealed class PaoPaoJi : PetUseItem
{
    /// <summary>"move" 1 taking the pet in, 2 blowing; state "进入".</summary>
    public Animator? anim;
    /// <summary>The bubble now in use.</summary>
    public PaoPao? paopao;

    protected override string DropPoint => "10090";

    protected override void Awake()
    {
        base.Awake();
        // Any pet let go near the free machine goes in, whatever it was dropped on, even after a plain tap.
        Hear<PetReleased>(release =>
        {
            if (CompareTag(CanUse) && release.Pet is { } pet && InReach(pet)) ClaimPet(pet, false);
        });
    }

    protected override void Tap()
    {
        if (World.Panels().havePanel || !CompareTag(CanUse)) return;
        Bounce(transform);
    }

    protected override void BeginUse(bool dropped) => PaoPaoLoad();

    private void PaoPaoLoad()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(-0.05f, 0.4f, 0.1f), 0.5f, 0.4f);
        TurnPet(pet, Vector3.zero, 0.5f);
        BubbleMoves.Board(pet);
        anim?.SetInteger("move", 1);
        anim?.Play("进入");
        StartCoroutine(nameof(PaoPaoLoadIeu));
    }

    private IEnumerator PaoPaoLoadIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(1f);
        GameObject? bubble = World.Pool().Get(PaoPao.PoolName, BubbleMachineModel.BubblePath, transform);
        paopao = bubble ? bubble!.GetComponent<PaoPao>() : null;
        if (paopao is null)
        {
            Debug.LogWarning($"{name}: no bubble to blow; the pet hops down");
            JumpPet(pet, transform.position + new Vector3(0f, 0f, 1f), 0.5f, 0.6f).OnComplete(pet.StandOut);
            tag = CanUse;
            yield break;
        }
        paopao.transform.position = pet.transform.position + new Vector3(0f, 0.1f, 0f);
        CarryPet(pet, paopao.transform);
        yield return new WaitForSeconds(0.1f);
        BubbleMoves.Float(pet);
        anim?.SetInteger("move", 2);
        yield return new WaitForSeconds(1f);
        PaoPaoFire(paopao);
        tag = CanUse;
    }

    // A zig-zag drifting towards −x, rising and falling between one and two units up.
    private static void PaoPaoFire(PaoPao bubble)
    {
        Vector3 from = bubble.transform.position;
        Vector3[] path = [from + new Vector3(-1f, 1f, 0f), from + new Vector3(-2f, 2f, 0f), from + new Vector3(-3f, 1f, 0f), from + new Vector3(-4f, 2f, 0f)];
        bubble.transform.DOPath(path, 7f, PathType.CatmullRom, 10).SetEase(Ease.Linear);
    }
}
