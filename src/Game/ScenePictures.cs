using System.Collections.Frozen;
using Elfling.Game.Home;
using Elfling.Game.MiniGames;
using Elfling.Game.UI;

namespace Elfling.Game;

/// <summary>
/// The picture folders each scene shows as it opens and while it plays: the desktop draws them
/// ahead on spare cores while the loader is up, so entering a scene does not stop to draw them,
/// and no other scene's pictures are drawn before they are needed. A panel's pictures are drawn
/// when it first opens.
/// </summary>
public static class ScenePictures
{
    private static readonly string[] Island =
    [
        "UI/主界面", "UI/宠物", "UI/幼年", "UI/蛋", "主场景", "场景", "宠物岛", "宠物岛/气泡", "宠物岛/裂纹", "宠物岛/减时", "家具/挂画", "表情图片",
    ];

    private static readonly FrozenDictionary<string, string[]> ByScene = new Dictionary<string, string[]>
    {
        [TitleScreen.Name] = ["UI/标题", "UI/宠物", "UI/加载"],
        [HomeScene.Name] = Island,
        [BeachScene.Name] = [.. Island, "导航宠物/脸"],
        [MiniGame.SpriteFlight] = ["UI/主界面", "UI/宠物", "UI/小游戏", "宠物飞行/图"],
        [MiniGame.Colouring] = ["UI/主界面", "UI/小游戏", "绘画", "绘画/Sprites", "绘画/工具", "绘画/锁", "绘画/颜色"],
        [MiniGame.SpaceJump] = ["UI/主界面", "UI/小游戏", "太空跳跃/图", "宠物飞行/图"],
        [MiniGame.HitMouse] = ["UI/主界面", "UI/小游戏", "打地鼠/图"],
    }.ToFrozenDictionary();

    /// <summary>The folders of <paramref name="scene"/>'s pictures; none for a scene not listed.</summary>
    public static IReadOnlyCollection<string> Of(string scene) => ByScene.GetValueOrDefault(scene, []);
}
