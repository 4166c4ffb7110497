namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>
/// The flying figure (the player's pet): launched by the aim, it lands on jelly blocks, rides
/// moving ones, reaches the end block to win, and falls below the screen to lose until revived.
/// </summary>
public sealed class SpriteFlyMan : MonoBehaviour
{
    public const float FallLine = -5f;
    private const float StillRising = 0.3f;

    public Rigidbody2D? rigidbody;
    /// <summary>Collisions count only while flying.</summary>
    public bool isFly = true;
    public bool gameIsRun = true;
    public bool isSuccess;
    public Animator? anim;
    /// <summary>The block last landed on, where a revive puts the figure back.</summary>
    public Transform? lastLand;
    /// <summary>0 the crouch, 1 the flight trail.</summary>
    public GameObject?[] effect = new GameObject?[2];
    /// <summary>The block the figure stands on, which wobbles as it leaps.</summary>
    public Transform? collTran;
    /// <summary>The drawn pet that squashes and stretches.</summary>
    public Transform? look;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<SpriteFlightLaunched>(this, launch => TakeOff(new Vector2(launch.Force.x, launch.Force.y)));
        bus.Subscribe<Revived>(this, _ => Revive());
    }

    protected override void Start()
    {
        rigidbody = GetComponent<Rigidbody2D>();
        World.Delays().DelayAction(() =>
        {
            if (this) World.Bus().Send(new SpriteFlightFigure(transform));
        }, 0.1f);
    }

    protected override void Update()
    {
        if (transform.position.y >= FallLine || !gameIsRun || isSuccess) return;
        gameIsRun = false;
        World.Bus().Send(new SpriteFlightFailed());
        World.Sound().PlayNoLoopMusic(17, 1f);
    }

    /// <summary>Bends down to leap: the pull of the aim.</summary>
    public void Crouch()
    {
        Pose(1, "蹲下", new Vector3(1.15f, 0.78f, 1f), 0.25f);
        Effects(crouch: true, trail: false);
    }

    private void TakeOff(Vector2 force)
    {
        transform.SetParent(null, true);
        collTran?.GetComponent<SpriteFlyMoveBuild>()?.Continue();
        rigidbody?.AddForce(force);
        collTran?.GetComponent<SpriteFlyBuild>()?.AnimaPlay(2);
        World.Delays().DelayAction(() =>
        {
            if (this) isFly = true;
        }, 0.2f);
        World.Sound().PlayNoLoopMusic(18, 1f);
        Pose(2, "起跳", new Vector3(0.82f, 1.2f, 1f), 0.15f);
        Effects(crouch: false, trail: true);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isFly) return;
        Transform block = collision.transform;
        float rising = rigidbody?.velocity.y ?? 0f;
        switch (collision.gameObject.tag)
        {
            case "notMove":
                Effects(crouch: false, trail: false);
                isFly = false;
                World.Bus().Send(new SpriteFlightLanded(transform.position));
                if (rising < StillRising)
                {
                    collTran = block;
                    block.GetComponent<SpriteFlyBuild>()?.AnimaPlay(1);
                    Brake();
                    Landed(block);
                }
                else Pose(4, "失败过度", Vector3.one, 0.2f);
                break;
            case "land":
                Effects(crouch: false, trail: false);
                isFly = false;
                World.Bus().Send(new SpriteFlightLanded(transform.position));
                // It rides the moving jelly.
                transform.SetParent(block, true);
                collTran = block;
                Landed(block);
                break;
            case "end":
                Effects(crouch: false, trail: false);
                if (rising < StillRising)
                {
                    isFly = false;
                    World.Bus().Send(new SpriteFlightOnEnd());
                    // As on any jelly, so the figure stays on the last one for its cheer.
                    Brake();
                    Landed(block);
                    World.Delays().DelayAction(() =>
                    {
                        if (!this || !gameIsRun) return;
                        World.Sound().PlayNoLoopMusic(21, 1f);
                        World.Bus().Send(new SpriteFlightWon());
                        isSuccess = true;
                    }, 1.5f);
                }
                else Pose(4, "失败过度", Vector3.one, 0.2f);
                break;
        }
    }

    private void Brake()
    {
        if (rigidbody is not null) rigidbody.velocity = new Vector2(rigidbody.velocity.x * 0.5f, rigidbody.velocity.y);
    }

    private void Landed(Transform block)
    {
        Pose(3, "降落", new Vector3(1.2f, 0.8f, 1f), 0.1f);
        lastLand = block;
        GameObject? dust = World.Pool().Get("落地", "other/落地", World.Containers().effectParent);
        if (!dust) return;
        dust!.transform.position = transform.position;
        World.Delays().DelayAction(() => World.Pool().Recycle("落地", dust), 1f);
    }

    private void Revive()
    {
        transform.SetParent(null, true);
        if (rigidbody is not null) rigidbody.velocity = Vector2.zero;
        // Dropped from above the block it last stood on (its centre would put it inside the jelly).
        Vector3 at = lastLand ? lastLand!.position : Vector3.zero;
        transform.position = new Vector3(at.x, at.y + 2.5f, at.z);
        gameIsRun = true;
    }

    // The animator carries the state by name; the drawn pet shows it as a squash or stretch.
    private void Pose(int move, string state, Vector3 squash, float time)
    {
        if (anim)
        {
            anim!.SetInteger("move", move);
            anim.Play(state);
        }
        if (look is null) return;
        look.DOKill();
        if (move == 4)
        {
            look.localScale = Vector3.one;
            look.DOLocalRotate(new Vector3(0f, 0f, -360f), 0.6f);
            return;
        }
        look.localEulerAngles = Vector3.zero;
        look.DOScale(squash, time).OnComplete(() =>
        {
            if (move != 1) look.DOScale(Vector3.one, 0.35f).SetEase(Ease.OutBack);
        });
    }

    private void Effects(bool crouch, bool trail)
    {
        effect[0]?.SetActive(crouch);
        effect[1]?.SetActive(trail);
    }
}
