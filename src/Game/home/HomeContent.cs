namespace Elfling.Game.Home;

/// <summary>
/// Everything the home island registers: its pictures, its templates and the scene "主场景".
/// The boot code calls <see cref="Register"/> before the first scene loads, with the parts other
/// folders put on the island (the HUD's canvas, the picture frame), built after it in that order.
/// </summary>
public static class HomeContent
{
    public static void Register(params Action[] islandParts)
    {
        HomePictures.Register();
        HomeItems items = HomeItems.Plan(PlayItemRows());
        HomeTemplates.Register(items.Places.Select(p => p.Name));
        SceneManager.Register(HomeScene.Name, () => HomeScene.Build(items, islandParts));
        BeachScene.Register();
    }

    // The island's places are laid out once from the play-item table.
    private static LittleThingExcel[] PlayItemRows()
    {
        var table = new LittleThingArray();
        table.Load();
        return table.array;
    }
}
