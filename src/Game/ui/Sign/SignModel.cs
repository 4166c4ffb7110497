using System.Globalization;
using Elfling.Game.UI.Dress;

namespace Elfling.Game.UI.Sign;

/// <summary>
/// The sign-in templates: the panel "UI/签到界面" (a card of seven day buttons, four on top and
/// three below, each with its reward drawn as a coin and a number or as the item's picture, and
/// the gift overlay with the render camera's picture), and the three turning gift models.
/// </summary>
internal static class SignModel
{
    private const string CardPath = "UI/签到/卡片";
    private const string DayPath = "UI/签到/日子";
    private const string GotPath = "UI/签到/已领";
    private const string RaysPath = "UI/签到/光芒";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 DaySize = new(190f, 210f);

    public static void Register()
    {
        Resources.RegisterSprite(CardPath, DrawCard);
        Resources.RegisterSprite(DayPath, DrawDay);
        Resources.RegisterSprite(GotPath, DrawGot);
        Resources.RegisterSprite(RaysPath, DrawRays);
        Resources.RegisterTemplate("UI/" + SignUI.PoolName, BuildPanel);
        foreach ((_, string gift, int item) in SignUI.Rewards)
            if (gift.Length > 0) Resources.RegisterTemplate("UI/" + gift, () => BuildGift(gift, item));
    }

    private static GameObject BuildPanel()
    {
        RectTransform rt = UiBuild.Panel(SignUI.PoolName);
        SignUI panel = rt.gameObject.AddComponent<SignUI>();
        RectTransform card = UiBuild.Element(rt, "card", Centre, new Vector2(0f, -20f), new Vector2(960f, 600f));
        UiBuild.Picture(card, CardPath, catchesPointer: true);
        UiBuild.Picture(card, "title", HudPictures.SignIn, Centre, new Vector2(0f, 290f), new Vector2(130f, 130f));
        for (int i = 0; i < SignUI.Days; i++)
        {
            Vector2 at = i < 4 ? new Vector2((i - 1.5f) * 215f, 95f) : new Vector2((i - 5f) * 215f, -145f);
            int day = i;
            panel.buttons.Add(Day(card, i, at, () => panel.Claim(day)));
        }
        UiBuild.Button(card, "closeButton", DressPictures.Close, Centre, new Vector2(455f, 200f), new Vector2(96f, 96f), panel.CloseButton)
            .gameObject.AddComponent<ButtonClickShow>();

        // The gift overlay: the gift turning in the render camera's picture, in a burst of rays.
        RectTransform two = UiBuild.Fill(rt, "twoPanel");
        UiBuild.Picture(two, null, catchesPointer: true).color = new Color(0.1f, 0.1f, 0.2f, 0.5f);
        UiBuild.Picture(two, "rays", RaysPath, Centre, Vector2.zero, new Vector2(700f, 700f));
        UiBuild.Picture(two, "frame", DressPictures.Frame, Centre, Vector2.zero, new Vector2(440f, 440f));
        panel.view = UiBuild.Picture(two, "view", null, Centre, new Vector2(0f, 4f), new Vector2(375f, 375f));
        UiBuild.Button(two, "closeGift", DressPictures.Close, Centre, new Vector2(215f, 215f), new Vector2(96f, 96f), panel.CloseButton)
            .gameObject.AddComponent<ButtonClickShow>();
        two.gameObject.SetActive(false);
        panel.twoPanel = two.gameObject;
        return rt.gameObject;
    }

    private static Button Day(RectTransform card, int i, Vector2 at, Action claim)
    {
        Button day = UiBuild.Button(card, "day" + (i + 1), DayPath, Centre, at, DaySize, claim);
        Transform t = day.transform;
        UiBuild.Label(t, "number", (i + 1).ToString(CultureInfo.InvariantCulture), 40, Color.white, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(80f, 50f));
        (int gold, string gift, int item) = SignUI.Rewards[i];
        if (gift.Length > 0)
        {
            string icon = World.Current.Tables().DressItem(item) is { } row ? DressPictures.IconFolder + row.dressUpIcon : DressPictures.Daily;
            UiBuild.Picture(t, "reward", icon, Centre, new Vector2(0f, -18f), new Vector2(130f, 130f));
        }
        else
        {
            UiBuild.Picture(t, "coin", HudPictures.Coin, Centre, new Vector2(0f, 2f), new Vector2(92f, 92f));
            UiBuild.Label(t, "gold", gold.ToString(CultureInfo.InvariantCulture), 36, Palette.Sun, Centre, new Vector2(0f, -66f), new Vector2(150f, 44f));
        }
        GameObject got = UiBuild.Picture(t, "get", GotPath, Centre, Vector2.zero, DaySize).gameObject;
        got.SetActive(false);
        day.gameObject.AddComponent<ButtonClickShow>();
        return day;
    }

    // A dress-up model on its own, big enough to fill the render camera's picture.
    private static GameObject BuildGift(string name, int item)
    {
        var root = new GameObject(name);
        DressUpExcel? row = World.Current.Tables().DressItem(item);
        var kind = (DressKind)(row?.dressType ?? 1);
        // The models sit round the pet's head or back; these offsets bring each to the root's middle.
        Vector3 centre = kind switch
        {
            DressKind.Glasses => new Vector3(0f, 0.27f, -0.68f),
            DressKind.Bag => new Vector3(0f, 0.3f, 0.66f),
            _ => new Vector3(0f, -0.45f, 0f),
        };
        GameObject holder = ShapeKit.Part(root.transform, "模型", centre);
        holder.transform.localScale = Vector3.one * 2f;
        // The models face −z like the pet's parts, so they show their front when the root is turned to the render camera.
        holder.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        PetDressParts.Model(holder.transform, kind, row?.range ?? 1);
        return root;
    }

    private static Sprite DrawCard()
    {
        var c = new PictureCanvas(960, 600, "sign card") { feather = 1.5f };
        UiLook.Card(c, new Color(1f, 0.93f, 0.85f), new Color(1f, 0.82f, 0.88f), 56f);
        foreach ((float x, float y, float r) in new[] { (60f, 540f, 14f), (900f, 70f, 16f), (50f, 70f, 10f), (905f, 540f, 10f) })
            PictureKit.Twinkle(c, new(x, y), r * 2f, new Color(1f, 1f, 1f, 0.85f));
        return c.ToSprite();
    }

    private static Sprite DrawDay()
    {
        var c = new PictureCanvas(190, 210, "sign day") { feather = 1.5f };
        UiLook.Card(c, Color.white, Palette.Cream, 30f);
        c.FillRoundedRect(new Rect(14, 150, 162, 44), 16, Palette.Pink);
        c.FillRect(new Rect(14, 150, 162, 16), Palette.Pink);
        return c.ToSprite();
    }

    // A claimed day: a veil over the card and a big green tick.
    private static Sprite DrawGot()
    {
        var c = new PictureCanvas(190, 210, "sign got") { feather = 1.5f };
        c.FillRoundedRect(new Rect(8, 16, 174, 186), 26, new Color(1f, 1f, 1f, 0.6f));
        Vector2[] tick = [new(48, 108), new(84, 70), new(146, 150)];
        c.DrawPolyline(tick, 34f, Palette.Ink);
        c.DrawPolyline(tick, 22f, new Color(0.3f, 0.78f, 0.4f));
        return c.ToSprite();
    }

    private static Sprite DrawRays()
    {
        var c = new PictureCanvas(512, 512, "gift rays") { feather = 2f };
        var o = new Vector2(256, 256);
        for (int i = 0; i < 16; i++)
        {
            float a = i * 22.5f * Mathf.Deg2Rad, w = 6f * Mathf.Deg2Rad;
            c.FillPolygon([o, o + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * 250f, o + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * 250f],
                new Color(1f, 0.95f, 0.6f, i % 2 == 0 ? 0.75f : 0.45f));
        }
        return c.ToSprite();
    }
}
