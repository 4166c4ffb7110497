using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The wardrobe: a pet dropped on it hops in, the doors close, and it comes out on the preview
/// stage in front of the render camera while the dress-up panel is open; when the panel closes
/// it hops out of the wardrobe again in its new clothes.
/// </summary>
public sealed class ClothesChange : MonoBehaviour
{
    public const string Tag = "clothes";

    /// <summary>Where the pet stands while it is dressed, turned to face the render camera.</summary>
    public static readonly Vector3 PreviewSpot = new(0f, 0f, 4f);
    public static readonly Vector3 PreviewTurn = new(0f, 180f, 0f);

    private const float RestSize = 0.93f;

    /// <summary>The pet that last used the wardrobe.</summary>
    public Pet? petControl;
    /// <summary>A pet is inside or being dressed, from the drop until a second after the panel closes.</summary>
    public bool havePet;
    /// <summary>The doors' animator: its boolean "move" opens them.</summary>
    public Animator? anim;
    public GameObject? effect;
    public Vector3 petBeginPos;
    public Vector3 petBeginRotate;

    protected override void Awake()
    {
        tag = Tag;
        MessageBus bus = World.Bus();
        bus.Subscribe<PetDroppedOnObject>(this, Dropped);
        bus.Subscribe<PetDressClose>(this, DressClosed);
    }

    private void Dropped(PetDroppedOnObject drop)
    {
        if (gameObject.activeInHierarchy && drop.Item == name && !havePet && PetClaim.Free(drop.Pet, name) is { } pet) TakeIn(pet);
    }

    // Only the pet inside comes back out: after the HUD's preview copy the wardrobe's last
    // pet is out on the island, perhaps on another object, and stays where it is.
    private void DressClosed(PetDressClose _)
    {
        if (gameObject.activeInHierarchy && havePet && petControl) LetOut(petControl!);
    }

    private void TakeIn(Pet pet)
    {
        pet.Stand();
        World.Platform()?.PointIn("10110");
        petControl = pet;
        havePet = true;
        petBeginPos = transform.position + new Vector3(0f, 0.2f, 0f);
        petBeginRotate = pet.transform.eulerAngles;
        anim?.SetBool("move", true);
        WardrobeMoves.GoIn(pet);
        effect?.SetActive(true);
        pet.transform.DOJump(petBeginPos, 1f, 1, 1f);
        StartCoroutine(nameof(GoIn));
    }

    private IEnumerator GoIn()
    {
        Pet pet = petControl!;
        yield return new WaitForSeconds(1f);
        anim?.SetBool("move", false);
        yield return new WaitForSeconds(0.3f);
        World.Bus().Send(new PetDressOpen(pet.transform));
        pet.beingDressed = true;
        petBeginPos = pet.transform.position;
        petBeginRotate = pet.transform.eulerAngles;
        yield return new WaitForSeconds(1f);
        pet.transform.position = PreviewSpot;
        pet.transform.eulerAngles = PreviewTurn;
        PreviewStage.Put(pet.gameObject);
    }

    private void LetOut(Pet pet)
    {
        // A panel closed within the first seconds must not send the pet to the stage afterwards.
        StopCoroutine(nameof(GoIn));
        PreviewStage.TakeOff(pet.gameObject);
        pet.transform.DOKill();
        pet.transform.position = petBeginPos;
        pet.transform.eulerAngles = petBeginRotate;
        anim?.SetBool("move", true);
        pet.transform.DOJump(transform.position + new Vector3(0f, 0f, 1f), 1f, 1, 1f);
        World.Delays().DelayAction(() =>
        {
            if (!this) return;
            if (pet) pet.StandOut();
            havePet = false;
            anim?.SetBool("move", false);
            effect?.SetActive(false);
        }, 1f);
    }

    // A tap only bounces the wardrobe; pets come in by being dropped on it.
    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().havePanel || !CompareTag(Tag)) return;
        transform.DOScale(0.8f, 0.2f).OnComplete(() => transform.DOScale(RestSize, 0.2f));
    }
}
