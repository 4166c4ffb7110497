namespace Elfling.Engine;

/// <summary>The desktop keys the game listens to.</summary>
public enum KeyCode
{
    None,
    Backspace,
    Tab,
    Return,
    Escape,
    Space,
    UpArrow,
    DownArrow,
    RightArrow,
    LeftArrow,
    F11,
}
