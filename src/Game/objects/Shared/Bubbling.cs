namespace Elfling.Game.Objects.Shared;

/// <summary>
/// A running effect (water drops, foam, sparkles): while its object is shown, each child rises
/// from the base, drifts out, swells and fades, over and over, each on its own beat. Showing the
/// object plays it, hiding it stops it.
/// </summary>
public sealed class Bubbling : MonoBehaviour
{
    public float rise = 0.6f;
    public float spread = 0.3f;
    public float period = 1.2f;
    public float size = 0.1f;

    private float _age;

    protected override void OnEnable() => _age = 0f;

    protected override void Update()
    {
        _age += Time.deltaTime;
        int n = transform.childCount;
        for (int i = 0; i < n; i++)
        {
            Transform bit = transform.GetChild(i);
            float u = (_age / period + i / (float)n) % 1f;
            float angle = i * 2.4f;
            bit.localPosition = new Vector3(MathF.Cos(angle) * spread * u, rise * u, MathF.Sin(angle) * spread * u * 0.5f);
            bit.localScale = Vector3.one * (size * MathF.Sin(u * MathF.PI));
        }
    }

    /// <summary>A hidden effect of <paramref name="count"/> round bits in turn of the colours.</summary>
    public static GameObject Build(Transform parent, string name, Vector3 at, Color[] colours, int count, float rise, float spread, float size)
    {
        GameObject root = ShapeKit.Part(parent, name, at);
        for (int i = 0; i < count; i++)
            ShapeKit.Shape(root.transform, "粒", Shape.Sphere, Vector3.zero, Vector3.one, colours[i % colours.Length]);
        var bubbling = root.AddComponent<Bubbling>();
        bubbling.rise = rise;
        bubbling.spread = spread;
        bubbling.size = size;
        root.SetActive(false);
        return root;
    }
}
