/*
 * Builds five sections of eight bars, in which the creeping tune comes first, second and last,
 * with the web and the lullaby between. A bar has two beats and the tunes six steps, so three
 * steps share a beat as in a jig. Patterns of twelve steps run twice as fine over the same bar.
 * Trim is not set here, unlike in the other songs.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The nest: a tiptoeing jig in C harmonic minor for harpsichord and plucked strings.</summary>
internal static class NestTheme
{
    private const string CreepChords = "Cm | Cm | Ab | G | Cm | Fm | Ab G7 | Cm";
    /// <summary>
    /// Bar seven has two chords, so its first three steps, Eb5 D5 C5, belong to Ab and the last
    /// three, B4 D5 F5, to G7.
    /// </summary>
    private const string Creep = """
        G4 C5 Eb5 G5 - F#5 | G5 . Eb5 C5 - . | Ab4 C5 Eb5 Ab5 - G5 | D5 . B4 G4 - . |
        G4 C5 Eb5 G5 - F#5 | Ab5 . F5 C6 - Ab5 | Eb5 D5 C5 B4 D5 F5 | Eb5 - D5 C5 - .
        """;

    private const string WebChords = "Fm | Cm | Db | Ab | Fm | Cm | D7 | G7";
    /// <summary>
    /// The closing G7 points to C minor, but the lullaby enters on Abm instead.
    /// </summary>
    private const string Web = """
        C6 - - Ab5 - F5 | G5 - - Eb5 - - | F5 - - Ab5 - Db6 | C6 - - - - . |
        Ab5 - G5 F5 - Ab5 | G5 - F5 Eb5 - C5 | D5 - F#5 A5 - C6 | B5 - - G5 - .
        """;

    private const string LullabyChords = "Abm | Eb | Abm | Eb | Fm | Cm | Ddim | G";
    /// <summary>
    /// B4 and B5 over Abm are its minor third, Cb, under the simpler name. The last bar spells G,
    /// which leads back to the C minor of Creep.
    /// </summary>
    private const string Lullaby = """
        Eb5 - - B4 - Eb5 | G5 - - Bb4 - - | Eb5 - - Ab5 - B5 | Bb5 - - G5 - - |
        Ab5 - - F5 - C5 | Eb5 - - G5 - C5 | D5 F5 Ab5 D6 Ab5 F5 | G5 - D5 B4 - .
        """;

    public static Song Compose() => new(SoundIds.NestMusic, tempo: 76, beatsPerBar: 2,
        new(CreepChords,
            Harpsichord.Plays(Creep), Pizzicato.Plays(". * . . * *").Gain(0.8f), Upright.Plays("1 . . 5 . ."),
            Woodblock.Beats("..o..x|..o.ox"), Kick.Beats("o.")),
        new(CreepChords,
            Reed.Plays(Creep).Gain(0.85f), Harpsichord.Plays("1 3 5 8 5 3").Octave(-1).Gain(0.4f), Strings.Plays("* *").Gain(0.7f),
            Upright.Plays("1 . 1 5 . 3"), Woodblock.Beats("....x.....ox|....x...oxox"), Kick.Beats("xo"), Shaker.Beats("oxxoxx")),
        new(WebChords,
            Wraith.Plays(Web), Harp.Plays("1 5 8 10 8 5 1 5 8 12 10 8").Gain(0.8f), Choir.Plays("*"), Upright.Plays("1 - - 5 - 8"),
            Tom.Beats("o....o|o....."), Shaker.Beats("xooxoo")),
        new(LullabyChords,
            Crystal.Plays(Lullaby), Pizzicato.Plays("1 5 8 10 8 5"), Strings.Plays("*"), Drone.Plays("1"),
            Woodblock.Beats("......|...oox")),
        new(CreepChords,
            Harpsichord.Plays(Creep), Fiddle.Plays(Creep).Gain(0.6f), Pizzicato.Plays(". * * . * *").Gain(0.8f), Choir.Plays("* *"),
            Upright.Plays("1 . 1 5 . 3"), Kick.Beats("xo"), Snare.Beats("...o..|...o.o"), Shaker.Beats("oxxoxx")))
    { RoomSeconds = 2.3f, Echo = 0.12f };
}
