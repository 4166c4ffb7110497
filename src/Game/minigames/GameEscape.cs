namespace Elfling.Game.MiniGames;

/// <summary>Esc in a mini-game: closes the topmost panel as its own button would, else goes back to the island.</summary>
public sealed class GameEscape : MonoBehaviour
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (IEscapePanel.TopUnder(transform) is { } panel) panel.EscapeClose();
        else MiniGameFlow.BackToMainScene(World);
    }
}
