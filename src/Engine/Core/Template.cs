namespace Elfling.Engine;

/// <summary>
/// A template (prefab): a factory that builds a scene object tree. Instances are named after the
/// template plus "(Clone)", and their components wake only once the whole tree is built.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    internal GameObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        World world = World.Current;
        GameObject go;
        using (world.BeginBuild())
        {
            go = build();
            go.name = Name + "(Clone)";
            if (parent) go.transform.SetParent(parent, false);
            if (position is { } p) go.transform.position = p;
            if (rotation is { } r) go.transform.rotation = r;
        }
        return go;
    }
}
