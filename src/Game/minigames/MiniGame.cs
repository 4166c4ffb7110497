namespace Elfling.Game.MiniGames;

/// <summary>
/// One mini-game: its scene, the grown-up species that unlocks it, its analytics point when chosen,
/// and the text key of the name the menu shows (the scene names are Chinese in every language).
/// </summary>
public sealed record MiniGame(string Scene, int Species, string Point, string Title)
{
    public const string SpriteFlight = "精灵飞行";
    public const string Colouring = "涂色游戏";
    public const string SpaceJump = "太空跳跃";
    public const string HitMouse = "打地鼠";

    /// <summary>The games in menu order.</summary>
    public static readonly MiniGame[] Menu =
    [
        new(SpriteFlight, 0, "10310", "games.spriteflight"),
        new(Colouring, 9, "10320", "games.colouring"),
        new(SpaceJump, 2, "10330", "games.spacejump"),
        new(HitMouse, 7, "10340", "games.hitmouse"),
    ];

    /// <summary>The pet id that stands for the game (the loader shows it, the games play with it).</summary>
    public int PetId => Species + 1001;

    public static MiniGame? Of(string scene) => Array.Find(Menu, g => g.Scene == scene);
}
