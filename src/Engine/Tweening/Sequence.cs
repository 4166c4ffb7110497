namespace Elfling.Engine;

/// <summary>
/// A timeline of tweens and callbacks, built before it first plays (the frame after it is made).
/// Times are seconds from the sequence's start. Default easing: linear (an easing warps the whole timeline).
/// Members take their start values when the timeline first reaches them; callbacks run when it
/// passes their time, in time order (insertion order for equal times).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly record struct Item(float At, Tween? Tween, Action? Callback);

    private readonly List<Item> _items = [];
    private Item[] _ordered = [];
    private float _duration;
    private float _lastInsertAt;

    internal Sequence() => Ease = Ease.Linear;

    public override float Duration => _duration;

    internal override bool TargetGone => base.TargetGone || _items.Any(i => i.Tween is { TargetGone: true });

    /// <summary>Adds the tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds the tween at the same time as the last one appended, joined or inserted.</summary>
    public Sequence Join(Tween tween) => Insert(_lastInsertAt, tween);

    /// <summary>Adds the tween at <paramref name="at"/> seconds.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (!CanChange() || !CanAdopt(tween)) return this;
        at = MathF.Max(0f, at);
        tween.Parent = this;
        if (tween.Infinite)
        {
            Debug.LogWarning("A tween with endless loops cannot be part of a sequence; it plays one loop");
            tween.Loops = 1;
        }
        _items.Add(new Item(at, tween, null));
        _lastInsertAt = at;
        _duration = MathF.Max(_duration, at + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (CanChange()) _duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Moves everything already added later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanChange()) return this;
        seconds = MathF.Max(0f, seconds);
        for (int i = 0; i < _items.Count; i++) _items[i] = _items[i] with { At = _items[i].At + seconds };
        _duration += seconds;
        _lastInsertAt += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        if (!CanChange()) return this;
        at = MathF.Max(0f, at);
        _items.Add(new Item(at, null, callback));
        _duration = MathF.Max(_duration, at);
        return this;
    }

    private bool CanChange()
    {
        if (!Started && !Killed) return true;
        Debug.LogWarning("A sequence cannot change once it has started or been killed");
        return false;
    }

    private bool CanAdopt(Tween tween)
    {
        bool ancestor = false;
        for (Sequence? s = this; s is not null; s = s.Parent) ancestor |= ReferenceEquals(s, tween);
        if (!ancestor && tween.Parent is null && !tween.Killed && !tween.Started) return true;
        Debug.LogWarning("Only a fresh tween that belongs to no sequence can join one");
        return false;
    }

    internal override void MarkKilled(bool callbacks)
    {
        if (Killed) return;
        base.MarkKilled(callbacks);
        foreach (Item i in _items) i.Tween?.MarkKilled(callbacks);
    }

    private protected override void Startup() => _ordered = _items.OrderBy(i => i.At).ToArray();

    private protected override void Render(float from, float to, bool backward)
    {
        float a = Timeline(from, backward);
        float b = Timeline(to, backward);
        if (b >= a) Forward(a, b);
        else Backward(a, b);
    }

    // Loop seconds to timeline seconds, through the easing; -1 marks the start of a pass.
    private float Timeline(float x, bool backward)
    {
        if (x < 0f) return backward ? _duration : -1f;
        if (_duration <= 0f) return 0f;
        float p = x / _duration;
        return Easing.Evaluate(Ease, backward ? 1f - p : p) * _duration;
    }

    private void Forward(float a, float b)
    {
        foreach (Item i in _ordered)
        {
            if (i.Tween is not { } t)
            {
                if (a < i.At && i.At <= b) Invoke(i.Callback);
                continue;
            }
            if (b >= i.At && a < i.At + t.FullDuration) t.Goto(MathF.Min(b - i.At, t.FullDuration));
        }
    }

    private void Backward(float a, float b)
    {
        for (int n = _ordered.Length - 1; n >= 0; n--)
        {
            Item i = _ordered[n];
            if (i.Tween is not { } t)
            {
                if (b < i.At && i.At < a) Invoke(i.Callback);
                continue;
            }
            if (a > i.At && b < i.At + t.FullDuration) t.Goto(MathF.Max(b - i.At, 0f));
        }
    }

    // Later members first, so where two animate the same value the earliest start value wins.
    private protected override void RewindContent()
    {
        for (int n = _ordered.Length - 1; n >= 0; n--) _ordered[n].Tween?.Rewind();
    }
}
