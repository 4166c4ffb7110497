namespace Elfling.Desktop.Input;

/// <summary>
/// The window's own keys: F11, or Enter while Alt is held, toggles full screen, and the game never
/// sees that Enter. Alt is read from the frame's key edges as F11 is, not sampled once a frame,
/// so Alt+Enter tapped inside one frame still counts.
/// </summary>
public sealed class FullScreenKeys
{
    /// <summary>The keys whose releases the key reader must report.</summary>
    public static readonly KeyboardKey[] Watched = [KeyboardKey.LeftAlt, KeyboardKey.RightAlt];

    private bool _altHeld;

    /// <summary>Whether the frame asks for full screen to be toggled; takes its Alt+Enter out of the frame.</summary>
    public bool Toggle(FrameInput seen)
    {
        // Alt counts if it was held as the frame began or went down or up during it.
        bool alt = _altHeld || seen.Keys.Exists(k => IsAlt(k.Key));
        foreach (KeyEdge edge in seen.Keys)
            if (IsAlt(edge.Key)) _altHeld = edge.Down;
        bool altEnter = alt && (seen.KeyPressed(KeyboardKey.Enter) || seen.KeyPressed(KeyboardKey.KpEnter));
        if (altEnter) seen.Keys.RemoveAll(k => k.Key is KeyboardKey.Enter or KeyboardKey.KpEnter);
        return altEnter || seen.KeyPressed(KeyboardKey.F11);
    }

    private static bool IsAlt(KeyboardKey key) => key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
}
