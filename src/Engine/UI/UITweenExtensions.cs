namespace Elfling.Engine;

/// <summary>Colour and fade tweens for UI graphics and groups; they target the component, so they die with it.</summary>
public static class UITweenExtensions
{
    public static Tweener DOColor(this Graphic g, Color endValue, float duration) =>
        DOTween.To(() => g.color, c => g.color = c, endValue, duration).SetTarget(g);

    /// <summary>Tweens the alpha only, 0 transparent to 1 opaque.</summary>
    public static Tweener DOFade(this Graphic g, float endValue, float duration) =>
        DOTween.ToAlpha(() => g.color, c => g.color = c, endValue, duration).SetTarget(g);

    public static Tweener DOFade(this CanvasGroup group, float endValue, float duration) =>
        DOTween.To(() => group.alpha, a => group.alpha = a, endValue, duration).SetTarget(group);
}
