/*
 * Describes the creatures' noises as short runs of tones, played one after another, and hands them
 * out as audio sources. Nothing sounds here: Source only loads a clip, and the caller decides when
 * to play it.
 */
using static Elfling.Game.Framework.SoundBank;

namespace Elfling.Game.Objects.Shared;

/// <summary>The island creatures' own calls and noises.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// Two variants of similar length, 0.26 and 0.3 seconds; Source takes a single description, so
    /// a caller has to pick one by index.
    /// </summary>
    public static readonly SoundDescription[] Chirps =
    [
        new("鸟叫1", [Glide(2400f, 3200f, 0.08f), Glide(3200f, 2600f, 0.08f), Glide(2400f, 3400f, 0.1f)]),
        new("鸟叫2", [Note(31, 0.06f, SoundWave.Sine), Note(34, 0.06f, SoundWave.Sine), Note(31, 0.06f, SoundWave.Sine), Note(38, 0.12f, SoundWave.Sine)]),
    ];

    public static readonly SoundDescription Squeak = new("松鼠", [Glide(1500f, 2100f, 0.07f), Glide(1800f, 2300f, 0.07f), Glide(1600f, 2400f, 0.09f)]);
    /// <summary>
    /// Noise in place of a pitched wave gives a rustle rather than a call.
    /// </summary>
    public static readonly SoundDescription Rustle = new("草丛", [Glide(3000f, 1800f, 0.25f, SoundWave.Noise, 0.2f), Glide(2500f, 1500f, 0.2f, SoundWave.Noise, 0.15f)]);
    public static readonly SoundDescription Knock = new("木桶", [Glide(220f, 140f, 0.1f, SoundWave.Triangle), Glide(200f, 130f, 0.12f, SoundWave.Triangle)]);
    public static readonly SoundDescription Whee = new("滑梯", [Glide(500f, 1400f, 0.35f), Glide(1400f, 700f, 0.25f)]);
    public static readonly SoundDescription Pop = new("泡泡", [Glide(600f, 1400f, 0.06f), Glide(900f, 1800f, 0.05f)]);
    public static readonly SoundDescription Clack = new("螃蟹", [Note(12, 0.04f, SoundWave.Square, 0.25f), Note(7, 0.04f, SoundWave.Square, 0.25f), Note(12, 0.05f, SoundWave.Square, 0.25f)]);

    /// <summary>
    /// The first slides upwards for 0.7 seconds, the second climbs in four separate notes for 0.5.
    /// </summary>
    public static readonly SoundDescription[] Floats =
    [
        new("气球1", [Glide(400f, 900f, 0.4f), Glide(900f, 1200f, 0.3f)]),
        new("气球2", [Note(0, 0.1f, SoundWave.Sine), Note(4, 0.1f, SoundWave.Sine), Note(7, 0.1f, SoundWave.Sine), Note(12, 0.2f, SoundWave.Sine)]),
    ];

    /// <summary>A silent source on the creature with <paramref name="sound"/> as its clip.</summary>
    public static AudioSource Source(GameObject owner, SoundDescription sound)
    {
        AudioSource source = ItemModel.Source(owner);
        // The clip comes from the sound manager of the owner's own world, so the owner must
        // already belong to one.
        source.clip = owner.World.Sound().ClipOf(sound);
        return source;
    }
}
