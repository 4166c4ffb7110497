/*
 * Draws the time-reduction panel in code and registers it, so that it can be made by name like any
 * other resource. Register ties each picture path to the method that paints it and the template
 * name to Build. Build lays the card out, refers to the pictures by those same paths and hands the
 * changing parts to a PetTimeDownPanel, which fills them whenever it is enabled.
 */
using Elfling.Game.Framework;
using Elfling.Game.UI;

namespace Elfling.Game.Pets;

/// <summary>
/// The panel template "UI/宠物蛋减时界面": a card over a dimmed screen with the egg and the baby
/// it becomes, the time left now and after a reward, the reward button and a close button.
/// </summary>
internal static class PetTimeDownPanelModel
{
    private const string CardPath = "宠物岛/减时/卡片";
    private const string RewardPath = "宠物岛/减时/加速";
    private const string ClosePath = "宠物岛/减时/关闭";
    private const string ArrowPath = "宠物岛/减时/箭头";
    private const string FasterPath = "宠物岛/减时/快进";

    public static void Register()
    {
        Resources.RegisterSprite(CardPath, Card);
        Resources.RegisterSprite(RewardPath, RewardButton);
        Resources.RegisterSprite(ClosePath, CloseButton);
        Resources.RegisterSprite(ArrowPath, Arrow);
        Resources.RegisterSprite(FasterPath, Faster);
        // The name is built from PoolName because the panel recycles itself under that same
        // constant.
        Resources.RegisterTemplate("UI/" + PetTimeDownPanel.PoolName, Build);
    }

    private static GameObject Build()
    {
        RectTransform rt = UiBuild.Panel(PetTimeDownPanel.PoolName);
        GameObject root = rt.gameObject;
        PetTimeDownPanel panel = root.AddComponent<PetTimeDownPanel>();
        // Passed as the anchor of the elements below, so their positions are offsets from the
        // card's middle, negative x to the left.
        var centre = new Vector2(0.5f, 0.5f);
        RectTransform card = UiBuild.Element(rt, "card", centre, Vector2.zero, new(700f, 460f));
        UiBuild.Picture(card, CardPath, catchesPointer: true);

        UiBuild.Label(card, "title", World.Current.Texts().Get("hatch.title"), 40, Color.white, centre, new(0f, 178f), new(400f, 60f));
        // No sprite yet: the panel loads the egg and the baby for the current pet when enabled,
        // and tells them apart by index, so 0 and 1 must not be swapped.
        panel.images[0] = UiBuild.Picture(card, "egg", null, centre, new(-180f, 50f), new(170f, 170f));
        panel.images[1] = UiBuild.Picture(card, "baby", null, centre, new(180f, 50f), new(170f, 170f));
        UiBuild.Picture(card, "arrow", ArrowPath, centre, new(0f, 50f), new(110f, 80f));
        panel.texts[0] = Countdown(card, "timeNow", new(-180f, -60f));
        panel.texts[1] = Countdown(card, "timeAfter", new(180f, -60f));
        // "Sooner" is a clock winding on fast, not a word.
        UiBuild.Picture(card, "reduceBefore", FasterPath, centre, new(-80f, -118f), new(64f, 64f));
        // "15" shows only until the panel writes its own minutes; with nothing left to cut, the
        // panel leaves this text alone.
        panel.ReduceTimes = UiBuild.Label(card, "ReduceTimes", "15", 36, new Color(1f, 0.86f, 0.35f), centre, new(0f, -118f), new(70f, 44f));
        UiBuild.Label(card, "reduceAfter", World.Current.Texts().Get("hatch.minutes"), 30, Color.white, centre, new(80f, -118f), new(100f, 44f));

        UiBuild.Button(card, "adButton", RewardPath, centre, new(0f, -185f), new(250f, 84f), panel.AdButton);
        // The card reaches 350 by 230 from its middle and this button 372 by 252, so it overhangs
        // the corner by 22 each way.
        UiBuild.Button(card, "closeButton", ClosePath, centre, new(330f, 210f), new(84f, 84f), panel.CloseButton);
        return root;
    }

    /// <summary>
    /// Puts the CountdownLabel on the text's own object and links the two; the text stays empty
    /// until the panel sets a time.
    /// </summary>
    private static CountdownLabel Countdown(RectTransform card, string name, Vector2 position)
    {
        Text text = UiBuild.Label(card, name, "", 34, Color.white, new(0.5f, 0.5f), position, new(240f, 48f));
        CountdownLabel label = text.gameObject.AddComponent<CountdownLabel>();
        label.label = text;
        return label;
    }

    /// <summary>
    /// The canvas matches the card element's 700 by 460, so the picture is not stretched; the other
    /// painters match their elements too, except the clock, which is square.
    /// </summary>
    private static Sprite Card()
    {
        var c = new PictureCanvas(700, 460, "减时卡片");
        UiLook.Card(c, Palette.Lilac, Palette.Sky);
        foreach ((float x, float y, float r) in new[] { (60f, 390f, 10f), (640f, 80f, 12f), (90f, 70f, 7f), (610f, 400f, 8f) })
            PictureKit.Twinkle(c, new(x, y), r * 2f, new Color(1f, 1f, 1f, 0.7f));
        return c.ToSprite();
    }

    private static Sprite RewardButton()
    {
        var c = new PictureCanvas(250, 84, "减时按钮");
        UiLook.Bar(c, new Rect(2, 6, 246, 74), Palette.Mint);
        // The middle of the bar: 2 + 246 / 2 = 125 and 6 + 74 / 2 = 43.
        UiIcons.Play(c, new(125, 43), 24);
        return c.ToSprite();
    }

    private static Sprite CloseButton()
    {
        var c = new PictureCanvas(84, 84, "关闭按钮");
        (Vector2 o, float r) = UiLook.Badge(c, Palette.Pink);
        UiIcons.Cross(c, o, r);
        return c.ToSprite();
    }

    // A clock with a fast-forward sign on its corner.
    private static Sprite Faster()
    {
        var c = new PictureCanvas(64, 64, "快进");
        UiIcons.ClockFace(c, new(26, 34), 22f);
        c.DrawLine(new(26, 34), new(26, 47), 3.5f, Palette.Ink);
        c.DrawLine(new(26, 34), new(35, 34), 3.5f, Palette.Ink);
        // Two triangles 14 wide, from 33 to 47 and from 47 to 61, so they touch and stay within
        // the 64 wide canvas.
        foreach (float x in new[] { 33f, 47f })
        {
            Vector2[] tri = [new(x, 3), new(x + 14, 14), new(x, 25)];
            c.StrokePolygon(tri, 4f, Palette.Ink);
            c.FillPolygon(tri, Palette.Sun);
        }
        return c.ToSprite();
    }

    private static Sprite Arrow()
    {
        var c = new PictureCanvas(110, 80, "箭头");
        Vector2[] arrow = [new(10, 28), new(60, 28), new(60, 8), new(102, 40), new(60, 72), new(60, 52), new(10, 52)];
        c.FillPolygon(arrow, Palette.Ink);
        // A smaller arrow over the dark one leaves a rim, 5 wide along the shaft; painted in the
        // other order, the dark shape would hide it.
        c.FillPolygon([new(16, 33), new(65, 33), new(65, 19), new(94, 40), new(65, 61), new(65, 47), new(16, 47)], Palette.Sun);
        return c.ToSprite();
    }
}
