using System.Collections;

namespace Elfling.Game.Pets;

/// <summary>
/// The pet's play finder, its child "宠物寻找互动组件": a small trigger capsule that, while
/// searching is allowed, widens for a moment every two seconds and offers the first play object
/// it starts to touch to its pet, once per search.
/// </summary>
public sealed class PetFindItem : MonoBehaviour
{
    public const string ChildName = "宠物寻找互动组件";
    public const float RestRadius = 0.2f;
    public const float SweepRadius = 3f;

    private const float SweepInterval = 2f;
    private const float SweepTime = 0.1f;

    public CapsuleCollider? collider;
    public Pet? pet;
    /// <summary>Searching is allowed.</summary>
    public bool CanFind;
    /// <summary>Seconds since the last sweep.</summary>
    public float findCountTime;

    /// <summary>
    /// Gives <paramref name="owner"/> its finder: the child with the capsule, which is also what the
    /// feed button's drop hits. Trigger contacts need a body, so a pet without one gets a kinematic
    /// body that the navigation, not physics, moves.
    /// </summary>
    public static PetFindItem AttachTo(Pet owner)
    {
        var child = new GameObject(ChildName);
        child.transform.SetParent(owner.transform, false);
        var capsule = child.AddComponent<CapsuleCollider>();
        capsule.isTrigger = true;
        capsule.radius = RestRadius;
        capsule.height = 1.1f;
        capsule.center = new Vector3(0f, 0.55f, 0f);
        var finder = child.AddComponent<PetFindItem>();
        finder.collider = capsule;
        finder.pet = owner;
        GameObject body = owner.gameObject;
        if (!body.GetComponent<Rigidbody>()) body.AddComponent<Rigidbody>().isKinematic = true;
        return finder;
    }

    public void BeginFind() => CanFind = true;

    /// <summary>Ends a search: nothing more is offered until the next one begins.</summary>
    public void StopFind()
    {
        CanFind = false;
        findCountTime = 0f;
        SetRadius(RestRadius);
    }

    protected override void Update()
    {
        if (!CanFind) return;
        findCountTime += Time.deltaTime;
        if (findCountTime <= SweepInterval) return;
        findCountTime = 0f;
        SetRadius(SweepRadius);
        StartCoroutine(ShrinkLater());
    }

    private IEnumerator ShrinkLater()
    {
        yield return new WaitForSeconds(SweepTime);
        SetRadius(RestRadius);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanFind || !(other.CompareTag("canUse") || other.CompareTag("beUse"))) return;
        pet?.Find(other.gameObject);
        SetRadius(RestRadius);
        CanFind = false;
    }

    private void SetRadius(float radius)
    {
        if (collider) collider!.radius = radius;
    }
}
