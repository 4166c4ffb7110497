namespace Elfling.Game.MiniGames.Colouring;

/// <summary>Registers colouring: its pictures, templates and scene; its picture frame is built with the island.</summary>
public static class ColouringContent
{
    public static void Register()
    {
        ColouringPictures.Register();
        ColouringModels.Register();
        SceneManager.Register(ColouringScene.Name, ColouringScene.Build);
    }
}
