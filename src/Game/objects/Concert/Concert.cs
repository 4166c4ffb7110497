using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The singing stage: the pet hops up, sings a song under the stage lights for fifteen seconds
/// and hops down beside it; 17 seconds from claim to release. Like the DJ desk it drives the
/// pet's animator with its own performance states.
/// </summary>
public sealed class Concert : PetUseItem
{
    public Animator? anim;
    public AudioSource[] audioSources = [];
    public AudioClip[] audioClips = [];
    public GameObject? Effect;

    protected override string DropPoint => "10130";
    protected override float TapSize => 1.3021f;
    protected override float RestSize => 1.4021f;

    private AudioSource? Source => audioSources.Length > 0 ? audioSources[0] : null;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void OnDisable() => IslandSong.Of(World).Stop(Source);

    protected override void BeginUse(bool dropped) => PetConcert();

    private void PetConcert()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(0f, 0.26f, -0.15f), 1f, 0.8f);
        // A singer faces the audience, whichever way it walked up.
        TurnPet(pet, Vector3.zero, 0.8f);
        pet.petAnim?.SetInteger("move", PetMove.Sing);
        pet.petAnim?.Play("唱歌开始");
        IslandSong.Of(World).Play(Source, IslandSong.Pick(audioClips), loop: true);
        pet.status = 7;
        Effect?.SetActive(true);
        StartCoroutine(nameof(ShowConcert));
    }

    private IEnumerator ShowConcert()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(15f);
        pet.AnimatorPlay(PetMove.Idle);
        pet.Idle();
        Effect?.SetActive(false);
        JumpPet(pet, transform.position + new Vector3(1.5f, 0f, 0f), 1f, 1f);
        pet.petAnim?.Play("Idle");
        IslandSong.Of(World).Stop(Source);
        yield return new WaitForSeconds(2f);
        HandBack(pet);
    }
}
