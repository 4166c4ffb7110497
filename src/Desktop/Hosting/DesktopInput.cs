using Elfling.Desktop.Input;
using Elfling.Desktop.Rendering;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Hands a frame's mouse and keys to the engine's input system, every press and release in the
/// order it happened (the engine then spreads several over the next frames). Window points go
/// through the letterbox into game pixels (origin bottom left); a press on the black bars is not a
/// press in the game, but a release anywhere ends one.
/// </summary>
public sealed class DesktopInput
{
    // Esc is the only key the game answers; no other key reaches it, so a child's mashing cannot
    // wake a handler nobody meant for them.
    private static readonly Dictionary<KeyboardKey, KeyCode> GameKeys = new()
    {
        [KeyboardKey.Escape] = KeyCode.Escape,
    };

    public static IEnumerable<KeyboardKey> Watched => GameKeys.Keys;

    private Vector2? _last;
    private bool _pressed;

    public void Feed(FrameInput frame, InputSystem input, Letterbox box)
    {
        NVector2 mouse = frame.Mouse;
        Vector2 at = box.WindowToGame(mouse.X, mouse.Y);
        if (_last != at)
        {
            input.PointerMove(at);
            _last = at;
        }
        foreach (bool down in frame.Buttons)
        {
            if (down && !_pressed && box.Contains(mouse.X, mouse.Y))
            {
                input.PointerDown(at);
                _pressed = true;
            }
            else if (!down && _pressed)
            {
                input.PointerUp(at);
                _pressed = false;
            }
        }
        foreach (KeyEdge edge in frame.Keys)
        {
            if (!GameKeys.TryGetValue(edge.Key, out KeyCode code)) continue;
            if (edge.Down) input.KeyDown(code);
            else input.KeyUp(code);
        }
    }
}
