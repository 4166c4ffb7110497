/*
 * Load and LoadAsync only record a checked request; ProcessPending later carries it out through
 * Switch. Each kind has its own slot, where a newer request replaces the older. When both are due
 * in one call, the plain load runs last and stays active.
 */
namespace Elfling.Engine;

/// <summary>The world's scene state: the active scene and at most one pending load.</summary>
internal sealed class SceneRunner(World world)
{
    // A background load takes about this long to reach 0.9, like a small scene on a phone.
    private const float SimulatedLoadSeconds = 0.3f;

    private string? _pending;
    private AsyncOperation? _async;

    public string ActiveSceneName { get; private set; } = "";

    public void Load(string name)
    {
        if (!Check(name)) return;
        _pending = name;
    }

    public AsyncOperation LoadAsync(string name)
    {
        var op = new AsyncOperation(name);
        // An unregistered name yields an already finished operation, so a routine waiting on it
        // resumes.
        if (!Check(name)) { op.isDone = true; op.progress = 1f; return op; }
        _async = op;
        return op;
    }

    private static bool Check(string name)
    {
        if (SceneManager.Builder(name) is not null) return true;
        Debug.LogError($"Scene \"{name}\" is not registered");
        return false;
    }

    public void ProcessPending()
    {
        if (_async is { } op)
        {
            // A 0.03 s frame adds 0.03 / 0.3 * 0.9 = 0.09.
            op.progress = Math.Min(0.9f, op.progress + Time.unscaledDeltaTime / SimulatedLoadSeconds * 0.9f);
            if (op.progress >= 0.9f && op.allowSceneActivation)
            {
                _async = null;
                Switch(op.SceneName);
                op.progress = 1f;
                op.isDone = true;
            }
        }
        if (_pending is { } name)
        {
            // Cleared before switching, so a load requested by the builder or a SceneLoaded
            // handler survives for the next call.
            _pending = null;
            Switch(name);
        }
    }

    private void Switch(string name)
    {
        world.DestroySceneObjects();
        ActiveSceneName = name;
        using (world.BeginBuild()) SceneManager.Builder(name)!();
        SceneManager.RaiseLoaded(name);
    }
}
