namespace Elfling.Game.UI.Dress;

/// <summary>
/// The dress-up pictures: one per model of the pet's glasses, bag and hat lists ("UI/装扮/眼镜1",
/// "UI/装扮/背包1", "UI/装扮/帽子1", ...), the three tab buttons, and the panel's card, grid,
/// price tag, video and sign-in badges, stage frame and ring.
/// </summary>
internal static class DressPictures
{
    public const string IconFolder = "UI/装扮/";
    public const string Card = "UI/装扮/卡片";
    public const string Grid = "UI/装扮/格子";
    public const string PriceTag = "UI/装扮/价格";
    public const string Video = "UI/装扮/广告";
    public const string Daily = "UI/装扮/签到";
    public const string RemoveAll = "UI/装扮/全部脱下";
    public const string Close = "UI/装扮/关闭";
    public const string Frame = "UI/装扮/展台";
    public const string Ring = "UI/装扮/光环";

    /// <summary>The tab buttons' pictures, tab t at index t − 1; each shows its first item on top.</summary>
    public static readonly string[] Tabs = ["UI/装扮/眼镜页", "UI/装扮/背包页", "UI/装扮/帽子页"];

    private static readonly (DressKind Kind, string Name, int Count)[] Lists =
    [
        (DressKind.Glasses, "眼镜", PetDressParts.GlassCount),
        (DressKind.Bag, "背包", PetDressParts.BagCount),
        (DressKind.Hat, "帽子", PetDressParts.HatCount),
    ];

    private static readonly Color[] TabColours = [Palette.Sky, Palette.Peach, Palette.Lilac];

    public static void Register()
    {
        foreach ((DressKind kind, string name, int count) in Lists)
            for (int i = 0; i < count; i++)
            {
                int index = i;
                Resources.RegisterSprite(IconFolder + name + (i + 1), () => Item(kind, index));
            }
        for (int t = 0; t < Tabs.Length; t++)
        {
            int tab = t;
            Resources.RegisterSprite(Tabs[t], () => TabButton(tab));
        }
        Resources.RegisterSprite(Card, DrawCard);
        Resources.RegisterSprite(Grid, DrawGrid);
        Resources.RegisterSprite(PriceTag, DrawPriceTag);
        Resources.RegisterSprite(Video, () => Badge(Palette.Mint, UiIcons.Play, 72));
        Resources.RegisterSprite(Daily, () => Badge(Palette.Pink, UiIcons.SignIn, 72));
        Resources.RegisterSprite(RemoveAll, DrawRemoveAll);
        Resources.RegisterSprite(Close, () => Badge(Palette.Pink, UiIcons.Cross, 96));
        Resources.RegisterSprite(Frame, DrawFrame);
        Resources.RegisterSprite(Ring, DrawRing);
    }

    private static Sprite Item(DressKind kind, int index)
    {
        var c = new PictureCanvas(128, 128, "dress item") { feather = 1.5f };
        Action<PictureCanvas, Color>[] drawings = DressIcons.Of(kind);
        drawings[index % drawings.Length](c, PetDressParts.Accent(kind, index));
        return c.ToSprite();
    }

    // A plain round button; the tab's first item is laid over it as its icon.
    private static Sprite TabButton(int tab)
    {
        var c = new PictureCanvas(128, 128, "dress tab") { feather = 1.5f };
        UiLook.Badge(c, TabColours[tab]);
        return c.ToSprite();
    }

    /// <summary>The picture of model <paramref name="range"/> (1-based) of a category.</summary>
    public static string ItemPath(DressKind kind, int range) => IconFolder + Lists[(int)kind - 1].Name + range;

    private static Sprite Badge(Color colour, Action<PictureCanvas, Vector2, float> icon, int size)
    {
        var c = new PictureCanvas(size, size, "dress badge") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, colour);
        icon(c, o, r * 0.72f);
        return c.ToSprite();
    }

    private static Sprite DrawCard()
    {
        var c = new PictureCanvas(620, 600, "dress card") { feather = 1.5f };
        UiLook.Card(c, new Color(1f, 0.9f, 0.95f), new Color(0.9f, 0.88f, 1f), 52f);
        foreach ((float x, float y, float r) in new[] { (50f, 540f, 12f), (580f, 60f, 14f), (40f, 60f, 9f), (590f, 540f, 9f) })
            PictureKit.Twinkle(c, new(x, y), r * 2f, new Color(1f, 1f, 1f, 0.8f));
        return c.ToSprite();
    }

    private static Sprite DrawGrid()
    {
        var c = new PictureCanvas(132, 132, "dress grid") { feather = 1.5f };
        c.FillRoundedRect(new Rect(2, 0, 128, 126), 26, new Color(0.1f, 0.1f, 0.25f, 0.18f));
        c.FillRoundedRect(new Rect(2, 6, 128, 126), 26, UiLook.Darker(Palette.Cream, 0.25f));
        c.FillRoundedRect(new Rect(6, 10, 120, 118), 22, Paint.Radial(Color.white, Palette.Cream, new Vector2(0.5f, 0.6f)));
        return c.ToSprite();
    }

    // A coin on the left of a rounded tag; the price is written on the right.
    private static Sprite DrawPriceTag()
    {
        var c = new PictureCanvas(120, 48, "price tag") { feather = 1.5f };
        UiLook.Bar(c, new Rect(2, 4, 116, 42), Palette.Sun);
        UiIcons.Coin(c, new Vector2(24, 25), 17f);
        return c.ToSprite();
    }

    // The shirt of the HUD's dress-up button with a red cross: "take everything off".
    private static Sprite DrawRemoveAll()
    {
        var c = new PictureCanvas(112, 112, "remove all") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, Palette.Mint);
        UiIcons.DressUp(c, o + new Vector2(-r * 0.1f, r * 0.05f), r * 0.7f);
        UiIcons.Off(c, o + new Vector2(r * 0.42f, -r * 0.42f), r * 0.3f);
        return c.ToSprite();
    }

    // The window the dressed pet is seen through: a candy frame round a square picture.
    private static Sprite DrawFrame()
    {
        var c = new PictureCanvas(480, 480, "stage frame") { feather = 1.5f };
        UiLook.Card(c, Palette.Pink, Palette.Pink, 60f);
        for (int i = 0; i < 8; i++)
        {
            float x = 34f + i * 58.857f;
            c.FillCircle(new Vector2(x, 38f), 7f, i % 2 == 0 ? Palette.Sun : Color.white);
            c.FillCircle(new Vector2(x, 450f), 7f, i % 2 == 0 ? Palette.Sun : Color.white);
        }
        return c.ToSprite();
    }

    private static Sprite DrawRing()
    {
        var c = new PictureCanvas(600, 600, "ring") { feather = 1.5f };
        var o = new Vector2(300, 300);
        Color[] colours = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac, Color.white];
        for (int i = 0; i < 18; i++)
        {
            float a = i * 20f * Mathf.Deg2Rad;
            PictureKit.Twinkle(c, o + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 272f, i % 2 == 0 ? 22f : 14f, colours[i % colours.Length]);
        }
        return c.ToSprite();
    }
}
