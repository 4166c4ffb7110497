namespace Elfling.Engine;

/// <summary>
/// The tween library's entry points: sequences, generic value tweens and killing by target.
/// Shortcuts such as <c>transform.DOMove</c> live in <see cref="TransformTweenExtensions"/> and
/// <see cref="RendererTweenExtensions"/>. Another component with a colour gets its shortcuts in
/// one line each, in its own file, for example:
/// <code>
/// public static Tweener DOColor(this Image i, Color end, float duration) => DOTween.To(() => i.color, c => i.color = c, end, duration).SetTarget(i);
/// public static Tweener DOFade(this Image i, float alpha, float duration) => DOTween.ToAlpha(() => i.color, c => i.color = c, alpha, duration).SetTarget(i);
/// </code>
/// Setting the target makes the tween die with that object and lets <c>DOKill</c> find it.
/// </summary>
public static class DOTween
{
    internal static TweenSystem System => World.Current.GetSystem<TweenSystem>();

    public static Sequence Sequence() => new();

    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Tweener.For(getter, setter, _ => endValue, Mathf.LerpUnclamped, duration);

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Tweener.For(getter, setter, _ => endValue, (a, b, k) => a + (b - a) * k, duration);

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Tweener.For(getter, setter, _ => endValue, Vector3.LerpUnclamped, duration);

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Tweener.For(getter, setter, _ => endValue, LerpColor, duration);

    /// <summary>Tweens only the alpha of a colour; red, green and blue are read afresh at every step.</summary>
    public static Tweener ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        Tweener.For(() => getter().a, a => setter(getter().WithAlpha(a)), _ => endAlpha, Mathf.LerpUnclamped, duration);

    /// <summary>Kills the top-level tweens whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => System.Kill(target, complete);

    public static void KillAll(bool complete = false)
    {
        foreach (Tween t in System.Active.ToArray()) t.Kill(complete);
    }

    private static Color LerpColor(Color a, Color b, float k) =>
        new(a.r + (b.r - a.r) * k, a.g + (b.g - a.g) * k, a.b + (b.b - a.b) * k, a.a + (b.a - a.a) * k);
}
