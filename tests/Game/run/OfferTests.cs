namespace Tessivar.Tests;

public sealed class OfferTests : RunTest
{
    private static RunePopUp Runes => RunStart.RuneOffer;
    private static PlayerData.ArtifactData[] Slots => Hero.ArtifactAndSkill.Artifact;

    [Fact]
    public void ARequestDuringAnOfferAddsItsPicksAndKeepsTheArtifact()
    {
        Dungeon.RuneSelect(1, plusArtifact: true);
        Dungeon.RuneSelect(2, plusArtifact: false);
        for (int pick = 0; pick < 3; pick++)
        {
            Assert.False(Hero.state.Start);
            Pick();
        }

        Game.Until(() => Run.ArtifactSelect, "the artifact offer");
        Assert.True(Hero.state.Immortal_Absolute);
    }

    [Fact]
    public void ARequestDuringTheFadeOutOpensTheOfferAgain()
    {
        Dungeon.RuneSelect(1, plusArtifact: false);
        Pick();
        Assert.True(Runes.IsOn);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Assert.False(Hero.state.Start);

        Pick();
        Game.Frames(10);
        Assert.True(Hero.state.Start && !Runes.IsOn);
    }

    [Fact]
    public void AKeyPressedWhileTheOfferFadesReachesTheHero()
    {
        Dungeon.RuneSelect(1, plusArtifact: false);
        Pick();
        Game.KeyDown(Key.X);
        Assert.True(Runes.IsOn);
        Game.Until(() => Hero.state.Attack01, "a blow", seconds: 1);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void CappedRunesAreNotDealt(bool keepsConsumables, int cards)
    {
        foreach (string rune in StatBonus.Rune.Keys)
            StatBonus.Rune[rune] = FixedData.Instance.Rune_value.MaxCount(rune);
        Tables.Rune.RemoveAll(row => row.Consumable && !keepsConsumables);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Game.Seconds(1);

        Assert.Equal(cards, Runes.RuneButton.Count(card => card.IsOn));
        Assert.Equal(cards == 0, Hero.state.Start);
    }

    [Fact]
    public void AnOfferToADeadHeroWaitsForHisResurrection()
    {
        RunStart.Die(Game);
        Dungeon.RuneSelect(1, plusArtifact: false);
        Assert.False(Runes.IsOn);

        Dungeon.UI_Dying.Resurrection_AD();
        Assert.True(Runes.IsOn);
    }

    [Fact]
    public void AnArtifactGoesIntoOneSlotAndIsNotOfferedAgain()
    {
        Saves.Bag_Storage = (int)FixedData.Instance.Artifact_value.Artifact_MagicBag + 1;
        Saves.m_SaveData.CurrentStage = Tables.Area.Count - 1;
        Dungeon.ArtifactSelect();
        RunStart.ArtifactOffer.ArtifactSelect(0);
        RunStart.ArtifactOffer.ArtifactSelect(1);
        Assert.Equal([true, false], Slots.Select(slot => slot.Ready));

        Dungeon.ArtifactSelect();
        Game.Frames(10);
        Assert.True(RunStart.ArtifactOffer.ArtifactButton.IsOn);
        Assert.DoesNotContain("MagicBag", Artifact.Instance.Unique_Id_List);
        Assert.DoesNotContain(Slots[0].Unique_Id, Artifact.Instance.Unique_Id_List);
    }

    [Fact]
    public void TheMagicBagNeverShrinksTheBag()
    {
        Saves.Bag_Storage = 31;
        Player.MagicBag(30);
        Assert.Equal(31, Saves.Bag_Storage);
    }

    [Fact]
    public void TheButtonFiresAnArtifactOncePerCooldownAndExplainsItWhenHeld()
    {
        var row = Tables.Artifact.ById("RapidRing")!;
        (Slots[0].Unique_Id, Slots[0].Ready, Slots[0].Cooltime, Slots[0].CurrentCooltime) =
            (row.Unique_Id, true, row.CoolTime, row.CoolTime);
        Hub.Button_Artifact[0]!.DisplayImage();
        Game.Press(Key.D);
        Game.Frames(2);
        int left = Stats.Ap;
        Game.Press(Key.D);
        Game.Frames(2);
        Assert.InRange(left, 0, Math.Min(Stats.Ap, Stats.MaxAp - 1));

        Game.Press(Key.D, frames: 40);
        Assert.True(Hub.UI_Game!.ExplainPopUp.Active);
    }

    [Fact]
    public void TheHeroStaysImmuneThroughAnOfferWhateverEndsMeanwhile()
    {
        var hero = RunStart.Hero;
        hero.Reduce_Immortal_Absolute(0.2f);
        hero.Use_Artifact("SilverPick");
        Dungeon.RuneSelect(1, plusArtifact: false);
        RunStart.UntilRunesAreDealt(Game);
        hero.AllBuff_Cancel();
        Assert.True(Hero.state is { Charge: false, Immortal_Absolute: true });

        Game.Press(Key.Digit1);
        Assert.False(Hero.state.Immortal_Absolute);
    }

    [Fact]
    public void APicksBurstDoesNotHangOverTheMenu()
    {
        var burst = PlayerObjectPooler.Instance.Show(PoolTags.ArtifactExplosion, Vec3.Zero)!;
        Game.Press(Key.Escape);
        Game.Frames(2);
        Assert.Equal((true, false), (Dungeon.Info_InDungeon.IsOn, burst.Active));
    }

    private void Pick()
    {
        RunStart.UntilRunesAreDealt(Game);
        Game.Press(Key.Digit1);
    }
}
