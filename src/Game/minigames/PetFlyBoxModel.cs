namespace Elfling.Game.MiniGames;

/// <summary>The chest template "宠物飞行/飞行宝箱" that marks a level's last step or block.</summary>
internal static class PetFlyBoxModel
{
    public static void Register() => Resources.RegisterTemplate(PetFlyBox.Path, Build);

    private static GameObject Build()
    {
        var root = new GameObject(PetFlyBox.PoolName);
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.6f, 1.4f);
        box.isTrigger = true;
        root.AddComponent<PetFlyBox>();
        ShapeKit.Picture(root.transform, "look", Resources.LoadSprite(MiniGamePictures.Chest), Vector3.zero, 1.7f);
        return root;
    }
}
