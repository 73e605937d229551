/*
 * Listens to the audio events of the simulated game to check which effects and music play and how
 * loud. The constructor collects each played effect in heard, and xUnit builds a new instance for
 * each test, so the list starts empty. Effects asked for at the very start are dropped, which is
 * why tests run 0.2 seconds before they expect any.
 */
namespace Tessivar.Tests;

public sealed class SoundTests : GameTest
{
    private readonly List<(string Id, float Volume)> heard = [];

    public SoundTests() => Game.World.Audio.EffectPlayed += (clip, volume) => heard.Add((clip.Name, volume));

    [Fact]
    public void EffectsWaitForTheStartAndObeyTheOptionAndTheTable()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(SoundIds.Button);
        Game.Seconds(0.2f);
        Saves.m_Option.SoundEffect = false;
        sounds.PlaySound(SoundIds.Button);
        sounds.PlaySound(SoundSlots.Jump);
        Assert.Empty(heard);

        Saves.m_Option.SoundEffect = true;
        // Put in front of the table, this row wins over a later one with the same id and sets the
        // volume to 0.4.
        Tables.Sound.Insert(0, new() { Unique_Id = SoundIds.Button, Volume = 0.4f });
        Tables.Sound.RemoveAll(row => row.Unique_Id == SoundIds.Jump);
        sounds.PlaySound(SoundIds.Button);
        var missed = Game.CatchFaults(() => sounds.PlaySound(SoundIds.Jump));

        Assert.Equal([(SoundIds.Button, 0.4f)], heard);
        Assert.Contains(SoundIds.Jump, Assert.Single(missed).Message);
    }

    [Fact]
    public void NumberedEffectsPlayAtTheirFixedVolumesEachTimeTheyAreShown()
    {
        Game.Seconds(0.2f);
        int[] slots = [3, 6, 9, 10, 14, 15, 26];
        var node = World.Spawn(new Node("Sounds").With(slots.Select(slot => new Node("", new PlaySound { Array = slot }))));
        Assert.Equal([1, 2, 1, 0.2f, 0.2f, 6, 1.5f], heard.Select(sound => sound.Volume));

        // Switching the parent off and on replays its seven children, so 7 sounds become 14.
        node.Active = false;
        node.Active = true;
        Assert.Equal(14, heard.Count);
    }

    /// <summary>
    /// Being in town outweighs the stage, room counts of -1 and 1 outside it give boss music, and
    /// Stage10_1 must not be taken for chapter 1.
    /// </summary>
    [Theory]
    [InlineData(true, "Stage2_1", 1, "Bgm_Town")]
    [InlineData(false, "Stage1_3", 8, "Bgm_Stage1")]
    [InlineData(false, "Stage2_9", -1, "Bgm_Stage2_Boss")]
    [InlineData(false, "Stage4_12", 1, "Bgm_Stage4_Boss")]
    [InlineData(false, "Stage10_1", 8, "Bgm_Stage3")]
    public void TheMusicFollowsThePlace(bool inTown, string stage, int rooms, string expected)
    {
        BGM.Instance.PlayBGM(SoundIds.SwampMusic);
        Run.InTown = inTown;
        // The count before the addition is the index of the row added next, so the current stage
        // points at it.
        Saves.m_SaveData.CurrentStage = Tables.Area.Count;
        Tables.Area.Add(new() { StageName = stage, Room_Count = rooms });

        BGM.Instance.BGMcontrol();

        Assert.Equal(expected, BGM.Instance.MyAudioSource.Song?.Name);
    }

    [Fact]
    public void TheMusicOptionMutesWithoutRestarting()
    {
        var mixer = Game.World.Audio.Mixer = new();
        int starts = 0;
        Game.World.Audio.MusicStarted += _ => starts++;
        Saves.m_Option.BGM = false;
        BGM.Instance.PlayBGM(SoundIds.TownMusic);
        Assert.Equal(0, mixer.MusicVolume);

        Saves.m_Option.BGM = true;
        Game.Frames();
        // A single start in all: the song began while muted, and the option merely raised the
        // volume.
        Assert.Equal((1, 1), (mixer.MusicVolume, starts));
    }
}
