/*
 * Registers the chest picture, the chest template and the burst effect shown when the chest opens.
 * Build assembles the picture, body and trigger, and leaves the behaviour to PetFlyBox, which asks
 * the pool for the burst by the path registered here.
 */
namespace Elfling.Game.MiniGames;

/// <summary>The level-end chest "宠物飞行/飞行宝箱" that sprite flight and space jump share, its picture and the burst it opens with.</summary>
internal static class PetFlyBoxModel
{
    private const string Path = "宠物飞行/" + PetFlyBox.PoolName;
    private const string Picture = "宠物飞行/图/宝箱";

    public static void Register()
    {
        Resources.RegisterSprite(Picture, DrawChest);
        Resources.RegisterTemplate(Path, Build);
        Resources.RegisterTemplate("other/点击礼物", OpenBurst);
    }

    private static GameObject Build()
    {
        var root = new GameObject(PetFlyBox.PoolName);
        // The picture hangs half a unit down, level with the bottom edge of the one-unit-high
        // collider.
        ShapeKit.Picture(root.transform, "look", Resources.LoadSprite(Picture), new Vector3(0f, -0.5f, 0f), 1.3f).sortingOrder = 3;
        Rigidbody2D body = root.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        BoxCollider2D box = root.AddComponent<BoxCollider2D>();
        // A trigger does not stop the falling body, so the chest rests on a block only because
        // PetFlyBox cancels its gravity and velocity on contact.
        box.isTrigger = true;
        box.size = new Vector2(1.2f, 1f);
        root.AddComponent<PetFlyBox>();
        return root;
    }

    private static GameObject OpenBurst()
    {
        var root = new GameObject("点击礼物");
        PetEffects.Burst(root.transform, "burst", 12, [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Mint], 1.4f, 0.8f);
        return root;
    }

    private static Sprite DrawChest()
    {
        var c = new PictureCanvas(140, 120, "宝箱") { feather = 1.5f };
        PictureKit.RoundBox(c, new Rect(14, 8, 112, 62), 10, Paint.Vertical(Palette.DarkWood, Palette.Wood));
        PictureKit.RoundBox(c, new Rect(10, 66, 120, 40), 18, Paint.Vertical(Palette.Wood, Palette.WoodLight));
        c.FillRect(new Rect(60, 8, 20, 98), Palette.Gold);
        PictureKit.RoundBox(c, new Rect(58, 54, 24, 26), 6, Palette.Sun, 3f);
        PictureKit.Twinkle(c, new Vector2(118, 108), 12, Color.white);
        // The low pivot places the sprite by its base: 0.05 of 120 is 6, just under the chest's
        // lower edge at 8.
        return c.ToSprite(100f, new Vector2(0.5f, 0.05f));
    }
}
