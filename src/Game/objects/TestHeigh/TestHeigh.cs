using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The height ruler: the pet stands on its foot, the marker comes down to its head and a bubble
/// shows a height between 0.31m and 0.41m, drawn anew each time; 6 seconds from claim to release.
/// </summary>
public sealed class TestHeigh : PetUseItem
{
    public const float Shortest = 0.31f;
    public const float Tallest = 0.41f;

    /// <summary>The ruler's own animator: integer "move" 1 measuring, 2 done.</summary>
    public Animator? anim;
    /// <summary>The result bubble and its text.</summary>
    public GameObject? show;
    public TextMesh? showText;
    public AudioSource[] audioSources = [];

    protected override string DropPoint => "10150";

    protected override void Awake()
    {
        base.Awake();
        anim = GetComponent<Animator>();
    }

    protected override void BeginUse(bool dropped) => PetComeTestHeigh();

    private void PetComeTestHeigh()
    {
        petControl!.AnimatorPlay(PetMove.HeightRuler);
        if (audioSources.Length > 0) audioSources[0].Play();
        StartCoroutine(nameof(TestHeighIeu));
    }

    private IEnumerator TestHeighIeu()
    {
        Pet pet = petControl!;
        JumpPet(pet, transform.position + new Vector3(0.4f, 0.1f, 0f), 0.5f, 0.6f);
        TurnPet(pet, Vector3.zero, 0.6f);
        yield return new WaitForSeconds(0.6f);
        ObjectEffects.Take(World, ObjectEffects.Puff, pet.transform.position);
        yield return new WaitForSeconds(0.4f);
        anim?.SetInteger("move", 1);
        yield return new WaitForSeconds(2f);
        if (showText) showText!.text = MeasureBubble.Format(Random.Range(Shortest, Tallest), "m");
        if (show) MeasureBubble.Pop(show!);
        yield return new WaitForSeconds(2f);
        anim?.SetInteger("move", 2);
        JumpPet(pet, transform.position + new Vector3(0f, 0f, 1f), 0.5f, 1f);
        yield return new WaitForSeconds(1f);
        show?.SetActive(false);
        HandBack(pet);
    }
}
