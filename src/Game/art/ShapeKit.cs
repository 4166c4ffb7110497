/*
 * Builds game objects in code. The visual builders get a named child from Part, add one renderer
 * to it and return that renderer, so the caller can go on adjusting it. The collider builders
 * instead attach to an object that already exists. Nothing is cached: calling a builder twice adds
 * a second object or component.
 */
namespace Elfling.Game.Art;

/// <summary>Small builders for the island's look: lit rounded shapes and colliders.</summary>
public static class ShapeKit
{
    public static GameObject Part(Transform? parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        // Passing false drops the old world placement, so the position set next counts from the
        // parent, or from the world origin when the parent is null.
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go;
    }

    /// <summary>A child drawn as one lit primitive of <paramref name="size"/>.</summary>
    public static ShapeRenderer Shape(Transform? parent, string name, Shape shape, Vector3 localPosition, Vector3 size, Color color)
    {
        GameObject go = Part(parent, name, localPosition);
        var r = go.AddComponent<ShapeRenderer>();
        r.shape = shape;
        r.size = size;
        r.color = color;
        return r;
    }

    public static ShapeRenderer Shape(Transform? parent, string name, Shape shape, Vector3 localPosition, Vector3 size, Color color, Vector3 euler)
    {
        ShapeRenderer r = Shape(parent, name, shape, localPosition, size, color);
        r.transform.localEulerAngles = euler;
        return r;
    }

    public static BoxCollider Box(GameObject go, Vector3 center, Vector3 size, bool trigger = false)
    {
        var c = go.AddComponent<BoxCollider>();
        c.center = center;
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    public static SphereCollider Sphere(GameObject go, Vector3 center, float radius, bool trigger = false)
    {
        var c = go.AddComponent<SphereCollider>();
        c.center = center;
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    /// <summary>A sprite child; <paramref name="size"/> is its width in world units.</summary>
    public static SpriteRenderer Picture(Transform? parent, string name, Sprite? sprite, Vector3 localPosition, float width, bool billboard = false)
    {
        GameObject go = Part(parent, name, localPosition);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.billboard = billboard;
        if (sprite is not null)
        {
            // One factor serves both axes, so the picture keeps its proportions: width 3 for a
            // sprite 2 units wide gives 1.5. Without a sprite the scale is left alone, and one
            // assigned later is not fitted to the width.
            float s = width / sprite.worldSize.x;
            go.transform.localScale = new Vector3(s, s, 1f);
        }
        return r;
    }

    /// <summary>The colour darkened (f &lt; 1) or lightened, keeping its opacity.</summary>
    public static Color Shade(Color c, float f) => new(Mathf.Clamp01(c.r * f), Mathf.Clamp01(c.g * f), Mathf.Clamp01(c.b * f), c.a);
}
