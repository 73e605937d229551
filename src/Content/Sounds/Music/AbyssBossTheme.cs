/*
 * Builds the song from text in five sections of eight bars, each pairing a chord line with the
 * parts played over it. Tunes are written in note names, eight steps to the bar, while the number
 * patterns follow the chords, so Toccata and Drive can return under different harmony. Doom comes
 * twice, before and after the climb into D major.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The last fight: an organ toccata in B minor, which the miner's song breaks through in the major.</summary>
internal static class AbyssBossTheme
{
    private const string ToccataChords = "Bm | Bm | C | C | Bm | Gm | A#dim | F#7";
    private const string Toccata = "8 5 3 5 8 5 10 5 8 5 3 5 12 10 8 5";
    private const string DoomChords = "Bm | G | Em | F# | Bm | Gm | C | F#7";
    /// <summary>
    /// The first seven bars are AbyssTheme's Lament raised a semitone, F5 to F#5 and Db5 to D5, and
    /// only the last departs. The two are separate text, so a change to one must be made in the
    /// other to keep the likeness.
    /// </summary>
    private const string Doom = """
        F#5 - - - D5 - C#5 D5 | B4 - - - - - D5 F#5 | G5 - - - E5 - F#5 G5 | F#5 - C#5 - A#4 - - . |
        F#5 - - - B5 - C#6 D6 | Bb5 - - - G5 - D5 - | E5 - G5 - C6 - G5 E5 | F#5 - - - A#5 - C#6 -
        """;

    private const string ClimbChords = "Em | F# | G | A | Bm | C | Asus | A7";
    private const string Climb = """
        E5 - G5 B5 - G5 E5 - | F#5 - A#5 C#6 - A#5 F#5 - | D5 - G5 B5 - G5 D5 - | E5 - A5 C#6 - A5 E5 - |
        F#5 - B5 D6 - B5 F#5 - | G5 - C6 E6 - C6 G5 - | A5 - - - D6 - - - | C#6 - A5 - G5 - E5 -
        """;

    private const string HopeChords = "D | D | A | G | D | Bm | G A | F#sus F#";
    /// <summary>
    /// MineTheme's Verse turned major: F becomes F#, C becomes C#. In the last bar B5 gives way to
    /// A#5 halfway, just where F#sus gives way to F#.
    /// </summary>
    private const string Hope = """
        D5 - - A4 D5 E5 F#5 - | A5 - - G5 F#5 E5 D5 - | E5 - - C#5 E5 - A5 - | D5 - B4 - G4 - . . |
        D5 - - A4 D5 E5 F#5 - | B5 - - D6 B5 A5 F#5 - | G5 - B5 G5 A5 - C#6 A5 | B5 - - - A#5 - - .
        """;

    private const string Drive = "1 1 8 1 1 8 1 5";
    /// <summary>
    /// Steps 3 and 7 of eight are beats two and four. The fourth bar has sixteen steps, so there
    /// beat two is step 5, and the fill starts at step 9, on beat three.
    /// </summary>
    private const string Backbeat = "..x...x.|..x...x.|..x...x.|....x...xoxoxxxx";

    public static Song Compose() => new(SoundIds.AbyssBossMusic, tempo: 168, beatsPerBar: 4,
        new(ToccataChords,
            Organ.Plays(Toccata).Octave(1).Gain(2.2f), Choir.Plays("*"), Drone.Plays("1"), Timpani.Plays("1 . . 1 . . 5 ."),
            Kick.Beats("xxxx"), Cymbal.Beats("x|.|.|.")),
        new(DoomChords,
            Horn.Plays(Doom), Choir.Plays("*"), Spiccato.Plays(Toccata), GrowlBass.Plays(Drive),
            Kick.Beats("x..xx..x"), Snare.Beats(Backbeat), Hat.Beats("xoxoxoxo"), Cymbal.Beats("x|.|.|.")),
        new(ClimbChords,
            Fiddle.Plays(Climb), Harpsichord.Plays(Climb).Octave(-1).Gain(0.6f), Organ.Plays("* - . * - . * -"), GrowlBass.Plays(Drive),
            Kick.Beats("x..x..x."), Tom.Beats("..o..o.x|..o.oxox"), Snare.Beats(Backbeat).Gain(0.7f), Hat.Beats("xxxxxxxx")),
        new(HopeChords,
            Horn.Plays(Hope), Crystal.Plays(Hope).Octave(1).Gain(0.35f), Strings.Plays("* *"), Spiccato.Plays(Toccata),
            GrowlBass.Plays(Drive),
            Kick.Beats("xxxx"), Snare.Beats(Backbeat), Anvil.Beats(".x.x"), Cymbal.Beats("x|.")),
        new(DoomChords,
            Horn.Plays(Doom), Wraith.Plays(Doom).Gain(0.5f), Choir.Plays("*"), Organ.Plays(Toccata).Gain(1.3f), GrowlBass.Plays(Drive),
            Kick.Beats("x.xxx.xx"), Snare.Beats(Backbeat), Hat.Beats("xoxoxoxo"), Cymbal.Beats("x|.")))
    { Trim = 0.5f, RoomSeconds = 1.9f };
}
