using Elfling.Desktop.GrownUp;
using Elfling.Game.Art;
using Elfling.Game.MiniGames;
using Elfling.Game.UI.Bedtime;

namespace Elfling.Desktop.Overlay;

// The grown-up's side of the overlay: the cog to their corner (on the title and the pause
// screen, behind the sum), the goodnight that only the sum passes, and the sum the window's
// close button asks while the child is kept in.
public sealed partial class DesktopOverlay
{
    public const string CogName = "家长按钮";
    public const int GoodnightOrder = PanelOrder - 10;

    private readonly GrownUpCorner _corner;
    private Action? _onClose;
    private bool _asleep;
    private Goodnight? _night;
    private Action? _woken;
    private bool _newLanguage;

    /// <summary>Whether the day's play is over and the goodnight is up.</summary>
    public bool Asleep => _asleep;

    /// <summary>Whether a grown-up is answering the sum or in their corner.</summary>
    public bool GrownUpAtWork => _open && _open!.name is SumName or GrownUpCorner.PanelName;

    private void CogOnTheTitle() => Cog(ButtonLayer("家长按钮层"), new Vector2(0f, 1f), new Vector2(80f, -80f));

    private void Cog(Transform parent, Vector2 anchor, Vector2 at) =>
        UiBuild.Button(parent, CogName, GrownUpPictures.Cog, anchor, at, new Vector2(84f, 84f), OpenCorner);

    /// <summary>The sum, then the grown-up's corner.</summary>
    public void OpenCorner() => AskParent(ShowCorner);

    /// <summary>The corner without its sum: after the sum, and for looking at it (--grown-ups).</summary>
    public void ShowCorner()
    {
        RectTransform card = Card(Open(GrownUpCorner.PanelName), GrownUpCorner.Size);
        UiBuild.Button(card, "关闭", MiniGamePictures.Close, new Vector2(1f, 1f), new Vector2(-50f, -50f), new Vector2(90f, 90f), Close);
        _corner.Build(card, Rebuild);
        _onClose = CornerClosed;
    }

    // After a new language: the same corner, in it.
    private void Rebuild()
    {
        _newLanguage = true;
        _onClose = null;
        ShowCorner();
    }

    // The title is built again in a new language; other screens speak it from the next one on.
    private void CornerClosed()
    {
        _corner.NoteClosed();
        if (_newLanguage && _scene == TitleScene) SceneManager.LoadScene(TitleScene);
        _newLanguage = false;
    }

    /// <summary>
    /// Ends the day's play: the game stands still under the goodnight, and only the grown-ups'
    /// sum passes it; then <paramref name="woken"/> runs and their corner opens.
    /// </summary>
    public void Goodnight(Action woken)
    {
        Close();
        _asleep = true;
        _woken = woken;
        _pause.Set(PauseState.Reason.Bedtime, true);
        ShowGoodnight(asleep: false);
    }

    private void ShowGoodnight(bool asleep) => _night = GoodnightScreen.Show(GoodnightOrder, () => AskParent(Wake), asleep);

    private void Wake()
    {
        if (_night) Object.Destroy(_night!.gameObject);
        _night = null;
        _asleep = false;
        _pause.Set(PauseState.Reason.Bedtime, false);
        _woken?.Invoke();
        _woken = null;
        ShowCorner();
    }

    /// <summary>The window's close button while the child is kept in: only the right sum closes the game.</summary>
    public void AskClose() => AskParent(Application.Quit);
}
