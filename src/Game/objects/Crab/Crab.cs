using System.Collections;

namespace Elfling.Game.Objects;

/// <summary>
/// The crab on the beach: it idles, and after ten idle loops walks a little way and back. A tap
/// flips it on its back for a few seconds; tapped again after a second it turns back at once.
/// Turning back pays a coin 1 time in 2.
/// </summary>
public sealed class Crab : MonoBehaviour
{
    public bool Canclick = true;
    public AudioSource? audioSource;
    /// <summary>How far it walks each way.</summary>
    public int MoveX = 1;
    public Animator? anim;
    public int IdleTimes;
    public bool IsClickThis;
    public bool CanClickTurnUp;
    public bool IsWalk;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Update()
    {
        if (IsClickThis || IsWalk || anim is null) return;
        if (IdleTimes < 10)
        {
            if (!Canclick || anim.GetCurrentAnimatorStateInfo(0).normalizedTime < 1f) return;
            IdleTimes++;
            PlayIdle();
        }
        else if (Canclick)
        {
            Canclick = false;
            IsWalk = true;
            anim.Play("行走");
            transform.DOLocalMoveX(transform.position.x + MoveX, 2f).OnComplete(() =>
            {
                anim.Play("行走");
                transform.DOLocalMoveX(transform.position.x - MoveX, 2f).OnComplete(() =>
                {
                    IsWalk = false;
                    Canclick = true;
                    IdleTimes = 0;
                });
            });
        }
    }

    protected override void OnMouseUpAsButton()
    {
        if (World.Panels().havePanel || !Canclick) return;
        if (CanClickTurnUp)
        {
            StopCoroutine(nameof(TurnOver));
            StartCoroutine(nameof(ClickTurnOver));
            return;
        }
        Canclick = false;
        IsClickThis = true;
        CanClickTurnUp = true;
        audioSource?.Play();
        anim?.Play("点击1");
        StopCoroutine(nameof(ClickTurnOver));
        StartCoroutine(nameof(TurnOver));
    }

    private IEnumerator TurnOver()
    {
        yield return new WaitForSeconds(1f);
        Canclick = true;
        yield return new WaitForSeconds(4f);
        yield return TurnBack();
    }

    private IEnumerator ClickTurnOver()
    {
        // Already turning back: a further tap must not turn it back (and pay) twice.
        Canclick = false;
        yield return TurnBack();
    }

    private IEnumerator TurnBack()
    {
        anim?.Play("点击3");
        yield return new WaitForSeconds(0.25f);
        if (Random.Range(0, 2) == 0) GoldReward.Give(transform.position);
        PlayIdle();
        Canclick = true;
        IsClickThis = false;
        CanClickTurnUp = false;
    }

    private void PlayIdle() => anim?.Play(Random.Range(0, 10) < 7 ? "待机" : "休闲待机");
}
