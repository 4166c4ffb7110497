namespace Elfling.Game.Framework;

/// <summary>Templates the framework itself spawns.</summary>
public static class FrameworkTemplates
{
    public static void Register() => Resources.RegisterTemplate("other/Allparent", BuildAllparent);

    // The children exist before the container component wakes and looks them up.
    private static GameObject BuildAllparent()
    {
        var root = new GameObject("Allparent", typeof(GameParentManager));
        foreach (string container in new[] { "EnemyParent", "EffectParent", "BulletParent" })
            new GameObject(container).transform.SetParent(root.transform, false);
        return root;
    }
}
