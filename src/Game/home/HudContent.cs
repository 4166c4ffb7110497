using Elfling.Game.UI;

namespace Elfling.Game.Home;

/// <summary>Registers the home HUD: its pictures and the flying coin and food icon; its canvas is built with the island.</summary>
public static class HudContent
{
    public static void Register()
    {
        HudPictures.Register();
        Resources.RegisterTemplate("other/金币", () => FlyingIcon("金币", HudPictures.Coin));
        Resources.RegisterTemplate("other/食物UI", () => FlyingIcon("食物UI", HudPictures.FoodIcon));
    }

    private static GameObject FlyingIcon(string name, string picture)
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(80f, 80f);
        UiBuild.Picture((RectTransform)go.transform, picture);
        return go;
    }
}
