using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The food bowl set down at a hungry pet: it holds the pet while it eats for six seconds, then
/// lets it go, clears away with a puff and now and then leaves a coin (four feeds in ten).
/// </summary>
public sealed class PetFeed : MonoBehaviour, IFoodBowl
{
    public const string PoolName = IFoodBowl.PoolName;

    private const float EatTime = 6f;

    public Animator? anim;
    /// <summary>The bowl's look, popped in when the bowl appears.</summary>
    public Transform? model;
    /// <summary>The pet being fed.</summary>
    public Pet? pet;

    /// <summary>Feeds <paramref name="eater"/>, which has just accepted the bowl placed at it.</summary>
    public void Feed(Pet eater)
    {
        anim?.Play("出现");
        if (model)
        {
            model!.localScale = Vector3.zero;
            model.DOScale(1f, 0.4f).SetEase(Ease.OutBack);
        }
        pet = eater;
        eater.Stand();
        eater.transform.DORotate(Vector3.zero, 0.6f);
        StartCoroutine(FeedIeu(eater));
        World.Bus().Send(new BowlSetDown());
    }

    private IEnumerator FeedIeu(Pet eater)
    {
        eater.Eat();
        yield return new WaitForSeconds(EatTime);
        eater.StandOut();
        Vector3 at = transform.position;
        GameObject? puff = World.Pool().Get("垃圾处理", "other/垃圾处理", World.Containers().effectParent);
        if (puff)
        {
            puff!.transform.position = at;
            World.Delays().DelayAction(() => World.Pool().Recycle("垃圾处理", puff), 2f);
        }
        if (Random.Range(0, 10) > 5) GoldReward.Give(at);
        World.Pool().Recycle(PoolName, gameObject);
    }
}
