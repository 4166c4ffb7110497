/*
 * Registers the painters of six sprites and the builder of the gold gift's panel with Resources,
 * under paths that the registering and the building side share. Build assembles the object tree,
 * puts ADGoldPanel on its root and hands that component the three references it works with: the
 * reward button's transform, the notice and the clock's wedge. From then on the panel drives them
 * itself, floating and fading the notice and shrinking the wedge. Register has to run before the
 * template or its pictures are asked for.
 */
using Elfling.Game.Framework;
namespace Elfling.Game.UI.GoldGift;

/// <summary>
/// The template "UI/广告金币界面": a card over a dimmed screen with a heap of coins, "+30", the
/// reward button and a close button, and the cool-down clock that floats up under the card.
/// </summary>
internal static class ADGoldPanelModel
{
    private const string CardPath = "UI/广告金币/卡片";
    private const string CoinsPath = "UI/广告金币/金币堆";
    private const string RewardPath = "UI/广告金币/领取";
    private const string ClosePath = "UI/广告金币/关闭";
    private const string NoticePath = "UI/广告金币/提示";
    private const string WedgePath = "UI/广告金币/剩余时间";
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 NoticeSize = new(360f, 150f);
    /// <summary>
    /// The clock's middle, measured from the notice's bottom left corner. NoticeBar paints the face
    /// there and Build seats the wedge there, so a change here moves both together.
    /// </summary>
    private static readonly Vector2 ClockAt = new(100f, 70f);
    private const float ClockRadius = 62f;
    /// <summary>
    /// Smaller than the face, so a rim of 62 - 46 = 16 units stays visible round a full wedge.
    /// </summary>
    private const float WedgeRadius = 46f;

    public static void Register()
    {
        Resources.RegisterSprite(CardPath, Card);
        Resources.RegisterSprite(CoinsPath, Coins);
        Resources.RegisterSprite(RewardPath, RewardButton);
        Resources.RegisterSprite(ClosePath, CloseButton);
        Resources.RegisterSprite(NoticePath, NoticeBar);
        Resources.RegisterSprite(WedgePath, Wedge);
        // The path ends in the same name the panel gives the pool when it recycles itself.
        Resources.RegisterTemplate("UI/" + ADGoldPanel.PoolName, Build);
    }

    private static GameObject Build()
    {
        RectTransform rt = UiBuild.Panel(ADGoldPanel.PoolName, sortingOrder: 30);
        GameObject root = rt.gameObject;
        // Added before the children, because the buttons bind to its methods and its fields are
        // filled in as the parts are made.
        ADGoldPanel panel = root.AddComponent<ADGoldPanel>();

        RectTransform card = UiBuild.Element(rt, "card", Centre, new Vector2(0f, 40f), new Vector2(640f, 440f));
        UiBuild.Picture(card, CardPath, catchesPointer: true);
        UiBuild.Label(card, "title", World.Current.Texts().Get("gift.title"), 42, Color.white, Centre, new Vector2(0f, 168f), new Vector2(400f, 60f));
        Button reward = UiBuild.Button(card, "AddButton", RewardPath, Centre, new Vector2(0f, -150f), new Vector2(300f, 96f), panel.AdButtonClick);
        reward.gameObject.AddComponent<ButtonClickShow>();
        // GoldGranted sends this transform's position along with the gold; left unset, it would
        // send Vector3.zero.
        panel.AddButton = reward.transform;
        UiBuild.Picture(card, "coins", CoinsPath, Centre, new Vector2(-70f, 30f), new Vector2(230f, 190f));
        // Written from the constant that GoldGranted pays out, so the promise and the payment
        // cannot drift apart.
        UiBuild.Label(card, "amount", "+" + ADGoldPanel.Gold, 64, Palette.Sun, Centre, new Vector2(130f, 30f), new Vector2(200f, 90f));
        // The card reaches 320 by 220 from its middle and this button 344 by 244, so it overhangs
        // the top right corner by 24.
        UiBuild.Button(card, "closeButton", ClosePath, Centre, new Vector2(300f, 200f), new Vector2(88f, 88f), panel.Close);

        // The wait is a clock, not a sentence: the time left is a wedge that shrinks on the clock's
        // face with the seconds written big in it, and an arrow to the coin that comes after.
        RectTransform notice = UiBuild.Element(rt, "WaitTimesPanel", Centre, new Vector2(0f, -260f), NoticeSize);
        // Invisible until a tap during the cool-down: ShowWait finds this group on the notice,
        // fades it in and out again, and floats the notice up from the -260 it is also built at.
        notice.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        UiBuild.Picture(notice, NoticePath);
        // ADGoldPanel finds the seconds as the first child of the notice's first child, so the
        // clock must stay first here and the label first under it. The offset turns a corner
        // position into one from the middle: (100, 70) - (180, 75) = (-80, -5).
        RectTransform clock = UiBuild.Element(notice, "clock", Centre, ClockAt - NoticeSize / 2f, new Vector2(2f * WedgeRadius, 2f * WedgeRadius));
        Image wedge = UiBuild.Picture(clock, WedgePath);
        // Only a filled image obeys fillAmount, which the panel sets to the time left over the
        // cool-down: 4 of 10 seconds gives 0.4, a wedge of 144 degrees. Origin 2 is the top.
        wedge.type = Image.Type.Filled;
        wedge.fillMethod = Image.FillMethod.Radial360;
        wedge.fillOrigin = 2;
        panel.WaitClock = wedge;
        // Empty here, since ShowLeft writes the seconds before the notice fades in.
        UiBuild.Label(clock, "text", "", 60, Color.white, Centre, new Vector2(0f, -2f), new Vector2(110f, 80f));
        panel.WaitTimesPanel = notice;
        return root;
    }

    private static Sprite Card()
    {
        var c = new PictureCanvas(640, 440, "金币卡片") { feather = 1.5f };
        UiLook.Card(c, Palette.Peach, Palette.Sun);
        foreach ((float x, float y, float r) in new[] { (60f, 380f, 12f), (585f, 70f, 14f), (80f, 70f, 9f), (570f, 380f, 9f), (330f, 300f, 7f) })
            PictureKit.Twinkle(c, new Vector2(x, y), r * 2f, new Color(1f, 1f, 1f, 0.75f));
        return c.ToSprite();
    }

    // Coins heaped in a little pyramid, the top one sparkling.
    private static Sprite Coins()
    {
        var c = new PictureCanvas(230, 190, "金币堆") { feather = 1.5f };
        (float x, float y)[] heap = [(45, 40), (115, 40), (185, 40), (80, 95), (150, 95), (115, 148)];
        // Painted in list order, bottom row first, so the higher coins lie over the lower ones.
        foreach ((float x, float y) in heap) UiIcons.Coin(c, new Vector2(x, y), 38f);
        PictureKit.Twinkle(c, new Vector2(160, 172), 16f, Color.white);
        return c.ToSprite();
    }

    private static Sprite RewardButton()
    {
        var c = new PictureCanvas(300, 96, "领取按钮") { feather = 1.5f };
        UiLook.Bar(c, new Rect(2, 6, 296, 86), Palette.Mint);
        UiIcons.Play(c, new Vector2(110, 50), 26);
        UiIcons.Coin(c, new Vector2(190, 50), 28);
        return c.ToSprite();
    }

    private static Sprite CloseButton()
    {
        var c = new PictureCanvas(88, 88, "关闭按钮") { feather = 1.5f };
        (Vector2 o, float r) = UiLook.Badge(c, Palette.Pink);
        UiIcons.Cross(c, o, r);
        return c.ToSprite();
    }

    private static Sprite NoticeBar()
    {
        var c = new PictureCanvas((int)NoticeSize.x, (int)NoticeSize.y, "提示") { feather = 1.5f };
        UiLook.Bar(c, new Rect(2, 6, NoticeSize.x - 4f, NoticeSize.y - 8f), Palette.Lilac);
        // With radius 62 the face spans 8 to 132 in height, just inside the bar, which starts at
        // 6.
        UiIcons.ClockFace(c, ClockAt, ClockRadius);
        UiIcons.Arrow(c, new Vector2(220f, 72f), 34f);
        UiIcons.Coin(c, new Vector2(300f, 72f), 40f);
        return c.ToSprite();
    }

    // The part of the clock still to run, filled round from twelve o'clock.
    private static Sprite Wedge()
    {
        // 92 pixels, the same as the clock element's side, so the disc fills it edge to edge.
        int size = (int)(2f * WedgeRadius);
        var c = new PictureCanvas(size, size, "剩余时间") { feather = 1.5f };
        c.FillCircle(new Vector2(WedgeRadius, WedgeRadius), WedgeRadius, Paint.Radial(new Color(1f, 0.7f, 0.45f), new Color(1f, 0.42f, 0.42f)));
        return c.ToSprite();
    }
}
