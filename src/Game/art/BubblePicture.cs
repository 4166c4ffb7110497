namespace Elfling.Game.Art;

/// <summary>The round pop-up bubble the island and its measuring stations show values and hints in.</summary>
public static class BubblePicture
{
    public const string Path = "主场景/气泡";

    public static void Register() => Resources.RegisterSprite(Path, Draw);

    private static Sprite Draw()
    {
        var c = new PictureCanvas(128, 128, "bubble") { feather = 1.5f };
        c.FillCircle(new Vector2(64, 64), 60, Paint.Radial(Color.white, new Color(0.9f, 0.96f, 1f)));
        c.DrawRing(new Vector2(64, 64), 60, 4f, new Color(0.55f, 0.7f, 0.9f));
        c.FillEllipse(new Vector2(42, 92), new Vector2(12, 7), new Color(1f, 1f, 1f, 0.9f));
        return c.ToSprite(128f);
    }
}
