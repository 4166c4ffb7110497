namespace Elfling.Game.Framework;

/// <summary>
/// Owner of the persistent root "ManagerGame", on which it sits itself: it builds the spawn
/// containers once the root exists and notes when the application quits.
/// </summary>
public sealed class Manager : MonoBehaviour
{
    /// <summary>Set on quit; from then on the framework singletons yield nothing.</summary>
    public static bool applicationQuit;

    /// <summary>The persistent root "ManagerGame", made on demand.</summary>
    public static GameObject? parent;

    /// <summary>Makes a T on its own child of the persistent root (the root too, on first use).</summary>
    public static T CreateManager<T>() where T : MonoBehaviour, new()
    {
        if (!parent)
        {
            parent = new GameObject("ManagerGame", typeof(Manager));
            DontDestroyOnLoad(parent);
        }
        var holder = new GameObject(typeof(T).Name);
        holder.transform.SetParent(parent!.transform, false);
        return holder.AddComponent<T>();
    }

    protected override void Start()
    {
        if (parent) GameParentManager.Init(parent!.transform);
    }

    protected override void OnApplicationQuit() => applicationQuit = true;
}
