namespace Elfling.Engine;

/// <summary>
/// What a <see cref="SkeletonAnimation"/> plays: one animation at a time, a given number of
/// times or looped. <see cref="Complete"/> is raised at the end of every play-through.
/// </summary>
public sealed class AnimationState
{
    private readonly SkeletonAnimation _owner;
    private float _elapsed;
    private int _playsDone;

    internal AnimationState(SkeletonAnimation owner) => _owner = owner;

    /// <summary>The animation's name, or null before anything was played.</summary>
    public string? currentAnimation { get; private set; }
    /// <summary>Seconds of one play-through of the current animation.</summary>
    public float duration { get; private set; }
    /// <summary>How often the current animation plays; 0 is endless.</summary>
    public int playTimes { get; private set; }
    /// <summary>Seconds into the current play-through.</summary>
    public float time => _elapsed;
    /// <summary>True once the last of its play-throughs has ended (never for a looped animation).</summary>
    public bool isCompleted { get; private set; }
    public bool isPlaying => currentAnimation is not null && !isCompleted;

    /// <summary>Raised with the animation's name at the end of each play-through.</summary>
    public event Action<string>? Complete;

    /// <summary>Plays <paramref name="name"/> from its start <paramref name="times"/> times (1 = once, 0 = looped).</summary>
    public void Play(string name, int times)
    {
        if (_owner.DurationOf(name) is not { } d)
        {
            Debug.LogWarning($"Skeleton on {_owner.gameObject.name}: no animation \"{name}\"");
            return;
        }
        currentAnimation = name;
        duration = d;
        playTimes = Math.Max(0, times);
        _elapsed = 0f;
        _playsDone = 0;
        isCompleted = false;
    }

    /// <summary>Plays once or looped. One track is kept; the index is accepted for familiarity.</summary>
    public void SetAnimation(int trackIndex, string name, bool loop) => Play(name, loop ? 0 : 1);

    internal void Advance(float dt)
    {
        if (!isPlaying) return;
        string name = currentAnimation!;
        _elapsed += dt;
        // A handler that plays another animation restarts the time, which ends this loop.
        while (_elapsed >= duration && !isCompleted)
        {
            _playsDone++;
            if (playTimes > 0 && _playsDone >= playTimes)
            {
                _elapsed = duration;
                isCompleted = true;
            }
            else _elapsed -= duration;
            Complete?.Invoke(name);
        }
    }
}
