namespace Elfling.Tests.Engine;

public class PictureCanvasTests
{
    private readonly PictureCanvas _canvas = new(64, 64);

    [Fact]
    public void FillCircle_CoversCentre_LeavesCornersClear_AndSoftensEdge()
    {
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

        Assert.Equal(strips.texture.Pixels, whole.texture.Pixels);
    }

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

    [Fact]
    public void ZeroFeather_DrawsHardEdges()
    {
        _canvas.feather = 0f;
        _canvas.Clear(Color.white);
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
