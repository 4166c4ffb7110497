namespace Elfling.Engine;

/// <summary>How one numbered clip sounds: a row of tones for an effect, or a theme for a loop.</summary>
public sealed record SoundDescription(string Name, Tone[] Tones, MusicTheme? Theme = null)
{
    public bool Loop => Theme is not null;

    public float Length => Theme?.Length ?? Tones.Sum(t => t.Seconds);
}
