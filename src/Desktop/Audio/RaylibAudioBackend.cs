using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Elfling.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through one raylib audio stream that the <see cref="Mixer"/> fills
/// from the sound device's own thread. A clip is made into samples the first time it plays and
/// kept; clips that are a music theme go on the music bus.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    // The device calls back without any context of its own, so the open backend's mixer waits
    // here for it. There is one sound device, opened once.
    private static Mixer? _heard;

    private readonly Mixer _mixer = new();
    private readonly AudioStream _stream;
    private readonly Dictionary<int, float[]?> _clips = [];
    private readonly HashSet<long> _playing = [];
    private readonly HashSet<long> _listed = [];
    // Made once: a lambda over this backend would be a new object at every frame's sync.
    private readonly Predicate<long> _ended;

    private RaylibAudioBackend()
    {
        _ended = Ended;
        _stream = Raylib.LoadAudioStream(Synth.SampleRate, 32, 1);
        _heard = _mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Opens the default sound device; null (after one log line) when there is none.</summary>
    public static RaylibAudioBackend? Open(bool verbose)
    {
        if (!verbose) AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Debug.Log("No sound device was found; the game plays silently.");
        return null;
    }

    /// <inheritdoc cref="Mixer.SetLevels"/>
    public void SetLevels(float music, float effects) => _mixer.SetLevels(music, effects);

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        _listed.Clear();
        foreach (AudioVoice voice in voices)
        {
            _listed.Add(voice.id);
            if (_playing.Add(voice.id)) Start(voice);
            else _mixer.Follow(voice.id, voice.volume, voice.paused);
        }
        _playing.RemoveWhere(_ended);
    }

    // A voice no longer listed stops.
    private bool Ended(long id)
    {
        if (_listed.Contains(id)) return false;
        _mixer.Stop(id);
        return true;
    }

    private void Start(AudioVoice voice)
    {
        if (Samples(voice.clip) is not { } samples) return;
        Debug.LogDebug($"Sound \"{voice.clip.name}\"{(voice.loop ? ", looped" : "")}");
        _mixer.Start(voice.id, samples, (int)(voice.time * Synth.SampleRate), voice.loop, voice.clip.isMusic, voice.volume, voice.paused);
    }

    private float[]? Samples(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.id, out float[]? samples)) return samples;
        samples = ClipSynth.Render(clip, out int rate) is { Length: > 0 } made ? Synth.Resample(made, rate) : null;
        if (samples is null) Debug.LogWarning($"The sound \"{clip.name}\" has neither samples nor a description; it stays silent.");
        _clips[clip.id] = samples;
        return samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (_heard is { } mixer) mixer.Render(output);
        else output.Clear();
    }

    public void Dispose()
    {
        // Once the stream is unloaded the device no longer calls back.
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _heard = null;
        _clips.Clear();
        _playing.Clear();
        Raylib.CloseAudioDevice();
    }
}
