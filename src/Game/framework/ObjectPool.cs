namespace Elfling.Game.Framework;

/// <summary>
/// The world's pool of spawned objects: inactive ones wait under their pool name and are handed
/// out again before a new instance of their template is made.
/// </summary>
public sealed class ObjectPool(PanelState panels)
{
    /// <summary>Inactive spawned objects by pool name, oldest first.</summary>
    public Dictionary<string, Queue<GameObject>> recyclePool = [];

    /// <summary>
    /// A pooled object of that name, or a new instance of <paramref name="pathName"/>, active
    /// under <paramref name="father"/>; null when the resource is missing.
    /// </summary>
    public GameObject? Get(string name, string pathName, Transform? father)
    {
        GameObject? obj;
        if (recyclePool.TryGetValue(name, out Queue<GameObject>? queue) && queue.Count > 0)
        {
            obj = queue.Dequeue();
            // The pooled object went with its container or scene: make a fresh one.
            if (!obj) obj = Spawn(pathName, father);
            obj?.transform.SetParent(father, true);
        }
        else
        {
            Debug.LogDebug(pathName);
            obj = Spawn(pathName, father);
        }
        obj?.SetActive(true);
        return obj;
    }

    private static GameObject? Spawn(string pathName, Transform? father) =>
        Resources.LoadTemplate(pathName) is { } template ? Object.Instantiate(template, father) : null;

    /// <summary>Deactivates the object and queues it under its pool name; it keeps its parent.</summary>
    public void Recycle(string name, GameObject? obj)
    {
        if (name == "游戏选择界面") panels.ShowGamingPanel = false;
        if (!obj)
        {
            Debug.LogWarning($"Nothing to recycle under \"{name}\"");
            return;
        }
        obj!.SetActive(false);
        if (!recyclePool.TryGetValue(name, out Queue<GameObject>? queue))
        {
            queue = new Queue<GameObject>();
            recyclePool[name] = queue;
        }
        // Recycling twice must not let two later Gets share one object.
        if (!queue.Any(o => ReferenceEquals(o, obj))) queue.Enqueue(obj);
    }

    /// <summary>Forgets every pooled object without destroying it; call before the containers are emptied.</summary>
    public void PoolClear()
    {
        foreach (Queue<GameObject> queue in recyclePool.Values) queue.Clear();
        recyclePool.Clear();
    }

    public void GridFatherClear(Transform father)
    {
        Transform[] children = [.. father];
        foreach (Transform child in children) Object.Destroy(child.gameObject);
    }
}
