namespace Elfling.Game.UI;

/// <summary>Registers the title scene, the two loader scenes and their pictures.</summary>
public static class UiContent
{
    public static void Register()
    {
        TitlePictures.Register();
        DressPictures.Register();
        DressPanelModel.Register();
        DressStageModel.Register();
        SceneManager.Register(TitleScreen.Name, TitleScreen.Build);
        SceneManager.Register(AsyncLoadScene.Name, LoadScreen.Build);
        SceneManager.Register(AsyncLoadScene.IOSName, LoadScreen.Build);
    }
}
