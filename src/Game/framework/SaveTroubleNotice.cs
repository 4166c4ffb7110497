using Elfling.Game.Data;

namespace Elfling.Game.Framework;

/// <summary>
/// Tells the player, once per spell of trouble, that progress is not being saved (a read-only or
/// full data folder, or one another copy may be using); the store keeps trying with every change,
/// and the notice comes again only after saving has worked in between. It also tells a grown-up,
/// once, what loading the save set aside or started over, and where the copy is kept. One notice
/// shows at a time; the next waits for the banner.
/// </summary>
public sealed class SaveTroubleNotice : MonoBehaviour
{
    public const string Sentence = "Progress is not being saved: the game cannot write to its data folder.";
    private const float ShowSeconds = 8f;
    // Time to read a folder's path, or to copy it down.
    private const float RecordShowSeconds = 15f;
    // Along the top edge, between the gold counter on the left and the pause, sound and close
    // buttons on the right: the one stretch that no screen, panel or desktop dialog puts a button
    // in. The taller notice for grown-ups stops short of the gold gift's close button.
    private static readonly Rect TroubleArea = new(500f, 652f, 470f, 60f);
    private static readonly Rect RecordArea = new(500f, 622f, 386f, 90f);

    private bool _told;
    private GameObject? _banner;
    private RectTransform? _strip;
    private Text? _text;
    private float _shownFor;
    private float _showFor;

    /// <summary>Keeps one notice on the persistent root, whichever scene comes first.</summary>
    public static void EnsureInScene(string sceneName)
    {
        if (!FindObjectOfType<SaveTroubleNotice>()) World.Current.Managers().CreateManager<SaveTroubleNotice>();
    }

    protected override void Update()
    {
        if (!PlayerPrefs.NotSaving) _told = false;
        if (_banner && _banner!.activeSelf)
        {
            _shownFor += Time.unscaledDeltaTime;
            if (_shownFor <= _showFor) return;
            _banner.SetActive(false);
        }
        if (PlayerPrefs.NotSaving && !_told)
        {
            _told = true;
            Show(World.Texts().Get(PlayerPrefs.ReadOnly ? "save.unsafe" : "save.trouble"), TroubleArea, 22, ShowSeconds);
            Debug.LogWarning(Sentence);
        }
        else if (World.Save().TakeNotice() is { } notice)
        {
            Show(Describe(notice, World.Texts()), RecordArea, 16, RecordShowSeconds);
        }
    }

    /// <summary>The words a grown-up reads about what loading the save did, in the player's language.</summary>
    public static string Describe(RecordNotice notice, Texts texts)
    {
        string what = texts.Get(notice.What switch
        {
            RecordTrouble.Mended => "save.mended",
            RecordTrouble.Previous => "save.previous",
            _ => "save.new",
        });
        string where = notice.KeptAt is null ? texts.Get("save.notkept") : texts.Format("save.kept", notice.KeptAt);
        return what + "\n" + where;
    }

    /// <param name="area">Where the strip lies, in the canvas's 1280 x 720 reference pixels, origin bottom left.</param>
    private void Show(string sentence, Rect area, int fontSize, float seconds)
    {
        if (!_banner) Build(transform);
        var size = new Vector2(area.width, area.height);
        _strip!.anchoredPosition = area.center;
        _strip.sizeDelta = size;
        ((RectTransform)_text!.transform).sizeDelta = size - new Vector2(20f, 4f);
        _text.text = sentence;
        _text.fontSize = fontSize;
        _banner!.SetActive(true);
        _shownFor = 0f;
        _showFor = seconds;
    }

    private void Build(Transform parent)
    {
        Canvas canvas = UiBuild.Canvas("存档提示", sortingOrder: 1000);
        canvas.transform.SetParent(parent, false);
        _strip = UiBuild.Element(canvas.transform, "提示条", Vector2.zero, Vector2.zero, Vector2.zero);
        UiBuild.Picture(_strip, null).color = Palette.Ink.WithAlpha(0.8f);
        _text = UiBuild.Label(_strip, "提示文字", "", 22, Color.white, new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero);
        _banner = canvas.gameObject;
    }
}
