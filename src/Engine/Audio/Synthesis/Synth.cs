/*
 * Each method makes a partial from a waveform, a frequency and a decay, leaving the other settings
 * at their defaults for the partial's own methods to change.
 */
namespace Tessivar.Engine;

/// <summary>The words that recipes begin with; meant for <c>using static</c>.</summary>
public static class Synth
{
    public static Partial Sine(float frequency, float decay) => new(Waveform.Sine, frequency, decay);

    public static Partial Triangle(float frequency, float decay) => new(Waveform.Triangle, frequency, decay);

    public static Partial Saw(float frequency, float decay) => new(Waveform.Saw, frequency, decay);

    public static Partial Square(float frequency, float decay) => new(Waveform.Square, frequency, decay);

    /// <summary>
    /// The generator ignores phase for noise, so the frequency of 1 has no effect on the sound.
    /// </summary>
    public static Partial Noise(float decay) => new(Waveform.Noise, 1, decay);

    public static Partial Crackle(float clicksPerSecond, float decay) => new(Waveform.Crackle, clicksPerSecond, decay);
}
