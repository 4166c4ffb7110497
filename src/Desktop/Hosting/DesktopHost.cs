using Elfling.Desktop.Audio;
using Elfling.Desktop.Input;
using Elfling.Desktop.Rendering;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// The window and the plain loop around the game: read input, step the world by the frame's
/// time, draw the scene graph, repeat.
/// </summary>
public sealed class DesktopHost(DesktopOptions options)
{
    public const int WindowWidth = 1280;
    public const int WindowHeight = 720;
    public const string Title = "Elfling";

    /// <summary>A longer pause (a dragged window, a breakpoint) counts as this much game time.</summary>
    private const float MaxFrameSeconds = 0.1f;
    private const float FixedFrameSeconds = 1f / 60f;

    private bool Screenshot => options.ScreenshotPath is not null;

    public int Run()
    {
        var log = new StderrLog(options.Verbose);
        Debug.AddSink(log.Write);
        try
        {
            if (!OpenWindow()) return Program.ExitUsage;
        }
        catch (DllNotFoundException e)
        {
            Console.Error.WriteLine($"Elfling could not load its graphics library ({e.Message}).");
            return Program.ExitUsage;
        }

        int code;
        using (RaylibAudioBackend? sound = RaylibAudioBackend.Open(options.Verbose))
        using (var renderer = new SceneRenderer())
        using (var view = new GameView())
        {
            if (sound is not null) AudioSettings.backend = sound;
            GameStart.Begin(options);
            code = Loop(renderer, view);
            World.Current.Quit();
            PlayerPrefs.Flush();
            AudioSettings.backend = NullAudioBackend.Instance;
        }
        Raylib.CloseWindow();
        return code;
    }

    private bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Warning : TraceLogLevel.Error);
        ConfigFlags flags = ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow;
        if (!Screenshot) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(WindowWidth, WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Elfling could not open its window: no usable display with OpenGL 3.3 was found.");
            return false;
        }
        Raylib.SetWindowMinSize(WindowWidth / 4, WindowHeight / 4);
        // Esc belongs to the game (back, close the top panel), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!Screenshot) Raylib.SetTargetFPS(60);
        Screen.width = WindowWidth;
        Screen.height = WindowHeight;
        Screen.fullScreen = options.Fullscreen;
        return true;
    }

    private int Loop(SceneRenderer renderer, GameView view)
    {
        var input = new DesktopInput();
        var seen = new FrameInput();
        using IButtonSource buttons = OpenButtons();
        bool fullScreen = false;
        for (int frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose() || Application.QuitRequested) return 0;
            seen.Clear();
            seen.Mouse = Raylib.GetMousePosition();
            buttons.Drain(seen.Buttons);
            KeyReader.Read(seen.Keys, DesktopInput.Watched);
            WindowKeys(seen);
            if (Screen.fullScreen != fullScreen)
            {
                Raylib.ToggleBorderlessWindowed();
                fullScreen = Screen.fullScreen;
            }

            input.Feed(seen, World.Current.GetSystem<InputSystem>(), GameView.Placement);
            float seconds = Screenshot ? FixedFrameSeconds : MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds);
            World.Current.Step(seconds);

            view.Render(renderer, World.Current);
            Raylib.BeginDrawing();
            view.Present();
            if (Screenshot && frame >= options.Frames)
            {
                int code = SaveScreenshot(options.ScreenshotPath!);
                Raylib.EndDrawing();
                return code;
            }
            Raylib.EndDrawing();
        }
    }

    private static IButtonSource OpenButtons()
    {
        if (XInputButtons.Open(out string? whyNot) is { } events) return events;
        Debug.Log($"Quick taps may be missed: {whyNot}.");
        return new SampledButtons();
    }

    // The window owns F11 and Alt+Enter (full screen); the game never sees that Enter.
    private static void WindowKeys(FrameInput seen)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool altEnter = alt && (seen.KeyPressed(KeyboardKey.Enter) || seen.KeyPressed(KeyboardKey.KpEnter));
        if (altEnter) seen.Keys.RemoveAll(k => k.Key is KeyboardKey.Enter or KeyboardKey.KpEnter);
        if (altEnter || seen.KeyPressed(KeyboardKey.F11)) Screen.fullScreen = !Screen.fullScreen;
    }

    private static int SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        RlImage image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved) return 0;
        Console.Error.WriteLine($"Elfling could not write the screenshot to {path}.");
        return 1;
    }
}
