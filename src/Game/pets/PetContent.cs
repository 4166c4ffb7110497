namespace Elfling.Game.Pets;

/// <summary>Registers every template and picture of the pets: models, bubble, effects, icons and panel, and the navigation pet's scene.</summary>
public static class PetContent
{
    public static void Register()
    {
        PetPictures.Register();
        Resources.RegisterTemplate("宠物岛/宠物", PetModel.Build);
        Resources.RegisterTemplate("宠物岛/宠物蛋", EggModel.Build);
        Resources.RegisterTemplate("宠物岛/幼年体", BabyModel.Build);
        Resources.RegisterTemplate("宠物岛/表情展示", PetLookModel.Build);
        Resources.RegisterTemplate("other/蛋碎奶瓶特效", PetEffects.EggClick);
        Resources.RegisterTemplate("other/长大", PetEffects.GrowUp);
        PetTimeDownPanelModel.Register();
        PetControlModel.Register();
    }
}
