namespace FrameWork;

/// <summary>
/// A process-wide component reached through <see cref="Instance"/>: the remembered one while it
/// exists, else the first one in the loaded scenes, else a new one under "ManagerGame".
/// </summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>, new()
{
    private static T? _instance;

    /// <summary>Nothing once the application is quitting, so shutdown skips unregistering.</summary>
    public static T? Instance
    {
        get
        {
            if (Manager.applicationQuit) return null;
            if (!_instance) _instance = FindObjectOfType<T>() ?? Manager.CreateManager<T>();
            return _instance;
        }
    }
}
