namespace Elfling.Engine;

/// <summary>A scene object: name, tag, layer, activation, one transform and a list of components.</summary>
public sealed class GameObject : Object
{
    private readonly List<Component> _components = [];
    private string _name;

    public GameObject() : this("New Game Object") { }

    /// <summary>Creates a root object in the current scene. A type deriving from Transform replaces the plain transform.</summary>
    public GameObject(string name, params Type[] components)
    {
        _name = name;
        Type? transformType = components.FirstOrDefault(t => typeof(Transform).IsAssignableFrom(t));
        transform = transformType is null ? new Transform() : (Transform)Activator.CreateInstance(transformType)!;
        transform.gameObject = this;
        _components.Add(transform);
        World = World.Current;
        World.AddRoot(this);
        foreach (Type t in components)
            if (t != transformType) AddComponent(t);
    }

    /// <summary>The world this object lives in; its components reach their services through it.</summary>
    public World World { get; }
    internal bool SurvivesLoads;
    internal string SceneName = "";

    public override string name { get => _name; set => _name = value; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public bool activeSelf { get; private set; } = true;
    public bool activeInHierarchy => activeSelf && (transform.parent is not { } p || p.gameObject.activeInHierarchy);
    public GameObject gameObject => this;

    public bool CompareTag(string t) => tag == t;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        c.gameObject = this;
        _components.Add(c);
        World.OnComponentAdded(c);
        return c;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal IReadOnlyList<Component> Components => _components;

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class => _components.Where(c => !c.IsDestroyed).OfType<T>().ToArray();

    /// <summary>Fills <paramref name="results"/> (cleared first) with the components of type T, without allocating.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in _components)
            if (!c.IsDestroyed && c is T t) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Components of this object and its descendants, depth first in sibling order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(transform, found, includeInactive);
        return found.ToArray();
    }

    private static void Collect<T>(Transform t, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !t.gameObject.activeInHierarchy) return;
        foreach (Component c in t.gameObject._components)
            if (c is T x && !c.IsDestroyed) found.Add(x);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i), found, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<T>() is { } c) return c;
        return null;
    }

    /// <summary>Activates or deactivates at once; components see OnEnable/OnDisable in the same call.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool wasActive = activeInHierarchy;
        activeSelf = value;
        bool nowActive = activeInHierarchy;
        if (wasActive != nowActive) World.OnActivationChanged(this, nowActive);
    }

    /// <summary>The first active object with this name, searching roots in order, depth first.</summary>
    public static GameObject? Find(string name) => World.Current.FindActive(go => go.name == name);

    public static GameObject? FindWithTag(string tag) => World.Current.FindActive(go => go.tag == tag);
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllActive(go => go.tag == tag);
}
