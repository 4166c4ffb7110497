/*
 * Paints the six trophy cups in code and registers them as sprites under paths numbered from 0.
 * Register hands over one callback per path, and each callback runs Draw for its own level. Path
 * index i belongs to level i + 1, so index 0 is the level 1 cup.
 */
namespace Elfling.Game.MiniGames.Panels;

/// <summary>The whack-a-mole trophies for levels 1 to 6: cups that grow grander, bronze to silver to gold, with one star per level.</summary>
public static class TrophyPictures
{
    public const int Count = 6;

    public static string Path(int index) => "UI/小游戏/奖杯/" + index;

    public static void Register()
    {
        for (int i = 0; i < Count; i++)
        {
            // The callback captures this per-pass copy; capturing i would give a callback run
            // after the loop the value 6.
            int level = i + 1;
            Resources.RegisterSprite(Path(i), () => Draw(level));
        }
    }

    private static Sprite Draw(int level)
    {
        Color metal = level <= 2 ? new Color(0.85f, 0.55f, 0.3f) : level <= 4 ? new Color(0.78f, 0.82f, 0.9f) : Palette.Gold;
        Color light = Color.Lerp(metal, Color.white, 0.5f);
        var c = new PictureCanvas(200, 220, "trophy" + level) { feather = 1.5f };
        float w = 70f + level * 6f;
        var o = new Vector2(100, 130);
        // Handles, cup, stem and base.
        foreach (float side in new[] { -1f, 1f })
        {
            List<Vector2> handle = PictureKit.Arc(o + new Vector2(side * w * 0.5f, 10f), new Vector2(22f, 26f), side < 0 ? 90f : -90f, side < 0 ? 270f : 90f, 12);
            // The wide ink stroke goes first, so the narrower metal one leaves 4 units of outline
            // on either side.
            c.DrawPolyline(handle, 16f, Palette.Ink);
            c.DrawPolyline(handle, 8f, metal);
        }
        List<Vector2> cup = PictureKit.Arc(o + new Vector2(0, 40f), new Vector2(w * 0.5f, 80f), 180f, 360f, 20);
        c.StrokePolygon(cup, 8f, Palette.Ink);
        c.FillPolygon(cup, Paint.Radial(light, metal, new Vector2(0.35f, 0.7f)));
        PictureKit.RoundBox(c, new Rect(88, 40, 24, 56), 4, metal);
        PictureKit.RoundBox(c, new Rect(55, 14, 90, 28), 8, Paint.Vertical(UiLook.Darker(metal, 0.2f), light));
        // One star per level on the cup.
        for (int s = 0; s < level; s++)
        {
            // Centres the row of stars: level 2 puts them at x 90 and 110. Above level 4 they
            // shrink and close up, so six span 62.5 to 137.5 and stay on the cup.
            float x = o.x + (s - (level - 1) / 2f) * (level > 4 ? 15f : 20f);
            PictureKit.Star(c, new Vector2(x, o.y + 8f), level > 4 ? 8f : 10f, Color.white, outlined: false);
        }
        c.FillEllipse(o + new Vector2(-w * 0.25f, 18f), new Vector2(6f, 16f), new Color(1f, 1f, 1f, 0.6f));
        return c.ToSprite();
    }
}
