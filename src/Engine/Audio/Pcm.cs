namespace Tessivar.Engine;

/// <summary>The sample format of all sound, and measurements of it. Levels are decibels below full scale.</summary>
public static class Pcm
{
    public const int SampleRate = 44100;

    /// <summary>The seconds over which the ear sums up a short sound.</summary>
    public const float EffectStretch = 0.1f;

    private const float Silence = 1e-6f;

    // The ear discounts bass, so loudness is measured above about 180 Hz.
    private const float BassCut = 0.025f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, Silence));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The level of the loudest stretch of one channel; a sound shorter than the stretch counts as that much quieter.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, float stretchSeconds = EffectStretch)
    {
        var stretch = Frames(stretchSeconds);
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += stretch / 4)
            loudest = MathF.Max(loudest, Energy(samples.Slice(start, Math.Min(stretch, samples.Length - start))));
        return Decibels(MathF.Sqrt(loudest / stretch));
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        var bass = samples[0];
        var energy = 0f;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassCut;
            energy += (sample - bass) * (sample - bass);
        }
        return energy;
    }
}
