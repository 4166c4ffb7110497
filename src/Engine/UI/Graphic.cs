namespace Elfling.Engine;

/// <summary>
/// Something a canvas draws in its object's rectangle, tinted by <see cref="color"/>. With
/// <see cref="raycastTarget"/> it also catches the pointer, even where it is transparent, so
/// a clear full-screen image works as a tap area.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The root canvas drawing this graphic, or null outside any canvas.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>()?.rootCanvas;

    /// <summary>The opacity the enclosing canvas groups give this graphic (multiply with the colour's alpha).</summary>
    public float inheritedAlpha => CanvasGroup.AlphaOf(transform);

    /// <summary>Whether a screen point hits this graphic: a raycast target inside its rectangle, not in a group that lets the pointer through.</summary>
    public bool Raycast(Vector2 screen) =>
        CanBeHit && rectTransform!.ContainsScreenPoint(screen);

    /// <summary>Takes the pointer at all: a shown raycast target outside any group that lets the pointer through.</summary>
    internal bool CanBeHit => raycastTarget && isActiveAndEnabled && rectTransform is not null && CanvasGroup.BlocksRaycasts(transform);

    internal override void EngineAwake()
    {
        if (transform is not RectTransform)
            Debug.LogError($"{GetType().Name} on {name} needs a RectTransform; create its object with typeof(RectTransform)");
    }
}
