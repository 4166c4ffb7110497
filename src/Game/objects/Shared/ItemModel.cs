namespace Elfling.Game.Objects.Shared;

/// <summary>
/// The frame of a play object's template: a root that rests at the object's own size (the size
/// its taps and the pet's drag highlight scale around) holding a model that undoes it, so the
/// parts are built in island units whatever the resting size.
/// </summary>
internal static class ItemModel
{
    public static Transform Root(string name, float restSize, out GameObject root)
    {
        root = new GameObject(name);
        root.transform.localScale = Vector3.one * restSize;
        GameObject model = ShapeKit.Part(root.transform, "模型", Vector3.zero);
        model.transform.localScale = Vector3.one / restSize;
        return model.transform;
    }

    /// <summary>A tap and drop box on the root, given in island units.</summary>
    public static void Collider(GameObject root, Vector3 centre, Vector3 size)
    {
        float rest = root.transform.localScale.x;
        ShapeKit.Box(root, centre / rest, size / rest);
    }

    /// <summary>An audio source of the object's own, silent until played.</summary>
    public static AudioSource Source(GameObject owner)
    {
        AudioSource source = owner.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
