/*
 * Ties each home HUD sprite path to a function that paints it on a PictureCanvas, so no image
 * files are named here. Register hands these functions to Resources; HudContent calls it, then
 * uses the coin and food paths for its flying icons. Bare icons go through Icon, round buttons
 * through Button, and the bar, badges and bubble have a drawing method each. The class keeps no
 * state: every call paints on a new canvas.
 */
using Elfling.Game.Pets;
using Elfling.Game.UI;

namespace Elfling.Game.Home;

/// <summary>The home HUD's code-drawn pictures: big round buttons with their icons, the counters and the hint bubbles.</summary>
public static class HudPictures
{
    public const string Coin = "UI/主界面/金币";
    public const string FoodIcon = "UI/主界面/食物";
    public const string GoldBar = "UI/主界面/金币栏";
    public const string GoldAdd = "UI/主界面/加金币";
    public const string Milk = "UI/主界面/奶瓶";
    public const string Feed = "UI/主界面/喂食";
    public const string EggShop = "UI/主界面/买蛋";
    public const string Games = "UI/主界面/游戏";
    public const string SignIn = "UI/主界面/签到";
    public const string DressUp = "UI/主界面/换装";
    public const string Back = "UI/主界面/返回";
    public const string Home = "UI/主界面/回家";
    public const string CountBadge = "UI/主界面/数量";
    public const string HintBubble = "UI/主界面/提示气泡";
    public const string NewGameBadge = "UI/主界面/新游戏";

    /// <summary>
    /// Passes functions, not finished sprites, so when a picture is painted is up to Resources.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterSprite(Coin, () => Icon(96, UiIcons.Coin));
        Resources.RegisterSprite(FoodIcon, () => Icon(96, UiIcons.Food));
        Resources.RegisterSprite(GoldBar, DrawGoldBar);
        Resources.RegisterSprite(GoldAdd, () => Button(Palette.Mint, UiIcons.Plus, 96));
        Resources.RegisterSprite(Milk, () => Button(Palette.Sky, UiIcons.Milk));
        Resources.RegisterSprite(Feed, () => Button(Palette.Peach, UiIcons.Food));
        Resources.RegisterSprite(EggShop, () => Button(Palette.Sun, UiIcons.Egg));
        Resources.RegisterSprite(Games, () => Button(Palette.Mint, UiIcons.Games));
        Resources.RegisterSprite(SignIn, () => Button(Palette.Pink, UiIcons.SignIn));
        Resources.RegisterSprite(DressUp, () => Button(Palette.Lilac, UiIcons.DressUp));
        Resources.RegisterSprite(Back, () => Button(Palette.Sky, UiIcons.Back, 112));
        Resources.RegisterSprite(Home, () => Button(Palette.Sky, UiIcons.Home, 112));
        Resources.RegisterSprite(CountBadge, DrawCountBadge);
        Resources.RegisterSprite(HintBubble, DrawHintBubble);
        Resources.RegisterSprite(NewGameBadge, DrawNewGameBadge);
    }

    /// <summary>
    /// Takes the icon as a drawing function, so one button look serves them all; 160 applies unless
    /// a caller passes a size, as the plus (96) and the back and home buttons (112) do.
    /// </summary>
    private static Sprite Button(Color colour, Action<PictureCanvas, Vector2, float> icon, int size = 160) => UiLook.ButtonSprite(colour, icon, size);

    private static Sprite Icon(int size, Action<PictureCanvas, Vector2, float> icon)
    {
        var c = new PictureCanvas(size, size, "hud icon") { feather = 1.5f };
        // At size 96 the icon is centred on (48, 48) with an extent of 42.24, which leaves almost
        // 6 pixels to the edge.
        icon(c, new Vector2(size / 2f, size / 2f), size * 0.44f);
        return c.ToSprite();
    }

    // The gold counter's bar; the coin icon and the number are drawn on top of it.
    private static Sprite DrawGoldBar()
    {
        var c = new PictureCanvas(300, 84, "gold bar") { feather = 1.5f };
        UiLook.Bar(c, new Rect(4, 10, 292, 68), new Color(1f, 0.93f, 0.7f));
        return c.ToSprite();
    }

    private static Sprite DrawCountBadge()
    {
        var c = new PictureCanvas(64, 64, "count") { feather = 1.5f };
        // Largest disc first: each smaller one covers the middle of the last, leaving an ink ring
        // and a white ring, both 4 pixels wide.
        c.FillCircle(new Vector2(32, 32), 30, Palette.Ink);
        c.FillCircle(new Vector2(32, 32), 26, Color.white);
        c.FillCircle(new Vector2(32, 32), 22, new Color(1f, 0.45f, 0.5f));
        return c.ToSprite();
    }

    // A round speech bubble whose tail points down-right, towards the button it hints at.
    private static Sprite DrawHintBubble()
    {
        var c = new PictureCanvas(200, 200, "hint bubble") { feather = 1.5f };
        Vector2[] tail = [new(120, 40), new(176, 6), new(150, 62)];
        // Both dark shapes go down before the white ones, so the white tail cuts through the dark
        // rim and joins the bubble with no line between. Radii 92 and 86 leave a 6 pixel outline.
        c.FillPolygon([new(116, 34), new(184, 0), new(156, 66)], UiLook.Darker(Palette.Sun, 0.35f));
        c.FillCircle(new Vector2(96, 104), 92, UiLook.Darker(Palette.Sun, 0.35f));
        c.FillPolygon(tail, Color.white);
        c.FillCircle(new Vector2(96, 104), 86, Color.white);
        // The tail's inner corners lie about 68 from the centre, so this disc of 78 hides its
        // base.
        c.FillCircle(new Vector2(96, 104), 78, Paint.Radial(Color.white, new Color(1f, 0.96f, 0.82f)));
        PictureKit.Twinkle(c, new Vector2(40, 170), 14f, Palette.Sun);
        PictureKit.Twinkle(c, new Vector2(166, 150), 10f, Palette.Pink);
        return c.ToSprite();
    }

    // The "new game" variant of the mini-game hint: a star with a game pad.
    private static Sprite DrawNewGameBadge()
    {
        var c = new PictureCanvas(96, 96, "new game") { feather = 1.5f };
        PictureKit.Star(c, new Vector2(48, 48), 42f, Palette.Sun);
        // Drawn after the star, or the star would cover it.
        UiIcons.Games(c, new Vector2(48, 44), 20f);
        return c.ToSprite();
    }
}
