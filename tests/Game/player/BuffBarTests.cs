/*
 * Checks the bar of buff icons: which icon appears, what its text or count reads, and when it
 * goes. Tests start an effect through the bar itself, the hero's artifacts or the saved runes and
 * boost, let game time pass, and then read the icons afresh through Shown. The assertions on an
 * empty bar rely on World.All leaving out slots that are not in use, since the slots themselves
 * stay in Bar.BuffAndDeBuff. Effects that change the hero's stats are also compared with a value
 * taken beforehand, so an icon and its effect must end together.
 */
using System.Globalization;

namespace Tessivar.Tests;

public sealed class BuffBarTests : HeroTest
{
    private static InterFace_Buff Bar => Hub.InterFace_Buff!;
    /// <summary>
    /// Searches the world on every read, so the result reflects the frame just run; an array kept
    /// across Game.Seconds would go stale.
    /// </summary>
    private static BuffAndDeBuff[] Shown => [.. World.All<BuffAndDeBuff>()];

    [Fact]
    public void ATimedIconCountsWholeSecondsDownAndFreesItself()
    {
        Bar.CrowdControl_Add("CC_Poison", 2.5f);
        // The text is the whole seconds left plus one: of 2.5 s, 2.1 are left after the first wait
        // ("3"), 1.9 after the second ("2") and 0.9 after the third ("1"). The last second ends it
        // at 2.6 s.
        foreach (var (wait, text) in new[] { (0.4f, "3"), (0.2f, "2"), (1, "1") })
        {
            Game.Seconds(wait);
            Assert.Equal(text, Assert.Single(Shown).TimeText.Text);
        }
        Game.Seconds(1);
        Assert.Empty(Shown);
    }

    // The shoulder guard's icon read 6 s and was gone 0.6 s later while the hero rolled at a boss: a called-in hero's time ran out
    // in the roll, and his leaving at its end took every timed buff with him, unannounced.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShoulderGuardRolledThroughCountsItsTrueTimeAndOnlyAnAnnouncedLeavingCutsItShort(bool calledIn)
    {
        // The called-in case must end within the guard's time, which the small ChangePoint brings
        // about; the assertion after the loop fails if he is still there.
        if (calledIn)
        {
            Game.Press(Key.A);
            Game.Until(() => State.Idle, "Wilhelm to stand");
            Run.ChangePoint = 6;
        }
        float guarded = Stats.DamageReduce;
        Player.Use_Artifact("ShoulderGuard");
        Hub.TotalStat_Apply();
        Assert.True(Stats.DamageReduce > guarded);
        float seconds = Tables.Artifact.ById("ShoulderGuard")!.EffectSecond;

        bool warned = false;
        // Stops half a second short of the end: for an effect of 10 s the last pass runs from 9 to
        // 9.5 s. Steps of 0.5 are exact in a float, so the comparison with 2 and 5.5 below can be
        // exact too.
        for (float elapsed = 0; elapsed < seconds - 0.5f; elapsed += 0.5f)
        {
            if (elapsed is 2 or 5.5f)
                Game.Press(Key.Z);
            Game.Seconds(0.5f);
            // Remembers a warning once seen, because the countdown may be gone by the time the
            // icon is missed. It counts only if the number is really on screen.
            warned |= Player.LeavingIn is not null && World.All<LeaveCountdown>().Any(countdown => countdown.Count.Node.IsShown);
            // A missing icon is accepted only when Marsen is back after an announced leaving, and
            // then the guard's protection must be gone as well.
            if (Shown.FirstOrDefault(slot => slot.SpriteName == BuffKeys.Artifact + "ShoulderGuard") is not { } icon)
            {
                Assert.True(calledIn && warned && Run.CurrentPlayer == HeroIds.Marsen, $"The guard went unannounced after {elapsed + 0.5f} s.");
                Assert.Equal(guarded, Stats.DamageReduce);
                return;
            }
            var entry = Assert.Single(Player.Buff, buff => buff.Buff_Name == icon.SpriteName);
            // The icon must agree with the hero's own entry: 4.2 s left reads "5".
            Assert.Equal(((int)entry.Buff_Duration + 1).ToString(CultureInfo.InvariantCulture), icon.TimeText.Text);
        }
        Assert.False(calledIn, "The called-in hero outstayed his time.");
        Assert.True(Stats.DamageReduce > guarded);
        // At most half a second was left, so 0.6 s carries the guard past its end.
        Game.Seconds(0.6f);
        Assert.Equal(guarded, Stats.DamageReduce);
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
        // Applies the stats once with one rune and once with two. The loop leaves the saved count
        // at 3, but that is not applied before the icon is read.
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
        // One slot is reused for each key, so the number of slots does not limit how many icons
        // can be checked.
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
        // Asks for one icon more than there are slots. Those in view last 9 s and those beyond it
        // 3 s, so that the hidden ones run out first.
        for (int i = 0; i < Bar.BuffAndDeBuff.Length + 1; i++)
            Bar.CrowdControl_Add("CC_Poison", i < InterFace_Buff.SlotsInView ? 9 : 3);
        Game.Frames(2);
        Assert.Equal([false, true], Bar.ScrollImage.Select(arrow => arrow.Active));
        Game.Wheel(Bar.Node.FindBelow<ScrollView>()!, -50);
        Game.Seconds(0.7f);
        Assert.Equal([true, false], Bar.ScrollImage.Select(arrow => arrow.Active));
        // By now 3.2 s have passed since the icons were added: the 3 s ones are gone, the rest fit
        // in view, and neither arrow has anything to point to.
        Game.Seconds(2.5f);
        Assert.Equal([false, false], Bar.ScrollImage.Select(arrow => arrow.Active));
        Assert.True(Game.CanReach(Shown[0].Node.Get<Button>()));
    }

    /// <summary>
    /// 7290 s are 2 h, 1 min and 30 s, shown as "2:01" without the seconds. An end 30 s in the past
    /// is held at zero.
    /// </summary>
    [Theory]
    [InlineData(7290, "2:01")]
    [InlineData(-30, "00:00")]
    public void TheBoostShowsItsTimeLeftButNeverLessThanNone(int secondsLeft, string text)
    {
        (Saves.m_Timer.Exp_Up, Saves.m_Timer.Exp_Up_Time) = (true, RealTimer.ToText(RealTimer.GameTime.AddSeconds(secondsLeft)));
        Bar.ApplyBuff_Continuous(InterFace_Buff.BoostSlot, true, BuffAndDeBuff.buff, "consumption_Expbook3_store");
        Assert.Equal(text, Assert.Single(Shown).TimeText.Text);
        Saves.m_Timer.Exp_Up = false;
        // Nothing tells the bar that the boost was switched off; the icon has to find out by
        // itself within this time.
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
