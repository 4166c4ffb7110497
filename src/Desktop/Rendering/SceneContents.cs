namespace Elfling.Desktop.Rendering;

/// <summary>What is visible this frame, gathered in one walk of the scene graph in sibling order.</summary>
public sealed class SceneContents
{
    public List<ShapeRenderer> Shapes { get; } = [];
    public List<SpriteRenderer> Sprites { get; } = [];
    public List<TextMesh> Texts { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public Light? Sun { get; private set; }

    public void Gather(World world)
    {
        Shapes.Clear();
        Sprites.Clear();
        Texts.Clear();
        Cameras.Clear();
        Sun = null;
        // Drawing only reads the graph, so the roots need no copy.
        IReadOnlyList<GameObject> roots = world.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i].transform);
        Cameras.Sort((a, b) => a.depth.CompareTo(b.depth));
    }

    private void Visit(Transform t)
    {
        GameObject go = t.gameObject;
        if (!go || !go.activeSelf) return;
        // By index: a foreach over the read-only list would box an enumerator for every object.
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { enabled: true } b || !b) continue;
            switch (b)
            {
                case ShapeRenderer s: Shapes.Add(s); break;
                case SpriteRenderer s when s.sprite is not null: Sprites.Add(s); break;
                case TextMesh m when m.text.Length > 0: Texts.Add(m); break;
                case Camera cam: Cameras.Add(cam); break;
                case Light l when l.type == LightType.Directional: Sun ??= l; break;
            }
        }
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i));
    }

    /// <summary>Whether <paramref name="camera"/> draws objects on <paramref name="go"/>'s layer.</summary>
    public static bool Sees(Camera camera, GameObject go) => (camera.cullingMask & (1 << go.layer)) != 0;
}
