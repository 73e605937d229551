/*
 * Composes a song of three eight-bar sections, the lament standing on both sides of a quieter
 * memory. Lament and Memory have one bar of melody for each bar of their chord lines, and that
 * count must stay equal if either is edited. The heartbeat runs under all three sections and ties
 * them together.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The abyss: a slow lament in B flat minor over a heartbeat, in which the miner's song returns from far away.</summary>
internal static class AbyssTheme
{
    private const string LamentChords = "Bbm | Gbmaj7 | Ebm | F | Bbm | Gbm | B | Fsus F";
    /// <summary>
    /// The A5 in bar six is the minor third of Gbm in its simpler spelling.
    /// </summary>
    private const string Lament = """
        F5 - - - Db5 - C5 Db5 | Bb4 - - - - - Db5 F5 | Gb5 - - - Eb5 - F5 Gb5 | F5 - C5 - A4 - - . |
        F5 - - - Bb5 - C6 Db6 | A5 - - - Gb5 - Db5 - | Eb5 - Gb5 - B5 - Gb5 Eb5 | F5 - - - - - - .
        """;

    private const string MemoryChords = "Bbm | Bbm | Ab | Ebm | Bbm | Db | Gb F7 | Bbm";
    /// <summary>
    /// MineTheme's Verse four semitones lower: D5 becomes Bb4 and A4 becomes F4. In bar four B4
    /// would give G4, but Gb4 is written to fit the Ebm chord.
    /// </summary>
    private const string Memory = """
        Bb4 - - F4 Bb4 C5 Db5 - | F5 - - Eb5 Db5 C5 Bb4 - | C5 - - Ab4 C5 - Eb5 - | Bb4 - Gb4 - Eb4 - . . |
        Bb4 - - F4 Bb4 C5 Db5 - | F5 - - Ab5 F5 Eb5 Db5 - | Db5 - Gb5 Db5 C5 - A4 C5 | Bb4 - - - - - . .
        """;

    /// <summary>
    /// Sixteen steps make four to a beat, so the double stroke falls on beats one and three.
    /// </summary>
    private const string Heartbeat = "xo......xo......";

    public static Song Compose() => new(SoundIds.AbyssMusic, tempo: 72, beatsPerBar: 4,
        new(LamentChords,
            Wraith.Plays(Lament), Choir.Plays("* *"), Harp.Plays("1 . 5 8 . 10 . 5").Gain(0.8f), Drone.Plays("1"),
            Kick.Beats(Heartbeat), Anvil.Beats("....|...o")),
        new(MemoryChords,
            Crystal.Plays(Memory).Octave(1).Gain(0.9f), Strings.Plays("* *"), Pizzicato.Plays("1 5 8 5 10 5 8 5"), Drone.Plays("1 1"),
            Kick.Beats(Heartbeat), Timpani.Plays("1 | .").Gain(0.7f), Shaker.Beats("..o...ox")),
        new(LamentChords,
            Fiddle.Plays(Lament), Wraith.Plays(Lament).Octave(-1).Gain(0.5f), Choir.Plays("* *"), Drone.Plays("1"),
            Harp.Plays("1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5").Gain(0.7f),
            Kick.Beats(Heartbeat), Tom.Beats("..o...oo"), Cymbal.Beats("o|.|.|.")))
    { Trim = -1f, RoomSeconds = 3.4f, Echo = 0.35f };
}
