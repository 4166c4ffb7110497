/*
 * Drives taps, presses and drags through the headless host and checks which UI object hears them.
 * Tests build a canvas with UITestKit, send pointer input in screen pixels, then read click
 * counters, logged events or control values. A gesture is Press, optional DragTo and Release,
 * while Tap does a whole click. The cases cover draw order, bubbling from a child to its button,
 * switches that block input, and how sliders, toggles and fades respond.
 */
using static Elfling.Tests.Engine.UITestKit;

namespace Elfling.Tests.Engine;

public class UIPointerTests
{
    /// <summary>
    /// Middle of the 1280 x 720 screen, where UITestKit puts a rectangle by default, so a tap here
    /// hits it.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The buttons cover x from 590 to 690 and from 620 to 720, so both contain the tap at 640 and
    /// sibling order alone decides.
    /// </summary>
    [Fact]
    public void Tap_ClicksTheTopmostSibling_AndSiblingOrderCanChangeIt()
    {
        Canvas canvas = Overlay();
        var (below, belowClicks) = Button("below", canvas);
        var (above, aboveClicks) = Button("above", canvas, position: new(30, 0));

        _host.Tap(Centre);
        Assert.Equal((0, 1), (belowClicks(), aboveClicks()));

        above.transform.SetAsFirstSibling();
        _host.Tap(Centre);
        Assert.Equal((1, 1), (belowClicks(), aboveClicks()));
        Assert.Same(below.gameObject, EventSystem.current.RaycastAll(Centre)[0].gameObject);
    }

    [Fact]
    public void Tap_GoesToTheCanvasWithTheHigherSortingOrder_ThoughCreatedFirst()
    {
        var (_, frontClicks) = Button("front", Overlay("popup", sortingOrder: 10));
        var (_, backClicks) = Button("back", Overlay("hud"));

        // Taps the place where "back" lies, which the popup also covers, so the front button gets
        // the click.
        _host.TapObject("back");

        Assert.Equal((1, 0), (frontClicks(), backClicks()));
    }

    /// <summary>
    /// The label fills the button and is drawn over it, so the tap lands on the text and has to be
    /// passed up to the parent.
    /// </summary>
    [Fact]
    public void Tap_OnAButtonsLabel_ClicksTheButton()
    {
        var (button, clicks) = Button("button", Overlay());
        RectTransform label = Rect("label", button, Vector2.zero, Vector2.one, size: Vector2.zero);
        label.gameObject.AddComponent<Text>().text = "OK";

        _host.Tap(Centre);

        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Both directions are tried: pressing on the button and leaving it, and pressing elsewhere and
    /// ending on it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Click_NeedsPressAndReleaseOnTheSameButton(bool pressOnButton)
    {
        var (button, clicks) = Button("button", Overlay());
        var far = new Vector2(100, 100);

        _host.Press(pressOnButton ? Centre : far);
        _host.DragTo(pressOnButton ? far : Centre, 0.1f);
        _host.Release();

        Assert.Equal(0, clicks());
        Assert.False(button.isPressed);
    }

    [Fact]
    public void PointerTrigger_HearsDownDragUpAndClick_InOrder()
    {
        RectTransform pad = Rect("pad", Overlay(), size: new(400, 400));
        pad.gameObject.AddComponent<Image>();
        var log = new List<string>();
        UIPointerTrigger trigger = UIPointerTrigger.Get(pad.gameObject);
        trigger.onPointerDown.AddListener(e => log.Add($"down {e.position}"));
        trigger.onDrag.AddListener(e => log.Add($"drag {e.delta}"));
        trigger.onPointerUp.AddListener(e => log.Add($"up {e.position}"));
        trigger.onPointerClick.AddListener(e => log.Add($"click {e.pressPosition}"));

        _host.Press(Centre);
        // Twenty pixels over two default frames make two drag events of 10 each. The pad reaches x
        // = 840, so the release is still on it and counts as a click.
        _host.DragTo(Centre + new Vector2(20, 0), 2 * HeadlessHost.DefaultFrame);
        _host.Release();

        Assert.Same(trigger, UIPointerTrigger.Get(pad.gameObject));
        // The click reports where the press began, 640, although the pointer was let go at 660.
        Assert.Equal(["down (640.00, 360.00)", "drag (10.00, 0.00)", "drag (10.00, 0.00)", "up (660.00, 360.00)", "click (640.00, 360.00)"], log);
    }

    /// <summary>
    /// The pressed object owns the gesture until release, so it hears the up event even though the
    /// pointer is far away, but no click.
    /// </summary>
    [Fact]
    public void PointerUp_ReachesThePressedObject_WhenReleasedElsewhere()
    {
        var (button, _) = Button("button", Overlay());
        int ups = 0, clicks = 0;
        UIPointerTrigger.Get(button.gameObject).onPointerUp.AddListener(_ => ups++);
        UIPointerTrigger.Get(button.gameObject).onPointerClick.AddListener(_ => clicks++);

        _host.Press(Centre);
        _host.DragTo(new Vector2(10, 10), 0.05f);
        _host.Release();

        Assert.Equal((1, 0), (ups, clicks));
    }

    [Fact]
    public void Press_OnAButton_DoesNotReachThePanelBehindIt()
    {
        Canvas canvas = Overlay();
        RectTransform panel = Rect("panel", canvas, Vector2.zero, Vector2.one, size: Vector2.zero);
        panel.gameObject.AddComponent<Image>();
        int panelDowns = 0;
        UIPointerTrigger.Get(panel.gameObject).onPointerDown.AddListener(_ => panelDowns++);
        var (_, clicks) = Button("button", panel);

        // The first tap lands on the button in front of the full-screen panel, the second on bare
        // panel, so each should count once.
        _host.Tap(Centre);
        _host.Tap(new Vector2(50, 50));

        Assert.Equal((1, 1), (panelDowns, clicks()));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Blocker { NotInteractable, GroupNotInteractable, Inactive, DisabledImage, NoRaycastTarget, ScaledToNothing }

    [Theory]
    [InlineData(Blocker.NotInteractable)]
    [InlineData(Blocker.GroupNotInteractable)]
    [InlineData(Blocker.Inactive)]
    [InlineData(Blocker.DisabledImage)]
    [InlineData(Blocker.NoRaycastTarget)]
    [InlineData(Blocker.ScaledToNothing)]
    public void Button_IsNotClicked_WhenSwitchedOffOrNotHit(Blocker blocker)
    {
        var (button, clicks) = Button("button", Overlay());
        switch (blocker)
        {
            case Blocker.NotInteractable: button.interactable = false; break;
            // The group sits on the parent canvas, so this case also shows that the flag reaches
            // down to children.
            case Blocker.GroupNotInteractable: button.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
            case Blocker.Inactive: button.gameObject.SetActive(false); break;
            // The button itself stays enabled here and in the next case; only the image that
            // receives the tap is switched off.
            case Blocker.DisabledImage: button.GetComponent<Image>()!.enabled = false; break;
            case Blocker.NoRaycastTarget: button.GetComponent<Image>()!.raycastTarget = false; break;
            case Blocker.ScaledToNothing: button.transform.localScale = Vector3.zero; break;
        }

        _host.Tap(Centre);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void CanvasGroup_ThatLetsRaycastsThrough_PassesTheTapToTheButtonBelow()
    {
        Canvas canvas = Overlay();
        var (_, belowClicks) = Button("below", canvas);
        var (above, aboveClicks) = Button("above", canvas);
        CanvasGroup group = above.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        // Half transparency does not let taps through by itself; it is set to check that a group's
        // alpha reaches the graphic.
        group.alpha = 0.5f;

        _host.Tap(Centre);

        Assert.Equal((1, 0), (belowClicks(), aboveClicks()));
        Assert.Equal(0.5f, above.GetComponent<Image>()!.inheritedAlpha);
    }

    [Fact]
    public void Slider_ClampsAndRoundsItsValue_AndReportsOnlyChanges()
    {
        Slider slider = Rect("slider", Overlay()).gameObject.AddComponent<Slider>();
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);
        slider.maxValue = 10f;
        // Raising the minimum pushes the starting value up to 2, which is the first change heard.
        slider.minValue = 2f;

        slider.value = 12f;
        Assert.Equal(10f, slider.value);
        slider.value = 10f;
        slider.value = -3f;
        Assert.Equal(2f, slider.value);
        slider.value = 4.6f;
        slider.wholeNumbers = true;
        Assert.Equal(5f, slider.value);
        slider.maxValue = 3f;
        Assert.Equal(3f, slider.value);
        slider.SetValueWithoutNotify(2.4f);
        Assert.Equal(2f, slider.value);

        // Setting 10 again is no change and SetValueWithoutNotify is silent, so neither appears.
        // Turning on whole numbers rounds 4.6 to 5, and lowering the maximum pulls that to 3; both
        // count as changes.
        Assert.Equal([2f, 10f, 2f, 4.6f, 5f, 3f], heard);
    }

    [Fact]
    public void Slider_StretchesItsFill_AndFollowsTheDraggingPointer_WithinItsRange()
    {
        RectTransform track = Rect("slider", Overlay(), size: new(400, 40));
        track.gameObject.AddComponent<Image>();
        Slider slider = track.gameObject.AddComponent<Slider>();
        RectTransform fill = Rect("fill", track, Vector2.zero, Vector2.one, size: Vector2.zero);
        slider.fillRect = fill;
        slider.maxValue = 100f;

        // The track covers x from 440 to 840, so 540 is 100 of 400 pixels along: value 25, and a
        // fill 100 pixels wide.
        _host.Press(new Vector2(540, 360));
        Assert.Equal(25f, slider.value, 3);
        AssertRect(new Rect(440, 340, 100, 40), fill.screenRect);

        // Far outside the track and the screen: the drag keeps its hold on the slider and the
        // value stops at the maximum.
        _host.DragTo(new Vector2(2000, 360), 0.05f);
        _host.Release();
        Assert.Equal(100f, slider.value, 3);
        Assert.Equal(400f, fill.screenRect.width, 3);

        slider.interactable = false;
        // This is the left edge, where a working slider would drop to 0.
        _host.Tap(new Vector2(440, 360));
        Assert.Equal(100f, slider.value, 3);
    }

    /// <summary>
    /// The toggle starts on, so the first tap turns it off. The tick is shown by enabling and
    /// disabling its image.
    /// </summary>
    [Fact]
    public void Toggle_FlipsOnTap_AndShowsItsTickWhileOn()
    {
        RectTransform box = Rect("toggle", Overlay());
        box.gameObject.AddComponent<Image>();
        Toggle toggle = box.gameObject.AddComponent<Toggle>();
        Image tick = Rect("tick", box).gameObject.AddComponent<Image>();
        tick.raycastTarget = false;
        toggle.graphic = tick;
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        _host.Tap(Centre);
        Assert.False(toggle.isOn);
        Assert.False(tick.enabled);
        _host.Tap(Centre);

        Assert.Equal([false, true], heard);
        Assert.True(tick.enabled);
    }

    [Fact]
    public void FailingListener_IsLogged_AndTheOthersStillRun()
    {
        var errors = new List<string>();
        Debug.AddSink((level, text) => { if (level == LogLevel.Error) errors.Add(text); });
        var (button, clicks) = Button("button", Overlay());
        // The throwing listener sits between the kit's click counter and a later one, so both
        // sides of it are checked.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        int after = 0;
        button.onClick.AddListener(() => after++);

        _host.Tap(Centre);

        Assert.Equal((1, 1), (clicks(), after));
        Assert.Contains(errors, e => e.Contains("boom"));
    }

    [Fact]
    public void GraphicFade_TweensTheAlpha_AndDiesWithTheGraphic()
    {
        Image image = Rect("i", Overlay()).gameObject.AddComponent<Image>();
        image.color = new Color(1f, 0.5f, 0f, 1f);

        image.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        _host.Step(0.25f);
        // Checked to two decimals, since default frames need not land exactly on a quarter second.
        Assert.Equal(0.5f, image.color.a, 2);
        Assert.Equal(0.5f, image.color.g, 4);

        Object.Destroy(image.gameObject);
        _host.Step(0.5f);
        // Kill returns how many tweens it found for the image; 0 means none outlived it.
        Assert.Equal(0, DOTween.Kill(image));
    }
}
