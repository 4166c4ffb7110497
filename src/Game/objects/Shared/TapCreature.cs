using System.Collections;

namespace Elfling.Game.Objects.Shared;

/// <summary>
/// A creature of the island that a tap sets off: at rest it is tagged "petLandCanMove"; a tap with
/// no panel open tags it "notMove", plays its sound and runs its reaction, whose end tags it
/// "petLandCanMove" again. Taps while it reacts are ignored.
/// </summary>
public abstract class TapCreature : MonoBehaviour
{
    public const string AtRest = "petLandCanMove";
    public const string Busy = "notMove";

    /// <summary>The creature's skeletal player.</summary>
    public SkeletonAnimation? dragonAnim;
    public AudioSource?[] audioSources = [];

    /// <summary>The looped animation it rests in.</summary>
    protected virtual string Idle => "stand1";

    private float _rest = 1f;

    protected override void Start()
    {
        _rest = transform.localScale.x;
        Play(Idle, 0);
    }

    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().havePanel) return;
        // Still busy with the last tap: a squeeze shows this one landed too.
        if (!CompareTag(AtRest))
        {
            TapItem.Squeeze(transform, _rest);
            return;
        }
        tag = Busy;
        PlaySound();
        StartCoroutine(React());
    }

    protected virtual void PlaySound()
    {
        if (audioSources.Length > 0) audioSources[0]?.Play();
    }

    /// <summary>The reaction's steps; the base ends it.</summary>
    protected abstract IEnumerator Steps();

    private IEnumerator React()
    {
        yield return Steps();
        tag = AtRest;
    }

    protected void Play(string animation, int times) => dragonAnim?.AnimationState.Play(animation, times);

    /// <summary>One gold at the creature when a draw in [0, 10) exceeds <paramref name="above"/>.</summary>
    protected void GoldChance(int above)
    {
        if (Random.Range(0, 10) > above) GoldReward.Give(transform.position);
    }
}
