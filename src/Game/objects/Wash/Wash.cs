using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The bathtub: the pet hops in, is scrubbed under water and foam, hops out in front with a
/// shake and a sparkle, 9.3 seconds from claim to release.
/// </summary>
public sealed class Wash : PetUseItem
{
    /// <summary>The tub's animator; its state "洗澡" is the tub's own bath.</summary>
    public Animator? anim;
    /// <summary>Water and foam, played together.</summary>
    public GameObject[] effects = [];
    public AudioSource[] audioSources = [];

    protected override string DropPoint => "10120";
    protected override float TapSize => 0.75f;
    protected override float RestSize => 0.8f;

    protected override void BeginUse(bool dropped) => BeginWash();

    private void BeginWash()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(0f, 0.2f, 0f), 1f, 0.8f);
        TurnPet(pet, Vector3.zero, 0.8f);
        anim?.Play("洗澡");
        BathMoves.GetIn(pet);
        StartCoroutine(nameof(WashIeu));
    }

    private IEnumerator WashIeu()
    {
        Pet pet = petControl!;
        if (audioSources.Length > 0) audioSources[0].Play();
        yield return new WaitForSeconds(1.1f);
        SetEffects(true);
        BathMoves.Scrub(pet);
        yield return new WaitForSeconds(5.2f);
        SetEffects(false);
        yield return new WaitForSeconds(1f);
        BathMoves.HopOut(pet);
        JumpPet(pet, transform.position + new Vector3(0f, 0f, 1.5f), 0.5f, 1f);
        yield return new WaitForSeconds(1f);
        ObjectEffects.Take(World, ObjectEffects.Click, pet.transform.position + new Vector3(0f, 0f, 0.5f));
        BathMoves.Shake(pet);
        yield return new WaitForSeconds(1f);
        HandBack(pet);
    }

    private void SetEffects(bool on)
    {
        foreach (GameObject effect in effects) effect.SetActive(on);
    }
}
