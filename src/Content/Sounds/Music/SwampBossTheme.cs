/*
 * Composes a four-bar drum opening and then three eight-bar sections, 28 bars in all: chant, flood
 * and chant again. Rattle, Lurch and Toms have sixteen steps to the bar, the tunes eight, so two
 * pattern steps pass for one melody step. Rattle goes through all four sections, louder in the
 * opening, where it has no tune above it.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The thing in the bog: a stamping drum dance in F sharp Phrygian.</summary>
internal static class SwampBossTheme
{
    private const string ChantChords = "F#m | G | F#m | Em | F#m | G | Em G | F#m";
    /// <summary>
    /// The G natural over the second chord is the lowered second that makes the mode Phrygian. Bar
    /// seven gives four steps to Em and four to G.
    /// </summary>
    private const string Chant = """
        F#5 - . F#5 - . C#5 E5 | G5 - . G5 - . F#5 D5 | F#5 - . A5 - . G5 F#5 | E5 - B4 - E5 - . . |
        F#5 - . F#5 - . A5 C#6 | B5 - . D6 - . B5 G5 | E5 G5 B5 - D5 G5 B5 G5 | F#5 - - - - - . .
        """;

    private const string FloodChords = "Bm | D | G | F#m | Bm | D | G | C#7";
    /// <summary>
    /// The last bar climbs through C#7, with E# as its third, and so leads back to the chant's F#m.
    /// </summary>
    private const string Flood = """
        B4 - - D5 - - F#5 - | A5 - - F#5 - - D5 - | G5 - - B5 - - A5 G5 | F#5 - - - C#5 - . . |
        D5 - - F#5 - - B5 - | A5 - - D6 - - A5 - | B5 - - G5 - - D5 - | C#5 - E#5 - G#5 - B5 -
        """;

    private const string DrumChords = "F#m | F#m | G | F#m";
    private const string Lurch = "1 - - 1 - - 8 - 1 - 1 - 5 - 8 5";
    private const string Rattle = "1 . 5 8 . 5 1 . 10 . 8 5 . 8 5 3";
    /// <summary>
    /// The first three strokes, on steps 1, 4 and 7, coincide with the opening notes of Lurch. The
    /// second bar repeats them and fills from step 11.
    /// </summary>
    private const string Toms = "x..x..x...x.x...|x..x..x...xoxoxx";

    public static Song Compose() => new(SoundIds.SwampBossMusic, tempo: 132, beatsPerBar: 4,
        new(DrumChords,
            Marimba.Plays(Rattle).Gain(1.5f), GrowlBass.Plays(Lurch), Choir.Plays("*"), Tom.Beats(Toms),
            Frog.Beats("..x...xx"), Kick.Beats("x.x.")),
        new(ChantChords,
            Reed.Plays(Chant).Gain(1.1f), Marimba.Plays(Rattle), GrowlBass.Plays(Lurch),
            Tom.Beats(Toms), Kick.Beats("x.x."), Snare.Beats("..x."), Shaker.Beats("xoooxoooxoooxoxo"), Cymbal.Beats("x|.|.|.")),
        new(FloodChords,
            Horn.Plays(Flood), Organ.Plays("* - . * - . * -"), Banjo.Plays(Rattle), GrowlBass.Plays("1 - 1 8 - 1 5 8"),
            Kick.Beats("x..x..x."), Snare.Beats("..x...x.|..x..oxx"), Hat.Beats("xoxoxoxo"), Cymbal.Beats("x|.")),
        new(ChantChords,
            Horn.Plays(Chant), Flute.Plays(Chant).Gain(0.45f), Choir.Plays("* *"), Marimba.Plays(Rattle), GrowlBass.Plays(Lurch),
            Tom.Beats(Toms), Kick.Beats("xxxx"), Snare.Beats(".x.x"), Bongo.Beats(".oxo.oxo.oxo.xox"), Cymbal.Beats("x|.|.|.")))
    { Trim = 1.3f, RoomSeconds = 1.5f };
}
