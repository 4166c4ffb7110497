namespace Elfling.Game.Platform;

/// <summary>The first scene: it only starts the platform bridge (rewards, analytics, the native host), which then opens the title.</summary>
public static class StartUpScene
{
    public const string Name = "广告初始化场景";

    public static void Register() => SceneManager.Register(Name, () => new GameObject("AdVideoPlay", typeof(PlatformBridge)));
}
