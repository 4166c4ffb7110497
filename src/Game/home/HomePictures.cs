/*
 * Draws the island's flat pictures in code and offers them as sprites under fixed names. Register
 * ties each name to its draw method, and it has to run before the island is built, because
 * HomeProps.BeachSign loads its board by name during the build. A draw method makes its own
 * canvas, paints from back to front, since later paint covers earlier, and returns the result as a
 * sprite. Canvas y runs upwards from the bottom edge.
 */
using static Elfling.Game.Art.Palette;

namespace Elfling.Game.Home;

/// <summary>The island's code-drawn pictures: the sky backdrop, clouds, the sun, the rubbish and the beach sign's board.</summary>
public static class HomePictures
{
    public const string Sky = "主场景/天空";
    public const string Cloud = "主场景/云";
    public const string Sun = "主场景/太阳";
    public const string Paper = "主场景/垃圾纸团";
    public const string Can = "主场景/垃圾易拉罐";
    public const string Peel = "主场景/垃圾香蕉皮";
    public const string BeachBoard = "主场景/海滩牌";

    private static readonly Color Crease = new(0.55f, 0.55f, 0.6f);

    /// <summary>
    /// Passes the draw methods themselves rather than finished sprites. A name added above needs
    /// its own line here before it can be loaded.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterSprite(Sky, DrawSky);
        Resources.RegisterSprite(Cloud, DrawCloud);
        Resources.RegisterSprite(Sun, DrawSun);
        Resources.RegisterSprite(Paper, DrawPaper);
        Resources.RegisterSprite(Can, DrawCan);
        Resources.RegisterSprite(Peel, DrawPeel);
        Resources.RegisterSprite(BeachBoard, DrawBeachBoard);
        BubblePicture.Register();
    }

    // Warm haze at the horizon up into a clear blue.
    private static Sprite DrawSky()
    {
        var c = new PictureCanvas(4, 256, "sky");
        // Paint.Vertical takes the lower colour first. This band ends at y = 80 in the same blue
        // the next one starts with, so no seam shows; change the two together.
        c.FillRect(new Rect(0, 0, 4, 80), Paint.Vertical(new Color(0.99f, 0.93f, 0.86f), new Color(0.66f, 0.85f, 0.99f)));
        c.FillRect(new Rect(0, 80, 4, 176), Paint.Vertical(new Color(0.66f, 0.85f, 0.99f), new Color(0.38f, 0.65f, 0.95f)));
        return c.ToSprite(4f);
    }

    private static Sprite DrawCloud()
    {
        var c = new PictureCanvas(256, 128, "cloud") { feather = 6f };
        var white = new Color(1f, 1f, 1f, 0.96f);
        // The shade goes down first. Its centre lies 6 pixels below that of the white ellipse
        // painted last and it is larger, so a bluish rim stays visible under the cloud.
        c.FillEllipse(new Vector2(128, 44), new Vector2(100, 26), new Color(0.9f, 0.93f, 0.98f, 0.96f));
        c.FillCircle(new Vector2(80, 62), 36, white);
        c.FillCircle(new Vector2(132, 76), 46, white);
        c.FillCircle(new Vector2(182, 60), 32, white);
        c.FillEllipse(new Vector2(128, 50), new Vector2(92, 22), white);
        return c.ToSprite();
    }

    private static Sprite DrawSun()
    {
        var c = new PictureCanvas(128, 128, "sun") { feather = 2f };
        // The glow keeps one colour and fades only its alpha, from 0.55 to 0, so it has no visible
        // rim. Its radius of 63 around 64 ends at 127, just inside the 128-pixel canvas.
        c.FillCircle(new Vector2(64, 64), 63, Paint.Radial(new Color(1f, 0.95f, 0.7f, 0.55f), new Color(1f, 0.95f, 0.7f, 0f)));
        c.FillCircle(new Vector2(64, 64), 28, Paint.Radial(new Color(1f, 0.99f, 0.86f), new Color(1f, 0.9f, 0.55f)));
        return c.ToSprite();
    }

    private static Sprite DrawPaper()
    {
        var c = new PictureCanvas(96, 96, "paper") { feather = 1.5f };
        Vector2[] blob = [new(14, 40), new(26, 16), new(52, 10), new(78, 22), new(86, 50), new(72, 78), new(44, 86), new(20, 70)];
        c.FillPolygon(blob, Paint.Vertical(new Color(0.84f, 0.85f, 0.88f), new Color(0.98f, 0.98f, 1f)));
        c.StrokePolygon(blob, 3f, Ink);
        c.DrawPolyline([new(30, 30), new(48, 44), new(40, 64)], 2f, Crease);
        c.DrawPolyline([new(58, 24), new(62, 50), new(74, 58)], 2f, Crease);
        // The anchor at 0.1 of 96 pixels is y = 9.6, level with the lowest point of the blob at
        // 10, so the paper rests on the spot where it is placed.
        return c.ToSprite(96f, new Vector2(0.5f, 0.1f));
    }

    private static Sprite DrawCan()
    {
        var c = new PictureCanvas(96, 96, "can") { feather = 1.5f };
        var body = new Rect(24, 10, 48, 76);
        c.FillRoundedRect(body, 10f, Paint.Vertical(new Color(0.86f, 0.3f, 0.32f), new Color(1f, 0.5f, 0.48f)));
        // The label band spans y 38 to 56, clear of the 10-pixel rounded corners, so its square
        // ends stay inside the can. The outline follows to cover those ends.
        c.FillRect(new Rect(24, 38, 48, 18), new Color(1f, 0.95f, 0.9f));
        c.StrokeRoundedRect(body, 10f, 3f, Ink);
        return c.ToSprite(96f, new Vector2(0.5f, 0.1f));
    }

    private static Sprite DrawPeel()
    {
        var c = new PictureCanvas(96, 96, "peel") { feather = 1.5f };
        var yellow = Paint.Vertical(new Color(0.95f, 0.8f, 0.2f), new Color(1f, 0.93f, 0.45f));
        Vector2[] left = [new(44, 14), new(18, 30), new(10, 58), new(26, 44), new(46, 30)];
        Vector2[] right = [new(52, 14), new(78, 28), new(88, 56), new(70, 44), new(50, 30)];
        Vector2[] middle = [new(40, 12), new(56, 12), new(54, 72), new(48, 80), new(42, 72)];
        // Each flap is filled and outlined before the next, and the middle one comes last so that
        // it hides the inner ends of the side flaps' outlines.
        foreach (Vector2[] part in new[] { left, right, middle })
        {
            c.FillPolygon(part, yellow);
            c.StrokePolygon(part, 3f, Ink);
        }
        return c.ToSprite(96f, new Vector2(0.5f, 0.1f));
    }

    // The beach in a frame: sun, sea with a wave and a little palm on the sand.
    private static Sprite DrawBeachBoard()
    {
        var c = new PictureCanvas(160, 112, "beach board") { feather = 1.5f };
        var frame = new Rect(4, 4, 152, 104);
        c.FillRoundedRect(frame, 18f, Paint.Vertical(new Color(0.55f, 0.82f, 1f), new Color(0.8f, 0.93f, 1f)));
        c.FillCircle(new Vector2(120, 80), 14f, new Color(1f, 0.85f, 0.35f));
        // Same corner radius as the frame, so the sea does not poke out at the bottom corners. The
        // wave line, between y 44 and 52, then breaks up its straight top edge at 50.
        c.FillRoundedRect(new Rect(4, 4, 152, 46), 18f, Sea);
        c.DrawPolyline([new(18, 44), new(38, 52), new(58, 44), new(78, 52), new(98, 44), new(118, 52), new(140, 44)], 5f, Color.white);
        c.FillEllipse(new Vector2(60, 16), new Vector2(52, 14), Sand);
        c.DrawPolyline([new(46, 22), new(50, 48), new(58, 70)], 6f, Trunk);
        foreach (Vector2 tip in new Vector2[] { new(34, 62), new(44, 82), new(72, 82), new(82, 64) })
            c.DrawPolyline([new(58, 70), tip], 7f, new Color(0.36f, 0.74f, 0.36f));
        // Last, so the outline lies over the sea and sand where they reach the frame's edge.
        c.StrokeRoundedRect(frame, 18f, 4f, Ink);
        return c.ToSprite(160f);
    }
}
