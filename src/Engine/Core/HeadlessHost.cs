namespace Elfling.Engine;

/// <summary>
/// Runs a fresh world without a window: fixed frames, a manual clock and seeded chance, so
/// tests and benchmarks step the real game deterministically.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    public HeadlessHost(DateTime? start = null, int seed = 1234)
    {
        // A fresh world starts like a fresh install: no log sinks, settings in memory only (a test
        // that needs files opens its own folder).
        World = World.Reset();
        Clock = new ManualClock(start ?? new DateTime(2026, 12, 1, 10, 0, 0));
        Engine.Clock.Source = Clock;
        Engine.Random.Source = new SeededRandom(seed);
        Screen.width = 1280;
        Screen.height = 720;
    }

    public World World { get; }
    public ManualClock Clock { get; }

    /// <summary>Finishes this world's settings writes and closes its folder, whichever world is current.</summary>
    public void Dispose()
    {
        World.Host.Prefs.Dispose();
        World.Host.Prefs = SettingsStore.InMemory();
    }

    /// <summary>One frame of <paramref name="frame"/> seconds; the local clock moves with it.</summary>
    public void Frame(float frame = DefaultFrame)
    {
        Clock.Advance(TimeSpan.FromSeconds(frame));
        World.Step(frame);
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds, float frame = DefaultFrame)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / frame));
        for (int i = 0; i < frames; i++) Frame(frame);
    }

    // ---- pointer and keys, each followed by the frame that routes them

    private InputSystem InputSystem => World.GetSystem<InputSystem>();

    /// <summary>Presses the pointer at a screen point (pixels, origin bottom left) and runs one frame.</summary>
    public void Press(Vector2 screen)
    {
        InputSystem.PointerDown(screen);
        Frame();
    }

    /// <summary>Moves the held pointer in a straight line to a screen point, one step per frame, over <paramref name="seconds"/>.</summary>
    public void DragTo(Vector2 screen, float seconds)
    {
        Vector2 from = (Vector2)Input.mousePosition;
        int frames = Math.Max(1, (int)MathF.Round(seconds / DefaultFrame));
        for (int i = 1; i <= frames; i++)
        {
            InputSystem.PointerMove(Vector2.Lerp(from, screen, (float)i / frames));
            Frame();
        }
    }

    /// <summary>Releases the pointer where it is and runs one frame.</summary>
    public void Release()
    {
        InputSystem.PointerUp(Input.mousePosition);
        Frame();
    }

    /// <summary>Presses and releases at a screen point: two frames.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Presses on the active object of that name (see <see cref="ScreenPointOf"/>).</summary>
    public void PressObject(string name) => Press(ScreenPointOf(name));

    public void TapObject(string name) => Tap(ScreenPointOf(name));

    /// <summary>Presses and releases a key: two frames.</summary>
    public void PressKey(KeyCode key)
    {
        InputSystem.KeyDown(key);
        Frame();
        InputSystem.KeyUp(key);
        Frame();
    }

    /// <summary>
    /// Where the active object of that name is on screen: a UI element's rectangle centre, else its
    /// collider's (or its own) world position through the main camera.
    /// </summary>
    public static Vector2 ScreenPointOf(string name)
    {
        GameObject go = GameObject.Find(name) ?? throw new InvalidOperationException($"No active object named \"{name}\"");
        if (go.transform is RectTransform rt) return rt.screenRect.center;
        Camera cam = Camera.main ?? throw new InvalidOperationException($"No main camera to aim at \"{name}\"");
        Vector3 world = go.GetComponent<Collider>() is { } c ? c.WorldShape().Center : go.transform.position;
        return cam.WorldToScreenPoint(world);
    }
}
