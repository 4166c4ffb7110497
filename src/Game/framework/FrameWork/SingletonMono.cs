namespace FrameWork;

/// <summary>A component that registers itself as the instance when created and survives scene loads.</summary>
public abstract class SingletonMono<T> : MonoBehaviour where T : SingletonMono<T>
{
    private static T? _instance;

    public static T? Instance => _instance ? _instance : null;

    protected override void Awake()
    {
        _instance = (T)this;
        DontDestroyOnLoad(gameObject);
    }
}
