namespace Elfling.Desktop.Input;

/// <summary>
/// Everything the window saw since the last frame, in the order it happened: the pointer's place
/// (window pixels, origin top left), each press and release of the game's button, and each key
/// going down or up. A quick tap is a press followed by its release in the same frame.
/// </summary>
public sealed class FrameInput
{
    public NVector2 Mouse { get; set; }
    /// <summary>True for a press, false for a release.</summary>
    public List<bool> Buttons { get; } = [];
    public List<KeyEdge> Keys { get; } = [];

    public void Clear()
    {
        Buttons.Clear();
        Keys.Clear();
    }

    public bool KeyPressed(KeyboardKey key) => Keys.Contains(new KeyEdge(key, true));
}
