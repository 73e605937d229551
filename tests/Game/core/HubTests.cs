/*
 * Checks what the central hub and its fellow managers keep, drop or recompute when scenes load,
 * runs end and time passes. The tests set shared state such as Run, Stats, Saves and the hero's
 * buffs by hand, call a reset or load a scene, and read the same state back.
 */
namespace Tessivar.Tests;

public sealed class HubTests : GameTest
{
    [Fact]
    public void ASecondCoreRemovesItselfAndTheFirstStaysPublished()
    {
        var (hub, modes, errors, saves) = (Hub, GameSet.Instance, ErrorManager.Instance, Saves);
        // The present instances are noted first; a second core that published itself would replace
        // them and lose the 12 gold.
        Run.CurrentGold = 12;

        Game.Load(() => [CoreRoot.Build()]);
        Game.Frames();

        Assert.Equal((hub, modes, errors, saves, 12), (Hub, GameSet.Instance, ErrorManager.Instance, Saves, Run.CurrentGold));
        Assert.Single(World.All<GameSet>());
        Assert.Single(World.All<ErrorManager>());
    }

    [Fact]
    public void ARegistrationEndsWithItsScene()
    {
        Game.Load(() => [new Node("Camera", new Camera(), Hub.CameraShake = new())]);
        Assert.NotNull(Hub.CameraShake);

        Game.Load(() => []);

        Assert.Null(Hub.CameraShake);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothResetsEndEffectsWhoseCountdownDiedWithTheHero(bool wholeRun)
    {
        var buffs = Hero.ArtifactBuff;
        buffs.SilverClock = Hero.crowdControl.Abyss = Hero.crowdControl.Darkness = true;
        buffs.MusicalBox = buffs.BerserkerDagger = Saves.Rune_Luck = Hero.StatueAp.Fairy = Run.CurrentGold = 1;
        Run.TimeScale = 0.0001f;

        if (wholeRun)
            Hub.DataReset();
        else
            Hub.BuffReset();

        Assert.False(buffs.SilverClock || Hero.crowdControl.Abyss || Hero.crowdControl.Darkness);
        Assert.Equal((0, 1), (buffs.MusicalBox, Run.TimeScale));
        // These last for the whole run: the buff reset leaves them at 1, and only the full reset
        // clears them to 0.
        int[] runLong = [buffs.BerserkerDagger, Saves.Rune_Luck, Hero.StatueAp.Fairy, Run.CurrentGold];
        Assert.All(runLong, kept => Assert.Equal(wholeRun ? 0 : 1, kept));
    }

    [Fact]
    public void TheStatsThatTheRuneStoneRecomputesStillHoldTheEndedRunsStatues()
    {
        var items = ItemData.Instance;
        items.Add_Runestone(Rank.Rare, save: false);
        items.Equip(items.saveData.MyEquipment_Info[^1].Unique_Id, save: true);
        Hero.StatueAp.Warrior = 3;
        Hub.TotalStat_Apply();
        int blessed = Stats.TotalPower;

        Hub.DataReset();
        // The reset clears the statue but the power still includes it. It falls only at the next
        // TotalStat_Apply, so the order of the two calls matters.
        Assert.Equal((0, blessed), (Hero.StatueAp.Warrior, Stats.TotalPower));

        Hub.TotalStat_Apply();
        Assert.True(Stats.TotalPower < blessed);
    }

    [Fact]
    public void StaminaRegeneratesInGameTimeAndMayOvershootOnce()
    {
        (Stats.TotalMaxSp, Stats.Sp, Stats.TotalSpRecovery) = (100, 99, 10);
        Time.Scale = 0;
        Game.Seconds(1);
        Assert.Equal(99, Stats.Sp);

        Time.Scale = 1;
        Game.Seconds(1);

        // The limit is checked before the recovery is added: 99 is below 100, so the full 10 are
        // added and the result is not cut back.
        Assert.Equal(109, Stats.Sp);
    }
}
