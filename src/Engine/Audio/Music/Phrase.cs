/*
 * Reads a bar notation into timed notes. Read repeats the bars over the section's chords, Steps
 * cuts each bar into steps, and Sound turns a step into no note, one note or a whole chord, with
 * At giving the pitch. Beats count from the start of the section, and notation that does not fit
 * throws a FormatException.
 */
namespace Tessivar.Engine;

/// <summary>
/// What one instrument plays in a section, repeated to fill it. Bars are parted by "|" and divided evenly among their steps;
/// "-" holds the last note, also across a bar line, and "." rests.
/// </summary>
public sealed record Phrase(Instrument Instrument, string Bars, bool IsRhythm)
{
    private const float SoftHit = 0.45f;
    private const float OffBeat = 0.85f;

    private int Semitones { get; init; }

    private float Volume { get; init; } = 1;

    /// <summary>
    /// Replaces an earlier shift instead of adding to it.
    /// </summary>
    public Phrase Octave(int octaves) => this with { Semitones = 12 * octaves };

    public Phrase Gain(float volume) => this with { Volume = volume };

    internal List<Note> Read(Chord[][] chords, int beatsPerBar)
    {
        var bars = Bars.Split('|', StringSplitOptions.TrimEntries);
        if (chords.Length % bars.Length != 0)
            throw new FormatException($"The {bars.Length} bars from \"{bars[0]}\" do not fill a section of {chords.Length}.");
        var notes = new List<Note>();
        // Index of the first note of the last sounded step, so a hold lengthens a whole chord.
        // After a rest it equals the note count, and a hold then only prolongs the silence.
        var firstHeld = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = Steps(bars[bar % bars.Length], beatsPerBar);
            var beats = (double)beatsPerBar / steps.Length;
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                {
                    for (var i = firstHeld; i < notes.Count; i++)
                        notes[i] = notes[i] with { Beats = notes[i].Beats + beats };
                    continue;
                }
                firstHeld = notes.Count;
                // Shares the steps evenly among the bar's chords: with 8 steps and 2 chords, steps
                // 0 to 3 take the first and 4 to 7 the second.
                var chord = chords[bar][step * chords[bar].Length / steps.Length];
                // With 8 steps in 4 beats, step 2 falls on a beat (8 % 8 is 0) and step 1 does not
                // (4 % 8 is 4), so it is softer.
                var volume = Volume * (step * beatsPerBar % steps.Length == 0 ? 1 : OffBeat);
                notes.AddRange(Sound(steps[step], chord, new(Instrument, bar * beatsPerBar + step * beats, beats, 1, volume)));
            }
        }
        return notes;
    }

    private string[] Steps(string bar, int beatsPerBar)
    {
        var steps = IsRhythm ? [.. bar.Select(step => step.ToString())] : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // In 4 beats, 2 or 8 steps fit, but 6 do not.
        if (steps.Length == 0 || (steps.Length % beatsPerBar != 0 && beatsPerBar % steps.Length != 0))
            throw new FormatException($"The {steps.Length} steps of \"{bar}\" do not fit {beatsPerBar} beats.");
        return steps;
    }

    private IEnumerable<Note> Sound(string step, Chord chord, Note note) => step switch
    {
        "." => [],
        "x" when IsRhythm => [note],
        "o" when IsRhythm => [note with { Volume = note.Volume * SoftHit }],
        "*" => chord.Voicing(Instrument.LowestKey).Select(key => At(key, note)),
        _ => [At(char.IsAsciiDigit(step[0]) ? chord.Degree(step, Instrument.LowestKey) : NoteName.Parse(step), note)],
    };

    private Note At(int key, Note note) => note with { Pitch = NoteName.Hertz(key + Semitones) };
}
