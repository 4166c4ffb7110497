namespace Elfling.Game.Framework;

/// <summary>The world's persistent root "ManagerGame", made on demand, and whether the application is quitting.</summary>
public sealed class ManagerRoot
{
    /// <summary>The persistent root "ManagerGame"; null until something needs it.</summary>
    public GameObject? parent;

    /// <summary>Set on quit; from then on the framework's managers yield nothing.</summary>
    public bool applicationQuit;

    /// <summary>Makes a T on its own child of the persistent root (the root too, on first use).</summary>
    public T CreateManager<T>() where T : MonoBehaviour, new()
    {
        if (!parent)
        {
            parent = new GameObject("ManagerGame", typeof(Manager));
            Object.DontDestroyOnLoad(parent);
        }
        var holder = new GameObject(typeof(T).Name);
        holder.transform.SetParent(parent!.transform, false);
        return holder.AddComponent<T>();
    }
}
