namespace Elfling.Engine;

/// <summary>
/// A screen-space overlay: the root of a UI tree, laid over the whole screen on top of the world.
/// The tree is laid out in reference pixels (1280 x 720 by default) and scaled to the screen,
/// blending the width and height ratios by <see cref="matchWidthOrHeight"/>. Canvases draw in
/// increasing <see cref="sortingOrder"/>; inside one, later siblings draw over earlier ones and
/// children over their parent. A canvas under another canvas is part of the outer one's tree.
/// Its object needs a <see cref="RectTransform"/>.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static List<Canvas> All => World.Current.Canvases;

    public int sortingOrder { get; set; }
    public Vector2 referenceResolution { get; set; } = new(1280f, 720f);
    /// <summary>0 scales by the width ratio, 1 by the height ratio, between blends them logarithmically.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per reference pixel.</summary>
    public float scaleFactor
    {
        get
        {
            if (Screen.width <= 0 || Screen.height <= 0 || referenceResolution.x <= 0f || referenceResolution.y <= 0f) return 1f;
            float w = MathF.Log2(Screen.width / referenceResolution.x);
            float h = MathF.Log2(Screen.height / referenceResolution.y);
            return MathF.Pow(2f, w + (h - w) * Mathf.Clamp01(matchWidthOrHeight));
        }
    }

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The outermost canvas this one belongs to (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            Canvas root = this;
            for (Transform? t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
            return root;
        }
    }

    public bool isRootCanvas => ReferenceEquals(rootCanvas, this);

    private static readonly Predicate<Canvas> IsGone = c => c.IsDestroyed;

    /// <summary>The enabled root canvases of the current world, in drawing order (lowest sorting order first).</summary>
    public static IReadOnlyList<Canvas> allCanvases
    {
        get
        {
            var found = new List<Canvas>();
            GetRootCanvases(found);
            return found;
        }
    }

    /// <summary>Fills <paramref name="into"/> with <see cref="allCanvases"/> without allocating.</summary>
    public static void GetRootCanvases(List<Canvas> into)
    {
        All.RemoveAll(IsGone);
        into.Clear();
        foreach (Canvas c in All)
        {
            if (!c.isActiveAndEnabled || !c.isRootCanvas) continue;
            // Insertion keeps canvases of equal order in their creation order, the later on top.
            int at = into.Count;
            while (at > 0 && into[at - 1].sortingOrder > c.sortingOrder) at--;
            into.Insert(at, c);
        }
    }

    /// <summary>The enabled graphics of this canvas's tree on active objects, in drawing order.</summary>
    public IReadOnlyList<Graphic> GetGraphicsInDrawOrder()
    {
        var found = new List<Graphic>();
        GetGraphicsInDrawOrder(found);
        return found;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the graphics in drawing order, without allocating.</summary>
    public void GetGraphicsInDrawOrder(List<Graphic> into)
    {
        into.Clear();
        Collect(transform, into);
    }

    private static void Collect(Transform t, List<Graphic> found)
    {
        if (!t.gameObject.activeInHierarchy) return;
        IReadOnlyList<Component> components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsDestroyed: false, enabled: true } g) found.Add(g);
        for (int i = 0; i < t.childCount; i++) Collect(t.GetChild(i), found);
    }

    internal Vector2 ReferenceSize
    {
        get
        {
            float s = scaleFactor;
            return new Vector2(Screen.width / s, Screen.height / s);
        }
    }

    internal Vector3 ScreenCentre => new(Screen.width * 0.5f, Screen.height * 0.5f, 0f);

    internal override void EngineAwake()
    {
        if (transform is not RectTransform)
            Debug.LogError($"Canvas on {name} needs a RectTransform; create its object with typeof(RectTransform)");
        gameObject.World.Canvases.Add(this);
    }

    internal override void EngineDestroy() => gameObject.World.Canvases.Remove(this);
}
