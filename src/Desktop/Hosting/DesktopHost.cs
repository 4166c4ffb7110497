using Elfling.Desktop.Audio;
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Elfling.Desktop.Rendering;
using Elfling.Game.Data;
using Elfling.Game.Framework;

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
    // A measured or photographed run steps fixed frames as fast as it can and stops after its count.
    private bool FixedRun => Screenshot || options.FrameTimesPath is not null;

    public int Run()
    {
        string folder = options.DataDir!;
        // What opening the save has to say comes after the log's first line, which needs to know whether there was a save.
        var early = new List<(LogLevel Level, string Text)>();
        Action<LogLevel, string> keep = (level, text) => early.Add((level, text));
        Debug.AddSink(keep);
        PlayerPrefs.Open(folder);
        Debug.RemoveSink(keep);
        using RunLog? file = RunLog.Open(folder, options.Verbose);
        var log = new StderrLog(options.Verbose);
        Debug.AddSink(log.Write);
        if (file is not null) Debug.AddSink(file.Write);
        Texts.language = options.Language ?? SystemLanguage.Detect(Environment.GetEnvironmentVariable);
        Debug.Log(OpeningLine(folder));
        foreach ((LogLevel level, string text) in early) Replay(level, text);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashReport.Write(folder, (Exception)e.ExceptionObject, file?.Path);
        try
        {
            return RunWindow(folder);
        }
        catch (Exception e)
        {
            string? report = CrashReport.Write(folder, e, file?.Path);
            Debug.LogError($"The game stopped after an error it could not carry on from; report: {report ?? "not written"}");
            SaveWhatCanBe();
            if (!Screenshot) StartNotice.Show(Texts.Get("crash"));
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            return Program.ExitCrash;
        }
    }

    // Gold still flying to its counter is booked on quit (each behaviour's quit is guarded on its own).
    private static void SaveWhatCanBe()
    {
        World.Current.Quit();
        PlayerPrefs.Flush();
    }

    private static void Replay(LogLevel level, string text)
    {
        if (level == LogLevel.Debug) Debug.LogDebug(text);
        else if (level == LogLevel.Info) Debug.Log(text);
        else if (level == LogLevel.Warning) Debug.LogWarning(text);
        else Debug.LogError(text);
    }

    private static string OpeningLine(string folder)
    {
        bool saved = PlayerPrefs.HasKey(KeepString.keepStr);
        return $"Elfling {ProgramInfo.Version}; data folder {folder}; "
            + (saved ? "a saved game was found." : "no saved game was found, so a new game starts.");
    }

    private int RunWindow(string folder)
    {
        // Raylib fixes the folder its F12 pictures go to when the window opens.
        using var pictures = new F12Pictures(folder);
        try
        {
            if (!OpenWindow()) return Program.ExitUsage;
        }
        catch (DllNotFoundException e)
        {
            Console.Error.WriteLine($"Elfling could not load its graphics library ({e.Message}).");
            return Program.ExitUsage;
        }
        WindowIcon.Apply();
        var place = new WindowKeeper(folder, keep: !FixedRun);

        int code;
        using (RaylibAudioBackend? sound = RaylibAudioBackend.Open(options.Verbose))
        using (var renderer = new SceneRenderer())
        using (var view = new GameView(RenderScale()))
        using (FrameTimes? times = options.FrameTimesPath is { } path ? new FrameTimes(path) : null)
        {
            if (sound is not null) AudioSettings.backend = sound;
            var pause = new PauseState();
            using var overlay = new DesktopOverlay(pause, Browser.Open);
            Application.UrlOpener = overlay.AskParent;
            GameStart.Begin(options);
            DrawPicturesAhead();
            code = Loop(renderer, view, times, place, pictures, overlay, pause);
            World.Current.Quit();
            PlayerPrefs.Flush();
            AudioSettings.backend = NullAudioBackend.Instance;
        }
        place.Save();
        Raylib.CloseWindow();
        return code;
    }

    private bool OpenWindow()
    {
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Warning : TraceLogLevel.Error);
        // No multisampling: the world is drawn off screen and copied in once, and the UI's edges are
        // already smoothed in its pictures and font.
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        if (!FixedRun) flags |= ConfigFlags.VSyncHint;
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
        if (!FixedRun) Raylib.SetTargetFPS(60);
        Screen.width = WindowWidth;
        Screen.height = WindowHeight;
        Screen.fullScreen = options.Fullscreen;
        return true;
    }

    // The pictures drawn in code are drawn ahead on spare cores while the title is up, so the
    // first entry of a scene does not stop to draw them.
    private static void DrawPicturesAhead()
    {
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (int i = 0; i < threads; i++)
            new Thread(Resources.DrawAllSprites) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "pictures" }.Start();
    }

    private RenderScaleControl RenderScale()
    {
        string? renderer = GraphicsChip.RendererName();
        float scale = options.RenderScale ?? GraphicsChip.DefaultRenderScale(renderer);
        // A scale given stays, and so does a photographed run's, so its picture does not hang on the machine's load.
        bool adapts = options.RenderScale is null && !(Screenshot && options.FrameTimesPath is null);
        Debug.LogDebug($"Graphics: {renderer ?? "unknown renderer"}; world drawn at {scale}x the window's pixels"
            + (adapts ? $", down to {RenderScaleControl.Lowest}x while frames run long" : ""));
        return new RenderScaleControl(scale, adapts);
    }

    private int Loop(SceneRenderer renderer, GameView view, FrameTimes? times, WindowKeeper place, F12Pictures pictures,
        DesktopOverlay overlay, PauseState pause)
    {
        var input = new DesktopInput();
        var seen = new FrameInput();
        var away = new AwayWatch();
        using IButtonSource buttons = OpenButtons();
        bool fullScreen = false;
        long lastStart = 0;
        float lastWork = 0f;
        for (int frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose() || Application.QuitRequested) return 0;
            seen.Clear();
            seen.Mouse = Raylib.GetMousePosition();
            buttons.Drain(seen.Buttons);
            KeyReader.Read(seen.Keys, DesktopInput.Watched);
            WindowKeys(seen);
            overlay.TakeKeys(seen);
            overlay.FollowGamePanels();
            if (!FixedRun) pause.Set(PauseState.Reason.Away, away.Away());
            if (Screen.fullScreen != fullScreen)
            {
                Raylib.ToggleBorderlessWindowed();
                fullScreen = Screen.fullScreen;
            }
            else if (!fullScreen) place.Note();

            long frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
            if (lastStart != 0 && view.Scale.Frame((float)System.Diagnostics.Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds, lastWork))
                Debug.LogDebug($"World drawn at {view.Scale.Scale:0.0}x the window's pixels");
            lastStart = frameStart;
            times?.BeginFrame();
            string scene = SceneManager.ActiveSceneName;
            input.Feed(seen, World.Current.GetSystem<InputSystem>(), GameView.Placement);
            float seconds = FixedRun ? FixedFrameSeconds : MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds);
            World.Current.Step(seconds);
            times?.EndPhase(FrameTimes.Phase.Logic);

            renderer.Prepare(World.Current);
            times?.EndPhase(FrameTimes.Phase.Gather);
            view.Draw(renderer);
            Raylib.BeginDrawing();
            view.Present(renderer);
            bool last = FixedRun && frame >= options.Frames;
            int code = last && Screenshot ? SaveScreenshot(options.ScreenshotPath!) : 0;
            times?.EndPhase(FrameTimes.Phase.Draw);
            lastWork = (float)System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            bool picture = F12Pictures.Coming;
            Raylib.EndDrawing();
            if (picture) pictures.Collect();
            times?.EndPhase(FrameTimes.Phase.Present);
            if (scene == GameStart.LoaderScene) PreloadPictures(renderer, frameStart);
            times?.EndFrame(scene, renderer.MeshesDrawn, renderer.TrianglesDrawn, view.Scale.Scale);
            if (last) return code;
        }
    }

    // The loader's frames are light: the rest of each 60 Hz frame uploads pictures the next scene may show.
    private static void PreloadPictures(SceneRenderer renderer, long frameStart)
    {
        while (System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalSeconds < PreloadUntilSeconds && renderer.PreloadOnePicture()) { }
    }

    private const double PreloadUntilSeconds = 1.0 / 60.0 - 0.004;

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
