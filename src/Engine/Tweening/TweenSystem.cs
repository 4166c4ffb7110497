namespace Elfling.Engine;

/// <summary>Steps the world's top-level tweens after Update and the routines, in creation order.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Top-level tweens still alive.</summary>
    public IEnumerable<Tween> Active => _tweens.Where(t => !t.Killed && t.Parent is null);

    /// <summary>Kills the top-level tweens alive now whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete)
    {
        int killed = 0;
        // Tweens that completing ones start sit past the count: they are not killed.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = _tweens[i];
            if (t.Killed || t.Parent is not null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    protected internal override void AfterRoutines()
    {
        int frame = Time.frameCount;
        // Tweens made during this loop sit past the count and wait for the next frame anyway.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = _tweens[i];
            if (t.Killed || t.Parent is not null) continue;
            if (t.TargetGone) { t.MarkKilled(callbacks: false); continue; }
            if (!t.Playing || t.Completed || t.CreatedFrame >= frame) continue;
            try
            {
                t.Step(t.Unscaled ? Time.unscaledDeltaTime : Time.deltaTime);
            }
            catch (Exception e)
            {
                Debug.LogError($"A tween failed and was killed: {e}");
                t.MarkKilled(callbacks: false);
            }
        }
        _tweens.RemoveAll(t => t.Killed || t.Parent is not null);
    }
}
