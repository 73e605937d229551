namespace Tessivar.Tests;

public sealed class BuffBarTests : HeroTest
{
    private static InterFace_Buff Bar => Hub.InterFace_Buff!;
    private static BuffAndDeBuff[] Shown => [.. World.All<BuffAndDeBuff>()];

    [Fact]
    public void ATimedIconCountsWholeSecondsDownAndFreesItself()
    {
        Bar.CrowdControl_Add("CC_Poison", 2.5f);
        foreach (var (wait, text) in new[] { (0.4f, "3"), (0.2f, "2"), (1, "1") })
        {
            Game.Seconds(wait);
            Assert.Equal(text, Assert.Single(Shown).TimeText.Text);
        }
        Game.Seconds(1);
        Assert.Empty(Shown);
    }

    [Fact]
    public void TheHelmetsIconGoesWithItsLastCharge()
    {
        Player.Use_Artifact("IronHelmet");
        Hero.ArtifactBuff.IronHelmet = 1;
        Game.Frames();
        Assert.Equal("1", Assert.Single(Shown).CountText.Text);
        Player.TakeDamage(20, 1, 1);
        Game.Frames();
        Assert.Empty(Shown);
    }

    [Fact]
    public void ASecondRuneRaisesTheCountOfItsIconAndATapExplainsIt()
    {
        for (Saves.Rune_PowerUp = 1; Saves.Rune_PowerUp <= 2; Saves.Rune_PowerUp++)
            Hub.TotalStat_Apply();
        Game.Frames();
        Assert.Equal("2", Assert.Single(Shown).CountText.Text);
        Game.Click(Shown[0]);
        Assert.True(Driver.Shows(Tables.Rune.ById("PowerUp")!.Name));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void EveryBlessingBookRuneAndArtifactHasAnIconThatExplainsIt()
    {
        string[] blessings = ["Robber", "Warrior", "Vostrake", "Insight", "Fairy", "Death"];
        (string Key, int Name)[] icons =
        [
            .. Tables.Statue.Where(row => blessings.Contains(row.Statue)).Select(row => (BuffKeys.Statue + row.Statue, row.Name)),
            .. Tables.Important.Where(row => row.Use_Get_Effect == ItemEffects.ExpUp).Select(row => (row.Sprite, row.Name)),
            .. Tables.Rune.Select(row => (BuffKeys.Rune + row.Unique_Id, row.Name)),
            .. Tables.Artifact.Select(row => (BuffKeys.Artifact + row.Unique_Id, row.Name)),
        ];
        var slot = Bar.BuffAndDeBuff[0];
        foreach (var (key, name) in icons)
        {
            slot.BuffApply_Endless(BuffAndDeBuff.buff, key, "");
            slot.Click();
            Assert.True(slot.Buff_DeBuff_Image.Sprite is not null && Driver.Shows(name), $"\"{key}\" lacks its icon or its explanation.");
        }
    }

    [Fact]
    public void ArrowsPointToIconsOutOfViewAndAFullBarDropsNewOnes()
    {
        for (int i = 0; i < Bar.BuffAndDeBuff.Length + 1; i++)
            Bar.CrowdControl_Add("CC_Poison", i < InterFace_Buff.SlotsInView ? 9 : 3);
        Game.Frames(2);
        Assert.Equal([false, true], Bar.ScrollImage.Select(arrow => arrow.Active));
        Game.Wheel(Bar.Node.FindBelow<ScrollView>()!, -50);
        Game.Seconds(0.7f);
        Assert.Equal([true, false], Bar.ScrollImage.Select(arrow => arrow.Active));
        Game.Seconds(2.5f);
        Assert.Equal([false, false], Bar.ScrollImage.Select(arrow => arrow.Active));
        Assert.True(Game.CanReach(Shown[0].Node.Get<Button>()));
    }

    [Theory]
    [InlineData(7290, "2:01")]
    [InlineData(-30, "00:00")]
    public void TheBoostShowsItsTimeLeftButNeverLessThanNone(int secondsLeft, string text)
    {
        (Saves.m_Timer.Exp_Up, Saves.m_Timer.Exp_Up_Time) = (true, RealTimer.ToText(RealTimer.GameTime.AddSeconds(secondsLeft)));
        Bar.ApplyBuff_Continuous(InterFace_Buff.BoostSlot, true, BuffAndDeBuff.buff, "consumption_Expbook3_store");
        Assert.Equal(text, Assert.Single(Shown).TimeText.Text);
        Saves.m_Timer.Exp_Up = false;
        Game.Seconds(1.1f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void ARunningBoostShowsOnArrivalInTown()
    {
        Saves.m_Timer.ExpBuffTimer(1800, "consumption_Expbook1_store");
        Game.StartInTown();
        Assert.Equal(BuffType.Boost, Assert.Single(Shown).BuffType);
    }
}
