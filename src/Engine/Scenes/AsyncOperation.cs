namespace Elfling.Engine;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 and holds there while
/// <see cref="allowSceneActivation"/> is false; once allowed, the scene switches at the end of a
/// frame and progress becomes 1.
/// </summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal AsyncOperation(string sceneName) => SceneName = sceneName;

    internal string SceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;

    public override bool keepWaiting => !isDone;
}
