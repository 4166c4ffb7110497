using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The weighing scale: the pet hops on, the dial swings light or heavy (at random, not by the
/// pet's weight) and a bubble shows the pet's weight in kg; 4 seconds from claim to release.
/// </summary>
public sealed class TestWeight : PetUseItem
{
    /// <summary>The scale's own animator: integer "move" 0 rest, 1 light, 2 heavy; states "称体重（轻）" and "称体重（重）".</summary>
    public Animator? anim;
    public GameObject? show;
    public TextMesh? showText;
    public AudioSource[] audioSources = [];

    protected override string DropPoint => "10130";
    // It rests at 0.8, the size a dragged pet's highlight returns it to; springing back to 0.9
    // after a tap would leave it bigger than it stands.
    protected override float TapSize => 0.75f;
    protected override float RestSize => 0.8f;

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped) => PetComeTestHeigh();

    private void PetComeTestHeigh()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(0f, 0.1f, 0f), 1f, 0.4f);
        bool heavy = Random.Range(0, 10) > 4;
        anim?.SetInteger("move", heavy ? 2 : 1);
        anim?.Play(heavy ? "称体重（重）" : "称体重（轻）");
        pet.AnimatorPlay(heavy ? PetMove.WeighHeavy : PetMove.WeighLight);
        if (audioSources.Length > 0) audioSources[0].Play();
        StartCoroutine(nameof(TestHeighIeu));
    }

    private IEnumerator TestHeighIeu()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(0.4f);
        ObjectEffects.Take(World, ObjectEffects.Puff, transform.position);
        yield return new WaitForSeconds(0.6f);
        if (showText) showText!.text = MeasureBubble.Format(pet.weight, "kg");
        if (show) MeasureBubble.Pop(show!);
        yield return new WaitForSeconds(1f);
        anim?.SetInteger("move", 0);
        yield return new WaitForSeconds(1f);
        JumpPet(pet, transform.position + new Vector3(0f, 0f, 1f), 1f, 1f);
        yield return new WaitForSeconds(1f);
        show?.SetActive(false);
        HandBack(pet);
    }
}
