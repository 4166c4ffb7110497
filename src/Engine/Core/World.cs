namespace Elfling.Engine;

/// <summary>
/// Everything that is alive: root objects, awake behaviours, routines, systems and scenes, and
/// the frame loop that steps them in the order documented on <see cref="MonoBehaviour"/>.
/// Each thread of work (the program's, or each test's) has its own current world, which the
/// engine's static facades (time, screen, input, the log...) read; tests start a fresh one.
/// </summary>
public sealed class World
{
    private const int MaxFixedStepsPerFrame = 10;

    private readonly List<GameObject> _roots = [];
    private readonly List<MonoBehaviour> _behaviours = [];
    private readonly List<Component> _pendingWake = [];
    private readonly List<(Object Target, float At)> _destroyQueue = [];
    private readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    private readonly List<EngineSystem> _systems = [];
    private readonly Dictionary<Type, object> _services = [];
    private int _buildDepth;
    private float _fixedAccumulator;

    // The order systems run in within each phase, made up front so first use cannot change it:
    // input before sound; 3D before 2D physics; agents move, then tweens, then animation poses the
    // result (as in Unity, where the animator runs after tween updates). Others run after these.
    private static readonly Func<EngineSystem>[] SystemOrder =
    [
        () => new InputSystem(),
        () => new AudioSystem(),
        () => new PhysicsSystem(),
        () => new Physics2DSystem(),
        () => new NavMeshSystem(),
        () => new TweenSystem(),
        () => new AnimationSystem(),
    ];

    // Flows with the work that set it (async continuations, threads it starts), so worlds of tests
    // running side by side never meet.
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    /// <summary>The running flow's world, made empty on first use.</summary>
    public static World Current
    {
        get => CurrentWorld.Value ??= new World();
        private set => CurrentWorld.Value = value;
    }

    internal RoutineRunner Routines { get; } = new();
    internal FrameTime FrameTime { get; } = new();
    internal HostState Host { get; } = new();
    internal ResourceStore Resources { get; } = new();
    internal readonly List<Camera> Cameras = [];
    internal readonly List<Canvas> Canvases = [];
    internal readonly Dictionary<string, Action> SceneBuilders = [];
    internal readonly List<string> SceneBuildOrder = [];
    internal Action<string>? SceneLoaded;
    internal SceneRunner Scenes { get; }

    private World()
    {
        Scenes = new SceneRunner(this);
        foreach (Func<EngineSystem> make in SystemOrder) AddSystem(make());
    }

    /// <summary>Drops this flow's world and starts an empty one with the clock at zero.</summary>
    public static World Reset()
    {
        // Objects of the dropped world no longer exist, so anything still pointing at them reads them as gone.
        if (CurrentWorld.Value is { } old)
        {
            foreach (GameObject root in old._roots) old.MarkDestroyed(root.transform);
            old.Host.Prefs.Dispose();
        }
        Current = new World();
        return Current;
    }

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>The systems in the order they run.</summary>
    public IReadOnlyList<EngineSystem> Systems => _systems;

    /// <summary>The world's one service of that type (the game's pool, bus, save record...), made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out object? s)) return (T)s;
        var made = new T();
        _services[typeof(T)] = made;
        return made;
    }

    /// <summary>Gives the world its service of that type, replacing any made before.</summary>
    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;

    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out EngineSystem? s)) return (T)s;
        return (T)AddSystem(new T());
    }

    private EngineSystem AddSystem(EngineSystem system)
    {
        _systemsByType[system.GetType()] = system;
        _systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> unscaled seconds.</summary>
    public void Step(float seconds)
    {
        FrameTime.UnscaledDeltaTime = seconds;
        FrameTime.DeltaTime = seconds * FrameTime.TimeScale;
        FrameTime.Time += FrameTime.DeltaTime;
        FrameTime.UnscaledTime += seconds;
        FrameTime.FrameCount++;

        ForSystems(SystemPhase.PreUpdate);
        RunStarts();

        _fixedAccumulator += FrameTime.DeltaTime;
        int steps = 0;
        while (_fixedAccumulator >= Time.FixedStep - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Time.FixedStep;
            FrameTime.FixedTime += Time.FixedStep;
            steps++;
            ForBehaviours(BehaviourPhase.FixedUpdate);
            ForSystems(SystemPhase.FixedStep);
        }
        if (steps == MaxFixedStepsPerFrame) _fixedAccumulator = 0f;

        RunStarts();
        ForBehaviours(BehaviourPhase.Update);
        Routines.StepNormal();
        ForSystems(SystemPhase.AfterRoutines);
        ForBehaviours(BehaviourPhase.LateUpdate);
        Routines.StepEndOfFrame();
        ForSystems(SystemPhase.EndOfFrame);
        ProcessDestroys();
        Scenes.ProcessPending();
        _behaviours.RemoveAll(IsDestroyed);
    }

    private static readonly Predicate<MonoBehaviour> IsDestroyed = b => b.IsDestroyed;

    /// <summary>Tells every behaviour the application is quitting.</summary>
    public void Quit()
    {
        foreach (MonoBehaviour b in _behaviours.ToArray())
            if (!b.IsDestroyed) Guard(b, b.OnApplicationQuit);
    }

    private enum SystemPhase { PreUpdate, FixedStep, AfterRoutines, EndOfFrame }

    private enum BehaviourPhase { FixedUpdate, Update, LateUpdate }

    // The phases are written out rather than passed as delegates, so a frame allocates nothing.
    private void ForSystems(SystemPhase phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            EngineSystem s = _systems[i];
            try
            {
                switch (phase)
                {
                    case SystemPhase.PreUpdate: s.PreUpdate(); break;
                    case SystemPhase.FixedStep: s.FixedStep(Time.FixedStep); break;
                    case SystemPhase.AfterRoutines: s.AfterRoutines(); break;
                    default: s.EndOfFrame(); break;
                }
            }
            catch (Exception e) { Debug.LogError($"{s.GetType().Name} failed: {e}"); }
        }
    }

    // Behaviours woken during a pass wait for the next one: only those there at its start are
    // visited. The list only grows during a frame (the destroyed leave at its end), so the
    // first count entries are exactly the pass's starting set.
    private void ForBehaviours(BehaviourPhase phase)
    {
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            MonoBehaviour b = _behaviours[i];
            if (b.IsDestroyed || !b.enabled || !b.gameObject.activeInHierarchy) continue;
            if (!b.Started) { b.Started = true; Guard(b, b.Start); if (b.IsDestroyed || !b.isActiveAndEnabled) continue; }
            try
            {
                switch (phase)
                {
                    case BehaviourPhase.FixedUpdate: b.FixedUpdate(); break;
                    case BehaviourPhase.Update: b.Update(); break;
                    default: b.LateUpdate(); break;
                }
            }
            catch (Exception e) { LogFailure(b, e); }
        }
    }

    private void RunStarts()
    {
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            MonoBehaviour b = _behaviours[i];
            if (b.Started || b.IsDestroyed || !b.enabled || !b.gameObject.activeInHierarchy) continue;
            b.Started = true;
            Guard(b, b.Start);
        }
    }

    // A failing script is logged and the frame goes on, as in any engine.
    internal static void Guard(Component c, Action call)
    {
        try { call(); }
        catch (Exception e) { LogFailure(c, e); }
    }

    internal static void LogFailure(Component c, Exception e) => Debug.LogError($"{c.GetType().Name} on {c.gameObject?.name}: {e}");

    // ---- building and waking

    private sealed class BuildScope(World world) : IDisposable
    {
        public void Dispose() => world.EndBuild();
    }

    /// <summary>While a build scope is open, new components wait; they wake when the outermost scope closes.</summary>
    public IDisposable BeginBuild()
    {
        _buildDepth++;
        return new BuildScope(this);
    }

    private void EndBuild()
    {
        if (--_buildDepth > 0) return;
        Component[] pending = _pendingWake.ToArray();
        _pendingWake.Clear();
        foreach (Component c in pending)
            if (!c.IsDestroyed && !c.Awoken && c.gameObject.activeInHierarchy) Wake(c);
    }

    internal void OnComponentAdded(Component c)
    {
        if (_buildDepth > 0) _pendingWake.Add(c);
        else if (c.gameObject.activeInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        c.Awoken = true;
        if (c is MonoBehaviour mb)
        {
            _behaviours.Add(mb);
            Guard(mb, mb.Awake);
            if (!mb.IsDestroyed && mb.enabled && mb.gameObject.activeInHierarchy) Guard(mb, mb.OnEnable);
        }
        else
        {
            c.EngineAwake();
            if (c is not Behaviour b || b.enabled) c.EngineEnable();
        }
    }

    internal void OnActivationChanged(GameObject go, bool nowActive)
    {
        if (nowActive) Activate(go.transform);
        else Deactivate(go.transform, isRoot: true);
    }

    private void Activate(Transform t)
    {
        GameObject go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed) return;
        foreach (Component c in go.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (!c.Awoken)
            {
                if (_buildDepth == 0) Wake(c);
                else if (!_pendingWake.Contains(c)) _pendingWake.Add(c);
            }
            else if (c is not Behaviour b || b.enabled)
            {
                if (c is MonoBehaviour mb) Guard(mb, mb.OnEnable);
                else c.EngineEnable();
            }
        }
        for (int i = 0; i < t.childCount; i++) Activate(t.GetChild(i));
    }

    // The object whose flag changed is already inactive; its children are visited only if they were active.
    private void Deactivate(Transform t, bool isRoot = false)
    {
        GameObject go = t.gameObject;
        if ((!isRoot && !go.activeSelf) || go.IsDestroyed) return;
        foreach (Component c in go.Components.ToArray())
        {
            if (c.IsDestroyed || !c.Awoken || (c is Behaviour b && !b.enabled)) continue;
            if (c is MonoBehaviour mb) Guard(mb, mb.OnDisable);
            else c.EngineDisable();
        }
        Routines.StopAllOf(go);
        for (int i = 0; i < t.childCount; i++) Deactivate(t.GetChild(i));
    }

    internal void OnEnabledChanged(Behaviour b, bool enabled)
    {
        if (!b.Awoken || !b.gameObject.activeInHierarchy) return;
        if (b is MonoBehaviour mb) Guard(mb, enabled ? mb.OnEnable : mb.OnDisable);
        else if (enabled) b.EngineEnable();
        else b.EngineDisable();
    }

    // ---- roots and lookups

    internal void AddRoot(GameObject go)
    {
        if (go.SceneName.Length == 0) go.SceneName = Scenes.ActiveSceneName;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal GameObject? FindActive(Func<GameObject, bool> match)
    {
        foreach (GameObject root in _roots.ToArray())
            if (FindIn(root.transform, match) is { } hit) return hit;
        return null;
    }

    private static GameObject? FindIn(Transform t, Func<GameObject, bool> match)
    {
        if (!t.gameObject.activeSelf || t.IsDestroyed) return null;
        if (match(t.gameObject)) return t.gameObject;
        for (int i = 0; i < t.childCount; i++)
            if (FindIn(t.GetChild(i), match) is { } hit) return hit;
        return null;
    }

    internal GameObject[] FindAllActive(Func<GameObject, bool> match)
    {
        var found = new List<GameObject>();
        foreach (GameObject root in _roots.ToArray()) CollectAll(root.transform, match, found);
        return found.ToArray();
    }

    private static void CollectAll(Transform t, Func<GameObject, bool> match, List<GameObject> found)
    {
        if (!t.gameObject.activeSelf || t.IsDestroyed) return;
        if (match(t.gameObject)) found.Add(t.gameObject);
        for (int i = 0; i < t.childCount; i++) CollectAll(t.GetChild(i), match, found);
    }

    public IEnumerable<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        foreach (GameObject root in _roots.ToArray())
            foreach (T c in root.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    // ---- destroying

    internal void ScheduleDestroy(Object target, float delay) => _destroyQueue.Add((target, Time.time + Math.Max(0f, delay)));

    private void ProcessDestroys()
    {
        if (_destroyQueue.Count == 0) return;
        var due = _destroyQueue.Where(d => d.At <= Time.time + 1e-5f).ToList();
        _destroyQueue.RemoveAll(d => d.At <= Time.time + 1e-5f);
        foreach ((Object target, _) in due) DestroyNow(target);
    }

    internal void DestroyNow(Object target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Transform t:
                DestroyObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private void DestroyObject(GameObject go)
    {
        if (go.activeInHierarchy) Deactivate(go.transform, isRoot: true);
        CallOnDestroy(go.transform);
        if (go.transform.parent is { } p) p.RemoveChildOnDestroy(go.transform);
        else _roots.Remove(go);
        MarkDestroyed(go.transform);
    }

    private void CallOnDestroy(Transform t)
    {
        foreach (Component c in t.gameObject.Components.ToArray())
        {
            if (!c.Awoken) continue;
            if (c is MonoBehaviour mb) Guard(mb, mb.OnDestroy);
            else c.EngineDestroy();
        }
        for (int i = 0; i < t.childCount; i++) CallOnDestroy(t.GetChild(i));
    }

    private void MarkDestroyed(Transform t)
    {
        Routines.StopAllOf(t.gameObject);
        t.gameObject.IsDestroyed = true;
        foreach (Component c in t.gameObject.Components) c.IsDestroyed = true;
        for (int i = 0; i < t.childCount; i++) MarkDestroyed(t.GetChild(i));
    }

    private void DestroyComponent(Component c)
    {
        if (c.Awoken && c.gameObject.activeInHierarchy && (c is not Behaviour b || b.enabled))
        {
            if (c is MonoBehaviour mb) Guard(mb, mb.OnDisable);
            else c.EngineDisable();
        }
        if (c.Awoken)
        {
            if (c is MonoBehaviour mb) { Guard(mb, mb.OnDestroy); Routines.StopAll(mb); }
            else c.EngineDestroy();
        }
        c.IsDestroyed = true;
        c.gameObject.RemoveComponent(c);
    }

    /// <summary>Destroys every root that does not survive scene loads; the scene runner calls it.</summary>
    internal void DestroySceneObjects()
    {
        foreach (GameObject root in _roots.ToArray())
            if (!root.SurvivesLoads) DestroyNow(root);
    }
}
