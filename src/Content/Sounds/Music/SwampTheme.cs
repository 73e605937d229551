/*
 * Arranges three sections of eight bars: the wading tune, the will-o'-the-wisp passage and the
 * tune again with marimba on top of the reed. Stroll is the bass in all three. Swing is set in
 * this song and in none of the others, turning the even eight-step lines into a shuffle.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The swamp: a lazy shuffle in A minor for reed and banjo, with frogs.</summary>
internal static class SwampTheme
{
    private const string WadeChords = "Am7 | D7 | Am7 | E7 | Am7 | D7 | F7 E7 | Am";
    /// <summary>
    /// The bar opens on a rest, so the tune enters after the beat. In bar seven Eb5 C5 A4 fit F7,
    /// and D5 B4 G#4 fit E7.
    /// </summary>
    private const string Wade = """
        . E4 A4 C5 E5 - Eb5 D5 | C5 - A4 - . F#4 A4 C5 | E5 - G5 E5 - D5 C5 A4 | B4 - G#4 - E4 - . . |
        . E4 A4 C5 E5 - G5 A5 | F#5 - D5 - . C5 D5 E5 | Eb5 - C5 A4 D5 - B4 G#4 | A4 - - - - - . .
        """;

    private const string WispChords = "Dm7 | G7 | Cmaj7 | Fmaj7 | Bm7b5 | E7 | Am F7 | E7";
    private const string Wisp = """
        A5 - - F5 D5 - F5 A5 | B5 - - - G5 - . F5 | E5 - G5 B5 - - G5 E5 | A5 - - - - - . . |
        F5 - - D5 B4 - D5 F5 | G#5 - - - E5 - D5 B4 | C5 - E5 A5 - - F5 Eb5 | E5 - - - - - . .
        """;

    /// <summary>
    /// The 7 falls on step 7 of odd bars, where both chord lines have a seventh chord: even in "Am
    /// F7" the F7 has begun by then. Chords shifted by one bar would put it on the plain Am.
    /// </summary>
    private const string Stroll = "1 - 3 - 5 - 7 5 | 1 - 5 - 8 - 5 3";

    public static Song Compose() => new(SoundIds.SwampMusic, tempo: 92, beatsPerBar: 4,
        new(WadeChords,
            Reed.Plays(Wade), Banjo.Plays(". . * . . . * *").Gain(0.7f), Upright.Plays(Stroll),
            Kick.Beats("x...o..o"), Bongo.Beats("..x..ox."), Shaker.Beats("xoxoxoxo"), Frog.Beats("........|.....x.x")),
        new(WispChords,
            Flute.Plays(Wisp), Marimba.Plays("1 5 7 10 . 7 5 3"), Organ.Plays("* *").Gain(0.6f), Upright.Plays(Stroll),
            Kick.Beats("x...x..."), Snare.Beats(".o.o"), Hat.Beats("x.xox.xo"), Drip.Beats("...x....|.......o")),
        new(WadeChords,
            Marimba.Plays(Wade).Octave(1).Gain(1.5f), Reed.Plays(Wade).Gain(0.65f), Banjo.Plays("1 5 8 3 5 8 5 7"), Upright.Plays(Stroll),
            Organ.Plays(". * . *").Gain(0.6f), Kick.Beats("x..ox..."), Snare.Beats(".o.o"), Bongo.Beats(".o.x.oxo"),
            Frog.Beats("...x....|.....x.x")))
    { Trim = 0.7f, RoomSeconds = 1.9f, Swing = 0.64f };
}
