namespace Elfling.Engine;

/// <summary>The shape of a synthesised tone's wave.</summary>
public enum SoundWave
{
    Sine,
    Triangle,
    Square,
    Noise,
}
