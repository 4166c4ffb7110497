namespace Elfling.Desktop.Rendering;

/// <summary>
/// Where the game's fixed-size picture sits in a window of any size: as large as fits, centred,
/// with black bars on the two spare sides. Window pixels have their origin at the top left; game
/// pixels follow the engine (origin bottom left, y up).
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height, int GameWidth, int GameHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int gameWidth, int gameHeight)
    {
        float scale = MathF.Min((float)Math.Max(windowWidth, 1) / gameWidth, (float)Math.Max(windowHeight, 1) / gameHeight);
        float w = gameWidth * scale;
        float h = gameHeight * scale;
        return new((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h, gameWidth, gameHeight);
    }

    /// <summary>Window pixels per game pixel.</summary>
    public float Scale => Width / GameWidth;

    /// <summary>A window point in game pixels; points on the bars land outside 0..size.</summary>
    public Vector2 WindowToGame(float windowX, float windowY) =>
        new((windowX - X) / Scale, GameHeight - (windowY - Y) / Scale);

    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
}
