namespace Elfling.Game.MiniGames.Colouring;

/// <summary>Registers colouring: its pictures, templates and scene, and the picture frame on the island.</summary>
public static class ColouringContent
{
    public static void Register()
    {
        ColouringPictures.Register();
        ColouringModels.Register();
        SceneManager.Register(ColouringScene.Name, ColouringScene.Build);
        HomeScene.AddBuilder(DrawShowModel.Build);
    }
}
