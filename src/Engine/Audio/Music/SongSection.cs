namespace Tessivar.Engine;

/// <summary>A section of a song: its chords, bar by bar ("Am | F G"), and the phrases played over them.</summary>
public sealed class SongSection(string chords, params Phrase[] phrases)
{
    internal int BarCount => chords.Count('|') + 1;

    internal IEnumerable<Note> Read(int beatsPerBar)
    {
        var bars = chords.Split('|', StringSplitOptions.TrimEntries).Select(bar => bar.Split(' ').Select(Chord.Parse).ToArray()).ToArray();
        return phrases.SelectMany(phrase => phrase.Read(bars, beatsPerBar));
    }
}
