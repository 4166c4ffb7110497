namespace Elfling.Engine;

/// <summary>
/// One step of a synthesised sound effect: a pitch gliding from <see cref="FromHz"/> to
/// <see cref="ToHz"/> over <see cref="Seconds"/>; a pitch of 0 is a rest.
/// </summary>
public readonly record struct Tone(float FromHz, float ToHz, float Seconds, SoundWave Wave = SoundWave.Sine, float Volume = 0.5f)
{
    public static Tone Rest(float seconds) => new(0f, 0f, seconds);
}
