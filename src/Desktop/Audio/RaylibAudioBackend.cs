using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Elfling.Desktop.Audio;

/// <summary>
/// Plays the engine's voices with raylib. A clip is made into sound the first time it plays and
/// kept: one-shots play on their own copy of the clip's sound, loops stream from an in-memory
/// WAV so they join seamlessly and can start part-way through.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private sealed class LoadedClip
    {
        public Sound Sound;
        public byte* Wav;
        public int WavSize;
    }

    private sealed class Playing
    {
        public Sound? Once;
        public Music? Loop;
        public bool Paused;
    }

    private readonly Dictionary<int, LoadedClip?> _clips = [];
    private readonly Dictionary<long, Playing> _playing = [];
    private readonly HashSet<long> _listed = [];

    private RaylibAudioBackend() { }

    /// <summary>Opens the default sound device; null (after one log line) when there is none.</summary>
    public static RaylibAudioBackend? Open(bool verbose)
    {
        if (!verbose) AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Debug.Log("No sound device was found; the game plays silently.");
        return null;
    }

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        _listed.Clear();
        foreach (AudioVoice voice in voices)
        {
            _listed.Add(voice.id);
            if (!_playing.TryGetValue(voice.id, out Playing? p))
            {
                p = Start(voice);
                _playing[voice.id] = p;
            }
            Follow(p, voice);
        }
        foreach (long id in _playing.Keys.Where(id => !_listed.Contains(id)).ToArray())
        {
            Stop(_playing[id]);
            _playing.Remove(id);
        }
    }

    private Playing Start(AudioVoice voice)
    {
        var p = new Playing();
        if (Clip(voice.clip) is not { } clip) return p;
        Debug.LogDebug($"Sound \"{voice.clip.name}\"{(voice.loop ? ", looped" : "")}");
        if (voice.loop)
        {
            Music music;
            fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, clip.Wav, clip.WavSize);
            music.Looping = true;
            Raylib.PlayMusicStream(music);
            if (voice.time > 0f) Raylib.SeekMusicStream(music, voice.time);
            p.Loop = music;
        }
        else
        {
            Sound once = Raylib.LoadSoundAlias(clip.Sound);
            Raylib.PlaySound(once);
            p.Once = once;
        }
        return p;
    }

    private static void Follow(Playing p, AudioVoice voice)
    {
        float volume = Math.Clamp(voice.volume, 0f, 1f);
        if (p.Loop is { } music)
        {
            Raylib.SetMusicVolume(music, volume);
            if (voice.paused != p.Paused)
            {
                if (voice.paused) Raylib.PauseMusicStream(music);
                else Raylib.ResumeMusicStream(music);
            }
            Raylib.UpdateMusicStream(music);
        }
        else if (p.Once is { } once)
        {
            Raylib.SetSoundVolume(once, volume);
            if (voice.paused != p.Paused)
            {
                if (voice.paused) Raylib.PauseSound(once);
                else Raylib.ResumeSound(once);
            }
        }
        p.Paused = voice.paused;
    }

    private static void Stop(Playing p)
    {
        if (p.Loop is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        if (p.Once is { } once)
        {
            Raylib.StopSound(once);
            Raylib.UnloadSoundAlias(once);
        }
    }

    private LoadedClip? Clip(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.id, out LoadedClip? loaded)) return loaded;
        float[]? samples = ClipSynth.Render(clip, out int rate);
        if (samples is null || samples.Length == 0)
        {
            Debug.LogWarning($"The sound \"{clip.name}\" has neither samples nor a description; it stays silent.");
            _clips[clip.id] = null;
            return null;
        }
        short[] pcm = Synth.ToPcm16(samples);
        loaded = new LoadedClip();
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)rate, SampleSize = 16, Channels = 1, Data = data };
            loaded.Sound = Raylib.LoadSoundFromWave(wave);
        }
        // The loop stream reads this buffer for as long as the clip exists, so it lives outside the GC heap.
        loaded.WavSize = 44 + pcm.Length * 2;
        loaded.Wav = (byte*)NativeMemory.Alloc((nuint)loaded.WavSize);
        WriteWav(new Span<byte>(loaded.Wav, loaded.WavSize), pcm, rate);
        _clips[clip.id] = loaded;
        return loaded;
    }

    private static void WriteWav(Span<byte> wav, short[] pcm, int rate)
    {
        "RIFF"u8.CopyTo(wav);
        BinaryPrimitives.WriteInt32LittleEndian(wav[4..], wav.Length - 8);
        "WAVEfmt "u8.CopyTo(wav[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(wav[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(wav[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(wav[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(wav[28..], rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav[34..], 16);
        "data"u8.CopyTo(wav[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(wav[40..], pcm.Length * 2);
        MemoryMarshal.AsBytes(pcm.AsSpan()).CopyTo(wav[44..]);
    }

    public void Dispose()
    {
        foreach (Playing p in _playing.Values) Stop(p);
        _playing.Clear();
        foreach (LoadedClip? c in _clips.Values)
        {
            if (c is null) continue;
            Raylib.UnloadSound(c.Sound);
            NativeMemory.Free(c.Wav);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
