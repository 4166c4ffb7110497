namespace Elfling.Desktop.Hosting;

/// <summary>A small window with one sentence, for a problem that stops the game before it starts.</summary>
public static class StartNotice
{
    private const int Width = 760;
    private const int Height = 150;
    private const float ShowSeconds = 10f;

    /// <summary>Shows <paramref name="sentence"/> until the window is closed, a key or button is pressed, or some seconds pass.</summary>
    public static void Show(string sentence)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Height, DesktopHost.Title);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        float shown = 0f;
        while (!Raylib.WindowShouldClose() && shown < ShowSeconds)
        {
            shown += Raylib.GetFrameTime();
            if (shown > 0.5f && (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left))) break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RlColor(255, 246, 230, 255));
            Raylib.DrawText(sentence, 24, Height / 2 - 12, 20, new RlColor(70, 50, 60, 255));
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }
}
