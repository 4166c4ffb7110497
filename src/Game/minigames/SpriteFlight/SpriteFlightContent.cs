namespace Elfling.Game.MiniGames.SpriteFlight;

/// <summary>Registers sprite flight: its pictures, templates and scene.</summary>
public static class SpriteFlightContent
{
    public static void Register()
    {
        SpriteFlightPictures.Register();
        SpriteFlightModels.Register();
        SceneManager.Register(SpriteFlightScene.Name, SpriteFlightScene.Build);
    }
}
