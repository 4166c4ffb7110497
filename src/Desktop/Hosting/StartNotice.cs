using Elfling.Desktop.Rendering;

namespace Elfling.Desktop.Hosting;

/// <summary>One sentence in a small window (or the game's, when it is open), for a problem that stops the game.</summary>
public static class StartNotice
{
    private const int Width = 760;
    private const int Height = 150;
    private const float ShowSeconds = 10f;
    private const float TextSize = 24f;

    /// <summary>Shows <paramref name="sentence"/> until the window is closed, a key or button is pressed, or some seconds pass.</summary>
    public static void Show(string sentence)
    {
        if (!Raylib.IsWindowReady())
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitWindow(Width, Height, DesktopHost.Title);
            if (!Raylib.IsWindowReady()) return;
        }
        Raylib.SetTargetFPS(30);
        // The game's font, so a sentence in Chinese shows too.
        var fonts = new FontSet();
        fonts.Require(sentence);
        fonts.Refresh();
        NVector2 size = Raylib.MeasureTextEx(fonts.Font, sentence, TextSize, 1f);
        float shown = 0f;
        while (!Raylib.WindowShouldClose() && shown < ShowSeconds)
        {
            shown += Raylib.GetFrameTime();
            if (shown > 0.5f && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))) break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RlColor(255, 246, 230, 255));
            var at = new NVector2(MathF.Max(24f, (Raylib.GetScreenWidth() - size.X) / 2f), (Raylib.GetScreenHeight() - size.Y) / 2f);
            Raylib.DrawTextEx(fonts.Font, sentence, at, TextSize, 1f, new RlColor(70, 50, 60, 255));
            Raylib.EndDrawing();
        }
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
