/*
 * Checks how a Song turns chords and bars of text into notes, how it reports mistakes and how
 * SongPlayer sounds it. The reading tests compare notes as text, and the playing test measures
 * pitch from the rendered samples.
 */
namespace Tessivar.Tests;

public sealed class NotationTests
{
    private static readonly Instrument Voice = new(Synth.Sine(1, 0.2f).Hold(1, 0.01f), -20, "C4", reverb: 0);

    /// <summary>
    /// Expected notes read key@beat+beats. In the first case a dash holds the note before it, even
    /// across the bar line: Bb4 starts at beat 3 and lasts 1 + 2 beats. Degrees count from the
    /// chord of the moment, so 5 over F is C, key 72. A single bar repeats for each chord.
    /// </summary>
    [Theory]
    [InlineData("C | C", "A4 - . Bb4 | - F#5", "69@0+2 70@3+3 78@6+2")]
    [InlineData("Am | F G7", "1 3 | 5 7", "69@0+2 72@2+2 72@4+2 77@6+2")]
    [InlineData("G | Am", "*", "67@0+4 71@0+4 62@0+4 69@4+4 60@4+4 64@4+4")]
    public void ReadsNotesDegreesAndChords(string chords, string bars, string expected)
    {
        var notes = new Song("test", 120, 4, new SongSection(chords, Voice.Plays(bars))).ReadNotes();

        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{KeyOf(note.Pitch)}@{note.Beat}+{note.Beats}")));
    }

    [Theory]
    [InlineData("C", "C4 D4 E4", "do not fit 4 beats")]
    [InlineData("C | C | C", "C4 | D4", "do not fill")]
    [InlineData("C", "H4", "H4")]
    [InlineData("Cwhat", "1", "Cwhat")]
    public void AMistakeNamesItsSongAndSection(string chords, string bars, string expected)
    {
        var song = new Song("waltz", 120, 4, new SongSection("C"), new SongSection(chords, Voice.Plays(bars)));

        string message = Assert.Throws<FormatException>(song.ReadNotes).Message;

        Assert.StartsWith("waltz, section 2", message);
        Assert.Contains(expected, message);
    }

    [Theory]
    [InlineData(true, 440)]
    [InlineData(false, 0)]
    public void PlaysInTuneAndInTimeAndRepeatsOnlyIfAsked(bool loop, int hertzInSecondRound)
    {
        var song = new Song("test", 60, 2, new SongSection("C", Voice.Plays("A4 A5")));
        var stereo = new float[2 * Pcm.Frames(3)];

        new SongPlayer(song, loop).Render(stereo);

        Assert.Equal(440, HertzFrom(stereo, 0.2), tolerance: 2.0);
        Assert.Equal(880, HertzFrom(stereo, 1.2), tolerance: 2.0);
        Assert.Equal(hertzInSecondRound, HertzFrom(stereo, 2.2), tolerance: 2.0);
    }

    private static int KeyOf(float hertz) => (int)MathF.Round(69 + 12 * MathF.Log2(hertz / 440));

    /// <summary>
    /// Counts the left channel's upward crossings over half a second and doubles them: 440 hertz
    /// gives 220. One crossing more or less shifts the result by 2, the tolerance used above. The
    /// level of 0.001 keeps silence at 0.
    /// </summary>
    private static double HertzFrom(float[] stereo, double seconds) => 2 * Enumerable.Range(Pcm.Frames(seconds), Pcm.Frames(0.5))
        .Count(frame => stereo[2 * frame] <= 0.001f && stereo[2 * frame + 2] > 0.001f);
}
