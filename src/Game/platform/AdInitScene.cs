namespace Elfling.Game.Platform;

/// <summary>The first scene: it only starts the reward, analytics and native-bridge layer, which then opens the title.</summary>
public static class AdInitScene
{
    public const string Name = "广告初始化场景";

    public static void Register() => SceneManager.Register(Name, () => new GameObject("AdVideoPlay", typeof(AdVideoPlay)));
}
