namespace Elfling.Game.Home;

/// <summary>
/// The camera half of the home HUD: a drag on the island slides the camera along its path and
/// glides on after release; holding a pet near a screen edge pushes the camera along; the
/// island's bounds limit the view; some messages move the camera to a place. The HUD calls
/// <see cref="ScenesPointDown"/> and <see cref="ScenesPointUp"/> from its own press handlers.
/// This component is created before the HUD, so its frame step comes before the HUD's touch
/// sweep (edge scrolling) and its drag drive runs last, in LateUpdate.
/// </summary>
public sealed class PetLandCamera : MonoBehaviour
{
    private const float LeftEdge = 80f;
    private const float RightEdge = 50f;
    private const float EdgeSpeed = 5f;

    public Transform? camera;
    public bool camerCanMove = true;
    public bool BeginMove;
    public float nowX;
    public float changeNowx;
    public float changeX = 0.2f;
    public float currCameraValue = 0.5f;
    public Vector3 inputPos;
    public bool clickPet;
    public Vector3 cameraPos;
    public float cameraMinNum = -17f;
    public float cameralMaxNum = 23f;
    public float totalLenth;

    private CameraSplineManager? Path => CameraSplineManager.Of(World);

    protected override void Awake()
    {
        MessageBus bus = World.Bus();
        bus.Subscribe<PetPressed>(this, _ => Hold());
        bus.Subscribe<ScreenLocked>(this, _ => Hold());
        bus.Subscribe<PetReleased>(this, _ => Free());
        bus.Subscribe<ScreenUnlocked>(this, _ => Free());
        bus.Subscribe<IslandBounds>(this, bounds => SetRange(bounds.Left, bounds.Right));
        bus.Subscribe<EggCreated>(this, egg => { if (egg.FromShop || egg.Kind == 17) MoveTo(0f, 1f); });
        bus.Subscribe<LookAtNewGift>(this, gift =>
        {
            Debug.LogDebug(333);
            MoveTo(gift.Position.x, 0.3f);
        });
    }

    protected override void Start()
    {
        if (Path is not { } path || camera is null) return;
        totalLenth = path.GetSpline().Length;
        MiniGameRound round = World.Round();
        if (round.newDrawID >= 0) JumpTo(-5f);
        if (round.hitMousePassLv)
        {
            JumpTo(5.5f);
            round.hitMousePassLv = false;
        }
    }

    private void JumpTo(float x)
    {
        Vector3 p = camera!.position;
        camera.position = new Vector3(x, p.y, p.z);
        currCameraValue = Path!.GetPointByPos(camera.position);
    }

    /// <summary>The finger went down on the island.</summary>
    public void ScenesPointDown()
    {
        BeginMove = true;
        // The press counts as seen even while a camera move holds the drive back, or the
        // drive would chase the finger's old place and slide off once the move ends.
        inputPos = Input.mousePosition;
        nowX = inputPos.x;
    }

    public void ScenesPointUp() => BeginMove = false;

    // Edge scrolling while a pet is held: the finger near the left edge moves the camera to +x,
    // which is the screen's left, so the view follows the pet that way.
    protected override void Update()
    {
        if (!BeginMove || !clickPet || camera is null || Path is not { } path) return;
        float fingerX = Input.mousePosition.x;
        if (fingerX < LeftEdge) cameraPos.x += EdgeSpeed * Time.deltaTime;
        else if (fingerX > Screen.width - RightEdge) cameraPos.x -= EdgeSpeed * Time.deltaTime;
        if (cameraPos.x < cameraMinNum) cameraPos.x = cameraMinNum;
        else if (cameraPos.x > cameralMaxNum) cameraPos.x = cameralMaxNum;
        camera.position = cameraPos;
        currCameraValue = path.GetPointByPos(cameraPos);
    }

    // The drag drive: speed along the path follows how far the finger is ahead of a lagging
    // copy of itself, so the camera glides to rest once the finger stops or lifts.
    protected override void LateUpdate()
    {
        if (!camerCanMove || camera is null || Path is not { } path) return;
        if (BeginMove) inputPos = Input.mousePosition;
        float fingerX = inputPos.x;
        changeNowx = (fingerX - nowX) * -0.01f;
        float t = currCameraValue + changeNowx * Time.deltaTime * -0.03f;
        changeX = t;
        Vector3 p = path.GetPosByPoint(t);
        if (p.x < cameraMinNum || p.x > cameralMaxNum) return;
        currCameraValue = t;
        camera.position = new Vector3(Mathf.Clamp(p.x, cameraMinNum, cameralMaxNum), p.y, p.z);
        Vector3 e = camera.localEulerAngles;
        camera.localEulerAngles = new Vector3(path.GetAngleByPoint(t).z, e.y, e.z);
        nowX = Mathf.Lerp(nowX, inputPos.x, Time.deltaTime * 3f);
    }

    // A pet or an object under the finger holds the camera still.
    private void Hold()
    {
        camerCanMove = false;
        clickPet = true;
        if (camera is not null) cameraPos = camera.position;
    }

    private void Free()
    {
        camerCanMove = true;
        clickPet = false;
        nowX = inputPos.x;
    }

    private const float RightMargin = 1f;

    /// <summary>The view's x range for the island bounds (L, R) and the pets owned.</summary>
    public void SetRange(float left, float right)
    {
        Date date = World.Save().date;
        if (date.petKeepInfors.Count == 0)
        {
            cameraMinNum = date.havePetIds.Contains(2) ? left : -2.5f;
            cameralMaxNum = right;
            return;
        }
        if (date.havePetIds.Count <= 2) cameraMinNum = -2.5f;
        else if (!date.havePetIds.Contains(2)) cameraMinNum = -4.917316f;
        else if (date.petKeepInforsID.Contains(1003)) cameraMinNum = MathF.Max(left - 3f, -19.30459f);
        else cameraMinNum = -4.917316f;
        // Just past the last item (the bound already has room beside it): further on there is only empty grass.
        cameralMaxNum = MathF.Min(right + RightMargin, 22.6012f);
    }

    private void MoveTo(float x, float seconds)
    {
        if (camera is null || Path is not { } path) return;
        camerCanMove = false;
        Vector3 target = new(x, camera.position.y, camera.position.z);
        camera.DOMove(target, seconds).OnComplete(() =>
        {
            camerCanMove = true;
            currCameraValue = path.GetPointByPos(target);
        });
    }
}
