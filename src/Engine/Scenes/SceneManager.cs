namespace Elfling.Engine;

/// <summary>Scenes by name: the game registers a builder per scene; loads replace every non-surviving object.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<string> BuildOrder = [];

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
    public static event Action<string>? SceneLoaded;

    internal static void RaiseLoaded(string name) => SceneLoaded?.Invoke(name);
}
