namespace Elfling.Game.MiniGames.SpaceJump;

/// <summary>Registers space jump: its pictures, templates and scene.</summary>
public static class SpaceJumpContent
{
    public static void Register()
    {
        SpaceJumpPictures.Register();
        SpaceJumpModels.Register();
        SceneManager.Register(SpaceJumpScene.Name, SpaceJumpScene.Build);
    }
}
