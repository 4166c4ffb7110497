namespace Elfling.Game.Framework;

/// <summary>
/// The persistent containers spawned things are parented under. They survive scene loads, so
/// every scene change empties them with <see cref="DestroyChildren"/> (after the pool is cleared).
/// </summary>
public sealed class GameParentManager : MonoBehaviour
{
    public static Transform? gameParent;
    /// <summary>Eggs, babies and adult pets.</summary>
    public static Transform? enemyParent;
    /// <summary>Effects, rubbish, diamonds and reward animations.</summary>
    public static Transform? effectParent;
    /// <summary>Play objects' interactive parts and similar spawned scenery.</summary>
    public static Transform? bulletParent;

    protected override void Awake()
    {
        enemyParent = transform.Find("EnemyParent");
        effectParent = transform.Find("EffectParent");
        bulletParent = transform.Find("BulletParent");
    }

    /// <summary>Builds "Allparent" from its template under <paramref name="parent"/> unless it exists.</summary>
    public static void Init(Transform parent)
    {
        if (GameObject.Find("Allparent")) return;
        if (Resources.LoadTemplate("other/Allparent") is not { } template) return;
        GameObject root = Instantiate(template, parent);
        gameParent = root.transform;
        root.name = "Allparent";
    }

    public static void DestroyChildren()
    {
        Debug.Log("清空父物体");
        Replace(enemyParent);
        Replace(effectParent);
        Replace(bulletParent);
    }

    private static void Replace(Transform? container)
    {
        if (!container) return;
        string containerName = container!.name;
        Destroy(container.gameObject);
        var fresh = new GameObject(containerName);
        fresh.transform.SetParent(gameParent, false);
        switch (containerName)
        {
            case "EnemyParent": enemyParent = fresh.transform; break;
            case "EffectParent": effectParent = fresh.transform; break;
            case "BulletParent": bulletParent = fresh.transform; break;
        }
    }
}
