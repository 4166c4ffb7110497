/*
 * Presses and releases one button through a headless host and checks that it shrinks to nine
 * tenths of the scale it started with, then returns to that scale.
 */
using Elfling.Game.Framework;

namespace Elfling.Tests.Framework;

public class ButtonClickShowTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Button_ShrinksWhileHeld_AndSpringsBackOnRelease()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        var button = new GameObject("按钮", typeof(RectTransform));
        var rect = (RectTransform)button.transform;
        rect.SetParent(canvas.transform, false);
        rect.sizeDelta = new Vector2(200f, 100f);
        rect.localScale = Vector3.one * 2f;
        button.AddComponent<Image>();
        button.AddComponent<ButtonClickShow>();
        _host.Frame();

        _host.PressObject("按钮");
        _host.Step(0.35f);
        // The button rests at scale 2, so 0.9 × 2 = 1.8; a shrink to a fixed 0.9 would fail here.
        Assert.Equal(1.8f, rect.localScale.x, 3);
        Assert.Equal(1.8f, rect.localScale.y, 3);

        _host.Release();
        _host.Step(0.35f);
        Assert.Equal(2f, rect.localScale.x, 3);
    }
}
