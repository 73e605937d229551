namespace Tessivar.Engine;

/// <summary>A patch with its place in the mix. It is levelled by measurement, so a change of timbre keeps the balance.</summary>
/// <param name="patch">Its layers.</param>
/// <param name="loudness">The loudness of one note, in decibels.</param>
/// <param name="lowest">The bottom of the octave in which it accompanies; none for a drum.</param>
/// <param name="pan">From -1, left, to 1, right.</param>
/// <param name="reverb">The share of it that is sent to the room and the echo.</param>
public sealed class Instrument(Patch patch, float loudness, string? lowest = null, float pan = 0, float reverb = 0.3f)
{
    private float? gain;

    internal Patch Patch => patch;

    internal float Pan => pan;

    internal float Reverb => reverb;

    internal int LowestKey => NoteName.Parse(lowest ?? throw new FormatException("A drum has no notes."));

    internal float Gain => gain ??= Pcm.Gain(loudness - Pcm.Loudness(patch.Render(lowest is null ? 1 : NoteName.Hertz(LowestKey + 6))));

    /// <summary>A line of notes ("F#4"), chord degrees ("1", "3", "5", "7", "8", "10", "12") and whole chords ("*").</summary>
    public Phrase Plays(string bars) => new(this, bars, IsRhythm: false);

    /// <summary>A rhythm with a character to a step: "x" is a hit and "o" a soft one.</summary>
    public Phrase Beats(string bars) => new(this, bars, IsRhythm: true);
}
