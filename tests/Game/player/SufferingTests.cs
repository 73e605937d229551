/*
 * Harms, shields, kills and swaps the hero, then reads the outcome from the shared Stats, State,
 * Run and Saves. A test sets those values first, then calls the player or presses keys, and lets
 * game time run only where something timed has to advance. Calls with no frame between them
 * therefore show what happens at once. Loss measures harm as a difference in health.
 */
namespace Tessivar.Tests;

public sealed class SufferingTests : HeroTest
{
    /// <summary>
    /// The bounds leave room for a spread in the damage. A hit of 100 against 100 defence costs 63
    /// to 70, and a reduction of 0.5 about halves it. A hit of 0.2 and a reduction of 1.5 both
    /// still cost 1; only the reduction of exactly 1 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 63, 70)]
    [InlineData(100, 0, 0.5f, 47, 52)]
    [InlineData(0.2f, 0, 0, 1, 1)]
    [InlineData(100, 0, 1.5f, 1, 1)]
    [InlineData(100, 0, 1, 0, 0)]
    public void AHitIsLoweredByDefenceAndReductionButCostsAtLeastOne(float damage, int defence, float reduce, int least, int most)
    {
        (Stats.TotalDefence, Stats.DamageReduce) = (defence, reduce);
        Assert.InRange(Loss(() => Player.TakeDamage(damage, 1, 1)), least, most);
        Assert.True(State.Immortal_Damaged);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0, 0.25f)]
    [InlineData(0.25f, 1, 0.75f)]
    public void AnEnemysHitTellsTheHealthItTookItsShareAndWhatWasKeptOffButATrapDoesNot(float reduce, int helmet, float kept)
    {
        (Stats.DamageReduce, Hero.ArtifactBuff.IronHelmet) = (reduce, helmet);
        List<(int Loss, float Share, float Kept)> told = [];
        Player.Hurt += (loss, share, keptOff) => told.Add((loss, share, keptOff));
        int taken = Loss(() => Player.TakeDamage(80, 0.5f, 0.01f));
        Game.Frames(2);
        Loss(() => Player.TakeDamageTrap(30, 0));
        // The first value must be the health really lost, not the 80 asked for, and the single
        // entry shows that the trap raised no event.
        Assert.Equal([(taken, 0.5f, kept)], told);
    }

    /// <summary>
    /// The two reductions add up: 100 × (1 − 0.5 − 0.25) = 25, where multiplying them would give
    /// 37.5. Fixed damage heeds only TrapReduce, so 50 is lost although the pendant is used up; the
    /// other trap is stopped by it altogether.
    /// </summary>
    [Theory]
    [InlineData(Player.FixedTrapDamage, true, 50)]
    [InlineData(0, false, 25)]
    [InlineData(0, true, 0)]
    public void ATrapSpendsThePendantEvenWhenItsDamageIsFixed(int type, bool pendant, int loss)
    {
        (Stats.TrapReduce, Stats.DamageReduce, Hero.ArtifactBuff.SilverPendant) = (0.5f, 0.25f, pendant);
        Assert.Equal(loss, Loss(() => Player.TakeDamageTrap(100, type)));
        Assert.False(Hero.ArtifactBuff.SilverPendant);
    }

    [Fact]
    public void EachImmunityKeepsItsOwnTimeAndTheBlinkingEndsVisible()
    {
        Player.Reduce_Immortal_Absolute(1);
        Player.Reduce_Immortal_Roll(0.3f);
        Player.Reduce_Immortal_Damaged(5);
        // Replaces the five seconds set just before. If the longer time were kept,
        // Immortal_Damaged would still be on at 0.8 seconds.
        Player.Reduce_Immortal_Damaged(0.45f);
        Game.Seconds(0.8f);
        Assert.Equal((true, false, false, true),
            (State.Immortal_Absolute, State.Immortal_Roll, State.Immortal_Damaged, Player.MyMeshRenderer.Visible));
    }

    [Fact]
    public void PoisonWaitsNeverKillsAndYieldsToVenom()
    {
        Assert.Equal(0, Loss(() => Afflict(CC.Poison, 30)));
        Assert.Equal(Stats.TotalMaxHp / 100, Loss(() => Game.Seconds(2.1f)));

        Stats.Hp = 3;
        Afflict(CC.Venom, 1.2f);
        Game.Seconds(1.5f);
        Assert.Equal(1, Stats.Hp);
        Stats.Hp = 100;
        // The 30 seconds of poison are far from over, yet nothing more is lost: venom has
        // displaced the poison rather than paused it.
        Assert.Equal(0, Loss(() => Game.Seconds(3)));
    }

    [Fact]
    public void CancellingInTheFrameOfAKnockBackLeavesNoHurtPose()
    {
        Afflict(CC.Knuckback_Fixed, 0.3f, strength: 3);
        // No frame lies between the two calls, so the cancel must also stop whatever the knock
        // back left to run in the frames below.
        Player.AllCC_Cancel();
        Game.Frames(5);
        Assert.False(State.Damage);
    }

    [Fact]
    public void AKnockBackStopsShortOfAWall()
    {
        Hub.CC_Apply(CC.Knuckback_Fixed, "", 3, 12, false, Vec2.Left);
        Game.Seconds(1);
        Assert.Equal(RockTiles.CellSize.X + 1, Player.Position.X, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAbyssPenaltyEndsWithTheAbyss(bool cancelled)
    {
        int speed = Stats.TotalMoveSpeed;
        Afflict(CC.Abyss, 0.5f);
        // Totals are recomputed here while the effect lasts, but not after it, so both endings
        // must bring the speed back on their own.
        Hub.TotalStat_Apply();
        Assert.True(Stats.TotalMoveSpeed < speed);
        if (cancelled)
            Player.AllCC_Cancel();
        else
            Game.Seconds(0.6f);
        Assert.Equal(speed, Stats.TotalMoveSpeed);
    }

    /// <summary>
    /// Marsen keeps his 77 health while Wilhelm is called in. The blood stone leaves 1 health and
    /// costs no rune; the next two deaths spend the two runes; the fourth sends Wilhelm away and
    /// brings Marsen back with his 77; the fifth finds nothing left.
    /// </summary>
    [Fact]
    public void DeathIsKeptOffByTheBloodStoneThenByRunesThenByTheChange()
    {
        void Kill() => Player.TakeDamage(100_000, 1, 1);

        Stats.Hp = 77;
        Game.Press(Key.A);
        (Saves.Rune_Resurrection, Hero.ArtifactBuff.BerserkerBloodStone) = (2, true);
        Kill();
        Assert.Equal((1, 2), (Stats.Hp, Saves.Rune_Resurrection));

        Hero.ArtifactBuff.BerserkerBloodStone = false;
        Kill();
        Assert.Equal((Stats.TotalMaxHp / 2, HeroIds.Wilhelm), (Stats.Hp, Run.CurrentPlayer));
        Assert.Equal([true, false], Player.ResurrectionFireflies.Select(firefly => firefly.Active));

        Kill();
        Kill();
        Assert.Equal((77, HeroIds.Marsen, false), (Stats.Hp, Run.CurrentPlayer, State.Die));
        Kill();
        Assert.True(State.Die && State.Immortal_Absolute);
    }

    /// <summary>
    /// A rune revives at once with half health, while Resurrection restores health and Sp in full
    /// and ignores a living hero, whose 5 health stays 5. A dead hero is drawn at order 20 until he
    /// rises.
    /// </summary>
    [Fact]
    public void TheLastRuneBurstsItsFireflyAndOnlyADeadHeroRises()
    {
        void Kill() => Player.TakeDamage(100_000, 1, 1);
        bool[] Fireflies() => [.. Player.ResurrectionFireflies.Select(firefly => firefly.Active)];

        Saves.Rune_Resurrection = 9;
        Hub.TotalStat_Apply();
        Assert.Equal(FixedData.Instance.Rune_value.MaxCount_Resurrection, Saves.Rune_Resurrection);
        Saves.Rune_Resurrection = 1;
        Hub.TotalStat_Apply();
        Assert.Equal([true, false], Fireflies());

        Kill();
        Assert.Equal((Stats.TotalMaxHp / 2, 0, false), (Stats.Hp, Saves.Rune_Resurrection, State.Die));
        Assert.Equal([false, false], Fireflies());
        Stats.Hp = 5;
        Player.Resurrection();
        Assert.Equal(5, Stats.Hp);

        Kill();
        Assert.Equal((true, 20), (State.Die, Player.MyMeshRenderer.SortingOrder));
        Stats.Sp = 0;
        Player.Resurrection();
        Assert.Equal((false, false, Player.SortingOrder), (State.Die, State.Immortal_Absolute, Player.MyMeshRenderer.SortingOrder));
        Assert.Equal((Stats.TotalMaxHp, Stats.TotalMaxSp), (Stats.Hp, Stats.Sp));
    }

    [Fact]
    public void AChangeLastsThirtySecondsThenCoolsDownAndTheLastGreysTheButton()
    {
        Game.Press(Key.A);
        Game.Seconds(29.5f);
        Assert.Equal((HeroIds.Wilhelm, 1), (Run.CurrentPlayer, Run.ChangeCount));
        // At 30.5 seconds Wilhelm has gone, and the press is refused because the change is still
        // cooling; 30 seconds later it works again.
        Game.Seconds(1);
        Game.Press(Key.A);
        Assert.Equal(HeroIds.Marsen, Run.CurrentPlayer);

        Game.Seconds(30);
        Game.Press(Key.A);
        Assert.Equal((HeroIds.Wilhelm, 0), (Run.CurrentPlayer, Run.ChangeCount));
        Game.Press(Key.A);
        var button = Hub.Button_Change!;
        Assert.False(button.MyButton.Interactable);

        // The next floor's button, lit at its first frame with its ring full, was pressed with no change left and stayed lit.
        button.Fill(1);
        Hub.ButtonManager!.Button_Change();
        Assert.Equal(HeroIds.Marsen, Run.CurrentPlayer);
        Assert.False(button.MyButton.Interactable);
        Assert.All(button.IconImage, image => Assert.Equal(Color.Gray, image.Color));
        Assert.All(button.Gauge, gauge => Assert.Equal(0, gauge.FillAmount));
    }

    [Fact]
    public void AChangeWaitsForAFreeHeroAtBothEndsAndFollowsTheGamesTime()
    {
        Game.KeyDown(Key.X);
        Game.Frames(3);
        Game.Press(Key.A);
        Assert.Equal(HeroIds.Marsen, Run.CurrentPlayer);
        Game.KeyUp(Key.X);
        Game.Until(() => State.Idle, "Marsen to stand");

        Game.Press(Key.A);
        // At half speed 59 seconds count as 29.5, just short of the 30 a change lasts. Two more
        // bring it to 30.5, but the blow holds Wilhelm back until the key is let go.
        Run.TimeScale = 0.5f;
        Game.Seconds(59);
        Assert.Equal(HeroIds.Wilhelm, Run.CurrentPlayer);

        Game.KeyDown(Key.X);
        Game.Seconds(2);
        Assert.True(Run.ChangePoint <= 0 && Run.CurrentPlayer == HeroIds.Wilhelm, "The change ended in mid-blow.");
        Game.KeyUp(Key.X);
        Game.Until(() => Run.CurrentPlayer == HeroIds.Marsen, "Marsen to come back once Wilhelm is free", seconds: 3);
    }

    // A called-in hero left without a warning but a small ring on his button, in the middle of a walk, and Marsen was hit at once.
    [Fact]
    public void ACalledInHeroCountsHisLastSecondsOnScreen()
    {
        var counts = World.All<LeaveCountdown>().Select(countdown => countdown.Count).ToArray();
        Assert.Equal(2, counts.Length);
        Game.Press(Key.A);
        // Half a second short of the warning, so that the later looks fall in the middle of a
        // number: 4.5 seconds left reads 5, and 0.5 reads 1.
        Game.Seconds(GameData.ChangeSeconds - Player.LeaveWarningSeconds - 0.5f);
        Assert.All(counts, count => Assert.False(count.Node.IsShown));

        foreach (string second in (string[])["5", "4", "3", "2", "1"])
        {
            Game.Seconds(1);
            Assert.All(counts, count => Assert.True(count.Node.IsShown && count.Text == second, $"\"{count.Text}\" where {second} was due"));
        }
        Game.Until(() => Run.CurrentPlayer == HeroIds.Marsen, "Wilhelm to leave", seconds: 1);
        Game.Frames();
        Assert.All(counts, count => Assert.False(count.Node.IsShown));
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("hurt")]
    public void ACalledInHeroLeavesOnlyOnHisFeetAndOutOfABlow(string caught)
    {
        Game.Press(Key.A);
        Game.Until(() => State.Idle && State.OnGround, "Wilhelm to stand");
        // Shortens the wait: 0.2 seconds run out within the 0.3 below, while he is still in the
        // air or hurt.
        Run.ChangePoint = 0.2f;
        if (caught == "jump")
            Game.Press(Key.C, frames: 5);
        else
            Player.TakeDamage(1, 1, 1);
        Game.Seconds(0.3f);
        Assert.True(Run.ChangePoint <= 0 && Run.CurrentPlayer == HeroIds.Wilhelm, $"He left while {caught}.");

        Game.Until(() => Run.CurrentPlayer == HeroIds.Marsen, "Wilhelm to leave once he is free", seconds: 4);
        Assert.True(State.OnGround && !State.Damage, $"Marsen came back {(State.OnGround ? "hurt" : "in the air")}.");
    }

    [Fact]
    public void AResetInMidBlowFreesMarsenAndGivesHimHisWeapon()
    {
        Game.Press(Key.A);
        Game.KeyDown(Key.Right);
        Game.Frames(5);
        Game.Press(Key.X);
        Assert.True(Run.NotMove && State.Attack01);

        // A reset does not wait for the blow to end, so the change has to clear NotMove and
        // Attack01 itself, or Marsen would come back unable to move.
        Player.PlayerChange(HeroIds.Marsen, reset: true);
        Assert.False(Run.NotMove || State.Attack01);
        Assert.Equal(Player.DefaultWeaponSkin, Player.MySkeletonAnimation.Skin);
    }

    [Fact]
    public void ASafeZoneSheltersTheHeroUntilTheBossIsDead()
    {
        Zone("Zone", new SaviourObject { DieDelete = true });
        Game.Frames(3);
        Assert.True(State.Immortal_Absolute);
        Run.BossDie = true;
        Game.Frames(3);
        Assert.False(State.Immortal_Absolute);
    }

    /// <summary>
    /// Serves for waiting as well as for a blow; the result is negative if health rose.
    /// </summary>
    private static int Loss(Action harm)
    {
        int before = Stats.Hp;
        harm();
        return before - Stats.Hp;
    }
}
