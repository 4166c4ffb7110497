namespace Elfling.Engine;

/// <summary>
/// Settings for a whole UI subtree: its opacity, whether its controls respond, and whether its
/// graphics catch the pointer. Groups nest: alphas multiply, and any group that says no wins.
/// A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>0 transparent to 1 opaque.</summary>
    public float alpha { get => _alpha; set => _alpha = Mathf.Clamp01(value); }
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on this object and its parents.</summary>
    internal static float AlphaOf(Transform t)
    {
        float a = 1f;
        for (Transform? x = t; x is not null; x = x.parent)
        {
            IReadOnlyList<Component> components = x.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { IsDestroyed: false, enabled: true } g) a *= g._alpha;
        }
        return a;
    }

    internal static bool Interactable(Transform t) => AllAround(t, static g => g.interactable);

    internal static bool BlocksRaycasts(Transform t) => AllAround(t, static g => g.blocksRaycasts);

    // Walks the components in place: this runs for every graphic every frame.
    private static bool AllAround(Transform t, Func<CanvasGroup, bool> test)
    {
        for (Transform? x = t; x is not null; x = x.parent)
        {
            IReadOnlyList<Component> components = x.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { IsDestroyed: false, enabled: true } g && !test(g)) return false;
        }
        return true;
    }
}
