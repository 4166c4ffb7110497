namespace Elfling.Engine;

/// <summary>
/// Colour and fade tweens for renderers that draw in their material's colour (shapes, sprites,
/// world texts). They target the renderer, so they die with it.
/// </summary>
public static class RendererTweenExtensions
{
    public static Tweener DOColor(this Renderer r, Color endValue, float duration) =>
        DOTween.To(() => r.material.color, c => r.material.color = c, endValue, duration).SetTarget(r);

    /// <summary>Tweens the alpha only, 0 transparent to 1 opaque.</summary>
    public static Tweener DOFade(this Renderer r, float endValue, float duration) =>
        DOTween.ToAlpha(() => r.material.color, c => r.material.color = c, endValue, duration).SetTarget(r);
}
