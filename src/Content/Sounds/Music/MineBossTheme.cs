/*
 * Strings four eight-bar sections together: a riff, the call, a charge and the call again with a
 * fuller band. The riff and the call end on B or B7 and the charge on two bars of B7, which pull
 * towards the E minor that opens the riff and the call. The melodies match their chord lines bar
 * for bar, while shorter patterns repeat beneath them.
 */
using static Tessivar.Content.Orchestra;

namespace Tessivar.Content;

/// <summary>The mine's master: a galloping horn call in E minor over hammering anvils.</summary>
internal static class MineBossTheme
{
    private const string CallChords = "Em | Em | C | D | Em | G | Am | B7";
    private const string Call = """
        E5 - - B4 E5 - G5 - | F#5 E5 D5 E5 - - B4 - | C5 - - E5 G5 - C6 B5 | A5 - F#5 - D5 - . . |
        E5 - - B4 E5 - G5 - | B5 - - A5 G5 - D5 - | C5 E5 A5 - G5 - E5 - | F#5 - D#5 - B4 - . .
        """;

    private const string ChargeChords = "C | D | Bm | Em | Am | F | B7 | B7";
    private const string Charge = """
        G5 - - - - - E5 G5 | A5 - - - - - F#5 A5 | B5 - - F#5 - - D5 - | G5 - F#5 - E5 - . . |
        A5 - - E5 - - A5 B5 | C6 - - A5 - - F5 - | F#5 - - D#5 - - F#5 A5 | B5 - - - - - . .
        """;

    private const string RiffChords = "Em | Em | F | F | Em | Em | C | B";
    /// <summary>
    /// Two bars long, so it goes round four times under the eight chords; its second half takes a
    /// different turn to lead back.
    /// </summary>
    private const string Riff = "1 . 1 5 . 1 8 5 | 1 . 1 5 . 3 5 3";
    /// <summary>
    /// Sixteen steps, four to a beat: three beats of long, short, short, then two even notes on the
    /// fourth. The charge drops it for a line grouped 3+3+2, which meets the kick and the string
    /// chords on steps 1, 4 and 7.
    /// </summary>
    private const string Gallop = "1 - 1 1 1 - 1 1 1 - 1 1 8 - 5 -";
    /// <summary>
    /// The fourth bar is written twice as fine, so step 5 is still beat two and the last four steps
    /// fill beat four.
    /// </summary>
    private const string Backbeat = "..x...x.|..x...x.|..x...x.|....x.......xoxx";

    public static Song Compose() => new(SoundIds.MineBossMusic, tempo: 152, beatsPerBar: 4,
        new(RiffChords,
            Horn.Plays(Riff).Octave(-1).Gain(0.9f), GrowlBass.Plays(Gallop), Strings.Plays("*"),
            Kick.Beats("xxxx"), Anvil.Beats("..x..x.x"), Tom.Beats("x..x..x.|x..x.oxx")),
        new(CallChords,
            Horn.Plays(Call), Spiccato.Plays("8 5 3 5 8 5 10 5"), GrowlBass.Plays(Gallop),
            Kick.Beats("x..xx..."), Snare.Beats(Backbeat), Hat.Beats("xoxoxoxo"), Cymbal.Beats("x|.|.|.")),
        new(ChargeChords,
            Horn.Plays(Charge), Strings.Plays("*"), Spiccato.Plays("* . . * . . * ."), GrowlBass.Plays("1 1 8 1 1 8 1 5"),
            Kick.Beats("x..x..x."), Snare.Beats(Backbeat), Hat.Beats("xxxxxxxx"), Cymbal.Beats("x|.")),
        new(CallChords,
            Horn.Plays(Call), Crystal.Plays(Call).Octave(1).Gain(0.35f), Strings.Plays("*"), Spiccato.Plays("8 5 3 5 8 5 10 5"),
            GrowlBass.Plays(Gallop), Kick.Beats("x..xx..x"), Snare.Beats(Backbeat), Anvil.Beats(".x.x"), Cymbal.Beats("x|.|.|.")))
    { Trim = 0.7f, RoomSeconds = 1.3f };
}
