/*
 * Overlay makes the root canvas, Rect hangs a laid-out rectangle under any component, and Button
 * adds an image and a click counter to such a rectangle. Sizes and positions are in canvas units,
 * which equal pixels on a 1280 x 720 screen.
 */
namespace Elfling.Tests.Engine;

/// <summary>Builds small UI trees for the UI and input tests.</summary>
internal static class UITestKit
{
    public static Canvas Overlay(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name, typeof(RectTransform));
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle under <paramref name="parent"/> with the given layout; centred 100 x 100 by default.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2? anchorMin = null, Vector2? anchorMax = null,
        Vector2? pivot = null, Vector2? position = null, Vector2? size = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        // Parented without keeping the world place, as the layout is set just below.
        rt.SetParent(parent.transform, false);
        rt.anchorMin = anchorMin ?? new Vector2(0.5f, 0.5f);
        // Reads back the minimum set above, so giving one anchor alone makes a fixed point, not a
        // stretch.
        rt.anchorMax = anchorMax ?? rt.anchorMin;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = position ?? Vector2.zero;
        rt.sizeDelta = size ?? new Vector2(100f, 100f);
        return rt;
    }

    /// <summary>An image with a button, placed like <see cref="Rect"/>; counts its clicks.</summary>
    public static (Button Button, Func<int> Clicks) Button(string name, Component parent, Vector2? position = null, Vector2? size = null)
    {
        RectTransform rt = Rect(name, parent, position: position, size: size);
        // Taps hit this image; the button has no area of its own.
        rt.gameObject.AddComponent<Image>();
        Button button = rt.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The returned function reads the captured variable, so it gives the count at the time of
        // the call.
        return (button, () => clicks);
    }

    public static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
        Assert.Equal(expected.width, actual.width, 3);
        Assert.Equal(expected.height, actual.height, 3);
    }
}
