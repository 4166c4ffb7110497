namespace Elfling.Game.MiniGames.Colouring;

/// <summary>Registers colouring: its scene, pictures and templates, and the picture frame on the island.</summary>
public static class ColouringContent
{
    public static void Register()
    {
        ColouringPictures.Register();
        ColouringTemplates.Register();
        SceneManager.Register(ColouringScene.Name, ColouringScene.Build);
        HomeScene.AddBuilder(DrawShowModel.Build);
    }
}
