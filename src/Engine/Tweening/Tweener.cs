namespace Elfling.Engine;

/// <summary>A tween of one value from its start (taken when it first plays) to an end. Default easing: out-quad.</summary>
public sealed class Tweener : Tween
{
    private readonly float _duration;
    private readonly Action _capture;
    private readonly Action<float> _apply;

    /// <param name="capture">Takes the start (and end) values.</param>
    /// <param name="apply">Applies the value for an eased fraction (0 start, 1 end; may overshoot).</param>
    internal Tweener(float duration, Action capture, Action<float> apply)
    {
        _duration = MathF.Max(0f, duration);
        _capture = capture;
        _apply = apply;
        Ease = Ease.OutQuad;
    }

    /// <summary>A tween of a value read by <paramref name="getter"/>; <paramref name="endFor"/> gives the end from the start.</summary>
    internal static Tweener For<T>(Func<T> getter, Action<T> setter, Func<T, T> endFor, Func<T, T, float, T> lerp, float duration)
    {
        T start = default!;
        T end = default!;
        return new Tweener(duration, () => { start = getter(); end = endFor(start); }, k => setter(lerp(start, end, k)));
    }

    public override float Duration => _duration;

    private protected override void Startup() => _capture();

    private protected override void Render(float from, float to, bool backward)
    {
        float p = _duration <= 0f ? 1f : to / _duration;
        _apply(Easing.Evaluate(Ease, backward ? 1f - p : p));
    }

    private protected override void RewindContent() => _apply(0f);
}
