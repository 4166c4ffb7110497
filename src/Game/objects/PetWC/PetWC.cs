using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The litter box: the pet hops in, its lid opens, the pet hops out and leaves its droppings.
/// Put there by the player, the pet earns one gold; on its own it leaves a puff. The pet is let
/// go after 7 seconds and the box is free a second later.
/// </summary>
public sealed class PetWC : PetUseItem
{
    /// <summary>The box's own animator: integer "move" 0 closed, 1 open, 2 done.</summary>
    public Animator? anim;
    /// <summary>The droppings, shown for one step only.</summary>
    public GameObject? bianbian;
    /// <summary>Whether the last claim was the player's drop.</summary>
    public bool isHandIn;

    protected override string DropPoint => "10100";
    protected override float TapSize => 0.8f;
    protected override float RestSize => 0.9f;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped)
    {
        isHandIn = dropped;
        PetGoWC();
    }

    private void PetGoWC()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position, 1.5f, 1f, Ease.OutQuad);
        TurnPet(pet, Vector3.zero, 0.8f);
        StartCoroutine(nameof(WcIen));
    }

    private IEnumerator WcIen()
    {
        Pet pet = petControl!;
        anim?.SetInteger("move", 1);
        LitterBoxMoves.Squat(pet);
        yield return new WaitForSeconds(4f);
        anim?.SetInteger("move", 2);
        yield return new WaitForSeconds(1f);
        LitterBoxMoves.HopOut(pet);
        JumpPet(pet, transform.position + new Vector3(-0.3f, 0f, 1f), 0.3f, 0.5f);
        bianbian?.SetActive(true);
        yield return new WaitForSeconds(1f);
        bianbian?.SetActive(false);
        Vector3 droppings = bianbian ? bianbian!.transform.position : transform.position;
        if (isHandIn) GoldReward.Give(droppings);
        else ObjectEffects.Take(World, ObjectEffects.Puff, droppings);
        yield return new WaitForSeconds(1f);
        anim?.SetInteger("move", 0);
        pet.StandOut();
        yield return new WaitForSeconds(1f);
        tag = CanUse;
    }
}
