namespace Elfling.Engine;

public enum LoopType
{
    /// <summary>Every loop plays from the start values again.</summary>
    Restart,
    /// <summary>Odd loops play backwards, so the value goes back and forth.</summary>
    Yoyo,
}

/// <summary>
/// Something that plays over time: a <see cref="Tweener"/> (one value) or a <see cref="Sequence"/>.
/// A tween is a function of time: its value at any moment is computed from the start value taken
/// when it first plays (after its delay), its duration and its easing, never accumulated.
/// <list type="number">
/// <item>Created during frame N, it first advances in frame N + 1, after Update and the routines,
/// by that frame's scaled delta (unscaled with <c>SetUpdate(true)</c>).</item>
/// <item>The delay runs once, before the first loop; then OnStart, and the start values are taken.</item>
/// <item>Each step applies the value and calls OnUpdate; each finished loop calls OnStepComplete.</item>
/// <item>At the end: OnComplete, then (unless <c>SetAutoKill(false)</c>) the tween is killed: OnKill.</item>
/// </list>
/// A tween whose target (or, in a sequence, any member's target) is destroyed dies silently.
/// Tweens put into a sequence are driven by it and no longer controlled on their own.
/// </summary>
public abstract class Tween
{
    private int _loop = -1;
    private float _inLoop;

    private protected Tween()
    {
        CreatedFrame = Time.frameCount;
        DOTween.System.Add(this);
    }

    internal readonly int CreatedFrame;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal bool Unscaled;
    internal bool AutoKill = true;
    internal object? Target;
    internal Action? StartCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;
    internal Sequence? Parent;
    internal float Elapsed;
    internal bool Playing = true;
    internal bool Started { get; private set; }
    internal bool Killed { get; private set; }
    internal bool Completed { get; private set; }

    /// <summary>What the tween animates (a transform, a renderer...), or null.</summary>
    public object? target => Target;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    internal bool Infinite => Loops < 0;

    /// <summary>Delay plus all loops, in seconds; infinite for endless loops.</summary>
    internal float FullDuration => Infinite ? float.PositiveInfinity : Delay + Duration * Loops;

    internal virtual bool TargetGone => Target is Object o && !o;

    /// <summary>False once killed (by hand, at its end, or with its target).</summary>
    public bool IsActive() => !Killed;
    public bool IsPlaying() => !Killed && Playing && !Completed;
    public bool IsComplete() => Completed;

    public void Pause()
    {
        if (Controllable(nameof(Pause))) Playing = false;
    }

    public void Play()
    {
        if (Controllable(nameof(Play))) Playing = true;
    }

    /// <summary>Back to the start values and playing again; the delay runs again.</summary>
    public void Restart()
    {
        if (Killed || !Controllable(nameof(Restart))) return;
        Elapsed = 0f;
        Rewind();
        Playing = true;
    }

    /// <summary>Jumps to the end (OnComplete runs); does nothing for endless loops.</summary>
    public void Complete()
    {
        if (Killed || Infinite || !Controllable(nameof(Complete))) return;
        Elapsed = FullDuration;
        Goto(Elapsed);
        if (AutoKill) MarkKilled(callbacks: true);
    }

    /// <summary>Stops the tween where it is, or first sends it to its end when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (Killed || !Controllable(nameof(Kill))) return;
        if (complete) Complete();
        if (!Killed) MarkKilled(callbacks: true);
    }

    /// <summary>A wait for routines that ends when the tween completes or is killed.</summary>
    public YieldInstruction WaitForCompletion() => new TweenCompletion(this);

    private bool Controllable(string what)
    {
        if (Parent is null) return true;
        Debug.LogWarning($"Tween.{what} ignored: the tween is part of a sequence");
        return false;
    }

    internal virtual void MarkKilled(bool callbacks)
    {
        if (Killed) return;
        Killed = true;
        Playing = false;
        if (callbacks) Invoke(KillCallback);
    }

    /// <summary>One frame of a top-level tween.</summary>
    internal void Step(float dt)
    {
        Elapsed += dt;
        Goto(Infinite ? Elapsed : MathF.Min(Elapsed, FullDuration));
        if (Completed && AutoKill) MarkKilled(callbacks: true);
    }

    /// <summary>Shows the tween at <paramref name="position"/> seconds from its beginning, delay included.</summary>
    internal void Goto(float position)
    {
        if (!Started)
        {
            if (position < Delay) return;
            Started = true;
            Startup();
            Invoke(StartCallback);
        }
        float d = Duration;
        float local = MathF.Max(0f, position - Delay);
        // Frame deltas add up with rounding, so the end is reached within the same tolerance as timed waits.
        bool done = !Infinite && (d <= 0f || local >= d * Loops - 1e-5f);
        int loop;
        float inLoop;
        if (done) { loop = Loops - 1; inLoop = d; }
        else if (d <= 0f) { loop = 0; inLoop = 0f; }
        else { loop = (int)(local / d); inLoop = local - loop * d; }

        if (loop != _loop)
        {
            bool forward = loop > _loop;
            if (_loop >= 0)
            {
                RenderPass(_loop, _inLoop, forward ? d : 0f);
                for (int i = _loop; i < loop; i++) Invoke(StepCompleteCallback);
            }
            _loop = loop;
            if (forward && loop > 0 && LoopType == LoopType.Restart) RewindContent();
            _inLoop = forward ? -1f : d;
        }
        RenderPass(loop, _inLoop, inLoop);
        _inLoop = inLoop;
        Invoke(UpdateCallback);

        if (!done) { Completed = false; return; }
        if (Completed) return;
        Completed = true;
        Invoke(StepCompleteCallback);
        Invoke(CompleteCallback);
    }

    private void RenderPass(int loop, float from, float to) => Render(from, to, LoopType == LoopType.Yoyo && loop % 2 == 1);

    /// <summary>Back to the state before the first step, keeping the start values already taken.</summary>
    internal void Rewind()
    {
        _loop = -1;
        _inLoop = 0f;
        Completed = false;
        if (Started) RewindContent();
    }

    /// <summary>Takes the start values; runs once, when the tween first plays.</summary>
    private protected abstract void Startup();

    /// <summary>
    /// Applies the tween within one loop, having been at <paramref name="from"/> and now at
    /// <paramref name="to"/> seconds into the loop (from is -1 at the start of a pass).
    /// </summary>
    private protected abstract void Render(float from, float to, bool backward);

    /// <summary>Puts the start values back.</summary>
    private protected abstract void RewindContent();

    // Callbacks are game code: one that fails is logged and the tween goes on.
    internal static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogError($"Tween callback failed: {e}"); }
    }
}
