namespace Tessivar.Engine;

/// <summary>A named piece of music. It is synthesised as it plays, so it takes no memory and its loop has no seam to splice.</summary>
public sealed class Song(string name, float tempo, int beatsPerBar, params SongSection[] sections)
{
    public string Name => name;

    /// <summary>In decibels; brings the piece to the loudness of the others.</summary>
    public float Trim { get; init; }

    public float RoomSeconds { get; init; } = 1.8f;

    /// <summary>How much of the sound comes back three quarters of a beat later, and again.</summary>
    public float Echo { get; init; }

    /// <summary>The share of a beat that its first half takes: 0.5 is straight, 0.67 a shuffle.</summary>
    public float Swing { get; init; } = 0.5f;

    public double Seconds => SecondsAt(sections.Sum(section => section.BarCount) * beatsPerBar);

    internal double BeatSeconds => 60.0 / tempo;

    /// <summary>Reads the notation into notes in playing order.</summary>
    /// <exception cref="FormatException">The notation has a mistake; the message names the song and the section.</exception>
    public Note[] ReadNotes()
    {
        var notes = new List<Note>();
        var start = 0;
        foreach (var (index, section) in sections.Index())
        {
            try
            {
                notes.AddRange(section.Read(beatsPerBar).Select(note => note with { Beat = note.Beat + start }));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, section {index + 1}: {error.Message}", error);
            }
            start += section.BarCount * beatsPerBar;
        }
        return [.. notes.OrderBy(note => note.Beat)];
    }

    internal double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var halves = (beat - whole) * 2;
        return (whole + (halves < 1 ? halves * Swing : Swing + (halves - 1) * (1 - Swing))) * BeatSeconds;
    }
}
