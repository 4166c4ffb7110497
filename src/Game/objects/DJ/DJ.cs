using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The DJ desk: the pet climbs behind the turntables, puts on its party glasses and plays a
/// dance song under the lights for twenty seconds, then hops off to the side; 23 seconds from
/// claim to release. It drives the pet's animator with its own performance states.
/// </summary>
public sealed class DJ : PetUseItem
{
    private const int PartyGlasses = 3;

    /// <summary>The desk's own animator.</summary>
    public Animator? anim;
    public AudioSource? audioSource;
    public AudioClip[] audioClips = [];
    /// <summary>The lights and notes over the desk.</summary>
    public GameObject? Effect;

    protected override string DropPoint => "10130";
    protected override float TapSize => 39.9f;
    protected override float RestSize => 40f;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void OnDisable() => IslandSong.Of(World).Stop(audioSource);

    protected override void BeginUse(bool dropped) => DjShow();

    private void DjShow()
    {
        JumpPet(petControl!, transform.position + new Vector3(0.27875f, 0.188f, -1.672f), 1f, 0.8f);
        StartCoroutine(nameof(OutDj));
    }

    private IEnumerator OutDj()
    {
        Pet pet = petControl!;
        pet.transform.localEulerAngles = new Vector3(0f, 15f, 0f);
        pet.status = 7;
        pet.petAnim?.SetInteger("move", PetMove.Dj);
        pet.petAnim?.Play("dj进入");
        yield return new WaitForSeconds(1f);
        JumpPet(pet, transform.position + new Vector3(-0.72125f, 0.425f, -2.33f), 1f, 0.4f).OnComplete(() =>
        {
            Effect?.SetActive(true);
            Glasses(pet, true);
            IslandSong.Of(World).Play(audioSource, IslandSong.Pick(audioClips), loop: true);
        });
        yield return new WaitForSeconds(20f);
        pet.AnimatorPlay(PetMove.Idle);
        pet.Idle();
        JumpPet(pet, transform.position + new Vector3(2f, 0f, -3f), 1f, 1f).OnStart(() =>
        {
            IslandSong.Of(World).Stop(audioSource);
            Glasses(pet, false);
            Effect?.SetActive(false);
        });
        pet.petAnim?.Play("Idle");
        yield return new WaitForSeconds(2f);
        HandBack(pet);
    }

    // The fourth glasses model is the DJ's; wearing it for the show leaves the pet's dress-up record alone.
    private static void Glasses(Pet pet, bool on)
    {
        if (pet.glasses.Count > PartyGlasses) pet.glasses[PartyGlasses].SetActive(on);
    }
}
