using Elfling.Game.MiniGames.Colouring;
using Elfling.Game.MiniGames.GameChoose;
using Elfling.Game.MiniGames.HitMouse;
using Elfling.Game.MiniGames.Panels;
using Elfling.Game.MiniGames.SpaceJump;
using Elfling.Game.MiniGames.SpriteFlight;

namespace Elfling.Game.MiniGames;

/// <summary>Registers what the mini-games share (the game menu, the panels, the pictures, the level-end chest), then each game.</summary>
public static class MiniGamesContent
{
    public static void Register()
    {
        MiniGamePictures.Register();
        GameChooseModel.Register();
        PanelModels.Register();
        PetFlyBoxModel.Register();
        // One line per game: it registers its own pictures, templates and scene.
        SpriteFlightContent.Register();
        ColouringContent.Register();
        SpaceJumpContent.Register();
        HitMouseContent.Register();
    }
}
