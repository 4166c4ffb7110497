namespace FrameWork;

/// <summary>
/// A component the world keeps one of, reached through <see cref="Instance"/>: the remembered one
/// while it exists, else the first one in the loaded scenes, else a new one under "ManagerGame".
/// </summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>, new()
{
    /// <summary>Nothing once the application is quitting, so shutdown skips unregistering.</summary>
    public static T? Instance
    {
        get
        {
            World world = World.Current;
            if (world.Managers().applicationQuit) return null;
            WorldSlot<T> slot = world.Service<WorldSlot<T>>();
            if (!slot.Value) slot.Value = FindObjectOfType<T>() ?? world.Managers().CreateManager<T>();
            return slot.Value;
        }
    }
}
