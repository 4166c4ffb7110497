using System.Collections;
using System.Reflection;

namespace Elfling.Engine;

/// <summary>
/// Base of the game's scripts. The engine calls, in this order:
/// <list type="number">
/// <item>Awake, then OnEnable, when the object first becomes active (after its template or scene is fully built);</item>
/// <item>Start, once, before the component's first Update;</item>
/// <item>each frame: FixedUpdate for every 0.02 s fixed step due, each followed by physics and its contact callbacks;</item>
/// <item>Update;</item>
/// <item>routines (resumed when their wait is over), then tweens;</item>
/// <item>LateUpdate;</item>
/// <item>end-of-frame routines, then pending destroys (OnDisable, OnDestroy) and scene loads.</item>
/// </list>
/// OnDisable runs whenever the object is deactivated or the component disabled; deactivation
/// also stops the component's routines.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    internal bool Started;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>Pointer pressed on this object's collider.</summary>
    protected internal virtual void OnMouseDown() { }
    /// <summary>Every frame while the pointer that pressed this collider is held.</summary>
    protected internal virtual void OnMouseDrag() { }
    /// <summary>The pointer that pressed this collider is released, wherever it is.</summary>
    protected internal virtual void OnMouseUp() { }
    /// <summary>Released over the same collider it was pressed on: a completed tap.</summary>
    protected internal virtual void OnMouseUpAsButton() { }

    /// <summary>Starts a routine; its first step runs now, up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.World.Routines.Start(this, routine, null);

    /// <summary>Starts the parameterless routine method of that name, so it can later be stopped by name.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        MethodInfo? m = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Debug.LogError($"{GetType().Name} has no routine named {methodName}");
            return null;
        }
        return gameObject.World.Routines.Start(this, (IEnumerator)m.Invoke(this, null)!, methodName);
    }

    public void StopCoroutine(string methodName) => gameObject.World.Routines.Stop(this, methodName);
    public void StopCoroutine(Coroutine? routine) { if (routine is not null) gameObject.World.Routines.Stop(routine); }
    public void StopAllCoroutines() => gameObject.World.Routines.StopAll(this);

    /// <summary>Calls a method of this component by name after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay)
    {
        MethodInfo? m = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (m is null) { Debug.LogError($"{GetType().Name} has no method named {methodName}"); return; }
        StartCoroutine(InvokeLater(m, delay));
    }

    private IEnumerator InvokeLater(MethodInfo m, float delay)
    {
        yield return new WaitForSeconds(delay);
        m.Invoke(this, null);
    }

    public static void print(object? message) => Debug.Log(message);
}
