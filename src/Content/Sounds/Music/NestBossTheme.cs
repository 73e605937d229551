/*
 * Sets four sections of eight bars, with the whirl at both ends and the queen's theme and the
 * swarm between. Most lines have twelve steps to a bar of four beats, three to a beat, which gives
 * the tarantella its spin. The swarm has no written tune and drops kick, snare and growling bass;
 * its final D leads back to G minor for the whirl.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The spider queen: a whirling tarantella in G minor for fiddle and harpsichord.</summary>
internal static class NestBossTheme
{
    private const string WhirlChords = "Gm | D7 | Gm | Cm | Gm | Eb | Cm D7 | Gm";
    /// <summary>
    /// A bar must add up to twelve steps, holds and rests included. Bar seven splits six and six:
    /// C6 to G5 over Cm, then A5 to F#5 over D7.
    /// </summary>
    private const string Whirl = """
        G5 - D5 G5 - D5 G5 A5 Bb5 A5 - G5 | F#5 - D5 F#5 - D5 F#5 G5 A5 C6 - A5 |
        Bb5 A5 G5 D5 - G5 Bb5 A5 G5 D6 - - | C6 Bb5 A5 G5 - Eb5 C5 - - - - . |
        G5 - D5 G5 - D5 G5 A5 Bb5 D6 - Bb5 | Eb6 - Bb5 G5 - Bb5 Eb5 F5 G5 Bb5 - G5 |
        C6 G5 Eb5 C5 Eb5 G5 A5 F#5 D5 C5 D5 F#5 | G5 - - D5 - - G4 - - . . .
        """;

    private const string QueenChords = "Eb | Bb | Cm | Gm | Ab | Eb | A7 | D7";

    /// <summary>
    /// One step to a beat, so the theme moves broadly against the twelve notes of Spin. The last
    /// two bars spell out A7 and D7.
    /// </summary>
    private const string Queen = """
        G5 - Bb5 G5 | F5 - D5 - | Eb5 - G5 C6 | Bb5 - G5 . |
        Ab5 - C6 Ab5 | G5 - Eb5 G5 | A5 G5 E5 C#5 | D5 F#5 A5 C6
        """;

    private const string SwarmChords = "Gm | Ab | Gm | Ab | Bbm | Cm | C#dim | D";
    private const string Spin = "1 3 5 8 5 3 1 3 5 8 5 3";
    private const string Stamp = "1 . 1 5 . 5 8 . 8 5 . 5";
    /// <summary>
    /// With three steps to a beat, steps 4 and 10 are beats two and four; the fourth bar fills from
    /// step 7, which is beat three.
    /// </summary>
    private const string Rattle = "...x.....x..|...x.....x.o|...x.....x..|...x..xoxxox";

    public static Song Compose() => new(SoundIds.NestBossMusic, tempo: 144, beatsPerBar: 4,
        new(WhirlChords,
            Fiddle.Plays(Whirl).Gain(1.15f), Pizzicato.Plays(". * * . * * . * * . * *"), GrowlBass.Plays(Stamp),
            Kick.Beats("x.x."), Snare.Beats(Rattle), Woodblock.Beats("xooxooxooxoo"), Cymbal.Beats("x|.|.|.")),
        new(QueenChords,
            Horn.Plays(Queen), Harpsichord.Plays(Spin).Octave(-1).Gain(0.45f), Choir.Plays("*"), GrowlBass.Plays(Stamp),
            Kick.Beats("xxxx"), Snare.Beats(Rattle), Hat.Beats("x.ox.ox.ox.o"), Cymbal.Beats("x|.")),
        new(SwarmChords,
            Harpsichord.Plays("8 5 3 1 3 5 8 5 3 5 3 1").Gain(0.9f), Organ.Plays("* - . *"), Drone.Plays("1"), Timpani.Plays("1 . 1 5"),
            Woodblock.Beats("xoxxoxxoxxox"), Tom.Beats("......x.ox..|...x.ox.oxox")),
        new(WhirlChords,
            Fiddle.Plays(Whirl), Harpsichord.Plays(Whirl).Octave(-1).Gain(0.7f), Organ.Plays("* *"), GrowlBass.Plays(Stamp),
            Kick.Beats("xxxx"), Snare.Beats(Rattle), Hat.Beats("xooxooxooxoo"), Cymbal.Beats("x|.|.|.")))
    { Trim = -0.5f, RoomSeconds = 1.4f };
}
