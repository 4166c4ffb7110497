namespace Elfling.Engine;

/// <summary>The running world's scenes by name: the game registers a builder per scene; loads replace every non-surviving object.</summary>
public static class SceneManager
{
    private static Dictionary<string, Action> Builders => World.Current.SceneBuilders;
    private static List<string> BuildOrder => World.Current.SceneBuildOrder;

    /// <summary>Registers (or replaces) the builder that creates a scene's objects.</summary>
    public static void Register(string name, Action build)
    {
        if (!Builders.ContainsKey(name)) BuildOrder.Add(name);
        Builders[name] = build;
    }

    public static bool Exists(string name) => Builders.ContainsKey(name);

    internal static Action? Builder(string name) => Builders.GetValueOrDefault(name);

    /// <summary>Switches to the scene at the end of the current frame.</summary>
    public static void LoadScene(string name) => World.Current.Scenes.Load(name);

    public static void LoadScene(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < BuildOrder.Count) LoadScene(BuildOrder[buildIndex]);
        else Debug.LogError($"No scene at build index {buildIndex}");
    }

    public static AsyncOperation LoadSceneAsync(string name) => World.Current.Scenes.LoadAsync(name);

    public static string ActiveSceneName => World.Current.Scenes.ActiveSceneName;

    /// <summary>Raised after a scene's objects are built and awake.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }

    internal static void RaiseLoaded(string name) => World.Current.SceneLoaded?.Invoke(name);
}
