namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>
/// The space-jump figure: each hop request jumps it one floor up and half a column sideways;
/// gravity and the steps decide where it ends up. Landing higher counts a hop, landing on the
/// end step wins, dropping below the last landing loses.
/// </summary>
public sealed class SpaceJumpMan : MonoBehaviour
{
    /// <summary>How far below its last landing the figure may sink (the physics' settling) before it counts as falling.</summary>
    public const float FallMargin = 0.25f;
    public static readonly Vector3 StartPosition = new(0f, -3f, 0f);

    public float targetXNum;
    public float targetYNum = -3f;
    public bool canJump = true;
    public int jumpNum;
    /// <summary>The fall line: the figure is lost once it drops below it.</summary>
    public float minYNum = -3f;
    public bool gameCanRun = true;
    public Animator? animator;
    public BoxCollider2D? box;
    public Rigidbody2D? body;
    public GameObject? qiQiu;
    /// <summary>The model holder that squashes and stretches with each hop.</summary>
    public Transform? look;
    private Vector3 _standAt = StartPosition;

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<SpaceJumpHopRequest>(this, request => Hop(request.Side));
        bus.Subscribe<Revived>(this, _ => Revive());
    }

    private void Hop(int direction)
    {
        if (!canJump) return;
        animator?.Play("蹦床1");
        canJump = false;
        targetYNum += 3f;
        targetXNum += direction == 1 ? -2f : 2f;
        if (box) box!.enabled = false;
        // The jump tween carries the figure; gravity must not pile up speed meanwhile.
        if (body)
        {
            body!.velocity = Vector2.zero;
            body.bodyType = RigidbodyType2D.Kinematic;
        }
        transform.DOKill();
        transform.DOJump(new Vector3(targetXNum, targetYNum, 0f), 2f, 1, 0.45f).SetEase(Ease.InSine).OnComplete(() =>
        {
            minYNum += 2.5f;
            if (body) body!.bodyType = RigidbodyType2D.Dynamic;
            if (box) box!.enabled = true;
        });
        Squash(new Vector3(0.8f, 1.25f, 1f));
        World.Sound().PlayNoLoopMusic(24, 1f);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (canJump) return;
        GameObject other = collision.gameObject;
        float y = transform.position.y;
        if (other.CompareTag("notMove"))
        {
            canJump = true;
            if (y - minYNum > 0.4f)
            {
                World.Bus().Send(new SpaceJumpHopEnded(y));
                jumpNum += 1;
            }
            minYNum = y;
            Landed(other);
        }
        else if (other.CompareTag("end"))
        {
            World.Bus().Send(new SpaceJumpWon());
            minYNum = y;
            World.Sound().PlayNoLoopMusic(21, 1f);
            Landed(other);
        }
    }

    private void Landed(GameObject step)
    {
        _standAt = step.transform.position;
        animator?.Play("待机");
        Squash(new Vector3(1.25f, 0.78f, 1f));
    }

    protected override void Update()
    {
        // Lost, the figure tumbles as it drops away under its balloon.
        if (!gameCanRun && qiQiu is { activeSelf: true }) look?.Rotate(0f, 0f, 240f * Time.deltaTime);
        if (!gameCanRun || transform.position.y >= minYNum - FallMargin) return;
        World.Bus().Send(new SpaceJumpFailed());
        animator?.Play("失败跌落");
        qiQiu?.SetActive(true);
        gameCanRun = false;
        World.Sound().PlayNoLoopMusic(20, 1f);
    }

    // A quick squash or stretch that springs back: every hop and landing shows.
    private void Squash(Vector3 to)
    {
        if (look is null) return;
        look.DOKill();
        look.localScale = Vector3.one;
        DOTween.Sequence()
            .Append(look.DOScale(to, 0.08f))
            .Append(look.DOScale(Vector3.one, 0.2f).SetEase(Ease.OutBack))
            .SetTarget(look);
    }

    // Back on a revive step where the figure last stood; it drops onto it and can hop again.
    private void Revive()
    {
        Vector3 at = RevivePlace();
        List<JumpStep> there = [.. Object.FindObjectsOfType<JumpStep>().Where(s =>
            Mathf.Abs(s.transform.position.x - at.x) < 1.5f && Mathf.Abs(s.transform.position.y - at.y) < 0.5f)];
        // The end step is a revive step of its own: it and its chest must stay, or the level can no longer be won.
        GameObject? step = there.Exists(s => s.CompareTag("end")) ? null : World.Pool().Get("复活台阶", SpaceJumpModels.RevivePath, null);
        if (step)
        {
            step!.transform.position = at;
            foreach (JumpStep other in there) other.MakeWayFor(step);
        }
        transform.DOKill();
        if (body)
        {
            body!.bodyType = RigidbodyType2D.Dynamic;
            body.velocity = Vector2.zero;
        }
        if (box) box!.enabled = true;
        transform.position = at + new Vector3(0f, 0.4f, 0f);
        minYNum = at.y;
        animator?.Play("待机");
        qiQiu?.SetActive(false);
        if (look) look!.localRotation = Quaternion.identity;
        gameCanRun = true;
        // The drop onto the step is a landing: it re-arms the hop, or wins on the end step, even after a
        // crumbling step let the figure fall without a hop.
        canJump = false;
        targetXNum = at.x;
        targetYNum = at.y;
    }

    // The column the table gives for the floor of the last counted hop. Before the first hop the
    // figure stood on the start step, and a floor without its row falls back to the last landing.
    private Vector3 RevivePlace()
    {
        if (jumpNum <= 0) return StartPosition;
        List<UpJumpExcel> floors = World.Tables().upJumpArray.Floors(SpaceJumpManager.BuiltLevel(World));
        // Floors count from 1; in endless mode the floor numbers repeat every 100 hops.
        int floor = (jumpNum - 1) % 100 + 1;
        if (floors.Find(r => r.floor == floor) is { } row)
            return new Vector3(SpaceJumpManager.ColumnX(row.boxType, row.revive - 1), 3f * jumpNum - 3f, 0f);
        Debug.LogWarning($"Space jump: no row for floor {floor}; the revive step goes where the figure last stood");
        return _standAt;
    }
}
