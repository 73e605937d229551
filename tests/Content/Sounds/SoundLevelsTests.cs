/*
 * Holds the game's songs to the rule for sound levels, and tries the rule itself on sounds made to
 * break it.
 */
namespace Tessivar.Tests;

public sealed class SoundLevelsTests
{
    [Fact]
    public void EverySongIsSoundFromBeginningToEnd() =>
        Assert.Empty(GameSounds.Music.AsParallel()
            .SelectMany(song => SoundLevelsRule.Faults(song), (song, fault) => $"{song.Name} {fault}"));

    /// <summary>
    /// Without this test, a rule that never found a fault would let the songs pass as well.
    /// </summary>
    [Fact]
    public void TheRuleHearsWhatIsWrong()
    {
        var family = new SoundFamily("test", Loudness: -15, Reverb: 0, RoomSeconds: 0.1f);
        var blaring = new Instrument(Synth.Sine(1, 0.2f), loudness: 0, "C4", reverb: 0);

        // The whole list is compared, so silence must be reported once and bring no further fault
        // with it.
        Assert.Equal(["is silent"], SoundLevelsRule.Faults(new SoundClip("mute", family, Synth.Sine(440, 1).Gain(0))));
        Assert.Contains("its family", SoundLevelsRule.Faults(new SoundClip("tick", family, Synth.Noise(0.003f))).Single());
        string faults = string.Join('\n', SoundLevelsRule.Faults(new Song("bad", 60, 4, new SongSection("C", blaring.Plays("1")))));
        Assert.All(["would clip", "less than 40 s", "clicks", "gap"], expected => Assert.Contains(expected, faults));
    }
}
