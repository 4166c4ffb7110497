using static Elfling.Tests.Engine.UITestKit;

namespace Elfling.Tests.Engine;

public class TapMarginTests
{
    private sealed class Taps : MonoBehaviour
    {
        public int Count;
        protected internal override void OnMouseUpAsButton() => Count++;
    }

    private sealed class Presses : MonoBehaviour
    {
        public int Count;
        protected internal override void OnMouseDown() => Count++;
    }

    private readonly HeadlessHost _host = new();

    private static Taps Box(string name, float x)
    {
        var box = new GameObject(name, typeof(BoxCollider));
        box.transform.position = new Vector3(x, 0, 0);
        return box.AddComponent<Taps>();
    }

    private static Camera MainCamera()
    {
        var cam = new GameObject("Main Camera", typeof(Camera)) { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        return cam.GetComponent<Camera>()!;
    }

    // A unit box seen from 10 units away is about 62 pixels wide, centred on the screen.
    [Theory]
    [InlineData(0f, 1)]    // on it
    [InlineData(42f, 1)]   // about 11 px beyond its edge: inside the margin
    [InlineData(60f, 0)]   // about 29 px beyond: a miss
    public void Collider_TakesATap_OnItOrJustBesideIt(float offset, int taps)
    {
        MainCamera();
        Taps box = Box("box", 0f);

        _host.Tap(new Vector2(640 + offset, 360));

        Assert.Equal(taps, box.Count);
    }

    [Theory]
    [InlineData(660f, "right")]
    [InlineData(620f, "left")]
    public void TapBetweenTwoColliders_GoesToTheNearerOne(float x, string expected)
    {
        Camera cam = MainCamera();
        Taps left = Box("left", -1f), right = Box("right", 1f);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0.5f, 0, 0)).x < 672f);

        _host.Tap(new Vector2(x, 360));

        Assert.Equal(expected == "right" ? (0, 1) : (1, 0), (left.Count, right.Count));
    }

    [Theory]
    [InlineData(110f, 1, 0)]  // 10 px right of the first button
    [InlineData(140f, 0, 1)]  // between them, nearer the second
    [InlineData(125f, 0, 0)]  // 25 px from both: neither
    public void SmallButtons_AnswerATapJustBesideThem_NearestFirst(float x, int first, int second)
    {
        Canvas canvas = Overlay();
        int a = 0, b = 0;
        // Buttons 100 px wide over x 0..100 and 150..250.
        foreach ((string name, float centre, Action onClick) in new (string, float, Action)[] { ("one", 50f, () => a++), ("two", 200f, () => b++) })
        {
            RectTransform rt = Rect(name, canvas, anchorMin: Vector2.zero, position: new(centre, 100), size: new(100, 100));
            rt.gameObject.AddComponent<Image>();
            rt.gameObject.AddComponent<Button>().onClick.AddListener(onClick);
        }

        _host.Tap(new Vector2(x, 100));

        Assert.Equal((first, second), (a, b));
    }

    // A unit box at x = 0 with finger reach (about 62 px wide) in front of plain scenery; beside it, from
    // about 50 px right of its edge, a box that answers presses or one that answers nothing.
    [Theory]
    [InlineData(0f, false, "finger")]     // on it
    [InlineData(-70f, false, "finger")]   // about 39 px beyond its edge, over the scenery
    [InlineData(-90f, false, "none")]     // about 59 px beyond: wider than a finger
    [InlineData(65f, false, "finger")]    // over the plain box beside it, 34 px beyond the edge
    [InlineData(65f, true, "other")]      // over a box that answers presses: that one keeps it
    public void FingerReachCollider_TakesAPressAFingersWidthBesideIt_AheadOfScenery(float offset, bool otherAnswers, string pressed)
    {
        MainCamera();
        var scenery = new GameObject("scenery", typeof(BoxCollider));
        scenery.transform.position = new Vector3(0f, 0f, 5f);
        scenery.transform.localScale = new Vector3(40f, 40f, 0.1f);
        var finger = new GameObject("finger", typeof(BoxCollider));
        finger.GetComponent<BoxCollider>()!.fingerReach = true;
        Presses onFinger = finger.AddComponent<Presses>();
        var other = new GameObject("other", typeof(BoxCollider));
        other.transform.position = new Vector3(1.3f, 0f, 0f);
        Presses? onOther = otherAnswers ? other.AddComponent<Presses>() : null;

        _host.Press(new Vector2(640 + offset, 360));

        string got = onFinger.Count > 0 ? "finger" : onOther is { Count: > 0 } ? "other" : "none";
        Assert.Equal(pressed, got);
    }
}
