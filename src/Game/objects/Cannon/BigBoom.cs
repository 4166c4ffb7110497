using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The cannon: a pet is loaded into the barrel and waits there; the player drags on the cannon
/// to lean the barrel up to 40° either way and lets go to fire. The pet flies as a physics body
/// under a ceiling and is handed back the moment it comes down near the ground.
/// </summary>
public sealed class BigBoom : PetUseItem
{
    private const float MaxLean = 40f;
    private const float ShotForce = 400f;
    private const float Ceiling = 2.3f;
    private const float CeilingPush = 60f;
    private const float Landed = 0.3f;

    /// <summary>"move" 1 loading, 2 firing; state "大炮发射".</summary>
    public Animator? boomAnim;
    /// <summary>Where the loaded pet sits, inside the barrel.</summary>
    public Transform? flySon;
    /// <summary>The barrel, leant about its local z by aiming.</summary>
    public Transform? roundSon;
    /// <summary>The puff at the muzzle.</summary>
    public GameObject? effect;
    public PetSounds? sounds;
    /// <summary>A pet is loaded and the cannon can fire.</summary>
    public bool canCountTime;
    /// <summary>A shot pet is in the air.</summary>
    public bool isSeePet;
    /// <summary>The last aim, from the cannon to the pointer.</summary>
    public Vector3 pos;

    public CapsuleCollider? petBoxColl;
    public CapsuleCollider? petChildColl;
    public Rigidbody? petRigibody;

    protected override string DropPoint => "10080";

    private Transform Seat => flySon ? flySon! : transform;

    protected override void BeginUse(bool dropped)
    {
        Pet pet = petControl!;
        petBoxColl = pet.collider;
        petChildColl = pet.petFindItem?.collider;
        petRigibody = pet.GetComponent<Rigidbody>();
        SetColliders(petBoxColl, petChildColl, false);
        BoomLoad();
    }

    private void BoomLoad()
    {
        Pet pet = petControl!;
        JumpPet(pet, Seat.position + new Vector3(0f, -0.1f, 0f), 0.8f, 0.6f);
        TurnPet(pet, Vector3.zero, 0.6f);
        boomAnim?.SetInteger("move", 1);
        CannonMoves.Load(pet);
        StartCoroutine(nameof(LoadIeu));
    }

    private IEnumerator LoadIeu()
    {
        yield return new WaitForSeconds(1f);
        if (boomAnim) boomAnim!.enabled = false;
        canCountTime = true;
        CarryPet(petControl!, Seat);
    }

    protected override void OnMouseDown() => World.Bus().Send(new ScreenLocked());

    protected override void OnMouseDrag()
    {
        if (!canCountTime || !roundSon || Camera.main is not { } camera) return;
        Vector3 w = camera.ScreenToWorldPoint(Input.mousePosition + new Vector3(0f, 0f, 10f));
        pos = new Vector3(w.x, w.y, transform.position.z) - transform.position;
        Vector3 e = roundSon!.localEulerAngles;
        roundSon.localEulerAngles = new Vector3(e.x, e.y, Lean(pos));
    }

    /// <summary>The barrel's lean for an aim: towards the aim, measured from straight up, at most 40° either way.</summary>
    public static float Lean(Vector3 aim)
    {
        float a = Vector3.Angle(aim, Vector3.up);
        return Mathf.Clamp(aim.x > 0f ? -a : a, -MaxLean, MaxLean);
    }

    protected override void OnMouseUp()
    {
        World.Bus().Send(new ScreenUnlocked());
        if (canCountTime) BoomFire();
    }

    private void BoomFire()
    {
        canCountTime = false;
        if (boomAnim)
        {
            boomAnim!.enabled = true;
            boomAnim.SetInteger("move", 2);
            boomAnim.Play("大炮发射");
        }
        sounds?.Play(0);
        StartCoroutine(nameof(FireIeu));
    }

    private IEnumerator FireIeu()
    {
        yield return new WaitForSeconds(0.2f);
        Pet pet = petControl!;
        if (effect)
        {
            // Shown afresh, the puff plays from its start.
            effect!.SetActive(false);
            effect.SetActive(true);
        }
        PutPetDown(pet);
        pet.transform.localScale = Vector3.one;
        if (petRigibody is { } body)
        {
            body.isKinematic = false;
            body.AddForce(pet.transform.up * ShotForce);
            // Under the ceiling a flight lasts little over a second, so it is over long before the
            // cannon can be loaded and fired again.
            isSeePet = true;
        }
        else
        {
            Debug.LogWarning($"{name}: {pet.name} has no rigid body to fly with; it is set down at once");
            SetColliders(petBoxColl, petChildColl, true);
            pet.StandOut();
        }
        TurnPet(pet, Vector3.zero, 0.3f);
        CannonMoves.Fly(pet);
        yield return new WaitForSeconds(1f);
        roundSon?.DOLocalRotate(Vector3.zero, 0.3f);
        yield return new WaitForSeconds(1f);
        tag = CanUse;
    }

    protected override void Update()
    {
        if (!isSeePet) return;
        if (!petControl || petRigibody is not { } body)
        {
            isSeePet = false;
            return;
        }
        Pet pet = petControl!;
        Vector3 at = pet.transform.position;
        if (at.y < Landed)
        {
            body.isKinematic = true;
            SetColliders(petBoxColl, petChildColl, true);
            pet.StandOut();
            isSeePet = false;
        }
        else if (at.y > Ceiling)
        {
            pet.transform.position = new Vector3(at.x, Ceiling, at.z);
            body.AddForce(Vector3.down * CeilingPush);
        }
    }

    private static void SetColliders(Collider? box, Collider? child, bool on)
    {
        if (box) box!.enabled = on;
        if (child) child!.enabled = on;
    }
}
