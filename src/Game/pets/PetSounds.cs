namespace Elfling.Game.Pets;

/// <summary>The clips an egg or a baby plays on its own audio source, by index.</summary>
public sealed class PetSounds : MonoBehaviour
{
    /// <summary>Egg clips: cracking stages 1, 2 and 3, then the arrival of a new egg.</summary>
    public static readonly SoundDescription[] Egg =
    [
        new("蛋裂开1", [new Tone(2600f, 1200f, 0.05f, SoundWave.Noise, 0.3f), new Tone(700f, 900f, 0.08f, SoundWave.Sine, 0.3f)]),
        new("蛋裂开2", [new Tone(2800f, 1000f, 0.06f, SoundWave.Noise, 0.35f), Tone.Rest(0.03f), new Tone(2400f, 900f, 0.05f, SoundWave.Noise, 0.3f), new Tone(800f, 1100f, 0.08f, SoundWave.Sine, 0.3f)]),
        new("蛋裂开3", [new Tone(3000f, 800f, 0.1f, SoundWave.Noise, 0.4f), new Tone(523f, 523f, 0.08f, SoundWave.Triangle, 0.4f), new Tone(659f, 659f, 0.08f, SoundWave.Triangle, 0.4f), new Tone(784f, 784f, 0.2f, SoundWave.Triangle, 0.4f)]),
        new("新蛋到来", [new Tone(1047f, 1047f, 0.07f, SoundWave.Sine, 0.35f), new Tone(1319f, 1319f, 0.07f, SoundWave.Sine, 0.35f), new Tone(1568f, 1568f, 0.25f, SoundWave.Sine, 0.35f)]),
    ];

    /// <summary>Baby clips: drinking, a row of little gulps.</summary>
    public static readonly SoundDescription[] Baby =
    [
        new("喝奶", [new Tone(480f, 640f, 0.08f), Tone.Rest(0.12f), new Tone(520f, 700f, 0.08f), Tone.Rest(0.12f), new Tone(460f, 620f, 0.08f), Tone.Rest(0.12f), new Tone(540f, 760f, 0.1f)]),
    ];

    public AudioSource? audioSource;
    public List<AudioClip> audioClips = [];

    public void Play(int index)
    {
        if (audioSource && index >= 0 && index < audioClips.Count) World.Sound().MusicPlay(audioSource!, audioClips[index]);
    }

    /// <summary>Gives <paramref name="root"/> an audio source and the clips, made once for all instances.</summary>
    public static PetSounds Attach(GameObject root, SoundDescription[] clips)
    {
        AudioSource source = root.AddComponent<AudioSource>();
        source.playOnAwake = false;
        PetSounds sounds = root.AddComponent<PetSounds>();
        sounds.audioSource = source;
        sounds.audioClips = [.. clips.Select(World.Current.Sound().ClipOf)];
        return sounds;
    }
}
