namespace Tessivar.Engine;

/// <summary>One playing of an effect in the <see cref="Mixer"/>; it waits at its start until the clip has been synthesised.</summary>
internal struct EffectVoice(Task<float[]> clip, float volume, float pitch)
{
    private const double TwinFrames = 0.03 * Pcm.SampleRate;

    private double position;

    public readonly bool Finished => clip.IsFaulted || (clip.IsCompleted && position >= clip.Result.Length - 1);

    /// <summary>Whether it began the same clip so recently that a second copy would only make it louder.</summary>
    public readonly bool JustBegan(in EffectVoice other) => position < TwinFrames && other.Plays(clip);

    public void AddTo(Span<float> stereo)
    {
        if (!clip.IsCompletedSuccessfully)
            return;
        var samples = clip.Result;
        for (var i = 0; i < stereo.Length && position < samples.Length - 1; i += 2, position += pitch)
        {
            var index = (int)position;
            var sample = volume * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
            stereo[i] += sample;
            stereo[i + 1] += sample;
        }
    }

    private readonly bool Plays(Task<float[]> other) => clip == other;
}
