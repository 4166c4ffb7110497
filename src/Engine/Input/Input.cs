namespace Elfling.Engine;

/// <summary>
/// The pointer and keys as the game reads them during a frame. There is one pointer: the mouse
/// on the desktop, the first finger on a touch screen; button 0 is that pointer's press. A press
/// and its release always fall in different frames. Positions are screen pixels, origin bottom left.
/// </summary>
public static class Input
{
    private static InputSystem System => World.Current.GetSystem<InputSystem>();

    public static Vector3 mousePosition => System.Position;

    /// <summary>Pressed in this frame.</summary>
    public static bool GetMouseButtonDown(int button) => button == 0 && System.PressedNow;
    /// <summary>Held in this frame (the press frame included, the release frame not).</summary>
    public static bool GetMouseButton(int button) => button == 0 && System.Held;
    /// <summary>Released in this frame.</summary>
    public static bool GetMouseButtonUp(int button) => button == 0 && System.ReleasedNow;

    /// <summary>1 from the press frame to the release frame, both included; otherwise 0.</summary>
    public static int touchCount => System.Held || System.ReleasedNow ? 1 : 0;

    /// <summary>Only one pointer exists; the setting is kept for the game that switches it off.</summary>
    public static bool multiTouchEnabled { get => World.Current.Host.MultiTouch; set => World.Current.Host.MultiTouch = value; }

    public static Touch GetTouch(int index)
    {
        if (index < 0 || index >= touchCount) throw new ArgumentOutOfRangeException(nameof(index), "No touch with that index in this frame.");
        InputSystem s = System;
        TouchPhase phase = s.PressedNow ? TouchPhase.Began
            : s.ReleasedNow ? TouchPhase.Ended
            : s.Delta.sqrMagnitude > 0f ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch { fingerId = 0, position = s.Position, deltaPosition = s.Delta, phase = phase };
    }

    public static bool GetKeyDown(KeyCode key) => System.KeyPressedNow(key);
    public static bool GetKey(KeyCode key) => System.KeyHeld(key);
    public static bool GetKeyUp(KeyCode key) => System.KeyReleasedNow(key);
}
