/*
 * Lays out four sections of eight bars: the verse twice in different colours, a chorus and a
 * sparse cavern passage. Walk carries the bass through the first three, and the anvil grows from
 * the fourth beat alone to the second and fourth. In the cavern kick and anvil fall silent, and
 * its closing A7 leads back to D minor.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The mine: a miner's walking song in D Dorian, with picks ringing on the off-beat and crystals answering.</summary>
internal static class MineTheme
{
    private const string VerseChords = "Dm | Dm | C | G | Dm | F | G Am | Dm";
    /// <summary>
    /// AbyssTheme and AbyssBossTheme quote this tune in their own keys as separate text, so an edit
    /// here does not reach them. Bar seven changes chord in the middle: its first four steps fit G,
    /// its last four Am.
    /// </summary>
    private const string Verse = """
        D5 - - A4 D5 E5 F5 - | A5 - - G5 F5 E5 D5 - | E5 - - C5 E5 - G5 - | D5 - B4 - G4 - . . |
        D5 - - A4 D5 E5 F5 - | A5 - - C6 A5 G5 F5 - | G5 - B5 G5 E5 - C5 E5 | D5 - - - - - . .
        """;

    private const string ChorusChords = "Bb | C | Am | Dm | Bb | C | Asus | A";
    /// <summary>
    /// The last two bars move from D5 over Asus to C#5 over A, so the tune and the chords have to
    /// change together.
    /// </summary>
    private const string Chorus = """
        F5 - - - D5 - F5 Bb5 | G5 - - - E5 - C5 - | E5 - - - C5 - E5 A5 | F5 - E5 - D5 - . . |
        D5 - F5 - Bb5 - A5 Bb5 | C6 - - - G5 - E5 G5 | A5 - - - E5 - D5 - | C#5 - - - E5 - . .
        """;

    private const string CavernChords = "Gm7 | Dm | Gm7 | Am | Bbmaj7 | F | Gm7 | A7";

    /// <summary>
    /// Four steps to the bar where Verse has eight, so here a step lasts a whole beat.
    /// </summary>
    private const string Cavern = """
        Bb5 - F5 D5 | A5 - - . | Bb5 - D6 F5 | E5 - - . |
        D5 F5 A5 D6 | C6 - A5 F5 | G5 - Bb5 D5 | C#5 E5 G5 A5
        """;

    private const string Walk = "1 - . 1 5 - 8 5";

    public static Song Compose() => new(SoundIds.MineMusic, tempo: 108, beatsPerBar: 4,
        new(VerseChords,
            Crystal.Plays(Verse), Marimba.Plays("1 5 8 5 10 5 8 5").Gain(0.8f), Upright.Plays(Walk),
            Kick.Beats("x...o..."), Anvil.Beats("...x"), Shaker.Beats("oxoxoxox")),
        new(VerseChords,
            Reed.Plays(Verse), Marimba.Plays("1 5 8 5 10 5 8 5"), Strings.Plays("* *").Gain(0.8f), Upright.Plays(Walk),
            Kick.Beats("x..ox..."), Anvil.Beats(".o.x"), Hat.Beats("xoxoxoxo")),
        new(ChorusChords,
            Fiddle.Plays(Chorus), Flute.Plays(Chorus).Gain(0.4f), Lute.Plays("1 5 8 10 12 10 8 5"), Strings.Plays("*"),
            Upright.Plays(Walk),
            Kick.Beats("x..ox..."), Snare.Beats("..o...o.|..o...oo"), Anvil.Beats(".x.x"), Hat.Beats("xoxoxoxo")),
        new(CavernChords,
            Crystal.Plays(Cavern), Harp.Plays("1 5 7 10 . 7 5 ."), Choir.Plays("*"), Upright.Plays("1 - - 5"),
            Drip.Beats("...x....|.o....x."), Tom.Beats("o.......|o.....oo")))
    { Trim = 0.7f, RoomSeconds = 2.2f, Echo = 0.3f };
}
