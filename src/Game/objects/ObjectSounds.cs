/*
 * Describes sounds as short runs of notes and glides, held as shared data for the objects that
 * play them.
 */
using static Elfling.Game.Framework.SoundBank;

namespace Elfling.Game.Objects;

/// <summary>The play objects' own sounds, synthesised like every other sound of the game.</summary>
internal static class ObjectSounds
{
    public static readonly SoundDescription Splash = new("水声", [Glide(2200f, 900f, 0.4f, SoundWave.Noise, 0.25f), Glide(500f, 900f, 0.15f), Glide(2000f, 800f, 0.5f, SoundWave.Noise, 0.2f)]);
    public static readonly SoundDescription Measure = new("量身高", [Note(3, 0.1f, SoundWave.Sine), Note(7, 0.1f, SoundWave.Sine), Note(10, 0.1f, SoundWave.Sine), Note(15, 0.25f, SoundWave.Sine)]);
    /// <summary>
    /// Each glide starts at the pitch where the previous one ended, 500 and then 250, so the tone
    /// bends without a jump.
    /// </summary>
    public static readonly SoundDescription Boing = new("称体重", [Glide(200f, 500f, 0.12f), Glide(500f, 250f, 0.18f), Glide(250f, 380f, 0.12f)]);
}
