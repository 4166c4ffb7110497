namespace Elfling.Game.Home;

/// <summary>
/// Everything the home island registers: its pictures, its templates and the scene "主场景".
/// The boot code calls <see cref="Register"/> once, before the first scene loads.
/// </summary>
public static class HomeContent
{
    public static void Register()
    {
        HomePictures.Register();
        HomeItems items = HomeItems.Plan(PlayItemRows());
        HomeTemplates.Register(items.Places.Select(p => p.Name));
        SceneManager.Register(HomeScene.Name, () => HomeScene.Build(items));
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
