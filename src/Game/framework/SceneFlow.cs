namespace Elfling.Game.Framework;

/// <summary>Where the loader goes next and the mini-game scene last chosen.</summary>
public sealed class SceneFlow
{
    /// <summary>The scene the loader opens next.</summary>
    public string sceneName = "";
    public string sceneLastName = "";
}
