namespace Elfling.Game.MiniGames.HitMouse;

/// <summary>Registers whack-a-mole: its pictures, templates and scene.</summary>
public static class HitMouseContent
{
    public static void Register()
    {
        HitMousePictures.Register();
        HitMouseModels.Register();
        SceneManager.Register(HitMouseScene.Name, HitMouseScene.Build);
    }
}
