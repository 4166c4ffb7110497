namespace Elfling.Engine;

/// <summary>A look at the state an animator is playing.</summary>
public readonly struct AnimatorStateInfo(string name, float length, bool loop, float normalizedTime)
{
    private readonly string? _name = name;

    /// <summary>The state's name; empty when the animator has no states.</summary>
    public string name => _name ?? "";
    /// <summary>Seconds of one play-through.</summary>
    public float length { get; } = length;
    public bool loop { get; } = loop;
    /// <summary>Play-throughs so far: 0 at the start, 1 at the end of the first; keeps counting past 1.</summary>
    public float normalizedTime { get; } = normalizedTime;

    public bool IsName(string stateName) => _name is not null && _name == stateName;
}
