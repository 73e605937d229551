namespace Tessivar.Engine;

/// <summary>One layer of a sound: a wave, its pitch slide, its envelope and its filter. Times are seconds.</summary>
/// <param name="Waveform">The raw signal.</param>
/// <param name="Frequency">Hertz in an effect or a drum; a multiple of the note's pitch in a tuned instrument.</param>
/// <param name="Decay">How long it takes to die away, or to fall to its held level, after the attack.</param>
public sealed record Partial(Waveform Waveform, float Frequency, float Decay)
{
    internal float Volume { get; private init; } = 1;
    internal float Delay { get; private init; }
    internal float Attack { get; private init; } = 0.002f;
    internal float Sustain { get; private init; }
    internal float Release { get; private init; }
    internal float Saturation { get; private init; }
    internal (float Octaves, float Seconds) Glide { get; private init; } = (0, 1);
    internal (FilterKind Kind, float Hertz, float Octaves, float Resonance) Filter { get; private init; }
    internal (float Ratio, float Depth) Modulator { get; private init; }
    internal (float Rate, float Semitones) PitchWobble { get; private init; }
    internal (float Rate, float Depth) VolumeWobble { get; private init; }

    public static Patch operator +(Partial first, Partial second) => new([first, second]);

    public Partial Gain(float volume) => this with { Volume = Volume * volume };

    public Partial After(float seconds) => this with { Delay = Delay + seconds };

    public Partial Swell(float seconds) => this with { Attack = seconds };

    /// <summary>Settles at a share of its volume for as long as the note is held, then fades.</summary>
    public Partial Hold(float share, float release) => this with { Sustain = share, Release = release };

    /// <summary>Slides to another frequency, by default over the attack and the audible part of the decay.</summary>
    public Partial To(float frequency, float seconds = 0) => this with { Glide = (MathF.Log2(frequency / Frequency), seconds) };

    public Partial Low(float hertz, float? to = null, float resonance = 0.8f) => Filtered(FilterKind.Low, hertz, to, resonance);

    public Partial Band(float hertz, float? to = null, float resonance = 1.5f) => Filtered(FilterKind.Band, hertz, to, resonance);

    public Partial High(float hertz, float? to = null, float resonance = 0.7f) => Filtered(FilterKind.High, hertz, to, resonance);

    /// <summary>Adds overtones to a sine that fade with it: whole ratios sound like reeds and strings, others like metal.</summary>
    public Partial Fm(float ratio, float depth) => this with { Modulator = (ratio, depth) };

    public Partial Vibrato(float rate, float semitones) => this with { PitchWobble = (rate, semitones) };

    public Partial Tremolo(float rate, float depth = 1) => this with { VolumeWobble = (rate, depth) };

    public Partial Drive(float amount) => this with { Saturation = amount };

    /// <inheritdoc cref="Patch.Repeat"/>
    public Patch Repeat(int times, float every, float pitch = 1, float fade = 1) => new Patch([this]).Repeat(times, every, pitch, fade);

    internal Partial Tuned(float factor) => this with { Frequency = Frequency * factor };

    internal Partial Pitch(float factor) => Tuned(factor) with { Filter = Filter with { Hertz = Filter.Hertz * factor } };

    /// <summary>How long the layer takes to do what it audibly does; slides and filter sweeps span this.</summary>
    internal float SweepSeconds => Attack + Decay * (Sustain > 0 ? 1 : 0.6f);

    /// <summary>The time from its start to silence, for a note held that long.</summary>
    internal float Length(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    internal float Envelope(float time, float held)
    {
        var fallen = Math.Clamp((time - Attack) / Decay, 0, 1);
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * (1 - fallen) * MathF.Exp(-3 * fallen);
        if (Sustain == 0 || time <= held)
            return level;
        var left = MathF.Max(0, 1 - (time - held) / Release);
        return level * left * left;
    }

    private Partial Filtered(FilterKind kind, float hertz, float? to, float resonance) =>
        this with { Filter = (kind, hertz, MathF.Log2((to ?? hertz) / hertz), resonance) };
}
