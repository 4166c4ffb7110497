namespace Elfling.Game.Pets;

/// <summary>Builders for the art kit the pets are made of: named child objects with one lit shape each.</summary>
internal static class PetArt
{

    public static GameObject Node(Transform parent, string name, Vector3 localPosition, Vector3? euler = null)
    {
        GameObject go = ShapeKit.Part(parent, name, localPosition);
        if (euler is { } e) go.transform.localEulerAngles = e;
        return go;
    }

    /// <summary>A shape in a fixed colour.</summary>
    public static ShapeRenderer Ball(Transform parent, string name, Shape shape, Vector3 size, Vector3 position, Color colour, Vector3? euler = null)
    {
        ShapeRenderer r = ShapeKit.Shape(parent, name, shape, position, size, colour);
        if (euler is { } e) r.transform.localEulerAngles = e;
        return r;
    }

    /// <summary>A shape painted by the owner's colour scheme; <paramref name="shade"/> as in <see cref="SkinPaint"/>.</summary>
    public static ShapeRenderer Skin(Transform parent, string name, Shape shape, Vector3 size, Vector3 position, float shade = 0f, Vector3? euler = null)
    {
        ShapeRenderer r = Ball(parent, name, shape, size, position, Color.white, euler);
        r.gameObject.AddComponent<SkinPaint>().shade = shade;
        return r;
    }

    /// <summary>The same shape on both sides of the x = 0 plane, mirrored in x and in the z angle.</summary>
    public static void Pair(Transform parent, string name, Shape shape, Vector3 size, Vector3 position, Color? colour, Vector3? euler = null, float shade = 0f)
    {
        Vector3 e = euler ?? Vector3.zero;
        foreach (int side in new[] { -1, 1 })
        {
            var p = new Vector3(position.x * side, position.y, position.z);
            var a = new Vector3(e.x, e.y * side, e.z * side);
            string n = name + (side < 0 ? "L" : "R");
            if (colour is { } c) Ball(parent, n, shape, size, p, c, a);
            else Skin(parent, n, shape, size, p, shade, a);
        }
    }

    /// <summary>A flat sprite child, e.g. a crack or a hint hand.</summary>
    public static SpriteRenderer Picture(Transform parent, string name, Sprite? sprite, Vector3 position, int order = 0)
    {
        GameObject go = Node(parent, name, position);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// A model list in table order, each entry hidden under <paramref name="anchor"/>. Lists longer than
    /// their designs repeat them a size larger, so every table value has a model of its own.
    /// </summary>
    public static List<GameObject> Models(Transform anchor, string name, Action<Transform>[] designs, int count)
    {
        var parts = new List<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            GameObject part = Node(anchor, name + (i + 1), Vector3.zero);
            designs[i % designs.Length](part.transform);
            // Repeats of a design come a little bigger, so they read as a new model.
            part.transform.localScale = Vector3.one * (1f + 0.15f * (i / designs.Length));
            part.SetActive(false);
            parts.Add(part);
        }
        return parts;
    }
}
