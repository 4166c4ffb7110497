/*
 * Supplies the container tree that GameParentManager.Init loads by path and instantiates.
 */
namespace Elfling.Game.Framework;

/// <summary>Templates the framework itself spawns.</summary>
public static class FrameworkTemplates
{
    public static void Register() => Resources.RegisterTemplate("other/Allparent", BuildAllparent);

    private static GameObject BuildAllparent()
    {
        var root = new GameObject("Allparent");
        // Init finds these direct children by name; a missing one would leave its field null.
        foreach (string container in GameParentManager.Names)
            new GameObject(container).transform.SetParent(root.transform, false);
        return root;
    }
}
