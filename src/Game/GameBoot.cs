using Elfling.Game.MiniGames;
using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.UI;

namespace Elfling.Game;

/// <summary>Registers the game's scenes and templates; the program and the tests call it before the first scene.</summary>
public static class GameBoot
{
    public const string FirstScene = StartUpScene.Name;

    public static void RegisterAll()
    {
        SceneManager.SceneLoaded -= SaveTroubleNotice.EnsureInScene;
        SceneManager.SceneLoaded += SaveTroubleNotice.EnsureInScene;
        SceneManager.SceneLoaded -= AudioManager.ApplyInScene;
        SceneManager.SceneLoaded += AudioManager.ApplyInScene;
        FrameworkTemplates.Register();
        StartUpScene.Register();
        UiContent.Register();
        PetContent.Register();
        ObjectsContent.Register();
        HudContent.Register();
        MiniGamesContent.Register();
        // Last: the island stands in only for play items and effects nobody else registered.
        HomeContent.Register(HudCanvas.Build, DrawShowModel.Build);
    }
}
