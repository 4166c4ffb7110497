namespace Elfling.Game.Framework;

/// <summary>
/// A component that stores itself as the instance when its object is created and, with
/// <see cref="dontDestroyOnLoad"/> set, keeps its object across scene loads.
/// </summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    private static T? _instance;

    public bool dontDestroyOnLoad;

    /// <summary>The stored instance, or null once it is gone.</summary>
    public static T? getInstance() => _instance ? _instance : null;

    protected override void Awake()
    {
        _instance = (T)this;
        if (dontDestroyOnLoad) DontDestroyOnLoad(gameObject);
    }
}
