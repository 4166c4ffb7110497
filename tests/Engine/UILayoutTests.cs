/*
 * Checks how rectangles are placed on screen from anchors, pivot, position, size and parent scale,
 * and how canvases and graphics are ordered. Trees are built with UITestKit and their rectangles
 * read straight away: no test here runs a frame, so layout has to be current whenever it is read.
 * Expected numbers are in screen pixels with the origin at the bottom left, on a 1280 x 720 screen
 * unless a test sets another size.
 */
using static Elfling.Tests.Engine.UITestKit;

namespace Elfling.Tests.Engine;

public class UILayoutTests
{
    /// <summary>
    /// The host is made for its effect on the engine's shared state and is not kept, since nothing
    /// here steps it.
    /// </summary>
    public UILayoutTests() => _ = new HeadlessHost();

    /// <summary>
    /// The last row traces as follows: the anchors span x from 320 to 960, so the width is 640, and
    /// pivot 0 plus offset 8 gives x = 328. The anchor height is 360 and pivot 0.5 takes off half
    /// of 30, giving y = 345. On a stretched axis sizeDelta is added to the anchor span, so -20
    /// makes 1260 of 1280.
    /// </summary>
    public static TheoryData<float[], float[]> Layouts => new()
    {
        // anchorMin x y, anchorMax x y, pivot x y, anchoredPosition x y, sizeDelta x y  ->  screen x y w h
        { [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50], [590, 335, 100, 50] },
        { [0, 0, 0, 0, 0, 0, 10, 20, 100, 50], [10, 20, 100, 50] },
        { [1, 1, 1, 1, 1, 1, -10, -20, 100, 50], [1170, 650, 100, 50] },
        { [0, 1, 0, 1, 0, 1, 30, -40, 200, 100], [30, 580, 200, 100] },
        { [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -40], [10, 20, 1260, 680] },
        { [0, 0, 1, 0, 0.5f, 0, 0, 5, 0, 60], [0, 5, 1280, 60] },
        { [0.25f, 0.5f, 0.75f, 0.5f, 0, 0.5f, 8, 0, 0, 30], [328, 345, 640, 30] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ScreenRect_FollowsAnchorsPivotAndSize(float[] l, float[] e)
    {
        RectTransform rt = Rect("r", Overlay(), new(l[0], l[1]), new(l[2], l[3]), new(l[4], l[5]), new(l[6], l[7]), new(l[8], l[9]));

        AssertRect(new Rect(e[0], e[1], e[2], e[3]), rt.screenRect);
    }

    /// <summary>
    /// The scale is the screen size over 1280 x 720, and it applies to offsets as well as sizes: at
    /// 2560 x 1440 the offset (10, 20) becomes (20, 40).
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(640, 360, 0.5f)]
    public void ScreenRect_ScalesReferencePixels_WithTheScreen(int width, int height, float scale)
    {
        Screen.width = width;
        Screen.height = height;
        Canvas canvas = Overlay();
        RectTransform corner = Rect("corner", canvas, Vector2.zero, Vector2.zero, Vector2.zero, new(10, 20), new(100, 50));
        RectTransform topRight = Rect("top right", canvas, Vector2.one, Vector2.one, Vector2.one, Vector2.zero, new(100, 50));

        Assert.Equal(scale, canvas.scaleFactor, 4);
        AssertRect(new Rect(10 * scale, 20 * scale, 100 * scale, 50 * scale), corner.screenRect);
        AssertRect(new Rect(width - 100 * scale, height - 50 * scale, 100 * scale, 50 * scale), topRight.screenRect);
    }

    [Fact]
    public void StretchedRect_CoversTheScreen_WhateverItsShape()
    {
        Screen.width = 1280;
        Screen.height = 1440;
        Canvas canvas = Overlay();
        RectTransform full = Rect("full", canvas, Vector2.zero, Vector2.one, size: Vector2.zero);

        // The width is 1 times the reference and the height 2 times, and the scale is their
        // geometric mean, √(1 × 2).
        Assert.Equal(MathF.Sqrt(2f), canvas.scaleFactor, 4);
        AssertRect(new Rect(0, 0, 1280, 1440), full.screenRect);
    }

    /// <summary>
    /// The panel covers 440 to 840 by 260 to 460, and the badge hangs from its top right corner.
    /// Halving the panel about its centre (640, 360) brings that corner to (740, 410) and the badge
    /// to 50 x 25.
    /// </summary>
    [Fact]
    public void ChildRect_IsLaidOutInItsParent_AndFollowsTheParentsScale()
    {
        RectTransform panel = Rect("panel", Overlay(), size: new(400, 200));
        RectTransform badge = Rect("badge", panel, Vector2.one, Vector2.one, Vector2.one, Vector2.zero, new(100, 50));
        AssertRect(new Rect(740, 410, 100, 50), badge.screenRect);

        panel.localScale = new Vector3(0.5f, 0.5f, 1f);
        AssertRect(new Rect(690, 385, 50, 25), badge.screenRect);
        // Position is the pivot point, here the badge's top right corner, not its lower left.
        Assert.Equal(new Vector3(740, 410, 0), badge.position);
    }

    /// <summary>
    /// The anchor is the screen's top right corner and the scale is 2, so x becomes (100 - 2560) /
    /// 2 = -1230 and y (100 - 1440) / 2 = -670. The 40-unit side covers 80 pixels around the point.
    /// </summary>
    [Fact]
    public void Position_IsInScreenPixels_AndSettingItMovesTheAnchoredPosition()
    {
        Screen.width = 2560;
        Screen.height = 1440;
        RectTransform coin = Rect("coin", Overlay(), Vector2.one, Vector2.one, size: new(40, 40));

        coin.position = new Vector3(100, 100, 0);

        Assert.Equal(new Vector2(-1230, -670), coin.anchoredPosition);
        AssertRect(new Rect(60, 60, 80, 80), coin.screenRect);
    }

    [Fact]
    public void Reparenting_KeepsTheScreenPlace_WhenWorldPositionStays()
    {
        Canvas canvas = Overlay();
        RectTransform panel = Rect("panel", canvas, Vector2.zero, Vector2.zero, Vector2.zero, new(100, 100), new(300, 300));
        panel.localScale = new Vector3(2, 2, 1);
        RectTransform icon = Rect("icon", canvas, position: new(-200, 50), size: new(40, 40));
        Rect before = icon.screenRect;

        icon.SetParent(panel, true);

        AssertRect(before, icon.screenRect);
        // The new parent doubles its children, so the icon has to halve its own scale to look
        // unchanged.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), icon.localScale);
    }

    [Fact]
    public void AnchoredRect_FollowsTheScreen_WhenItIsResized()
    {
        RectTransform topRight = Rect("top right", Overlay(), Vector2.one, Vector2.one, Vector2.one, new(-5, -5), new(50, 50));

        // The size changes after the rectangle is built. At scale 2 the -5 offset is 10 pixels, so
        // the edges lie at 2550 and 1430.
        Screen.width = 2560;
        Screen.height = 1440;

        Assert.Equal(2550f, topRight.screenRect.xMax, 3);
        Assert.Equal(1430f, topRight.screenRect.yMax, 3);
    }

    /// <summary>
    /// Each offset counts from its own anchor corner: the left edge is 0 + 20 and the right edge
    /// 1280 - 40 = 1240, so the width is 1220.
    /// </summary>
    [Fact]
    public void OffsetsMinAndMax_SetTheCornersAgainstStretchedAnchors()
    {
        RectTransform bar = Rect("bar", Overlay(), Vector2.zero, new Vector2(1, 0), new Vector2(0.5f, 0), size: new(0, 60));

        bar.offsetMin = new Vector2(20, 10);
        bar.offsetMax = new Vector2(-40, 70);

        AssertRect(new Rect(20, 10, 1220, 60), bar.screenRect);
    }

    /// <summary>
    /// The higher canvas is created first and b is moved ahead of a, so creation order alone would
    /// fail both checks.
    /// </summary>
    [Fact]
    public void DrawOrder_IsDepthFirstInSiblingOrder_AndCanvasesBySortingOrder()
    {
        Canvas top = Overlay("top", sortingOrder: 5);
        Canvas bottom = Overlay("bottom");
        RectTransform a = Rect("a", bottom);
        RectTransform b = Rect("b", bottom);
        RectTransform a1 = Rect("a1", a);
        foreach (RectTransform r in new[] { a, b, a1 }) r.gameObject.AddComponent<Image>();
        b.SetAsFirstSibling();

        Assert.Equal(["bottom", "top"], Canvas.allCanvases.Select(c => c.name));
        Assert.Equal(["b", "a", "a1"], bottom.GetGraphicsInDrawOrder().Select(g => g.name));
    }

    [Fact]
    public void Image_ClampsFill_AndSetsItsNativeSize()
    {
        Image image = Rect("i", Overlay(), Vector2.zero, Vector2.one).gameObject.AddComponent<Image>();
        image.sprite = new Sprite(new Texture2D(64, 32));

        image.fillAmount = 1.5f;
        Assert.Equal(1f, image.fillAmount);
        image.fillAmount = -1f;
        Assert.Equal(0f, image.fillAmount);

        // The image is stretched over the canvas, so merely writing 64 into sizeDelta would give a
        // width of 1280 + 64; the anchor span must be allowed for.
        image.SetNativeSize();
        Assert.Equal(64f, image.rectTransform!.screenRect.width, 3);
        Assert.Equal(32f, image.rectTransform.screenRect.height, 3);
    }
}
