using Elfling.Game.Pets;

namespace Elfling.Game.UI;

/// <summary>
/// The islands' pictures on the title: a round badge in each island's own colour (so two islands
/// with the same egg still differ), the ring round the chosen one and the "+" for a new island.
/// The pet on a badge is the island's first adult, or its egg while it has none.
/// </summary>
public static class IslandPictures
{
    public const string Ring = "UI/标题/小岛选中";
    public const string New = "UI/标题/新小岛";

    private static readonly Color[] Colours = [Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac];

    public static string Badge(int number) => "UI/标题/小岛" + number;

    /// <summary>The picture of the island's first pet, or of its egg while it has no adult.</summary>
    public static string PetOf(IslandLook look)
    {
        int n = (look.Kind is >= 0 and < PetPictures.KindCount ? look.Kind : 0) + 1;
        return look.Grown ? "UI/宠物/jingling" + n : "UI/蛋/jinglingdan" + n;
    }

    /// <summary>Sits the island's pet on its badge of <paramref name="size"/>, a little above the middle.</summary>
    public static void SeatPet(Transform badge, IslandLook look, float size) =>
        UiBuild.Picture(badge, "宠物", PetOf(look), new Vector2(0.5f, 0.5f), new Vector2(0f, size * 0.04f), new Vector2(size * 0.86f, size * 0.86f));

    public static void Register()
    {
        for (int number = 1; number <= IslandShelf.Most; number++)
        {
            Color colour = Colours[number - 1];
            Resources.RegisterSprite(Badge(number), () => DrawBadge(colour));
        }
        Resources.RegisterSprite(Ring, DrawRing);
        Resources.RegisterSprite(New, () => UiLook.ButtonSprite(Palette.Peach, UiIcons.Plus, 200));
    }

    // A candy badge with a little sandy island at its foot for the pet to sit on.
    private static Sprite DrawBadge(Color colour)
    {
        var c = new PictureCanvas(200, 200, "island badge") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, colour);
        // A pale middle, so a pet of the badge's own colour still stands out.
        c.FillCircle(o, r * 0.86f, Paint.Radial(Color.white, Color.Lerp(colour, Color.white, 0.6f)));
        c.FillEllipse(o + new Vector2(0f, -r * 0.62f), new Vector2(r * 0.72f, r * 0.2f), Palette.Sand);
        c.FillEllipse(o + new Vector2(0f, -r * 0.55f), new Vector2(r * 0.55f, r * 0.14f), Palette.Grass);
        return c.ToSprite();
    }

    // A thick golden ring with sparkles, drawn round the chosen island's badge.
    private static Sprite DrawRing()
    {
        var c = new PictureCanvas(240, 240, "island ring") { feather = 1.5f };
        var o = new Vector2(120f, 120f);
        c.DrawRing(o, 106f, 22f, UiLook.Darker(Palette.Gold, 0.35f));
        c.DrawRing(o, 106f, 14f, Paint.Radial(Color.white, Palette.Gold));
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI / 4f + i * MathF.PI / 2f;
            PictureKit.Star(c, o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 106f, 16f, Palette.Sun);
        }
        return c.ToSprite();
    }
}
