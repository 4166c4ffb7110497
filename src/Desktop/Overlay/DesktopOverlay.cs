using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Input;
using Elfling.Game.Art;
using Elfling.Game.Framework;
using Elfling.Game.MiniGames;
using Elfling.Game.UI;

namespace Elfling.Desktop.Overlay;

/// <summary>
/// What the desktop program adds on top of the game's screens: a pause button on the island and
/// in each mini-game with its calm pause screen, the question before leaving from the title, the
/// sum a grown-up solves before a web page or their corner opens, and the goodnight that ends the
/// day's play. Esc closes whichever of these is open; on the title it asks before leaving (unless
/// the grown-up keeps the child in); in a mini-game with no panel of its own open it pauses, which
/// offers the way home; the goodnight takes it and does nothing. Every other Esc is the game's.
/// </summary>
public sealed partial class DesktopOverlay : IDisposable
{
    public const string TitleScene = "star";
    public const string IslandScene = "主场景";
    public const int ButtonOrder = 450;
    public const int PanelOrder = 500;
    public const string SumName = "家长确认";
    private static readonly string[] MiniGames = ["太空跳跃", "精灵飞行", "打地鼠", "涂色游戏"];

    private readonly PauseState _pause;
    private GameObject? _button;
    private GameEscape? _escape;
    private readonly Action<string> _openPage;
    private RectTransform? _open;
    private string _scene = "";

    public DesktopOverlay(PauseState pause, Action<string> openPage, GrownUpCorner corner)
    {
        _pause = pause;
        _openPage = openPage;
        _corner = corner;
        OverlayPictures.Register();
        GrownUpPictures.Register();
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    public void Dispose() => SceneManager.SceneLoaded -= OnSceneLoaded;

    /// <summary>The panel open now (pause screen, leave question, parent check or the grown-up's corner), if any.</summary>
    public GameObject? OpenPanel => _open ? _open!.gameObject : null;

    private static bool IsMiniGame(string scene) => MiniGames.Contains(scene);

    private void OnSceneLoaded(string scene)
    {
        _scene = scene;
        _open = null;
        _onClose = null;
        _pause.Set(PauseState.Reason.Screen, false);
        if (_asleep) ShowGoodnight(asleep: true);
        if (scene == TitleScene) CogOnTheTitle();
        if (scene != IslandScene && !IsMiniGame(scene)) return;
        _button = UiBuild.Button(ButtonLayer("暂停按钮层"), "暂停按钮", OverlayPictures.Pause, new Vector2(1f, 1f), new Vector2(-250f, -70f), new Vector2(96f, 96f), Pause).gameObject;
        _escape = null;
    }

    private static RectTransform ButtonLayer(string name)
    {
        Canvas canvas = UiBuild.Canvas(name, ButtonOrder);
        var root = (RectTransform)canvas.transform;
        root.anchorMin = Vector2.zero;
        root.anchorMax = Vector2.one;
        root.sizeDelta = Vector2.zero;
        return root;
    }

    /// <summary>Hides the pause button while one of the game's own panels is open, so it never sits over a panel's edge or its close button.</summary>
    public void FollowGamePanels()
    {
        if (!_button) return;
        // The island's panels say so in the world's panel state; a mini-game's panels stand under its escape handler
        // (the island's flag may still hold from its game menu there).
        bool panel;
        if (IsMiniGame(_scene))
        {
            if (!_escape) _escape = Object.FindObjectOfType<GameEscape>();
            panel = _escape && IEscapePanel.TopUnder(_escape!.transform) is not null;
        }
        else panel = World.Current.Panels().havePanel;
        if (_button!.activeSelf == panel) _button.SetActive(!panel);
    }

    /// <summary>Takes the frame's Esc when it belongs to the program rather than the game.</summary>
    public void TakeKeys(FrameInput seen)
    {
        if (!seen.KeyPressed(KeyboardKey.Escape)) return;
        if (_open) Close();
        else if (_asleep) { }
        else if (_scene == TitleScene)
        {
            if (!_corner.Settings.KeepChildIn) AskLeave();
        }
        else if (IsMiniGame(_scene) && !GamePanelOpen()) Pause();
        else return;
        seen.Keys.RemoveAll(k => k.Key == KeyboardKey.Escape);
    }

    private static bool GamePanelOpen() =>
        Object.FindObjectOfType<GameEscape>() is { } escape && IEscapePanel.TopUnder(escape.transform) is not null;

    private RectTransform Open(string name)
    {
        Close();
        World.Current.Sound().ClickButtonMusic();
        _open = UiBuild.Panel(name, PanelOrder);
        return _open;
    }

    public void Close()
    {
        if (_open) Object.Destroy(_open!.gameObject);
        _open = null;
        _pause.Set(PauseState.Reason.Screen, false);
        Action? closed = _onClose;
        _onClose = null;
        closed?.Invoke();
    }

    private static RectTransform Card(RectTransform panel, Vector2 size)
    {
        RectTransform card = UiBuild.Element(panel, "卡片", new Vector2(0.5f, 0.5f), Vector2.zero, size);
        UiBuild.Picture(card, MiniGamePictures.Card, catchesPointer: true).preserveAspect = false;
        return card;
    }

    private static Text Heading(Transform card, string text) =>
        UiBuild.Label(card, "标题", text, 46, Color.white, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(620f, 80f));

    // ---- pause screen

    public void Pause()
    {
        RectTransform card = Card(Open("暂停界面"), new Vector2(720f, 420f));
        _pause.Set(PauseState.Reason.Screen, true);
        Heading(card, World.Current.Texts().Get("paused"));
        bool home = IsMiniGame(_scene);
        float x = home ? -240f : -180f, step = home ? 160f : 180f;
        UiBuild.Button(card, "继续", OverlayPictures.Resume, new Vector2(0.5f, 0.5f), new Vector2(x, -40f), new Vector2(150f, 150f), Close);
        Cog(card, new Vector2(0f, 1f), new Vector2(70f, -70f));
        Image? sound = null, music = null;
        sound = UiBuild.Button(card, "音效", SoundSprite(), new Vector2(0.5f, 0.5f), new Vector2(x + step, -40f), new Vector2(120f, 120f), () =>
        {
            World.Current.Sound().ToggleSound();
            sound!.sprite = Resources.LoadSprite(SoundSprite());
        }).GetComponent<Image>();
        music = UiBuild.Button(card, "音乐", MusicSprite(), new Vector2(0.5f, 0.5f), new Vector2(x + 2f * step, -40f), new Vector2(120f, 120f), () =>
        {
            World.Current.Sound().ToggleMusic();
            music!.sprite = Resources.LoadSprite(MusicSprite());
        }).GetComponent<Image>();
        if (home)
            UiBuild.Button(card, "回家", MiniGamePictures.Home, new Vector2(0.5f, 0.5f), new Vector2(x + 3f * step, -40f), new Vector2(120f, 120f), () =>
            {
                Close();
                MiniGameFlow.BackToMainScene(World.Current);
            });
    }

    private static string SoundSprite() => World.Current.Sound().SoundSwitchOn ? TitlePictures.SoundOn : TitlePictures.SoundOff;
    private static string MusicSprite() => World.Current.Sound().MusicSwitchOn ? TitlePictures.MusicOn : TitlePictures.MusicOff;

    // ---- leaving from the title

    public void AskLeave()
    {
        RectTransform card = Card(Open("离开界面"), new Vector2(680f, 440f));
        Heading(card, World.Current.Texts().Get("leave.ask"));
        Choice(card, "留下", OverlayPictures.Stay, World.Current.Texts().Get("leave.stay"), -150f, Close);
        Choice(card, "离开", OverlayPictures.Leave, World.Current.Texts().Get("leave.go"), 150f, Application.Quit);
    }

    private static void Choice(Transform card, string name, string sprite, string label, float x, Action onClick)
    {
        UiBuild.Button(card, name, sprite, new Vector2(0.5f, 0.5f), new Vector2(x, -20f), new Vector2(190f, 190f), onClick);
        UiBuild.Label(card, name + "字", label, 36, Color.white, new Vector2(0.5f, 0.5f), new Vector2(x, -150f), new Vector2(240f, 56f));
    }

    // ---- the grown-ups' sum before a web page

    /// <summary>Asks a small sum; only the right answer opens <paramref name="url"/>, a wrong one just closes the question.</summary>
    public void AskParent(string url) => AskParent(() => _openPage(url));

    /// <summary>Asks a small sum; only the right answer goes on to <paramref name="then"/>, a wrong one just closes the question.</summary>
    public void AskParent(Action then)
    {
        int a = Random.Range(3, 10), b = Random.Range(3, 10);
        int right = Random.Range(0, 4);
        RectTransform card = Card(Open(SumName), new Vector2(800f, 420f));
        Heading(card, World.Current.Texts().Format("parents.ask", a, b));
        UiBuild.Button(card, "关闭", MiniGamePictures.Close, new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(90f, 90f), Close);
        for (int i = 0; i < 4; i++)
        {
            int answer = a + b + (i - right) * (i < right ? 2 : 3);
            float x = -255f + i * 170f;
            bool correct = i == right;
            UiBuild.Button(card, $"答案{i}", OverlayPictures.Answer, new Vector2(0.5f, 0.5f), new Vector2(x, -50f), new Vector2(140f, 140f), () =>
            {
                Close();
                if (correct) then();
            });
            UiBuild.Label(card, $"答案{i}字", answer.ToString(System.Globalization.CultureInfo.InvariantCulture), 52, Color.white,
                new Vector2(0.5f, 0.5f), new Vector2(x, -50f), new Vector2(140f, 80f));
        }
    }
}
