using Elfling.Game.UI.Bedtime;
using Elfling.Game.UI.Dress;
using Elfling.Game.UI.EggShop;
using Elfling.Game.UI.GoldGift;
using Elfling.Game.UI.Sign;

namespace Elfling.Game.UI;

/// <summary>Registers the title scene, the two loader scenes, their pictures (the islands' among them) and the island's panels.</summary>
public static class UiContent
{
    public static void Register()
    {
        TitlePictures.Register();
        IslandPictures.Register();
        EggShopModel.Register();
        ADGoldPanelModel.Register();
        DressPictures.Register();
        DressPanelModel.Register();
        DressStageModel.Register();
        SignModel.Register();
        GoodnightPictures.Register();
        SceneManager.Register(TitleScreen.Name, TitleScreen.Build);
        SceneManager.Register(AsyncLoadScene.Name, LoadScreen.Build);
        SceneManager.Register(AsyncLoadScene.IOSName, LoadScreen.Build);
    }
}
