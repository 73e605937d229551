namespace Tessivar.Engine;

/// <summary>The raw signal of a <see cref="Partial"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the frequency says: gravel, fire, splinters.</summary>
    Crackle,
}
