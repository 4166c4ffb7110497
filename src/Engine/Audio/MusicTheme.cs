namespace Elfling.Engine;

/// <summary>
/// A background loop: a tune of eighth notes as major-pentatonic degrees 0 to 7 (-1 rests),
/// played at <see cref="Bpm"/> in the key <see cref="Key"/> semitones from A4, over a chord
/// progression the player's synthesiser supplies.
/// </summary>
public sealed record MusicTheme(int[] Tune, float Bpm, int Key, SoundWave Lead)
{
    public const int Rest = -1;

    public float Length => Tune.Length * 60f / Bpm / 2f;
}
