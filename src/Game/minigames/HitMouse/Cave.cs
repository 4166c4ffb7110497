/*
 * Runs a single hole on timers and tweens. CaveManager calls Show, which draws what comes up. The
 * flag canHit turns true only when the rise has finished, and from then on Update counts the stay
 * and Hit accepts a tap. A tap or the end of the stay clears canHit and sends the model back down.
 * Hits are only reported on the message bus; HItMouseUI does the scoring and takes off the time.
 */
using System.Collections;

namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>
/// One hole of whack-a-mole with its mole and two obstacles. Raised, it shows a mole (sometimes a
/// golden one) or an obstacle for a while; a tap stuns the mole and scores, or costs time on an obstacle.
/// </summary>
public sealed class Cave : MonoBehaviour
{
    public const string PoolName = "洞穴";
    public const float Up = -0.4f;
    public const float Down = -1.5f;

    public Transform? pet;
    public Animator? anim;
    public Transform?[] obstacles = new Transform?[2];
    public bool isObstacle;
    /// <summary>Percent chances of the two obstacles.</summary>
    public float obsOneRate;
    public float obsTwoRate;
    /// <summary>Something tappable is up.</summary>
    public bool canHit;
    public float countTime;
    public float stayTime = 3f;
    public GameObject? glass;
    public bool isGold;
    /// <summary>
    /// Percent chance that a raised mole is golden: with 15, the draws 0 to 14 give a golden one.
    /// </summary>
    public int goldRote;
    private Coroutine? _stun;

    public void Show()
    {
        countTime = 0f;
        int a = Random.Range(0, 100);
        int b = Random.Range(0, 100);
        isGold = b < goldRote;
        // A stun still waiting from the last hit would otherwise pull the newly raised mole down
        // again.
        StopStun();
        // One draw decides among three: with rates 20 and 10, a draw of 0 to 19 raises obstacle 0,
        // 20 to 29 raises obstacle 1, and 30 to 99 raises the mole.
        if (obsOneRate > a) Obstacle(0);
        else if (a < obsOneRate + obsTwoRate) Obstacle(1);
        else
        {
            isObstacle = false;
            HideObstacles(0.3f);
            glass?.SetActive(isGold);
            pet?.DOKill();
            pet?.DOLocalMoveY(Up, 0.5f).OnComplete(() =>
            {
                canHit = true;
                anim?.SetInteger("move", 1);
                anim?.Play("出现");
            });
        }
    }

    // Whatever else was up in this hole goes down as the obstacle comes up.
    private void Obstacle(int which)
    {
        isObstacle = true;
        MoleDown(0.3f);
        for (int i = 0; i < obstacles.Length; i++)
        {
            if (obstacles[i] is not { } o) continue;
            o.DOKill();
            if (i == which) o.DOLocalMoveY(Up, 0.5f).OnComplete(() => canHit = true);
            else o.DOLocalMoveY(Down, 0.3f);
        }
    }

    protected override void Update()
    {
        if (!canHit) return;
        countTime += Time.deltaTime;
        if (countTime <= stayTime) return;
        countTime = 0f;
        if (isObstacle)
        {
            // A retracted obstacle leaves an empty hole: tapping it costs nothing.
            canHit = false;
            HideObstacles(0.5f);
            return;
        }
        pet?.DOKill();
        pet?.DOLocalMoveY(Down, 0.5f).SetEase(Ease.Linear);
        // The mole can still be hit during the first quarter second of its sinking. If Show has
        // switched the hole to an obstacle by then, the callback leaves canHit to the obstacle's
        // own rise.
        World.Delays().DelayAction(() =>
        {
            if (!this || isObstacle) return;
            canHit = false;
            anim?.SetInteger("move", 0);
        }, 0.25f);
    }

    /// <summary>A press on the hole.</summary>
    protected override void OnMouseDown() => Hit();

    public void Hit()
    {
        if (!canHit) return;
        if (isObstacle) HitObstacle();
        else HitMole();
    }

    private void HitMole()
    {
        canHit = false;
        anim?.SetInteger("move", 2);
        anim?.Play("敲晕");
        countTime = 0f;
        _stun = StartCoroutine(Stunned());
        World.Bus().Send(new MoleHit(transform.position, isGold));
        World.Sound().PlayNoLoopMusic(29, 1f);
    }

    private IEnumerator Stunned()
    {
        yield return new WaitForSeconds(1.4f);
        pet?.DOKill();
        pet?.DOLocalMoveY(Down, 0.5f).OnComplete(() => anim?.SetInteger("move", 0));
        _stun = null;
    }

    private void StopStun()
    {
        if (_stun is null) return;
        StopCoroutine(_stun);
        _stun = null;
    }

    private void HitObstacle()
    {
        World.Sound().PlayNoLoopMusic(28, 1f);
        canHit = false;
        // Both obstacles stand at the same x and z, so the first one places the puff for either.
        // Without a puff the penalty is still sent.
        if (obstacles[0] is { } first && World.Pool().Get("垃圾处理", "other/垃圾处理", World.Containers().effectParent) is { } puff)
        {
            puff.transform.position = new Vector3(first.position.x, 0.5f, first.position.z);
            puff.transform.localScale = Vector3.one * 3f;
            World.Delays().DelayAction(() => World.Pool().Recycle("垃圾处理", puff), 2f);
        }
        HideObstacles(0.1f);
        World.Bus().Send(new MoleObstacleHit());
    }

    private void HideObstacles(float seconds)
    {
        foreach (Transform? o in obstacles)
        {
            // Killing a rise also drops its OnComplete, so an obstacle on its way down can't set
            // canHit afterwards.
            o?.DOKill();
            o?.DOLocalMoveY(Down, seconds);
        }
    }

    private void MoleDown(float seconds)
    {
        pet?.DOKill();
        pet?.DOLocalMoveY(Down, seconds);
        anim?.SetInteger("move", 0);
    }
}
