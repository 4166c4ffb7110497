namespace Elfling.Game.Framework;

/// <summary>
/// Sits on the persistent root "ManagerGame": it builds the spawn containers once the root
/// exists and notes when the application quits.
/// </summary>
public sealed class Manager : MonoBehaviour
{
    protected override void Start()
    {
        if (World.Managers().parent is { } parent && parent) World.Containers().Init(parent.transform);
    }

    protected override void OnApplicationQuit() => World.Managers().applicationQuit = true;
}
