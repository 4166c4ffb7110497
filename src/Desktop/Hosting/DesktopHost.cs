using Elfling.Desktop.Audio;
using Elfling.Desktop.GrownUp;
using Elfling.Desktop.Input;
using Elfling.Desktop.Overlay;
using Elfling.Desktop.Rendering;
using Elfling.Game;
using Elfling.Game.Data;
using Elfling.Game.Framework;
using Elfling.Game.Home;
using Elfling.Game.Platform;
using Elfling.Game.UI;

namespace Elfling.Desktop.Hosting;

/// <summary>
/// The window and the plain loop around the game: read input, step the world by the frame's
/// time, draw the scene graph, repeat. With a <paramref name="lockProblem"/> (why the data folder
/// could not be locked) the save is read and never written.
/// </summary>
public sealed class DesktopHost(DesktopOptions options, string? lockProblem)
{
    public const int WindowWidth = 1280;
    public const int WindowHeight = 720;
    public const string Title = "Elfling";

    /// <summary>A longer pause (a dragged window, a breakpoint) counts as this much game time.</summary>
    private const float MaxFrameSeconds = 0.1f;
    private const float FixedFrameSeconds = 1f / 60f;
    // The keys whose releases the key reader reports: the game's and the window's.
    private static readonly KeyboardKey[] WatchedKeys = [.. DesktopInput.Watched, .. FullScreenKeys.Watched];

    private bool Screenshot => options.ScreenshotPath is not null;
    // A measured or photographed run steps fixed frames as fast as it can and stops after its count.
    private bool FixedRun => Screenshot || options.FrameTimesPath is not null;

    public int Run()
    {
        // Held from the start, so a signal during start-up closes the game at its first frame.
        using var signals = new QuitSignals();
        string folder = options.DataDir!;
        // What opening the save and the grown-up's settings has to say comes after the log's first
        // line, which needs to know whether there was a save and which language is spoken.
        var early = new List<(LogLevel Level, string Text)>();
        Action<LogLevel, string> keep = (level, text) => early.Add((level, text));
        Debug.AddSink(keep);
        PlayerPrefs.Open(folder, readOnly: lockProblem is not null);
        // The island played last opens before anything reads a record.
        World.Current.Islands().OpenLast();
        GrownUpSettings grownUp = GrownUpSettings.Load(folder);
        Debug.RemoveSink(keep);
        // The command line's language wins over the grown-up's, which wins over the system's.
        if (options.Language is null && LanguageChoice.Of(grownUp.Language) is { } chosen) LanguageChoice.Speak(World.Current, chosen);
        using RunLog? file = RunLog.Open(folder, options.Verbose);
        var log = new StderrLog(options.Verbose);
        Debug.AddSink(log.Write);
        if (file is not null) Debug.AddSink(file.Write);
        Debug.Log(OpeningLine(folder, World.Current.Texts().Language));
        foreach ((LogLevel level, string text) in early) Replay(level, text);
        if (lockProblem is not null) Debug.LogError($"The data folder is not safe to save in: {lockProblem}; the save is read, and nothing is saved this run.");
        AppDomain.CurrentDomain.UnhandledException += (_, e) => CrashReport.Write(folder, (Exception)e.ExceptionObject, file?.Path);
        try
        {
            return RunWindow(folder, grownUp, signals);
        }
        catch (Exception e)
        {
            string? report = CrashReport.Write(folder, e, file?.Path);
            Debug.LogError($"The game stopped after an error it could not carry on from; report: {report ?? "not written"}");
            SaveWhatCanBe();
            if (!Screenshot) StartNotice.Show(World.Current.Texts().Get("crash"));
            if (Raylib.IsWindowReady()) Raylib.CloseWindow();
            return Program.ExitCrash;
        }
    }

    // Every gain is already booked; the quit lets each behaviour finish as on a normal close (each quit is guarded on its own).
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

    private static string OpeningLine(string folder, string language)
    {
        bool saved = PlayerPrefs.HasKey(KeepString.keepStr);
        return $"Elfling {ProgramInfo.Version}; data folder {folder}; language {language}; "
            + (saved ? "a saved game was found." : "no saved game was found, so a new game starts.");
    }

    private int RunWindow(string folder, GrownUpSettings grownUp, QuitSignals signals)
    {
        CodeAhead.Start();
        try
        {
            if (!OpenWindow()) return Program.ExitUsage;
        }
        catch (DllNotFoundException e)
        {
            StderrLog.Say($"Elfling could not load its graphics library ({e.Message}).");
            return Program.ExitUsage;
        }
        WindowIcon.Apply();
        var place = new WindowKeeper(folder, keep: !FixedRun);
        // Like the window's place, the grown-up's file is left alone by runs that must repeat.
        void KeepGrownUp()
        {
            if (!FixedRun) grownUp.Save(folder);
        }

        int code;
        using (var pictures = new F12Pictures(folder))
        using (RaylibAudioBackend? sound = RaylibAudioBackend.Open(options.Verbose))
        using (var renderer = new SceneRenderer())
        using (var view = new GameView(RenderScale()))
        using (FrameTimes? times = options.FrameTimesPath is { } path ? new FrameTimes(path) : null)
        {
            if (sound is not null) AudioSettings.backend = sound;
            var timer = new DailyTimer(grownUp);
            var corner = new GrownUpCorner(grownUp, timer);
            void Levels() => sound?.SetLevels(grownUp.MusicVolume, grownUp.SoundVolume);
            Levels();
            corner.Changed += Levels;
            corner.Closed += KeepGrownUp;
            var pause = new PauseState();
            using var overlay = new DesktopOverlay(pause, Browser.Open, corner);
            Application.UrlOpener = overlay.AskParent;
            World.Current.KeepPicturesIn(new PicturesFolder(PicturesFolder.Default()));
            if (options.GrownUps) ShowCornerOnTitle(overlay);
            GameStart.Begin(options);
            DrawPicturesAhead(TitleScreen.Name, options.Scene ?? HomeScene.Name);
            var parts = new LoopParts(renderer, view, times, place, pictures, overlay, pause, signals,
                new ProgramKeys(grownUp), new BedtimeWatch(timer, overlay, KeepGrownUp), grownUp);
            code = Loop(parts);
            World.Current.Quit();
            PlayerPrefs.Flush();
            AudioSettings.backend = NullAudioBackend.Instance;
        }
        place.Save();
        KeepGrownUp();
        Raylib.CloseWindow();
        if (code == 0) Debug.Log("Elfling closed normally.");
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
            StderrLog.Say("Elfling could not open its window: no usable display with OpenGL 3.3 was found.");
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

    // The pictures of the scenes about to open are drawn ahead on spare cores (the title's and the
    // island's at start, the loader's next scene while it is up), so entering a scene does not stop
    // to draw them; the loader's frames upload them.
    private static void DrawPicturesAhead(params string[] scenes)
    {
        string[] folders = [.. scenes.SelectMany(ScenePictures.Of).Distinct()];
        if (folders.Length == 0) return;
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (int i = 0; i < threads; i++)
            new Thread(() => Resources.DrawAhead(folders)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "pictures" }.Start();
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

    // The looking hook: the corner opens over the title, without its sum.
    private static void ShowCornerOnTitle(DesktopOverlay overlay)
    {
        void OnLoaded(string scene)
        {
            if (scene != DesktopOverlay.TitleScene) return;
            SceneManager.SceneLoaded -= OnLoaded;
            overlay.ShowCorner();
        }
        SceneManager.SceneLoaded += OnLoaded;
    }

    private sealed record LoopParts(SceneRenderer Renderer, GameView View, FrameTimes? Times, WindowKeeper Place, F12Pictures Pictures,
        DesktopOverlay Overlay, PauseState Pause, QuitSignals Signals, ProgramKeys Keys, BedtimeWatch Bedtime, GrownUpSettings GrownUp);

    private int Loop(LoopParts parts)
    {
        (SceneRenderer renderer, GameView view, FrameTimes? times, WindowKeeper place, F12Pictures pictures,
            DesktopOverlay overlay, PauseState pause, QuitSignals signals, ProgramKeys keys, BedtimeWatch bedtime, GrownUpSettings grownUp) = parts;
        var input = new DesktopInput();
        var seen = new FrameInput();
        var away = new AwayWatch();
        var loadingKeys = new LoadingKeys();
        using var pointer = new BigPointer();
        using IButtonSource buttons = OpenButtons();
        bool fullScreen = false;
        string lastScene = "";
        long lastStart = 0;
        float lastWork = 0f;
        for (int frame = 1; ; frame++)
        {
            if (Raylib.WindowShouldClose())
            {
                if (!grownUp.KeepChildIn) return 0;
                overlay.AskClose();
            }
            if (Application.QuitRequested) return 0;
            if (signals.Received is { } signal)
            {
                Debug.Log($"{signal} received; closing as when the window is closed.");
                return 0;
            }
            seen.Clear();
            seen.Mouse = Raylib.GetMousePosition();
            buttons.Drain(seen.Buttons);
            KeyReader.Read(seen.Keys, WatchedKeys);
            keys.Take(seen, Raylib.GetTime());
            loadingKeys.Pass(seen, SceneManager.ActiveSceneName == GameStart.LoaderScene);
            overlay.TakeKeys(seen);
            overlay.FollowGamePanels();
            bool gone = !FixedRun && away.Away();
            pause.Set(PauseState.Reason.Away, gone);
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
            bedtime.Frame(seconds, gone, Clock.Now, scene);
            pointer.Follow(seen, seconds);
            World.Current.Step(seconds);
            times?.EndPhase(FrameTimes.Phase.Logic);

            renderer.Prepare(World.Current);
            times?.EndPhase(FrameTimes.Phase.Gather);
            view.Draw(renderer);
            Raylib.BeginDrawing();
            view.Present(renderer);
            // A picture of the window shows the game, not the pointer, as the system's own pictures do.
            if (keys.PictureAsked()) pictures.Take();
            pointer.Draw(grownUp.BigPointer, GameView.Placement);
            bool last = FixedRun && frame >= options.Frames;
            int code = last && Screenshot ? SaveScreenshot(options.ScreenshotPath!) : 0;
            times?.EndPhase(FrameTimes.Phase.Draw);
            lastWork = (float)System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            F12Pictures.HoldRaylibsKey();
            Raylib.EndDrawing();
            pictures.Report();
            times?.EndPhase(FrameTimes.Phase.Present);
            // The loader's first frame collects the scene just left; a frame that uploaded a panel's
            // or a scene's pictures was long already, and collects their pixels rather than leave
            // them to pile up. Once a frame at most.
            bool sceneLeft = scene == GameStart.LoaderScene && scene != lastScene;
            if (sceneLeft) renderer.LetGoOfUnseenPictures();
            if (renderer.PixelsWorthCollecting(sceneLeft)) MemoryTidy.Collect();
            if (scene == GameStart.LoaderScene)
            {
                if (sceneLeft) DrawPicturesAhead(World.Current.SceneFlow().sceneName);
                PreloadPictures(renderer, frameStart);
            }
            lastScene = scene;
            times?.EndFrame(scene, renderer.MeshesDrawn, renderer.TrianglesDrawn, view.Scale.Scale);
            if (last) return code;
        }
    }

    // The loader's frames are light: the rest of each 60 Hz frame uploads pictures the next scene may
    // show, and one at least, so a busy machine too has them all up by the time the scene opens.
    private static void PreloadPictures(SceneRenderer renderer, long frameStart)
    {
        while (renderer.PreloadOnePicture() && System.Diagnostics.Stopwatch.GetElapsedTime(frameStart).TotalSeconds < PreloadUntilSeconds) { }
    }

    private const double PreloadUntilSeconds = 1.0 / 60.0 - 0.004;

    private static IButtonSource OpenButtons()
    {
        if (XInputButtons.Open(out string? whyNot) is { } events) return events;
        Debug.Log($"Quick taps may be missed: {whyNot}.");
        return new SampledButtons();
    }

    private static int SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        RlImage image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved) return 0;
        StderrLog.Say($"Elfling could not write the screenshot to {path}.");
        return 1;
    }
}
