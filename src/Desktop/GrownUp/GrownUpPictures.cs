/*
 * Draws the pictures of the grown-up's corner in code and hands them to Resources under fixed
 * names. Register pairs each name with a drawing function, and users such as GrownUpIslands then
 * ask for a picture by its constant. Each function paints on its own canvas, back to front, and
 * shares nothing with the others but fixed colours.
 */
using Elfling.Game.Art;

namespace Elfling.Desktop.GrownUp;

/// <summary>The grown-up's corner in the game's button look: its cog, choice chips, on/off switches, volume sliders and the red chip that removes an island.</summary>
public static class GrownUpPictures
{
    public const string Cog = "UI/家长/齿轮";
    public const string ChipOn = "UI/家长/选中";
    public const string ChipOff = "UI/家长/未选";
    public const string SwitchOn = "UI/家长/开";
    public const string SwitchOff = "UI/家长/关";
    public const string Track = "UI/家长/滑轨";
    public const string Fill = "UI/家长/滑轨填充";
    public const string Knob = "UI/家长/滑块";
    public const string RemoveChip = "UI/家长/删除";

    /// <summary>
    /// Used for both the cog's button and its hub, so the hub looks like a hole through the gear.
    /// </summary>
    private static readonly Color Slate = new(0.5f, 0.56f, 0.78f);

    public static void Register()
    {
        Resources.RegisterSprite(Cog, () => UiLook.ButtonSprite(Slate, Gear, 120));
        Resources.RegisterSprite(ChipOn, () => Bar(248, 96, Palette.Sky));
        Resources.RegisterSprite(ChipOff, () => Bar(248, 96, new Color(0.82f, 0.84f, 0.9f)));
        Resources.RegisterSprite(SwitchOn, () => Switch(on: true));
        Resources.RegisterSprite(SwitchOff, () => Switch(on: false));
        Resources.RegisterSprite(Track, () => Bar(640, 56, new Color(0.82f, 0.84f, 0.9f)));
        Resources.RegisterSprite(Fill, () => Bar(640, 56, Palette.Mint));
        Resources.RegisterSprite(Knob, DrawKnob);
        Resources.RegisterSprite(RemoveChip, () => Bar(248, 96, new Color(0.93f, 0.42f, 0.42f)));
    }

    private static Sprite Bar(int width, int height, Color colour)
    {
        var c = new PictureCanvas(width, height, "grown-up bar") { feather = 1.5f };
        // The inset leaves a margin inside the canvas: a 248 by 96 chip gets a bar of 244 by 88,
        // starting at (2, 6).
        UiLook.Bar(c, new Rect(2, 6, width - 4, height - 8), colour);
        return c.ToSprite();
    }

    // A pill with its knob at the right (mint) when on, at the left (grey) when off.
    private static Sprite Switch(bool on)
    {
        var c = new PictureCanvas(200, 100, on ? "switch on" : "switch off") { feather = 1.5f };
        UiLook.Bar(c, new Rect(4, 10, 192, 84), on ? Palette.Mint : Palette.Grey);
        // 50 and 150 mirror each other about the middle of the 200 wide canvas; 52 is the bar's
        // mid-height, 10 + 84 / 2.
        var knob = new Vector2(on ? 150 : 50, 52);
        c.FillCircle(knob, 34, Palette.Ink);
        c.FillCircle(knob, 30, Paint.Radial(Color.white, new Color(0.9f, 0.92f, 0.96f), new Vector2(0.4f, 0.65f)));
        return c.ToSprite();
    }

    private static Sprite DrawKnob()
    {
        var c = new PictureCanvas(96, 96, "slider knob") { feather = 1.5f };
        c.FillCircle(new Vector2(48, 44), 42, new Color(0.1f, 0.1f, 0.25f, 0.2f));
        // The ink disc must come before the smaller white one, which leaves a rim 5 wide showing.
        c.FillCircle(new Vector2(48, 48), 40, Palette.Ink);
        c.FillCircle(new Vector2(48, 48), 35, Paint.Radial(Color.white, new Color(0.88f, 0.9f, 0.96f), new Vector2(0.4f, 0.65f)));
        return c.ToSprite();
    }

    // A cog: eight rounded teeth round a ring, the usual sign of settings.
    private static void Gear(PictureCanvas c, Vector2 o, float r)
    {
        var points = new List<Vector2>();
        const int teeth = 8;
        for (int i = 0; i < teeth * 4; i++)
        {
            float a = i * MathF.PI * 2f / (teeth * 4);
            // Four points make a tooth, 11.25 degrees apart: 0 and 11.25 lie on the tip, 22.5 and
            // 33.75 in the gap, and the next tip starts at 45.
            float radius = i % 4 is 0 or 1 ? r * 0.82f : r * 0.62f;
            points.Add(o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        c.StrokePolygon(points, r * 0.14f, Palette.Ink);
        // Filled after the stroke, so the white covers the ink inside the outline and the teeth
        // keep their full width.
        c.FillPolygon(points, Color.white);
        c.FillCircle(o, r * 0.3f, Palette.Ink);
        c.FillCircle(o, r * 0.22f, Slate);
    }
}
