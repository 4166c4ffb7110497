using Elfling.Game.UI.GoldGift;

namespace Elfling.Game.UI;

/// <summary>Registers the title scene, the two loader scenes, their pictures and the gold gift panel.</summary>
public static class UiContent
{
    public static void Register()
    {
        TitlePictures.Register();
        ADGoldPanelModel.Register();
        SceneManager.Register(TitleScreen.Name, TitleScreen.Build);
        SceneManager.Register(AsyncLoadScene.Name, LoadScreen.Build);
        SceneManager.Register(AsyncLoadScene.IOSName, LoadScreen.Build);
    }
}
