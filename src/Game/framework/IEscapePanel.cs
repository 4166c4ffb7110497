namespace Elfling.Game.Framework;

/// <summary>A panel the desktop's Esc key closes, as its own close button would.</summary>
public interface IEscapePanel
{
    void EscapeClose();

    /// <summary>The last drawn (topmost) open panel among the children of <paramref name="screen"/> that Esc closes.</summary>
    static IEscapePanel? TopUnder(Transform screen)
    {
        for (int i = screen.childCount - 1; i >= 0; i--)
        {
            Transform child = screen.GetChild(i);
            if (child.gameObject.activeSelf && child.GetComponent<IEscapePanel>() is { } p) return p;
        }
        return null;
    }
}
