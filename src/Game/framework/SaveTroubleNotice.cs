namespace Elfling.Game.Framework;

/// <summary>
/// Tells the player, once per spell of trouble, that progress is not being saved (a read-only or
/// full data folder); the store keeps trying with every change, and the notice comes again only
/// after saving has worked in between.
/// </summary>
public sealed class SaveTroubleNotice : MonoBehaviour
{
    public const string Sentence = "Progress is not being saved: the game cannot write to its data folder.";
    private const float ShowSeconds = 8f;

    private bool _told;
    private GameObject? _banner;
    private float _shownFor;

    /// <summary>Keeps one notice on the persistent root, whichever scene comes first.</summary>
    public static void EnsureInScene(string sceneName)
    {
        if (!FindObjectOfType<SaveTroubleNotice>()) World.Current.Managers().CreateManager<SaveTroubleNotice>();
    }

    protected override void Update()
    {
        if (_banner && _banner!.activeSelf)
        {
            _shownFor += Time.unscaledDeltaTime;
            if (_shownFor > ShowSeconds) _banner.SetActive(false);
        }
        if (!PlayerPrefs.NotSaving)
        {
            _told = false;
            return;
        }
        if (_told) return;
        _told = true;
        Show();
    }

    private void Show()
    {
        if (!_banner) _banner = Build(transform);
        _banner!.SetActive(true);
        _shownFor = 0f;
        Debug.LogWarning(Sentence);
    }

    private GameObject Build(Transform parent)
    {
        Canvas canvas = UiBuild.Canvas("存档提示", sortingOrder: 1000);
        canvas.transform.SetParent(parent, false);
        RectTransform strip = UiBuild.Element(canvas.transform, "提示条", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(1100f, 64f));
        UiBuild.Picture(strip, null).color = Palette.Ink.WithAlpha(0.8f);
        UiBuild.Label(strip, "提示文字", World.Texts().Get("save.trouble"), 28, Color.white, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1080f, 56f));
        return canvas.gameObject;
    }
}
