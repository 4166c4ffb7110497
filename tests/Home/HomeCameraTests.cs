/*
 * Checks how the island camera is limited, dragged, pushed and moved by messages, without loading
 * the island. The constructor builds just a camera path, a camera and its PetLandCamera; the tests
 * then set the script's fields, press the pointer or send bus messages, run frames and compare the
 * camera's x. A field set by a test acts in the frames that follow, so the order of setting and
 * stepping matters.
 */
using Elfling.Game.Framework;
using Elfling.Game.Home;

namespace Elfling.Tests.Home;

public class HomeCameraTests : HomeFixture
{
    private readonly PetLandCamera _drive;
    private readonly Transform _camera;

    public HomeCameraTests()
    {
        new GameObject("相机路径").AddComponent<CameraSplineManager>().spline = new CatmullRomSpline(HomeLayout.CameraPath, HomeLayout.CameraTilt);
        _camera = new GameObject("Main Camera").transform;
        // The path component has to exist before this line asks for a point on it. The camera
        // starts halfway, at 0.5, which the bound test expects to find unchanged.
        _camera.position = CameraSplineManager.Of(Host.World)!.GetPosByPoint(0.5f);
        _drive = _camera.gameObject.AddComponent<PetLandCamera>();
        _drive.camera = _camera;
        Host.Frame();
    }

    /// <summary>
    /// The same left bound gives another range with other pets. Kind 0 alone turns -5 into -2.5,
    /// while owning kind 2 as well leaves it at -5. With kinds 0 to 2 and grown pets 1001 and 1003,
    /// -9 becomes -12 but -20 becomes -19.30459.
    /// </summary>
    [Theory]
    [InlineData(new int[] { 0 }, new int[0], -5f, 8f, -2.5f, 8f)]
    [InlineData(new int[] { 0, 2 }, new int[0], -5f, 8f, -5f, 8f)]
    [InlineData(new int[] { 0, 1 }, new[] { 1001 }, -9f, 8f, -2.5f, 9f)]
    [InlineData(new int[] { 0, 1, 3 }, new[] { 1001 }, -9f, 22f, -4.917316f, 22.6012f)]
    [InlineData(new int[] { 0, 1, 2 }, new[] { 1001, 1003 }, -9f, 8f, -12f, 9f)]
    [InlineData(new int[] { 0, 1, 2 }, new[] { 1001, 1003 }, -20f, 8f, -19.30459f, 9f)]
    [InlineData(new int[] { 0, 1, 2 }, new[] { 1001, 1002 }, -9f, 8f, -4.917316f, 9f)]
    public void IslandBounds_SetTheCameraRange_ByThePetsOwned(int[] owned, int[] adults, float left, float right, float min, float max)
    {
        Record.havePetIds = [.. owned];
        Record.petKeepInfors = adults.Select(id => new Elfling.Game.Data.PetKeepInfor { id = id }).ToList();
        Record.petKeepInforsID = [.. adults];

        // Two messages arrive before the same frame, and the range must follow the later one.
        Host.World.Bus().Send(new IslandBounds(100f, 100f));
        Host.World.Bus().Send(new IslandBounds(left, right));
        Host.Frame();

        Assert.Equal(min, _drive.cameraMinNum, 4);
        Assert.Equal(max, _drive.cameralMaxNum, 4);
    }

    [Fact]
    public void Glide_AfterRelease_KeepsMovingTheSameWay_MoreSlowlyEachFrame()
    {
        _drive.nowX = 400f;
        // No pointer is down. The gap of 200 between nowX and inputPos.x stands for a drag just
        // let go and keeps the camera gliding.
        _drive.inputPos = new Vector3(600f, 300f, 0f);
        var steps = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            float before = _camera.position.x;
            Host.Frame();
            steps.Add(_camera.position.x - before);
        }
        Assert.All(steps, s => Assert.True(s > 0f));
        Assert.True(steps[^1] < steps[0] * 0.5f);
    }

    [Fact]
    public void Drive_PastTheBound_LeavesTheCameraWhereItIs_WithoutDrifting()
    {
        float x = _camera.position.x;
        // The bound is put exactly where the camera stands, so a move towards plus x is already
        // too far. The position, the path value and nowX must all stay untouched, compared without
        // tolerance.
        _drive.cameralMaxNum = x;
        _drive.nowX = 400f;
        _drive.inputPos = new Vector3(600f, 300f, 0f);

        Host.Step(1f);

        Assert.Equal(x, _camera.position.x);
        Assert.Equal(0.5f, _drive.currCameraValue);
        Assert.Equal(400f, _drive.nowX);
    }

    [Fact]
    public void HeldPet_AtTheLeftScreenEdge_PushesTheCameraToPlusXAtFivePerSecond_UpToTheBound()
    {
        float x = _camera.position.x;
        _drive.cameralMaxNum = x + 3f;
        Host.World.GetSystem<InputSystem>().PointerDown(new Vector2(40f, 300f));
        Host.Frame();
        _drive.ScenesPointDown();
        Host.World.Bus().Send(new PetPressed());
        Host.Frame();

        float start = _camera.position.x;
        Host.Step(0.5f);
        // Half a second at 5 units per second is 2.5. Another whole second would bring 7.5 in all,
        // but the bound stops the camera 3 units from where it began.
        Assert.Equal(start + 2.5f, _camera.position.x, 1);
        Host.Step(1f);
        Assert.Equal(x + 3f, _camera.position.x, 4);
        Assert.False(_drive.camerCanMove);
    }

    [Fact]
    public void TapDuringAMessageMove_LeavesTheCameraAtRestOnceTheMoveEnds()
    {
        InputSystem input = Host.World.GetSystem<InputSystem>();
        Host.World.Bus().Send(new LookAtNewGift(new Vector3(1f, 0f, 0f)));
        Host.Frame();
        // The press and release fall inside the move that the gift message began, and the script's
        // handlers are called by hand after the frame that sees them.
        input.PointerDown(new Vector2(900f, 300f));
        Host.Frame();
        _drive.ScenesPointDown();
        input.PointerUp(new Vector2(900f, 300f));
        Host.Frame();
        _drive.ScenesPointUp();

        Host.Step(0.5f);
        float x = _camera.position.x;
        // After half a second the move must be over, so a further second may not shift the camera.
        Host.Step(1f);

        Assert.Equal(x, _camera.position.x, 3);
    }
}
