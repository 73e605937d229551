/*
 * Renders one partial in blocks of up to 64 frames, each passing through the wave generator, the
 * saturation and the filter before it is added to the output. The filter follows the saturation,
 * so it also shapes the overtones that saturation adds. Phases, filter state, random state and
 * level live in the struct and join one block to the next, so a caller must keep calling AddTo on
 * the same stored value, since a copy would advance alone.
 */
namespace Tessivar.Engine;

/// <summary>A <see cref="Partial"/> while it sounds. Pitch, filter and envelope are worked out once a block, not once a sample.</summary>
internal struct Oscillator(Partial partial, float pitch, float held, float volume, int seed, int startFrame = 0)
{
    public const int BlockFrames = 64;

    private const int SineSteps = 4096;
    private const float HighestStep = 0.45f;
    private const float CrackleFade = 0.93f;
    private const float VibratoOnsetSeconds = 0.25f;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    private readonly int length = Pcm.Frames(partial.Length(held));
    /// <summary>
    /// Negative while the start is still to come, so delay and start offset share one counter with
    /// the sounding time.
    /// </summary>
    private int frame = -Pcm.Frames(partial.Delay) - startFrame;
    /// <summary>
    /// The lowest bit is forced on because the xorshift in NextRandom would stay at 0 for ever if
    /// it began there.
    /// </summary>
    private uint random = (uint)(seed + 1) * 2654435761u | 1;
    private float phase;
    private float modulatorPhase;
    private float level;
    private float click;
    private float band;
    private float low;

    public readonly bool Finished => frame >= length;

    /// <summary>Mixes its next samples into one channel.</summary>
    public void AddTo(Span<float> output)
    {
        // With frame at -100 and 64 samples asked for, all 64 are skipped; the next call skips 36
        // and sounds from there.
        var waiting = Math.Clamp(-frame, 0, output.Length);
        frame += waiting;
        output = output[waiting..];
        Span<float> buffer = stackalloc float[BlockFrames];
        while (!output.IsEmpty && !Finished)
        {
            var block = buffer[..Math.Min(BlockFrames, output.Length)];
            // Advanced before the time is taken, so the envelope is that of the block's end, which
            // Mix ramps towards. The last block may run up to 63 frames past the length.
            frame += block.Length;
            var time = (float)frame / Pcm.SampleRate;
            var envelope = partial.Envelope(time, held);
            Generate(block, StepAt(time), envelope);
            Saturate(block);
            Filter(block, time);
            Mix(block, output, envelope * VolumeAt(time));
            output = output[block.Length..];
        }
    }

    /// <summary>
    /// The mask wraps whole turns, negative ones included, so modulated phases need no range check.
    /// </summary>
    private static float Sine(float turns) => SineTable[(int)(turns * SineSteps) & (SineSteps - 1)];

    // Rounds off a wave's jump over two samples, which would otherwise alias into a harsh whine.
    private static float Saw(float phase, float step)
    {
        // Only the samples within one step of the jump are bent. With a step of 0.02, phase 0.01
        // gives -0.73 instead of -0.98, and phase 0.99 gives 0.73 instead of 0.98.
        var fromEdge = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 - fromEdge * MathF.Abs(fromEdge);
    }

    private static float Wrap(float turns) => turns >= 1 ? turns - 1 : turns;

    private readonly float StepAt(float time)
    {
        var glideSeconds = partial.Glide.Seconds > 0 ? partial.Glide.Seconds : partial.SweepSeconds;
        var onset = partial.Sustain > 0 ? MathF.Min(1, time / VibratoOnsetSeconds) : 1;
        var octaves = partial.Glide.Octaves * MathF.Min(1, time / glideSeconds)
            + partial.PitchWobble.Semitones / 12 * onset * Sine(partial.PitchWobble.Rate * time);
        // The cap keeps a step below half a turn, so Wrap need subtract only one turn.
        return MathF.Min(HighestStep, partial.Frequency * pitch * float.Exp2(octaves) / Pcm.SampleRate);
    }

    private readonly float VolumeAt(float time) =>
        volume * partial.Volume * (1 - partial.VolumeWobble.Depth * (0.5f - 0.5f * Sine(partial.VolumeWobble.Rate * time)));

    private void Generate(Span<float> block, float step, float envelope)
    {
        var wave = partial.Waveform;
        var modulation = partial.Modulator.Depth * envelope / MathF.Tau;
        // Only the fraction of a turn matters to the phase, and dropping the rest keeps Wrap
        // sufficient for high ratios.
        var modulatorStep = step * partial.Modulator.Ratio % 1;
        var (at, modulatorAt) = (phase, modulatorPhase);
        foreach (ref var sample in block)
        {
            at = Wrap(at + step);
            modulatorAt = Wrap(modulatorAt + modulatorStep);
            sample = wave switch
            {
                Waveform.Sine => Sine(at + modulation * Sine(modulatorAt)),
                Waveform.Triangle => 1 - 4 * MathF.Abs(at - 0.5f),
                Waveform.Saw => Saw(at, step),
                Waveform.Square => 0.7f * (Saw(at, step) - Saw(Wrap(at + 0.5f), step)),
                Waveform.Noise => NextRandom(),
                _ => NextCrackle(step),
            };
        }
        (phase, modulatorPhase) = (at, modulatorAt);
    }

    private float NextRandom()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (int)random / (float)int.MaxValue;
    }

    private float NextCrackle(float chance)
    {
        // The step serves as the chance of a click: 441 a second gives 0.01 per sample. Between
        // clicks the last one decays, and is cut to 0 once tiny.
        click = MathF.Abs(NextRandom()) < chance ? 3 * NextRandom() : MathF.Abs(click) > 1e-4f ? click * CrackleFade : 0;
        return click;
    }

    private readonly void Saturate(Span<float> block)
    {
        var drive = partial.Saturation;
        if (drive == 0)
            return;
        // Full scale stays at 1 while quieter samples rise: with a drive of 1, 0.5 becomes about
        // 0.67.
        foreach (ref var sample in block)
            sample = sample * (1 + drive) / (1 + drive * MathF.Abs(sample));
    }

    // A state-variable filter in the trapezoidal form, which stays stable while its cut-off sweeps.
    private void Filter(Span<float> block, float time)
    {
        var (kind, hertz, octaves, resonance) = partial.Filter;
        if (kind == FilterKind.None)
            return;
        var cutoff = hertz * float.Exp2(octaves * MathF.Min(1, time / partial.SweepSeconds));
        // The cap holds the tangent's argument below a quarter turn, where it would shoot up to
        // infinity and then turn negative.
        var slope = MathF.Tan(MathF.PI * MathF.Min(HighestStep, cutoff / Pcm.SampleRate));
        var damping = 1 / resonance;
        var scale = 1 / (1 + slope * (slope + damping));
        var (bandState, lowState) = (band, low);
        foreach (ref var sample in block)
        {
            var bandPass = scale * (bandState + slope * (sample - lowState));
            var lowPass = lowState + slope * bandPass;
            bandState = 2 * bandPass - bandState;
            lowState = 2 * lowPass - lowState;
            sample = kind == FilterKind.Low ? lowPass : kind == FilterKind.Band ? bandPass : sample - damping * bandPass - lowPass;
        }
        (band, low) = (bandState, lowState);
    }

    private void Mix(ReadOnlySpan<float> block, Span<float> output, float targetLevel)
    {
        // Ramps from the level where the previous block ended, so that an envelope worked out once
        // a block makes no steps.
        var (from, slope) = (level, (targetLevel - level) / block.Length);
        for (var i = 0; i < block.Length; i++)
            output[i] += block[i] * (from + slope * i);
        level = targetLevel;
    }
}
