/*
 * Checks what artifacts and a few skills do to the hero, the enemies and the running time. A test
 * sets up Stats or a target in the training room, triggers the effect through Player, plays a
 * given number of frames or seconds and compares the outcome. Timed effects are checked just
 * before and just after their end, and movements against distances from the room's start position.
 * The hero, its Stats and its State are shared, so the order of uses within a test matters.
 */
namespace Tessivar.Tests;

public sealed class ArtifactTests : HeroTest
{
    private static PlayerData.ArtifactBuffData Buffs => Hero.ArtifactBuff;

    [Fact]
    public void PointsNeverGoBelowZeroAndAnUnknownArtifactCostsNothing()
    {
        Stats.Ap = 5;
        Player.Use_Artifact("");
        Assert.Equal((5, false), (Stats.Ap, Buffs.ArtifactEffect));
        // The last 5 points are used up, the total stops at 0 and the buff still gets its first
        // stack.
        Player.Use_Artifact("PowerGlove");
        Assert.Equal((0, 1), (Stats.Ap, Buffs.PowerGlove));
    }

    [Fact]
    public void TwoCopiesOfAPotionAreUsedUpOneAfterTheOther()
    {
        var slots = Hero.ArtifactAndSkill.Artifact;
        // Both slots get the same id, so only their order can decide which copy is used first.
        foreach (var slot in slots)
            (slot.Unique_Id, slot.Ready) = ("PotionSmall", true);
        Player.Use_Artifact("PotionSmall");
        Assert.Equal([false, true], slots.Select(slot => slot.Ready));
        Player.Use_Artifact("PotionSmall");
        Assert.Equal([false, false], slots.Select(slot => slot.Ready));
    }

    [Theory]
    [InlineData("BlizzardOrb")]
    [InlineData("EndBook")]
    public void RoomWideStrikesReachEveryEnemyThoughEachKillShortensTheList(string artifact)
    {
        // Each slime has 1 health and dies at the first strike, which takes it off EnemyList while
        // the strike is still going through the enemies. Walking the live list forwards would skip
        // some of the four.
        var slimes = TrainingRoom.SummonDummies(Game, health: 1, 2, 3, 4);
        Player.Use_Artifact(artifact);
        Assert.All(slimes, slime => Assert.True(slime.Die));
        Assert.Empty(Player.EnemyList);
    }

    /// <summary>
    /// One enemy draws two bolts, one more than there are enemies, but five draw only three. The
    /// 5000 health keeps the enemies alive, so that the number does not change on the way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(5, 3)]
    public void TheStormStrikesAtMostOnceMoreThanThereAreEnemies(int enemies, int bolts)
    {
        TrainingRoom.SummonDummies(Game, 5000, [.. Enumerable.Repeat(3f, enemies)]);
        Player.Use_Artifact("LightningOrb");
        Assert.Equal(bolts, PlayerObjectPooler.Instance.poolDictionary[PoolTags.Lightning].ObjectList.Count(bolt => bolt.Active));
    }

    [Fact]
    public void TheButterflyStaysPutWithNoEnemyInSightAndGoesToATrapOrbInAClearedRoom()
    {
        var slime = TrainingRoom.SummonDummies(Game, 100, 3)[0];
        Player.Butterfly();
        Assert.Equal(slime.Position.X, Player.Position.X);

        var before = Player.Position;
        // At 60 units away the slime is still on the list but out of sight. The next call finds
        // the list empty and no orb. Neither may move the hero.
        slime.Position += Vec2.Right * 60;
        Player.Butterfly();
        Player.EnemyList.Clear();
        Player.Butterfly();
        Assert.Equal(before, Player.Position);

        Player.Trap_OrbList.Add(World.Spawn(new Node("Orb").At(12, 3)));
        Player.Butterfly();
        // The hero arrives 0.2 above the orb's own height of 3.
        Assert.Equal(new Vec2(12, 3.2f), Player.Position.XY);
    }

    /// <summary>
    /// The wall is 2 wide and centred on 12, so its left edge is at 11, where the hero must land. A
    /// box 0.1 high passes under the ray and one of height 1 is hit, yet the landing point is the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1, true)]
    public void TheButterflyLandsBesideAWallMonsterWhetherItsRayMeetsItOrMisses(float height, bool meets)
    {
        var wall = new Node("Wall", BoxCollider.Standing(new(2, height))) { Layer = GameLayers.Monster_Wall };
        Player.EnemyList.Add(World.Spawn(wall.At(12, 3)));
        Player.Butterfly();
        Assert.Equal(new Vec2(11, 3.2f), Player.Position.XY);
        Assert.Equal(meets, Player.HitLeft[2].IsHit);
    }

    [Fact]
    public void TheMagnetIsRestoredAfterOverlappingUsesAndWhenTheSceneChanges()
    {
        Stats.Magnet = 2;
        Player.Use_Artifact("Magnetite");
        Game.Seconds(2);
        // The second use comes while the magnet is already at 100. If it stored that value as the
        // one to go back to, the original 2 would be lost. The effect lasts 3 seconds from the
        // last use, so it still holds at 4 seconds and is over at 5.1.
        Player.Use_Artifact("Magnetite");
        Game.Seconds(2);
        Assert.Equal(100, Stats.Magnet);
        Game.Seconds(1.1f);
        Assert.Equal(2, Stats.Magnet);

        Player.Use_Artifact("Magnetite");
        // Leaving the scene must put the value back too, though the effect has not run out.
        Game.Load(() => []);
        Assert.Equal(2, Stats.Magnet);
    }

    [Fact]
    public void StacksEndTogetherAFullDurationAfterTheLastUse()
    {
        int speed = Stats.TotalMoveSpeed;
        Player.GrayBoots(2);
        Game.Seconds(1);
        // The first stack would end at 2 seconds by itself. The second use at 1 second renews
        // both, so at 2.9 seconds there are still two stacks and at 3.1 none.
        Player.GrayBoots(2);
        Game.Seconds(1.9f);
        Assert.Equal(2, Buffs.GrayBoots);
        Game.Seconds(0.2f);
        Assert.Equal((0, speed), (Buffs.GrayBoots, Stats.TotalMoveSpeed));
    }

    [Fact]
    public void AChangeOfHeroEndsStoppedTimeAndEveryBuffWithItsIconAndAura()
    {
        foreach (string artifact in new[] { "GuardianOrb", "PowerGlove", "SilverClock" })
            Player.Use_Artifact(artifact);
        Game.Frames();
        // Makes sure that the sorting order really was changed, or the check after the change of
        // hero would prove nothing.
        Assert.NotEqual(Player.SortingOrder, Player.MyMeshRenderer.SortingOrder);

        Game.Press(Key.A);
        Game.Seconds(1.1f);
        Assert.Equal((1f, Player.SortingOrder), (Run.TimeScale, Player.MyMeshRenderer.SortingOrder));
        Assert.Equal((0, 0, false), (Buffs.GuardianOrb, Buffs.PowerGlove, State.Immortal_Absolute));
        Assert.Empty(World.All<BuffAndDeBuff>());
        Assert.Equal("", TrainingRoom.LingeringEffects());
    }

    [Fact]
    public void TheBerserkersGloveNeverKills()
    {
        Stats.Hp = 3;
        Player.Use_Artifact("BerserkerGlove");
        Assert.Equal(1, Stats.Hp);
    }

    [Fact]
    public void TheSmiteDivesFromTheAir()
    {
        Game.Press(Key.C);
        // Lets the hero rise first, so that three frames later only a dive can have brought it
        // back near the floor.
        Game.Frames(20);
        Player.Use_Artifact("SmiteGlove");
        Game.Frames(3);
        Assert.InRange(Player.Position.Y - TrainingRoom.Floor, -0.05f, 0.55f);
        Assert.Equal(TrainingRoom.Floor, Player.HitDown.Point.Y, 0.01f);
        AssertCanRun();
    }

    [Fact]
    public void AChargeStopsShortOfAWall()
    {
        World.Spawn(
            new Node("Wall", BoxCollider.Standing(new(2, 3))) { Layer = GameLayers.Ground }.At(Player.Position.XY + Vec2.Right * 3));
        Player.Use_Artifact("SilverPick");
        Game.Seconds(0.5f);
        // The wall is centred 3 ahead and 2 wide, so its face is 2 ahead, and the hero stops 0.45
        // before it.
        Assert.Equal(TrainingRoom.StartX + 1.55f, Player.Position.X, 0.01f);
        Assert.False(State.Immortal_Absolute);
    }

    [Fact]
    public void TheTripleChargeGoesAheadBackAndAheadAgain()
    {
        Game.Press(Key.A);
        Player.PlayerChange(HeroIds.Natalia, reset: true);
        Player.Use_Skill(SkillIds.TripleCharge);
        foreach (float ahead in new[] { 4.5f, 0, 4.5f })
        {
            // A leg takes 12 frames. The position is read at the 11th, when the hero has arrived
            // and has not yet set off again.
            Game.Frames(11);
            Assert.Equal(TrainingRoom.StartX + ahead, Player.Position.X, 0.01f);
            Game.Frames(1);
        }
        AssertCanRun();
    }

    /// <summary>
    /// The low rock starts at 1.5 and the tall one at 3.5. The highest ray meets the tall one,
    /// which gives 3.5 - 0.45 = 3.05. With the low rock ending at 2.5 that spot is free. With it
    /// ending at 4.5 the spot lies inside the rock, so the hero stops before the low one instead,
    /// at 1.5 - 0.45 = 1.05.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3.05f)]
    [InlineData(4.5f, 1.05f)]
    public void AChargeGoesToTheWallItsHighestRayMeetsUnlessThatLiesInsideTheGround(float stepEnd, float target)
    {
        Vec2 start = Player.Position;
        const float StepStart = 1.5f;
        foreach (var (from, to, height) in new[] { (StepStart, stepEnd, 0.4f), (3.5f, 4.5f, 3f) })
        {
            var rock = new Node("Rock", BoxCollider.Standing(new(to - from, height))) { Layer = GameLayers.Ground };
            World.Spawn(rock.At(start.X + (from + to) / 2, start.Y));
        }
        Game.Frames();
        Player.Use_Artifact("SilverPick");
        Assert.Equal(start.X + target, State.ChargePos.X, 0.01f);

        Game.Seconds(0.5f);
        Assert.Equal(start.X + target, Player.Position.X, 0.05f);
        Assert.False(State.Charge || State.Immortal_Absolute);
    }

    [Fact]
    public void ASkillsButtonComesBackAsSoonAsItsCostIsEarned()
    {
        var soul = ItemData.Instance.FindSoul("Soul_Wilhelm")!;
        (soul.Level, Saves.m_Character.Soul_UniqueId, Stats.Ap) = (3, soul.Unique_Id, 0);
        Game.Press(Key.A);
        var button = Hub.Button_Artifact[0]!.MyButton;
        Assert.False(button.Interactable);
        Stats.Ap = Stats.MaxAp;
        // The button follows the points at the next frame, not at the moment they are set.
        Game.Frames();
        Assert.True(button.Interactable);
    }
}
