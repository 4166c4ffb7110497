/*
 * Checks how pointer and key input reaches colliders, the UI and the polled Input calls. The
 * constructor sets up a camera and a box in the middle of its view, with a recorder that logs the
 * mouse messages it hears. Tests either use the host's gestures, which run frames themselves, or
 * queue raw events on the InputSystem and step frame by frame to see exactly when each state
 * shows.
 */
using static Elfling.Tests.Engine.UITestKit;

namespace Elfling.Tests.Engine;

public class InputRoutingTests
{
    private sealed class MouseRecorder : MonoBehaviour
    {
        public readonly List<string> Log = [];
        public bool OverUIAtPress;
        protected internal override void OnMouseDown() => Log.Add("Down");
        protected internal override void OnMouseDrag() => Log.Add("Drag");
        protected internal override void OnMouseUp() => Log.Add("Up");
        protected internal override void OnMouseUpAsButton() => Log.Add("UpAsButton");

        protected internal override void Update()
        {
            // Sampled only in the frame of the press, as a game would ask before treating a click
            // as its own. The value stays until the next press.
            if (Input.GetMouseButtonDown(0)) OverUIAtPress = EventSystem.current.IsPointerOverGameObject();
        }
    }

    private static readonly Vector2 Centre = new(640, 360);
    private readonly HeadlessHost _host = new();
    private readonly MouseRecorder _box;

    public InputRoutingTests()
    {
        var cam = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        // The box stays at the origin, so from here it appears at the centre of the screen, where
        // Centre points.
        cam.transform.position = new Vector3(0, 0, -10);
        var box = new GameObject("box", typeof(BoxCollider));
        _box = box.AddComponent<MouseRecorder>();
    }

    [Fact]
    public void Collider_HearsDownDragsThenUpAsButtonAndUp_WhenReleasedOverIt()
    {
        _host.PressObject("box");
        _host.Step(3 * HeadlessHost.DefaultFrame);
        _host.Release();

        // The press frame gives Down without a Drag, each of the three held frames gives one Drag,
        // and UpAsButton comes before Up.
        Assert.Equal(["Down", "Drag", "Drag", "Drag", "UpAsButton", "Up"], _box.Log);
    }

    /// <summary>
    /// The box that took the press keeps the pointer until release, so drags and Up still reach it
    /// with the pointer far away. Only UpAsButton needs the release to be over it.
    /// </summary>
    [Fact]
    public void Collider_HearsNoUpAsButton_WhenReleasedElsewhere_ButKeepsHearingDrags()
    {
        _host.Press(Centre);
        _host.DragTo(new Vector2(50, 50), 2 * HeadlessHost.DefaultFrame);
        _host.Release();

        Assert.Equal(["Down", "Drag", "Drag", "Up"], _box.Log);
    }

    /// <summary>
    /// Dragging onto the box does not hand it the press.
    /// </summary>
    [Fact]
    public void Collider_HearsNothing_WhenThePressBeganElsewhere()
    {
        _host.Press(new Vector2(50, 50));
        _host.DragTo(Centre, 0.05f);
        _host.Release();

        Assert.Empty(_box.Log);
    }

    [Fact]
    public void UIOverTheCollider_TakesTheTap_AndTellsTheGameTheTapWasOnUI()
    {
        // Anchors from zero to one with no extra size stretch the area over the whole canvas. A
        // fully transparent image still catches the pointer; raycastTarget decides that, not
        // colour.
        Image tapArea = Rect("tap area", Overlay(), Vector2.zero, Vector2.one, size: Vector2.zero).gameObject.AddComponent<Image>();
        tapArea.color = Color.clear;

        _host.Tap(Centre);
        Assert.Empty(_box.Log);
        Assert.True(_box.OverUIAtPress);

        tapArea.raycastTarget = false;
        _host.Tap(Centre);
        Assert.Equal(["Down", "UpAsButton", "Up"], _box.Log);
        Assert.False(_box.OverUIAtPress);
    }

    [Fact]
    public void ReleaseOverUI_IsNoCompletedTapOnTheCollider()
    {
        _host.Press(Centre);
        // The popup appears between press and release, so the box still hears Up for its own
        // press, but the release no longer counts as over it.
        Rect("popup", Overlay(), size: new(300, 300)).gameObject.AddComponent<Image>();
        _host.Release();

        Assert.Equal(["Down", "Up"], _box.Log);
    }

    [Fact]
    public void Collider_OnTheIgnoreRaycastLayer_IsNotTapped()
    {
        _box.gameObject.layer = LayerMask.NameToLayer("Ignore Raycast");

        _host.Tap(Centre);

        Assert.Empty(_box.Log);
    }

    /// <summary>
    /// Press and release are both queued before any frame runs. They must be spread over two
    /// frames, or code polling once a frame would miss the tap. The touch still counts in the frame
    /// where it ends, and is gone in the third.
    /// </summary>
    [Fact]
    public void MouseButton_IsDownHeldAndUp_InTheRightFrames_EvenForATapBetweenTwoFrames()
    {
        var input = _host.World.GetSystem<InputSystem>();
        input.PointerDown(new Vector2(10, 20));
        input.PointerUp(new Vector2(10, 20));

        _host.Frame();
        Assert.Equal((true, true, false, 1), (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.touchCount));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
        Assert.Equal(new Vector3(10, 20, 0), Input.mousePosition);

        _host.Frame();
        Assert.Equal((false, false, true, 1), (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.touchCount));
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);

        _host.Frame();
        Assert.Equal((false, false, false, 0), (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.touchCount));
        Assert.False(Input.GetMouseButton(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void Touch_ReportsMovementWhileHeld()
    {
        _host.Press(new Vector2(100, 100));
        _host.DragTo(new Vector2(130, 100), 3 * HeadlessHost.DefaultFrame);

        Touch t = Input.GetTouch(0);
        Assert.Equal(TouchPhase.Moved, t.phase);
        // 30 pixels over three frames make 10 a frame; deltaPosition covers the last frame, not
        // the whole drag.
        Assert.Equal(10f, t.deltaPosition.x, 3);
        _host.Frame();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).phase);
    }

    [Fact]
    public void Key_IsDownForOneFrame_ThenHeldUntilReleased()
    {
        var input = _host.World.GetSystem<InputSystem>();
        input.KeyDown(KeyCode.Escape);
        _host.Frame();
        Assert.True(Input.GetKeyDown(KeyCode.Escape));
        _host.Frame();
        Assert.Equal((false, true), (Input.GetKeyDown(KeyCode.Escape), Input.GetKey(KeyCode.Escape)));

        input.KeyUp(KeyCode.Escape);
        _host.Frame();
        // In the release frame the key already reads as not held, while GetKeyUp is true.
        Assert.Equal((false, true), (Input.GetKey(KeyCode.Escape), Input.GetKeyUp(KeyCode.Escape)));
        Assert.False(Input.GetKeyDown(KeyCode.Space));
    }

    [Fact]
    public void ScreenPointOf_AimsAtAUIRectCentre_OrAWorldObjectThroughTheMainCamera()
    {
        // The rect's lower left corner is at (10, 10) and it measures 40 by 20, so its centre is
        // (30, 20).
        Rect("corner", Overlay(), Vector2.zero, Vector2.zero, Vector2.zero, new(10, 10), new(40, 20));
        _box.transform.position = new Vector3(1, 0, 0);

        Assert.Equal(new Vector2(30, 20), HeadlessHost.ScreenPointOf("corner"));
        Assert.True(HeadlessHost.ScreenPointOf("box").x > 640f);
        // An unknown name throws, so a misspelt target fails the test at once instead of tapping
        // some default point.
        Assert.Throws<InvalidOperationException>(() => HeadlessHost.ScreenPointOf("nothing"));
    }
}
