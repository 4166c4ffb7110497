namespace Elfling.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so game
/// code can ask "does it still exist?" with a plain null test.
/// </summary>
public abstract class Object
{
    internal bool IsDestroyed;

    public abstract string name { get; set; }

    public static bool operator ==(Object? a, Object? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    public static implicit operator bool(Object? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && IsDestroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys a game object (with its children) or a component at the end of this frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(Object? obj, float delay = 0f)
    {
        if (obj) World.Current.ScheduleDestroy(obj!, delay);
    }

    /// <summary>Destroys at once; for hosts and shutdown, not for game logic in a frame.</summary>
    public static void DestroyImmediate(Object? obj)
    {
        if (obj) World.Current.DestroyNow(obj!);
    }

    /// <summary>Keeps a root object (and everything under it) across scene loads.</summary>
    public static void DontDestroyOnLoad(Object? obj)
    {
        GameObject? go = obj switch { GameObject g => g, Component c => c.gameObject, _ => null };
        if (go) go!.transform.root.gameObject.SurvivesLoads = true;
    }

    public static GameObject Instantiate(Template template) => template.Instantiate(null, null, null);
    public static GameObject Instantiate(Template template, Transform? parent) => template.Instantiate(parent, null, null);
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation) => template.Instantiate(null, position, rotation);
    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent) => template.Instantiate(parent, position, rotation);

    public static T? FindObjectOfType<T>() where T : class => World.Current.FindObjectsOfType<T>(false).FirstOrDefault();
    public static T[] FindObjectsOfType<T>() where T : class => World.Current.FindObjectsOfType<T>(false).ToArray();

    public override string ToString() => name;
}
