namespace Tessivar.Engine;

/// <summary>Layers that sound together. Patches add up with <c>+</c>, and a single layer is a patch too.</summary>
public sealed class Patch(IEnumerable<Partial> partials)
{
    internal Partial[] Partials { get; } = [.. partials];

    public static implicit operator Patch(Partial partial) => new([partial]);

    public static Patch operator +(Patch first, Patch second) => new([.. first.Partials, .. second.Partials]);

    public Patch Gain(float volume) => new(Partials.Select(partial => partial.Gain(volume)));

    public Patch After(float seconds) => new(Partials.Select(partial => partial.After(seconds)));

    /// <summary>Multiplies every frequency and filter cut-off: below 1 it sounds bigger, above 1 smaller.</summary>
    public Patch Pitch(float factor) => new(Partials.Select(partial => partial.Pitch(factor)));

    /// <summary>Plays it several times, each changed in pitch and volume by a factor from the last.</summary>
    public Patch Repeat(int times, float every, float pitch = 1, float fade = 1) => new(Enumerable.Range(0, times)
        .SelectMany(i => Pitch(MathF.Pow(pitch, i)).Gain(MathF.Pow(fade, i)).After(i * every).Partials));

    /// <summary>Plays a tuned patch at the named notes, such as "C5 E5 . G5", where a dot is a rest.</summary>
    public Patch Notes(string names, float every = 0) => new(names.Split(' ').SelectMany((name, step) => name == "."
        ? []
        : Partials.Select(partial => partial.Tuned(NoteName.Hertz(NoteName.Parse(name))).After(step * every))));

    /// <summary>One channel of samples, with silence added at the end for a reverb to ring into.</summary>
    internal float[] Render(float pitch = 1, float tailSeconds = 0)
    {
        var seconds = Partials.Max(partial => partial.Delay + partial.Length(partial.Attack + partial.Decay));
        var samples = new float[Pcm.Frames(seconds + tailSeconds) + Oscillator.BlockFrames];
        for (var i = 0; i < Partials.Length; i++)
            new Oscillator(Partials[i], pitch, Partials[i].Attack + Partials[i].Decay, volume: 1, seed: i).AddTo(samples);
        return samples;
    }
}
