/*
 * Draws shapes on a PictureCanvas and reads the pixels back from its texture, judging coverage by
 * alpha and blending by colour. xUnit builds a new instance for each test case, so the shared 64 x
 * 64 canvas starts out untouched, and tests that need another size make their own. Small shapes
 * are probed at a few pixels, while large ones are checked over the whole picture against strips
 * or a depth formula. Pixel n has its centre at n + 0.5, which the expected values rely on.
 */
namespace Elfling.Tests.Engine;

public class PictureCanvasTests
{
    private readonly PictureCanvas _canvas = new(64, 64);

    [Fact]
    public void FillCircle_CoversCentre_LeavesCornersClear_AndSoftensEdge()
    {
        // Along row 32 the centre of pixel 51 lies 19.51 from the middle, 0.74 inside the edge,
        // and that of pixel 53 lies 1.26 outside, so only pixel 52 falls on the soft edge.
        _canvas.FillCircle(new Vector2(32, 32), 20.25f, Color.red);
        Assert.Equal(Color.red, _canvas.texture.GetPixel(32, 32));
        Assert.Equal(0f, _canvas.texture.GetPixel(0, 0).a);
        Assert.Equal(0f, _canvas.texture.GetPixel(63, 63).a);
        // Pixel 52's centre lies about 0.25 px outside the edge, so it is about a quarter covered.
        Assert.Equal(1f, _canvas.texture.GetPixel(51, 32).a);
        Assert.InRange(_canvas.texture.GetPixel(52, 32).a, 0.2f, 0.3f);
        Assert.Equal(0f, _canvas.texture.GetPixel(53, 32).a);
    }

    [Fact]
    public void LargeFill_DrawnRowsAtATimeOnEveryCore_GivesTheSamePixelsAsSmallOnes()
    {
        var whole = new PictureCanvas(240, 200) { feather = 0f };
        var strips = new PictureCanvas(240, 200) { feather = 0f };
        foreach (PictureCanvas c in new[] { whole, strips }) c.FillCircle(new Vector2(120, 100), 90f, new Color(0.2f, 0.6f, 0.9f));
        var wash = new Color(1f, 0.5f, 0.2f, 0.4f);
        whole.FillRect(new Rect(10, 10, 220, 180), wash);
        // Strips of 220 x 2 pixels stay under the size that is shared out between cores.
        for (int y = 10; y < 190; y += 2) strips.FillRect(new Rect(10, y, 220, 2), wash);

        // The strips cover rows 10 to 189 once each, as the single 220 x 180 fill does, and the
        // buffers must match without tolerance, so how the work is split may not change any
        // rounding.
        Assert.Equal(strips.texture.Pixels, whole.texture.Pixels);
    }

    /// <summary>
    /// Over opaque blue, half-clear red gives 1 x 0.5 = 0.5 red, 1 x 0.5 = 0.5 blue and alpha 0.5 +
    /// 1 x 0.5 = 1. Over an empty canvas red stays 1 at alpha 0.5: the stored colour is not
    /// multiplied by its alpha.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0f, 0.5f, 1f)]
    [InlineData(false, 1f, 0f, 0f, 0.5f)]
    public void Fill_BlendsSourceOver(bool overBlue, float r, float g, float b, float a)
    {
        if (overBlue) _canvas.FillRect(new Rect(0, 0, 64, 64), Color.blue);
        _canvas.FillRect(new Rect(0, 0, 64, 64), new Color(1, 0, 0, 0.5f));
        Color c = _canvas.texture.GetPixel(10, 10);
        Assert.Equal((r, g, b, a), (MathF.Round(c.r, 1), MathF.Round(c.g, 1), MathF.Round(c.b, 1), MathF.Round(c.a, 1)));
    }

    [Fact]
    public void SeeThroughFill_OverAVariedBackground_BlendsEachPixelWithWhatIsBeneathIt()
    {
        _canvas.FillRect(new Rect(0, 0, 20, 64), Color.blue);
        _canvas.FillCircle(new Vector2(44, 32), 10, Color.green);
        // Row 32 now crosses blue, empty, green and empty again, so a result worked out for one
        // background and reused past its end would show at one of the four probes.
        _canvas.FillRect(new Rect(0, 0, 64, 64), new Color(1, 0, 0, 0.5f));

        Color OnTop(int x) => _canvas.texture.GetPixel(x, 32);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 1f), Rounded(OnTop(10)));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), Rounded(OnTop(28)));
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 1f), Rounded(OnTop(44)));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), Rounded(OnTop(60)));
    }

    private static Color Rounded(Color c) => new(MathF.Round(c.r, 1), MathF.Round(c.g, 1), MathF.Round(c.b, 1), MathF.Round(c.a, 1));

    /// <summary>
    /// The ring covers distances 18 to 22 from its centre, so its middle stays open. The rounded
    /// corner's arc is centred on (18, 18) with radius 10: pixel (9, 9) lies 12.02 away and is
    /// clear, pixel (12, 12) lies 7.78 away and is covered.
    /// </summary>
    public static TheoryData<string, int, int, int, int> Shapes => new()
    {
        // shape, an inside pixel, an outside pixel
        { "ellipse", 32, 40, 32, 50 },
        { "rounded", 12, 12, 9, 9 },
        { "triangle", 32, 20, 10, 50 },
        { "line", 32, 33, 32, 38 },
        { "ring", 32, 52, 32, 32 },
        { "frame", 8, 32, 32, 32 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_CoverTheirInside_AndNothingFar_Outside(string shape, int ix, int iy, int ox, int oy)
    {
        Color c = Color.black;
        switch (shape)
        {
            case "ellipse": _canvas.FillEllipse(new Vector2(32, 32), new Vector2(25, 10), c); break;
            case "rounded": _canvas.FillRoundedRect(new Rect(8, 8, 48, 48), 10, c); break;
            case "triangle": _canvas.FillPolygon([new(10, 10), new(54, 10), new(32, 54)], c); break;
            case "line": _canvas.DrawLine(new Vector2(5, 32), new Vector2(59, 32), 6, c); break;
            case "ring": _canvas.DrawRing(new Vector2(32, 32), 20, 4, c); break;
            case "frame": _canvas.StrokeRoundedRect(new Rect(8, 8, 48, 48), 6, 4, c); break;
        }
        Assert.Equal(1f, _canvas.texture.GetPixel(ix, iy).a, 2);
        Assert.Equal(0f, _canvas.texture.GetPixel(ox, oy).a);
    }

    /// <summary>
    /// A name without a case of its own in the test's switch is drawn and measured as the frame,
    /// which is the default.
    /// </summary>
    public static TheoryData<string> LargeShapes => ["long ellipse", "ellipse outline", "ring", "diamond", "frame"];

    // Big shapes are drawn a run of pixels at a time; every pixel well inside must still be covered,
    // every one well outside clear, and the soft edge as soft as if each pixel had been measured.
    [Theory]
    [MemberData(nameof(LargeShapes))]
    public void LargeShapes_CoverTheirInside_AndTheirEdgeAsIfEachPixelWereMeasured(string shape)
    {
        var canvas = new PictureCanvas(400, 300);
        var o = new Vector2(200, 150);
        // How far inside a pixel's centre lies (negative outside), in pixels; where not exact, a
        // bound that is never further from zero than the true depth.
        Func<float, float, float> depth;
        bool exact = false;
        switch (shape)
        {
            case "long ellipse":
                canvas.FillEllipse(o, new Vector2(190, 24), Color.black);
                // True on the short axis but too small along the long one: dx 200 gives -1.26
                // where the edge is 10 away.
                depth = (dx, dy) => (1f - new Vector2(dx / 190f, dy / 24f).magnitude) * 24f;
                break;
            case "ellipse outline":
                canvas.StrokeEllipse(o, new Vector2(190, 120), 10, Color.black);
                // Off the axes the distance lies between the implicit value times the shorter and the longer radius.
                depth = (dx, dy) =>
                {
                    float off = MathF.Abs(1f - new Vector2(dx / 190f, dy / 120f).magnitude);
                    // Gives 1 for surely inside, -1 for surely outside and 0 for undecided, which
                    // no check uses. With off at 0.02 the distance is at most 3.8, under the half
                    // width of 5, so inside; at 0.05 it is at least 6, so outside; 0.04 spans 4.8
                    // to 7.6 and is left open.
                    return 5f - off * 190f > 0.6f ? 1f : 5f - off * 120f < -0.6f ? -1f : 0f;
                };
                break;
            case "ring":
                canvas.DrawRing(o, 140, 12, Color.black);
                depth = (dx, dy) => 6f - MathF.Abs(new Vector2(dx, dy).magnitude - 140f);
                exact = true;
                break;
            case "diamond":
                canvas.FillPolygon([o + new Vector2(0, 140), o + new Vector2(140, 0), o + new Vector2(0, -140), o + new Vector2(-140, 0)], Color.black);
                // Distance to the line of the nearest side; beyond a corner the true distance is
                // greater.
                depth = (dx, dy) => (140f - MathF.Abs(dx) - MathF.Abs(dy)) / MathF.Sqrt(2f);
                break;
            default:
                canvas.StrokeRoundedRect(new Rect(20, 20, 360, 260), 0, 8, Color.black);
                depth = (dx, dy) =>
                {
                    float qx = MathF.Abs(dx) - 180f, qy = MathF.Abs(dy) - 130f;
                    // Signed distance to the rectangle, negative inside. Past a corner by 3 and 4
                    // it is 5, so the depth is -1: the stroke's outer corners are round although
                    // the corner radius is 0.
                    float box = new Vector2(MathF.Max(qx, 0f), MathF.Max(qy, 0f)).magnitude + MathF.Min(MathF.Max(qx, qy), 0f);
                    return 4f - MathF.Abs(box);
                };
                exact = true;
                break;
        }
        for (int y = 0; y < 300; y++)
            for (int x = 0; x < 400; x++)
            {
                float d = depth(x + 0.5f - o.x, y + 0.5f - o.y);
                float a = canvas.texture.GetPixel(x, y).a;
                if (d > 0.6f) Assert.True(a == 1f, $"({x}, {y}) is inside but {a} covered");
                if (d < -0.6f) Assert.True(a == 0f, $"({x}, {y}) is outside but {a} covered");
                // Coverage falls from 1 to 0 across one pixel centred on the edge, so a depth of
                // -0.25 means a quarter covered; the 0.6 above leaves 0.1 to spare.
                if (exact) Assert.True(MathF.Abs(a - Math.Clamp(0.5f + d, 0f, 1f)) < 0.01f, $"({x}, {y}) is {a} covered at depth {d}");
            }
    }

    [Fact]
    public void ZeroFeather_DrawsHardEdges()
    {
        _canvas.feather = 0f;
        _canvas.Clear(Color.white);
        // Over white, black turns partial coverage into a grey, which would be a third value in
        // the set.
        _canvas.DrawRing(new Vector2(32, 32), 20, 3, Color.black);
        var seen = new HashSet<float>();
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++) seen.Add(_canvas.texture.GetPixel(x, y).r);
        Assert.Equal([0f, 1f], seen.Order());
    }

    [Fact]
    public void Gradients_RunAcrossTheShapesBox()
    {
        _canvas.FillRect(new Rect(0, 0, 64, 64), Paint.Vertical(Color.black, Color.white));
        Assert.True(_canvas.texture.GetPixel(5, 0).r < 0.02f);
        Assert.True(_canvas.texture.GetPixel(5, 63).r > 0.98f);
        Assert.Equal(0.5f, _canvas.texture.GetPixel(5, 32).r, 1);

        var radial = new PictureCanvas(64, 64);
        radial.FillCircle(new Vector2(32, 32), 32, Paint.Radial(Color.white, Color.black));
        Assert.True(radial.texture.GetPixel(32, 32).r > 0.95f);
        Assert.True(radial.texture.GetPixel(32, 2).r < 0.1f);
    }

    [Fact]
    public void ToSprite_AppliesTheDrawing()
    {
        int before = _canvas.texture.Version;
        Sprite s = _canvas.ToSprite(64f);
        Assert.Equal(before + 1, _canvas.texture.Version);
        Assert.Equal(new Vector2(1, 1), s.worldSize);
    }
}
