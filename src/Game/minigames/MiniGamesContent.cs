using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.MiniGames.GameChoose;
using Elfling.Game.MiniGames.HitMouse;
using Elfling.Game.MiniGames.Panels;
using Elfling.Game.MiniGames.SpaceJump;
using Elfling.Game.MiniGames.SpriteFlight;

namespace Elfling.Game.MiniGames;

/// <summary>Registers the game menu, the shared panels, their pictures and the four mini-game scenes.</summary>
public static class MiniGamesContent
{
    public static void Register()
    {
        MiniGamePictures.Register();
        GameChooseModel.Register();
        PanelModels.Register();
        PetFlyBoxModel.Register();
        SpaceJumpModels.Register();
        HitMouseModels.Register();
        // The four game scenes.
        SpriteFlightContent.Register();
        ColouringContent.Register();
        SceneManager.Register(MiniGame.SpaceJump, SpaceJumpScene.Build);
        SceneManager.Register(MiniGame.HitMouse, HitMouseScene.Build);
    }
}
