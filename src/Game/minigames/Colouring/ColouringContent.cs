namespace Elfling.Game.MiniGames.Colouring;

/// <summary>Registers colouring: its scene, pictures and templates; its picture frame is built with the island.</summary>
public static class ColouringContent
{
    public static void Register()
    {
        ColouringPictures.Register();
        ColouringTemplates.Register();
        SceneManager.Register(ColouringScene.Name, ColouringScene.Build);
    }
}
