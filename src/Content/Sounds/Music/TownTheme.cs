/*
 * Joins three sections of sixteen bars in three-four time: verse, bridge and verse. The last verse
 * returns with a crystal doubling and a fiddle descant under the flute. The bridge ends on D7,
 * which leads back to G.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The town at dusk: a warm waltz in G major for flute, fiddle and lute.</summary>
internal static class TownTheme
{
    /// <summary>
    /// Bar fifteen names D7 twice so that its three chords take one beat each. Written once, it
    /// would share the bar evenly with Am7, and the change would come in the middle of beat two.
    /// </summary>
    private const string VerseChords = "G | D | Em | Bm | C | G | Am7 | D | G | D | Em | Bm | C | G | Am7 D7 D7 | G";
    private const string Verse = """
        D5 - G5 - - A5 | F#5 - - E5 D5 - | E5 - G5 - B5 - | F#5 - - - D5 - |
        E5 - - F#5 G5 E5 | D5 - B4 - G4 - | A4 B4 C5 - E5 - | D5 - - - . . |
        D5 - G5 - - A5 | F#5 - - G5 A5 - | B5 - - A5 G5 - | F#5 - D5 - B4 - |
        C5 - E5 - A5 G5 | D5 - - B4 G5 - | E5 C5 A4 - F#5 - | G5 - - - - .
        """;

    /// <summary>
    /// Sixteen bars like Verse, but with one step to a beat instead of two. It stays between D4 and
    /// E5, so it leaves the upper range to the flute.
    /// </summary>
    private const string Descant = """
        B4 - - | A4 - - | G4 - - | F#4 - B4 | G4 - C5 | B4 - D4 | E4 - G4 | F#4 G4 A4 |
        B4 - - | D5 - C5 | B4 - E5 | D5 - F#4 | E4 G4 C5 | B4 - D5 | C5 - A4 | B4 - .
        """;

    private const string BridgeChords = "C | D | Bm | Em | Am | B7 | Em | G7 | C | Cm | G | E7 | Am7 | A7 | Dsus | D7";
    /// <summary>
    /// G5 over Dsus falls to F#5 over D7 in the last two bars, so the melody resolves together with
    /// the chord.
    /// </summary>
    private const string Bridge = """
        G4 - C5 - E5 - | F#5 - - E5 D5 - | D5 - - C5 B4 A4 | B4 - - - G4 - |
        A4 - C5 - E5 - | D#5 - - E5 F#5 - | G5 - - F#5 E5 - | D5 - - - F5 - |
        E5 - G5 - C6 - | G5 - - - Eb5 - | D5 - G5 - B5 - | G#5 - - - E5 - |
        A5 - - G5 E5 C5 | C#5 - E5 - G5 - | G5 - - - A5 - | F#5 - - - . .
        """;

    public static Song Compose() => new(SoundIds.TownMusic, tempo: 112, beatsPerBar: 3,
        new(VerseChords,
            Flute.Plays(Verse), Lute.Plays(". * *").Gain(0.7f), Upright.Plays("1 - . | 1 - 5"), Shaker.Beats("..x.xo")),
        new(BridgeChords,
            Fiddle.Plays(Bridge), Harp.Plays("1 5 8 10 8 5"), Strings.Plays("*"), Upright.Plays("1 - 5"),
            Bongo.Beats("x...o.|x..oo."), Shaker.Beats("o.xoxo")),
        new(VerseChords,
            Flute.Plays(Verse), Crystal.Plays(Verse).Gain(0.3f), Fiddle.Plays(Descant).Gain(0.55f), Lute.Plays("1 5 * . * 5").Gain(0.7f),
            Upright.Plays("1 - 5 | 1 - 3"), Kick.Beats("o.."), Bongo.Beats("..o.o.|..o.xo"), Shaker.Beats("ooxoxo")))
    { Trim = -0.5f, RoomSeconds = 1.7f };
}
