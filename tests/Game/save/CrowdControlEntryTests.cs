/*
 * Checks how crowd control and buffs are entered on a player and what a repeat does to an entry
 * already there. The constructor registers a bare player with the hub; the tests apply effects
 * through the hub, then read the player's lists and the hero's slowed value. A repeated slow keeps
 * the longer duration, while a repeated buff takes the new one.
 */
namespace Tessivar.Tests;

public sealed class CrowdControlEntryTests : GameTest
{
    // Registered but never shown, so nothing counts its entries down.
    private readonly Player player = new() { CcPos = new("Messages") };

    public CrowdControlEntryTests()
    {
        Hub.Player = player;
        Saves.m_Option.Log = false;
    }

    [Fact]
    public void NothingTakesHoldBeforePlayHasStarted()
    {
        Hero.state.Start = false;

        Slow(seconds: 2, percent: 50);

        Assert.Equal((0, 0), (player.CrowdControl.Count, Hero.crowdControl.Slowed));
    }

    /// <summary>
    /// The first slow has 2 seconds: a repeat of 1 leaves 2, a repeat of 5 leaves 5. The strength
    /// stays 50 and no second sound plays.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void ARepeatOnlyExtendsWhateverItsStrength(float seconds, float left)
    {
        Game.Until(() => SoundManager.Instance.MyAudioSource is not null, "the sound to start");
        int sounds = 0;
        Game.World.Audio.EffectPlayed += (_, _) => sounds++;
        Slow(seconds: 2, percent: 50);

        Slow(seconds, percent: 90);

        Assert.Equal((left, 50, 1), (Assert.Single(player.CrowdControl).CC_Duration, Hero.crowdControl.Slowed, sounds));
    }

    [Fact]
    public void ARefreshedBuffTakesEvenAShorterDuration()
    {
        Hub.Buff_Continuous("artifact_PowerGlove", 10);
        Hub.Buff_CountAndContinuous("artifact_IronHelmet", 3, 20);

        Hub.Buff_Continuous("artifact_PowerGlove", 4);

        Assert.Equal([4, 20], player.Buff.Select(buff => buff.Buff_Duration));
    }

    private static void Slow(float seconds, float percent) => Hub.CC_Apply(CC.Slowed, "CC_Slowed", seconds, percent, true, Vec2.Zero);
}
