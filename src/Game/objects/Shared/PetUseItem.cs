using System.Collections;

namespace Elfling.Game.Objects.Shared;

/// <summary>
/// A play object that takes a pet over. Its tag is its state: "canUse" while free, "beUse" from
/// a claim until the last step of the use. A pet claims it by walking up ("宠物触发互动": same
/// name, closer than 2.0, free) or by being dropped on it ("宠物放手触发互动": same name, free;
/// records the member's analytics point). A member supplies its analytics point, its use (the
/// hand-over and a timed routine ending in <see cref="HandBack"/>) and, if they differ, its tap
/// sizes; the helpers below keep the shared steps the same everywhere.
/// </summary>
public abstract class PetUseItem : MonoBehaviour
{
    public const string CanUse = "canUse";
    public const string BeUse = "beUse";

    /// <summary>A walking pet must be closer than this to claim the object.</summary>
    public const float Reach = 2f;

    private const float BounceTime = 0.2f;

    /// <summary>The pet taken over at the last claim; never cleared on release.</summary>
    public Pet? petControl;

    /// <summary>The analytics point a drop claim records.</summary>
    protected abstract string DropPoint { get; }

    /// <summary>The size a tap squeezes the object to.</summary>
    protected virtual float TapSize => 0.9f;

    /// <summary>The size the object rests at and springs back to after a tap.</summary>
    protected virtual float RestSize => 1f;

    /// <summary>Starts the member's show for <see cref="petControl"/>, already standing; <paramref name="dropped"/> tells a drop from a walk-up.</summary>
    protected abstract void BeginUse(bool dropped);

    protected override void Awake()
    {
        tag = CanUse;
        Hear<PetWalkedUpToObject>(walk =>
        {
            if (walk.Item == name && CompareTag(CanUse) && InReach(walk.Pet)) ClaimPet(walk.Pet, false);
        });
        Hear<PetDroppedOnObject>(drop =>
        {
            if (drop.Item == name && CompareTag(CanUse) && ClaimPet(drop.Pet, true)) World.Platform()?.PointIn(DropPoint);
        });
    }

    /// <summary>Subscribes <paramref name="handler"/> to a bus message; a pooled or hidden object neither takes pets nor hears anything else.</summary>
    protected void Hear<T>(Action<T> handler) where T : IBusMessage =>
        World.Bus().Subscribe<T>(this, message =>
        {
            if (gameObject.activeInHierarchy) handler(message);
        });

    /// <summary>Whether a pet at <paramref name="pet"/> is close enough for a walk-up claim.</summary>
    protected bool InReach(Transform pet) => Vector3.Distance(pet.position, transform.position) < Reach;

    /// <summary>Claims the pet on <paramref name="petTransform"/>; false, and nothing changes, when it carries no pet or another object already holds it.</summary>
    protected bool ClaimPet(Transform petTransform, bool dropped)
    {
        if (PetClaim.Free(petTransform, name) is not { } pet) return false;
        Claim(pet, dropped);
        return true;
    }

    /// <summary>Marks the object busy, stands the pet and begins the use. Members with seats for several pets replace it.</summary>
    protected virtual void Claim(Pet pet, bool dropped)
    {
        tag = BeUse;
        petControl = pet;
        pet.Stand();
        BeginUse(dropped);
    }

    /// <summary>Jumps the pet to a world point in one hop; linear unless told otherwise.</summary>
    protected static Tweener JumpPet(Pet pet, Vector3 to, float height, float duration, Ease ease = Ease.Linear) =>
        pet.transform.DOJump(to, height, 1, duration).SetEase(ease);

    /// <summary>Where the pet stands, brought down to the ground if it was let go in the air.</summary>
    protected static Vector3 GroundBelow(Pet pet)
    {
        Vector3 at = pet.transform.position;
        return new Vector3(at.x, MathF.Min(at.y, 0f), at.z);
    }

    /// <summary>Turns the pet to a world rotation, the shortest way.</summary>
    protected static Tweener TurnPet(Pet pet, Vector3 euler, float duration) => pet.transform.DORotate(euler, duration);

    /// <summary>Parents the pet to a moving part, so the part carries it along.</summary>
    protected static void CarryPet(Pet pet, Transform part) => pet.transform.SetParent(part, true);

    /// <summary>Puts the pet back among the pets, where it is.</summary>
    protected static void PutPetDown(Pet pet) => pet.transform.SetParent(pet.World.Containers().petParent, true);

    /// <summary>A bed's sleeper lies down: the pet's sleep poses with the bed's "move" 1, "睡觉前", then 2 or 3.</summary>
    protected static IEnumerator LieDown(Pet pet, Animator? bed)
    {
        yield return new WaitForSeconds(0.3f);
        pet.LieDown();
        bed?.SetInteger("move", 1);
        bed?.Play("睡觉前");
        yield return new WaitForSeconds(2f);
        pet.Snore();
        yield return new WaitForSeconds(1f);
        bed?.SetInteger("move", Random.Range(2, 4));
    }

    /// <summary>The sleeper wakes: the pet's waking pose with the bed's "move" 4.</summary>
    protected static IEnumerator GetUp(Pet pet, Animator? bed)
    {
        pet.GetUp();
        yield return new WaitForSeconds(0.5f);
        bed?.SetInteger("move", 4);
        yield return new WaitForSeconds(2f);
    }

    /// <summary>The last step of a use: the pet goes back to its own life and the object is free again.</summary>
    protected void HandBack(Pet pet)
    {
        pet.StandOut();
        tag = CanUse;
    }

    protected override void OnMouseUpAsButton() => Tap();

    /// <summary>A completed tap: the click sound, and a bounce when the object is free and no panel is open.</summary>
    protected virtual void Tap()
    {
        World.Sound().ClickButtonMusic();
        if (World.Panels().havePanel || !CompareTag(CanUse)) return;
        Bounce(transform);
    }

    /// <summary>Squeezes <paramref name="part"/> to the tap size and lets it spring back to the rest size.</summary>
    protected void Bounce(Transform part) =>
        part.DOScale(TapSize, BounceTime).OnComplete(() => part.DOScale(RestSize, BounceTime));
}
