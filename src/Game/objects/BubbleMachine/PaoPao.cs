using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The bubble that carries a pet away from the bubble machine. It can be popped by a tap once
/// it has floated two seconds, and pops by itself after seven; the pet then drops to the
/// ground and is handed back two seconds later.
/// </summary>
public sealed class PaoPao : MonoBehaviour
{
    public const string PoolName = "泡泡";

    private const float Life = 7f;
    private const float TapAfter = 2f;

    /// <summary>The pet inside.</summary>
    public Pet? pet;
    public CapsuleCollider? petBoxColl;
    public CapsuleCollider? petChildColl;
    /// <summary>From one second after the bubble shows up until it pops.</summary>
    public bool canClick;
    /// <summary>Seconds since <see cref="canClick"/> came on.</summary>
    public float countTime;
    /// <summary>[0] the floating bubble, [1] the pop.</summary>
    public GameObject?[] effects = [];
    /// <summary>Clips: [0] the bubble shows up, [1] the pop.</summary>
    public PetSounds? sounds;

    protected override void OnEnable()
    {
        sounds?.Play(0);
        Show(0, true);
        Show(1, false);
        canClick = false;
        countTime = 0f;
        StartCoroutine(nameof(Ready));
    }

    private IEnumerator Ready()
    {
        yield return new WaitForSeconds(1f);
        canClick = true;
        pet = GetComponentInChildren<Pet>();
        if (pet is null) yield break;
        petBoxColl = pet.collider;
        petChildColl = pet.petFindItem?.collider;
        SetColliders(false);
    }

    protected override void Update()
    {
        if (!canClick) return;
        countTime += Time.deltaTime;
        if (countTime > Life)
        {
            countTime = 0f;
            PetOver();
        }
    }

    protected override void OnMouseUpAsButton()
    {
        World.Sound().ClickButtonMusic();
        if (countTime > TapAfter) PetOver();
    }

    /// <summary>Pops the bubble and lets the pet drop.</summary>
    public void PetOver()
    {
        if (!canClick) return;
        countTime = 0f;
        sounds?.Play(1);
        Show(0, false);
        Show(1, true);
        canClick = false;
        if (pet)
        {
            Pet p = pet!;
            BubbleMoves.Drop(p);
            p.transform.DOMoveY(0f, 0.5f).SetEase(Ease.InQuart);
            p.transform.SetParent(World.Containers().petParent, true);
            SetColliders(true);
        }
        World.Delays().DelayAction(() =>
        {
            if (pet) pet!.StandOut();
            if (this) Destroy(gameObject);
        }, 2f);
    }

    private void Show(int i, bool on)
    {
        if (i < effects.Length && effects[i] is { } effect) effect.SetActive(on);
    }

    private void SetColliders(bool on)
    {
        if (petBoxColl) petBoxColl!.enabled = on;
        if (petChildColl) petChildColl!.enabled = on;
    }
}
