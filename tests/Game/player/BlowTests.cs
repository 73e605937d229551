/*
 * Checks the hero's blows: how key presses chain them, what they cost and earn, which damage they
 * hand over and how their hit boxes are placed. Input tests press keys frame by frame and watch
 * the animator or the hero's direction. Damage tests spawn a Target, an enemy that only records
 * its hits, and call the attack directly. Frames must be played after a blow before its hits can
 * be read, since the contact is found while the game runs.
 */
namespace Tessivar.Tests;

public sealed class BlowTests : HeroTest
{
    /// <summary>
    /// A secondTapAt of 0 means that there is no second tap. A tap at frame 16 falls in the window
    /// of the first step and leads to the second, while holding the key for 75 frames runs through
    /// all three and starts again.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Attack01")]
    [InlineData(5, 16, "Attack01 Attack02")]
    [InlineData(75, 0, "Attack01 Attack02 Attack03 Attack01")]
    public void ATapIsOneStepATapInTheWindowChainsAndHoldingLoops(int heldFrames, int secondTapAt, string expected)
    {
        List<string> steps = [];
        string last = "";
        for (int frame = 0; frame < 150; frame++)
        {
            if (frame == 0 || frame == secondTapAt)
                Game.KeyDown(Key.X);
            if (frame == heldFrames || secondTapAt > 0 && frame == secondTapAt + 3)
                Game.KeyUp(Key.X);
            Game.Frames();
            // The name is stored even when it is Idle, so a step that returns after a pause counts
            // as a new one, while a step that lasts several frames is listed once.
            if (last != Player.MyAnimator.Current.Name && (last = Player.MyAnimator.Current.Name) != "Idle")
                steps.Add(last);
        }
        Assert.Equal(expected, string.Join(' ', steps));
    }

    /// <summary>
    /// All four triggers are set first, so what is left tells which ones the hero's own combo does
    /// not use: Marsen keeps the fourth, Natalia none.
    /// </summary>
    [Theory]
    [InlineData(HeroIds.Marsen, "Attack_4")]
    [InlineData(HeroIds.Wilhelm, "Attack_3 Attack_4")]
    [InlineData(HeroIds.Natalia, "")]
    [InlineData(HeroIds.Hotaru, "Attack_3 Attack_4")]
    [InlineData(HeroIds.Tammy, "Attack_3 Attack_4")]
    public void StartingToWalkForgetsTheStepsOfTheHerosOwnCombo(string hero, string kept)
    {
        string[] steps = [HeroSignals.Attack1, HeroSignals.Attack2, HeroSignals.Attack3, HeroSignals.Attack4];
        Run.CurrentPlayer = hero;
        foreach (string step in steps)
            Player.MyAnimator.SetTrigger(step);

        Player.OutputAttack();

        Assert.Equal(kept, string.Join(' ', steps.Where(Player.MyAnimator.IsTriggered)));
    }

    [Theory]
    [InlineData(Key.Left, false)]
    [InlineData(Key.Right, true)]
    public void ABlowFromARunFollowsTheKeysWhenTheyTurnAbout(Key heldAfter, bool facesRight)
    {
        Game.Press(Key.Right, frames: 10);
        Game.KeyDown(Key.Right);
        Game.Press(Key.X);
        Game.KeyUp(Key.Right);
        Game.KeyDown(heldAfter);
        for (int frame = 0; frame < 60; frame++)
        {
            // Taps the attack key every six frames, down at 0 and up at 2, so that blows keep
            // following each other while the direction key is held.
            if (frame % 6 == 0)
                Game.KeyDown(Key.X);
            if (frame % 6 == 2)
                Game.KeyUp(Key.X);
            Game.Frames();
        }

        Assert.StartsWith("Attack", Player.MyAnimator.Current.Name);
        Assert.Equal(facesRight, Player.FacesRight);
    }

    [Fact]
    public void AJumpAttackCostsStaminaAndIsRefusedWithoutIt()
    {
        Game.Press(Key.C);
        // With no stamina the attack is refused and a message says so.
        Stats.Sp = 0;
        Game.Press(Key.X);
        Assert.False(State.JumpAttack);
        Assert.True(Driver.Shows(Texts.StaminaShort));

        // Exactly the cost is enough, and it leaves 0.
        Stats.Sp = Stats.TotalJumpAttackSp;
        Run.Button_Pressed = true;
        Player.InputAttack();
        Assert.Equal(0, Stats.Sp);
        Game.Frames();
        Assert.True(State.JumpAttack);
    }

    /// <summary>
    /// Power is 7, and a critical hit makes it 150 percent: 10.5, handed over as 10. In the air two
    /// rune levels of 0.5 double it to 7 * (1 + 2 * 0.5) = 14, or 21 when critical. Magic uses its
    /// own 30 and is not raised here. Without critApply even a chance of 100 percent leaves 7.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 0, 7, FontType.Damaged_Normal)]
    [InlineData(false, true, false, 100, 10, FontType.Damaged_Crit)]
    [InlineData(true, true, false, 0, 14, FontType.Damaged_Normal)]
    [InlineData(true, true, false, 100, 21, FontType.Damaged_Crit)]
    [InlineData(false, false, true, 100, 30, FontType.Damaged_Magic)]
    [InlineData(false, false, false, 100, 7, FontType.Damaged_Normal)]
    public void ABlowHandsOverTheDamageOfItsKind(bool inAir, bool critApply, bool magic, int critPercent, float damage, FontType type)
    {
        var dummy = Dummy();
        (Stats.TotalPower, Stats.TotalMagicPower, Stats.TotalCritDamage, Stats.TotalCritPercent) = (7, 30, 150, critPercent);
        (FixedData.Instance.Rune_value.JumpAttackDamage, Saves.Rune_JumpAttackDamage) = (0.5f, 2);
        Player.SpawnAttack(inAir ? PoolTags.JumpAttack : PoolTags.Attack1, 1.5f, false, critApply, magic, false);
        Game.Frames(20);
        // The critApply flag arrives at the target as isLifeSteal.
        Assert.Equal([(damage, 1.5f, type, critApply)], dummy.Hits);
    }

    [Fact]
    public void BlowsEarnAttackPointsUpToTheMaximumAndAnImmortalTargetGivesNone()
    {
        var dummy = Dummy();
        // Returns only the points gained by one blow. It resets the points first, so the blows do
        // not add up, and plays 20 frames for the blow to land.
        int Earned(Action blow, int from = 0)
        {
            (Stats.Ap, Stats.Stat_TotalInt) = (from, 10);
            blow();
            Game.Frames(20);
            return Stats.Ap - from;
        }

        // The third blow would earn 8 but starts one below the maximum, so it gains just 1.
        Assert.Equal([3, 8, 1], [Earned(Player.Attack_1), Earned(Player.Attack_3), Earned(Player.Attack_3, from: Stats.MaxAp - 1)]);
        dummy.Immortal = true;
        Assert.Equal(0, Earned(Player.Attack_1));
        // The three hits are those from before; the blow at the immortal target did not reach
        // TakeDamage.
        Assert.Equal(3, dummy.Hits.Count);
    }

    [Fact]
    public void ARangeRuneGrowsABlowThatFacesLeftAndAMirroredCopyRecovers()
    {
        Saves.Rune_AttackRange = 2;
        Player.Node.LocalScale = new(-1, 1, 1);
        Player.Attack_1();
        var blow = World.Find<Player_Attack>()!;
        // Facing left makes the scale negative, so the range has to be subtracted for the blow to
        // grow. Adding it would shrink the blow.
        Assert.Equal(-1 - 2 * FixedData.Instance.Rune_value.AttackRange, blow.Node.Scale.X, 1e-5f);
        Assert.Equal(Player.Position.X - 0.705f, blow.Position.X, 1e-4f);

        // A scale multiplied by the direction on top of the one left from the last use would flip
        // to +1 the second time. Both uses must give -1.
        for (int use = 0; use < 2; use++)
        {
            Game.Seconds(0.5f);
            Player.C2_Attack(PoolTags.WilhelmAttack1);
            Assert.Equal(new Vec2(-1, 1), World.Find<Player_Attack>()!.Node.Scale.XY);
        }
    }

    [Fact]
    public void AHomingShotWithoutATargetOfItsOwnFliesStraight()
    {
        var shot = new Player_HomingAttack { FixedSpeed = 6, Missile = new("Missile"), Explosion = new("Explosion") };
        // The first target is far above, so the shot climbs, which proves that it homes at all.
        Player.MinDistanceMonster = World.Spawn(new Node("Old target").At(0, 20));
        World.Spawn(new Node("Shot", new BoxCollider { IsTrigger = true }, shot).At(5, 4));
        Game.Frames(5);
        Assert.True(shot.Position.Y > 4.3f);

        (shot.Node.Active, Player.MinDistanceMonster) = (false, null);
        (shot.Node.Active, shot.Position) = (true, new(5, 4));
        // This target appears only after the shot was switched on without one, and must not be
        // picked up. Flying straight for 10 frames at speed 6 covers 1 unit, from 5 to 6, at an
        // unchanged height.
        Player.MinDistanceMonster = World.Spawn(new Node("Late target"));
        Game.Frames(10);
        Assert.Equal(6, shot.Position.X, 0.01f);
        Assert.Equal(4, shot.Position.Y);
    }

    private Target Dummy()
    {
        var target = new Target { Hp = 100 };
        var node = new Node("Dummy", BoxCollider.Standing(Vec2.One), target) { Tag = Tags.Boss, Layer = GameLayers.Monster };
        World.Spawn(node.At(Player.Position.XY + Vec2.Right));
        return target;
    }

    /// <summary>
    /// Records hits without losing health, so it outlives any number of blows. The empty overrides
    /// keep the enemy's usual behaviour from moving it or striking back.
    /// </summary>
    private sealed class Target : Enemy
    {
        public List<(float Damage, float Coefficient, FontType Type, bool LifeSteal)> Hits { get; } = [];

        public override void TakeDamage(float damage, float coefficient, FontType type, bool isLifeSteal) =>
            Hits.Add((damage, coefficient, type, isLifeSteal));

        protected override void OnCreate() { }

        protected override void OnSwitchOn() { }

        protected override void OnFirstFrame() { }

        protected override void OnFrame() { }

        protected override void OnPhysicsStep() { }
    }

    /// <summary>
    /// The two distances are swapped between the cases, so a blow that stopped at the first thing
    /// it met would fail in one of them.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1.3f)]
    [InlineData(1.3f, 0.9f)]
    public void ABlowHurtsASlimeAndBreaksARockThatItReachesTogetherWhicheverIsNearer(float slimeAhead, float rockAhead)
    {
        var slime = TrainingRoom.SummonDummies(Game, 1000, slimeAhead).Single();
        var rock = World.Spawn(() => Rocks.Of("RockNormal_Copper"), new Vec2(Player.Position.X + rockAhead, TrainingRoom.Floor)).Get<Stone>();
        Game.Frames(2);
        // Read after two frames, once the rock is in play, as the value to compare with.
        float rockHp = rock.Hp;

        Game.Press(Key.X);
        Game.Seconds(0.6f);

        Assert.True(slime.Hp < 1000, "the slime was not hurt");
        Assert.True(rock.Hp < rockHp, "the rock was not struck");
    }
}
