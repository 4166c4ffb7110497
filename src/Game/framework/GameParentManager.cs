namespace Elfling.Game.Framework;

/// <summary>
/// The world's persistent containers spawned things are parented under. They survive scene loads,
/// so every scene change empties them with <see cref="DestroyChildren"/> (after the pool is cleared).
/// </summary>
public sealed class GameParentManager
{
    private const string PetContainer = "EnemyParent";
    private const string EffectContainer = "EffectParent";
    private const string PlayObjectContainer = "BulletParent";

    public Transform? gameParent;
    /// <summary>Eggs, babies and adult pets.</summary>
    public Transform? petParent;
    /// <summary>Effects, rubbish, diamonds and reward animations.</summary>
    public Transform? effectParent;
    /// <summary>Play objects' interactive parts and similar spawned scenery.</summary>
    public Transform? playObjectParent;

    /// <summary>The containers a fresh "Allparent" holds, by object name.</summary>
    public static readonly string[] Names = [PetContainer, EffectContainer, PlayObjectContainer];

    /// <summary>Builds "Allparent" from its template under <paramref name="parent"/> unless it exists.</summary>
    public void Init(Transform parent)
    {
        if (GameObject.Find("Allparent")) return;
        if (Resources.LoadTemplate("other/Allparent") is not { } template) return;
        GameObject root = Object.Instantiate(template, parent);
        gameParent = root.transform;
        root.name = "Allparent";
        petParent = gameParent.Find(PetContainer);
        effectParent = gameParent.Find(EffectContainer);
        playObjectParent = gameParent.Find(PlayObjectContainer);
    }

    public void DestroyChildren()
    {
        Debug.Log("清空父物体");
        petParent = Replace(petParent);
        effectParent = Replace(effectParent);
        playObjectParent = Replace(playObjectParent);
    }

    private Transform? Replace(Transform? container)
    {
        if (!container) return container;
        Object.Destroy(container!.gameObject);
        var fresh = new GameObject(container.name);
        fresh.transform.SetParent(gameParent, false);
        return fresh.transform;
    }
}
