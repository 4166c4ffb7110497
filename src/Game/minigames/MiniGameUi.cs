using System.Globalization;

namespace Elfling.Game.MiniGames;

/// <summary>
/// Screen parts every mini-game shares: the panel root over a dimmed screen, the gold counter
/// that flying coins land in, and the back button.
/// </summary>
public static class MiniGameUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A full-screen panel with its own canvas over the screen and a dim layer that catches every tap.</summary>
    public static RectTransform PanelRoot(string name, int order = 20)
    {
        var root = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)root.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        root.AddComponent<Canvas>().sortingOrder = order;
        Image dim = UiBuild.Picture(UiBuild.Fill(rt, "dim"), null, catchesPointer: true);
        dim.color = new Color(0.1f, 0.1f, 0.2f, 0.45f);
        return rt;
    }

    /// <summary>The gold counter at the top left, beside the back button: its coin icon is where coins land.</summary>
    public static (Text Number, Transform Coin) GoldCounter(Transform root)
    {
        RectTransform group = UiBuild.Element(root, "金币栏", TopLeft, new Vector2(290f, -72f), new Vector2(260f, 84f));
        UiBuild.Picture(group, MiniGamePictures.Counter).preserveAspect = false;
        Transform coin = UiBuild.Picture(group, "金币图标", "UI/主界面/金币", new Vector2(0f, 0.5f), new Vector2(18f, 2f), new Vector2(96f, 96f)).transform;
        Text number = UiBuild.Label(group, "金币数量", Text(root.World.Save().date.goldNum), 44, Color.white, Centre, new Vector2(20f, 2f), new Vector2(170f, 64f));
        return (number, coin);
    }

    /// <summary>The back button at the top left.</summary>
    public static Button BackButton(Transform root, Action onClick)
    {
        Button back = UiBuild.Button(root, "返回按钮", MiniGamePictures.Back, TopLeft, new Vector2(72f, -72f), new Vector2(112f, 112f), onClick);
        back.gameObject.AddComponent<ButtonClickShow>();
        return back;
    }

    /// <summary>A rounded bar on its track whose fill shows a slider's value; the player cannot drag it.</summary>
    public static (RectTransform Track, Slider Fill) ProgressBar(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
    {
        RectTransform track = UiBuild.Element(parent, name, anchor, at, size);
        UiBuild.Picture(track, MiniGamePictures.BarBack).preserveAspect = false;
        RectTransform area = UiBuild.Element(track, "slider", Centre, Vector2.zero, new Vector2(size.x - 18f, size.y - 14f));
        Slider slider = area.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        RectTransform fill = UiBuild.Fill(area, "fill");
        UiBuild.Picture(fill, MiniGamePictures.BarFill).preserveAspect = false;
        slider.fillRect = fill;
        slider.SetValueWithoutNotify(0f);
        return (track, slider);
    }

    /// <summary>A big readable number label.</summary>
    public static Text Number(Transform parent, string name, Vector2 anchor, Vector2 at, int size = 56) =>
        UiBuild.Label(parent, name, "0", size, Color.white, anchor, at, new Vector2(300f, size + 16f));

    /// <summary>A number as the counters show it; the small ones (timers, scores) come from a table, so a ticking counter allocates nothing.</summary>
    public static string Text(int n) => (uint)n < SmallNumbers.Length ? SmallNumbers[n] : n.ToString(CultureInfo.InvariantCulture);

    private static readonly string[] SmallNumbers = [.. Enumerable.Range(0, 100).Select(n => n.ToString(CultureInfo.InvariantCulture))];
}
