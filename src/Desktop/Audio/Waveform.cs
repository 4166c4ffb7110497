/*
 * Names the wave shapes that the sound effect recipes choose from.
 */
namespace Elfling.Desktop.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Noise,
}
