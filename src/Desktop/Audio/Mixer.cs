namespace Elfling.Desktop.Audio;

/// <summary>
/// Mixes the playing sounds into one mono stream at <see cref="Synth.SampleRate"/>. Music sits on
/// its own bus, below the effects so a child hears them clearly, and bows a little while one-shot
/// effects sound; a <see cref="Limiter"/> on the sum keeps any pile of voices from clipping. The
/// game's thread starts, follows and stops voices once a frame; the sound device's thread pulls
/// samples with <see cref="Render"/> whenever it needs them, so a slow frame never leaves it
/// waiting.
/// </summary>
public sealed class Mixer
{
    /// <summary>Music's level in the mix, about -5 dB.</summary>
    public const float MusicGain = 0.56f;

    /// <summary>Effects' level in the mix, about +3 dB.</summary>
    public const float EffectGain = 1.41f;

    /// <summary>Music under one-shot effects, a further -3 dB.</summary>
    public const float Ducked = 0.71f;

    private const int Block = 1024;
    private static readonly float DuckFall = 1f - MathF.Exp(-1f / (0.015f * Synth.SampleRate));
    private static readonly float DuckRise = 1f - MathF.Exp(-1f / (0.3f * Synth.SampleRate));

    private sealed class Voice(float[] samples, int at, bool loop, bool music)
    {
        public readonly float[] Samples = samples;
        public readonly bool Loop = loop;
        public readonly bool Music = music;
        public int At = at;
        public float Volume;
        public bool Paused;

        public bool Heard => Volume > 0f && At < Samples.Length;

        public void AddTo(Span<float> into, float gain)
        {
            for (int i = 0; i < into.Length; i++)
            {
                if (At >= Samples.Length)
                {
                    if (!Loop) return;
                    At = 0;
                }
                into[i] += Samples[At++] * gain;
            }
        }
    }

    private readonly Lock _gate = new();
    private readonly Dictionary<long, Voice> _voices = [];
    private readonly float[] _music = new float[Block];
    private readonly Limiter _limiter = new();
    private float _duck = 1f;
    private float _musicLevel = 1f;
    private float _effectLevel = 1f;

    /// <summary>The grown-up's levels for the music bus and the effects, each 0 (silent) to 1; they act on every voice at once.</summary>
    public void SetLevels(float music, float effects)
    {
        lock (_gate)
        {
            _musicLevel = Math.Clamp(music, 0f, 1f);
            _effectLevel = Math.Clamp(effects, 0f, 1f);
        }
    }

    /// <summary>Starts a voice <paramref name="at"/> samples into <paramref name="samples"/>, as <see cref="Follow"/> would set it.</summary>
    public void Start(long id, float[] samples, int at, bool loop, bool music, float volume, bool paused)
    {
        var voice = new Voice(samples, loop && samples.Length > 0 ? at % samples.Length : at, loop, music)
        {
            Volume = Math.Clamp(volume, 0f, 1f),
            Paused = paused,
        };
        lock (_gate) _voices[id] = voice;
    }

    /// <summary>Sets a voice's volume (0 to 1) and whether it holds still.</summary>
    public void Follow(long id, float volume, bool paused)
    {
        lock (_gate)
        {
            if (!_voices.TryGetValue(id, out Voice? voice)) return;
            voice.Volume = Math.Clamp(volume, 0f, 1f);
            voice.Paused = paused;
        }
    }

    public void Stop(long id)
    {
        lock (_gate) _voices.Remove(id);
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of the mix.</summary>
    public void Render(Span<float> output)
    {
        lock (_gate)
        {
            for (int from = 0; from < output.Length; from += Block)
                RenderBlock(output.Slice(from, Math.Min(Block, output.Length - from)));
        }
    }

    private void RenderBlock(Span<float> output)
    {
        Span<float> music = _music.AsSpan(0, output.Length);
        output.Clear();
        music.Clear();
        bool burst = false;
        foreach (Voice v in _voices.Values)
        {
            // A muted voice still moves on, so it is in step when it is heard again.
            if (v.Paused) continue;
            burst |= v.Heard && !v.Music && !v.Loop && _effectLevel > 0f;
            v.AddTo(v.Music ? music : output, v.Volume * (v.Music ? MusicGain * _musicLevel : EffectGain * _effectLevel));
        }
        float duckTo = burst ? Ducked : 1f;
        for (int i = 0; i < output.Length; i++)
        {
            _duck += (duckTo - _duck) * (duckTo < _duck ? DuckFall : DuckRise);
            output[i] += music[i] * _duck;
        }
        _limiter.Process(output);
    }
}
