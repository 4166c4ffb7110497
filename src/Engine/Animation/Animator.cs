namespace Elfling.Engine;

/// <summary>
/// The model of an animation state machine: named states with lengths (registered by the game's
/// templates), parameters, and the state being played. There are no automatic transitions: game
/// code sets parameters and plays states, and the backend reads the current state, its time and the
/// parameters to pose the object. A trigger stays set until <see cref="ResetTrigger"/> or
/// <see cref="ConsumeTrigger"/>. Time moves with the frame's scaled time times <see cref="speed"/>,
/// while the animator is enabled and its object active. The first state added is the default one;
/// when the object is deactivated the animator goes back to it and forgets its parameters.
/// One layer is kept; layer arguments are accepted for familiarity.
/// </summary>
public sealed class Animator : Behaviour, IAnimationPlayer
{
    private readonly record struct State(string Name, float Length, bool Loop);

    private readonly Dictionary<string, State> _states = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly HashSet<string> _triggers = [];
    private State? _default;
    private State? _current;
    private float _time;

    public float speed { get; set; } = 1f;

    /// <summary>Registers a state of <paramref name="length"/> seconds; the first one becomes the default and plays at once.</summary>
    public void AddState(string name, float length, bool loop = false)
    {
        if (length <= 0f)
        {
            Debug.LogWarning($"Animator on {gameObject.name}: state \"{name}\" needs a positive length; using 1 s");
            length = 1f;
        }
        var state = new State(name, length, loop);
        _states[name] = state;
        if (_default is null)
        {
            _default = state;
            _current = state;
            _time = 0f;
        }
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Plays the state from <paramref name="normalizedTime"/> (0 = its start), even if it is already playing.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(stateName, out State state))
        {
            Debug.LogWarning($"Animator on {gameObject.name}: no state \"{stateName}\"");
            return;
        }
        _current = state;
        _time = normalizedTime * state.Length;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        _current is { } s ? new AnimatorStateInfo(s.Name, s.Length, s.Loop, _time / s.Length) : default;

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Reads and clears a trigger: true when it was set.</summary>
    public bool ConsumeTrigger(string name) => _triggers.Remove(name);

    public void SetInteger(string name, int value) => _ints[name] = value;
    public int GetInteger(string name) => _ints.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    void IAnimationPlayer.Advance(float dt)
    {
        if (_current is not null) _time += dt * speed;
    }

    internal override void EngineEnable() => gameObject.World.GetSystem<AnimationSystem>().Add(this);

    internal override void EngineDisable()
    {
        gameObject.World.GetSystem<AnimationSystem>().Remove(this);
        if (gameObject.activeInHierarchy) return;
        _current = _default;
        _time = 0f;
        _floats.Clear();
        _ints.Clear();
        _bools.Clear();
        _triggers.Clear();
    }
}
