namespace Elfling.Engine;

/// <summary>
/// A skeletal-animation player: named animations with durations, registered by the game's
/// templates, played through <see cref="AnimationState"/>. The backend poses the creature from the
/// current animation's name and time. Time moves with the frame's scaled time times
/// <see cref="timeScale"/>, while the player is enabled and its object active.
/// </summary>
public sealed class SkeletonAnimation : Behaviour, IAnimationPlayer
{
    private readonly Dictionary<string, float> _durations = [];

    public SkeletonAnimation() => AnimationState = new AnimationState(this);

    public AnimationState AnimationState { get; }
    public float timeScale { get; set; } = 1f;

    /// <summary>Registers an animation of <paramref name="duration"/> seconds.</summary>
    public void AddAnimation(string name, float duration)
    {
        if (duration <= 0f)
        {
            Debug.LogWarning($"Skeleton on {gameObject.name}: animation \"{name}\" needs a positive duration; using 1 s");
            duration = 1f;
        }
        _durations[name] = duration;
    }

    public bool HasAnimation(string name) => _durations.ContainsKey(name);

    internal float? DurationOf(string name) => _durations.TryGetValue(name, out float d) ? d : null;

    void IAnimationPlayer.Advance(float dt) => AnimationState.Advance(dt * timeScale);

    internal override void EngineEnable() => gameObject.World.GetSystem<AnimationSystem>().Add(this);
    internal override void EngineDisable() => gameObject.World.GetSystem<AnimationSystem>().Remove(this);
}
