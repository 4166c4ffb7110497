/*
 * Checks how DesktopInput turns the mouse position, button edges and key edges of one window frame
 * into input for the game. FeedOneFrame builds such a frame, feeds it through the letterbox and
 * runs several game frames. A Recorder on a box in front of the camera writes down what arrived,
 * in order.
 */
using Elfling.Desktop.Hosting;
using Elfling.Desktop.Input;
using Elfling.Desktop.Rendering;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

public class DesktopInputTests
{
    private sealed class Recorder : MonoBehaviour
    {
        public readonly List<string> Log = [];

        /// <summary>
        /// Runs ahead of Update in the frame of the release, which is why the expected logs have
        /// "tap" before "up".
        /// </summary>
        protected internal override void OnMouseUpAsButton() => Log.Add("tap");

        protected internal override void Update()
        {
            if (Input.GetMouseButtonDown(0)) Log.Add("down");
            if (Input.GetMouseButtonUp(0)) Log.Add("up");
            if (Input.GetKeyDown(KeyCode.Escape)) Log.Add("esc down");
            if (Input.GetKeyUp(KeyCode.Escape)) Log.Add("esc up");
        }
    }

    // A window twice the game's width: bars of 640 px left and right.
    private static readonly Letterbox Wide = Letterbox.Fit(2560, 720, 1280, 720);
    /// <summary>
    /// In window pixels: less the bar of 640 this is 640, 360 in the game, the middle of the view,
    /// where the box lies.
    /// </summary>
    private static readonly System.Numerics.Vector2 Centre = new(1280, 360);

    private readonly HeadlessHost _host = new();
    private readonly DesktopInput _input = new();
    private readonly Recorder _recorder;

    public DesktopInputTests()
    {
        var cam = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        _recorder = new GameObject("box", typeof(BoxCollider)).AddComponent<Recorder>();
    }

    private void FeedOneFrame(System.Numerics.Vector2 mouse, bool[] buttons, params KeyEdge[] keys)
    {
        var frame = new FrameInput { Mouse = mouse };
        frame.Buttons.AddRange(buttons);
        frame.Keys.AddRange(keys);
        _input.Feed(frame, World.Current.GetSystem<InputSystem>(), Wide);
        // A down or up shows for one game frame only, so edges that came together need a frame
        // each; six frames leave room for the four edges of two taps.
        _host.Step(6 * HeadlessHost.DefaultFrame);
    }

    [Fact]
    public void TwoQuickTapsInOneFrame_ReachTheGame_AsTwoTapsInOrder()
    {
        FeedOneFrame(Centre, [true, false, true, false]);

        Assert.Equal(["down", "tap", "up", "down", "tap", "up"], _recorder.Log);
    }

    [Fact]
    public void PressOnTheBars_IsNoPress_AndItsReleaseIsIgnored()
    {
        // x = 100 lies in the left bar, which ends at 640.
        FeedOneFrame(new(100, 360), [true, false]);

        Assert.Empty(_recorder.Log);
    }

    [Fact]
    public void PressHeldAcrossFrames_EndsWithTheReleaseOfALaterFrame()
    {
        FeedOneFrame(Centre, [true]);
        // A frame without edges must not end the press; only the false in the next one does.
        FeedOneFrame(Centre, []);
        FeedOneFrame(Centre, [false]);

        Assert.Equal(["down", "tap", "up"], _recorder.Log);
    }

    [Fact]
    public void KeyTappedInsideOneFrame_IsPressedThenReleased()
    {
        FeedOneFrame(Centre, [], new KeyEdge(KeyboardKey.Escape, true), new KeyEdge(KeyboardKey.Escape, false));

        Assert.Equal(["esc down", "esc up"], _recorder.Log);
    }
}
