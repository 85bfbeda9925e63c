/*
 * Picks the curve that Synth.Tone draws from its phase, with Sine as the fallback.
 */
namespace Flagpoint.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
