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
        foreach (CanvasGroup g in Around(t)) a *= g._alpha;
        return a;
    }

    internal static bool Interactable(Transform t) => Around(t).All(g => g.interactable);

    internal static bool BlocksRaycasts(Transform t) => Around(t).All(g => g.blocksRaycasts);

    private static IEnumerable<CanvasGroup> Around(Transform t)
    {
        for (Transform? x = t; x is not null; x = x.parent)
            foreach (CanvasGroup g in x.gameObject.GetComponents<CanvasGroup>())
                if (g.enabled) yield return g;
    }
}
