namespace Tessivar.Engine;

/// <summary>Turns the mix down at once when it would clip, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.15f * Pcm.SampleRate);

    private float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
