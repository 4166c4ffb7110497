namespace Elfling.Engine;

/// <summary>A sprite (or a plain colour block without one) stretched over the rectangle, whole or partly filled.</summary>
public sealed class Image : Graphic
{
    public enum Type
    {
        /// <summary>The whole sprite.</summary>
        Simple,
        /// <summary>Only the <see cref="fillAmount"/> part, grown by <see cref="fillMethod"/> from <see cref="fillOrigin"/>.</summary>
        Filled,
    }

    public enum FillMethod
    {
        Horizontal,
        Vertical,
        Radial360,
    }

    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }
    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 to 1.</summary>
    public float fillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial360: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int fillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise from their origin unless this is off.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Fit the sprite inside the rectangle keeping its proportions instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite is null || rectTransform is not { } rt) return;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(sprite.texture.width, sprite.texture.height);
    }
}
