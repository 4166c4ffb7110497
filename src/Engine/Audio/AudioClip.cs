namespace Elfling.Engine;

/// <summary>
/// A sound: mono samples in [-1, 1] at <see cref="frequency"/> Hz, or a described sound that
/// knows only its length and a recipe the backend turns into samples (so headless runs never
/// synthesise anything). Either way its <see cref="length"/> decides when a source stops.
/// </summary>
public sealed class AudioClip : Object
{
    private static int _nextId;

    private readonly float[] _samples;
    private string _name;

    private AudioClip(string name, float length, int frequency, float[] samples, SoundDescription? recipe)
    {
        _name = name;
        this.length = length;
        this.frequency = frequency;
        _samples = samples;
        this.recipe = recipe;
    }

    public override string name { get => _name; set => _name = value; }

    /// <summary>Unique in the process.</summary>
    public int id { get; } = Interlocked.Increment(ref _nextId);

    /// <summary>Seconds.</summary>
    public float length { get; }

    /// <summary>Samples per second; 0 for a described clip.</summary>
    public int frequency { get; }

    public bool hasSamples => _samples.Length > 0;

    /// <summary>What the backend needs to make a described clip's sound (the game's own description), or null.</summary>
    public SoundDescription? recipe { get; }

    /// <summary>A described music theme: heard at the listener's music level, untouched by its effects volume.</summary>
    public bool isMusic => recipe?.Theme is not null;

    /// <summary>The recorded samples; empty for a described clip.</summary>
    public ReadOnlySpan<float> GetSamples() => _samples;

    /// <summary>A clip of recorded (or synthesised) mono samples.</summary>
    public static AudioClip Create(string name, int frequency, float[] samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        ArgumentNullException.ThrowIfNull(samples);
        return new AudioClip(name, (float)samples.Length / frequency, frequency, samples, null);
    }

    /// <summary>A clip known by its length in seconds, with a recipe for the backend to make its sound.</summary>
    public static AudioClip Create(string name, float length, SoundDescription? recipe = null)
    {
        if (!(length >= 0f) || float.IsInfinity(length)) throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a finite length of zero or more seconds.");
        return new AudioClip(name, length, 0, [], recipe);
    }
}
