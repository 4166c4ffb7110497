using Elfling.Desktop.Rendering;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// Hands the mouse and the game's keys to the engine's input system before each frame. Window
/// points go through the letterbox into game pixels (origin bottom left); a press on the black
/// bars is not a press in the game, but a release anywhere ends one.
/// </summary>
public sealed class DesktopInput
{
    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys =
    [
        (KeyboardKey.Backspace, KeyCode.Backspace),
        (KeyboardKey.Tab, KeyCode.Tab),
        (KeyboardKey.Enter, KeyCode.Return),
        (KeyboardKey.KpEnter, KeyCode.Return),
        (KeyboardKey.Escape, KeyCode.Escape),
        (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Up, KeyCode.UpArrow),
        (KeyboardKey.Down, KeyCode.DownArrow),
        (KeyboardKey.Right, KeyCode.RightArrow),
        (KeyboardKey.Left, KeyCode.LeftArrow),
    ];

    private Vector2? _last;
    private bool _pressed;

    public void Poll(InputSystem input)
    {
        Letterbox box = GameView.Placement;
        NVector2 mouse = Raylib.GetMousePosition();
        Vector2 at = box.WindowToGame(mouse.X, mouse.Y);
        if (_last != at)
        {
            input.PointerMove(at);
            _last = at;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !_pressed && box.Contains(mouse.X, mouse.Y))
        {
            input.PointerDown(at);
            _pressed = true;
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && _pressed)
        {
            input.PointerUp(at);
            _pressed = false;
        }
        foreach ((KeyboardKey key, KeyCode code) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) input.KeyDown(code);
            if (Raylib.IsKeyReleased(key)) input.KeyUp(code);
        }
    }
}
