namespace Tessivar.Tests;

public sealed class RisingTests : EnemyTest
{
    [Theory]
    [InlineData(0, 0.2f, 1)]
    [InlineData(0, -0.1f, -1)]
    [InlineData(-7.4f, -7.6f, 1)]
    [InlineData(7.4f, 7.5f, -1)]
    public void AHeroRisesWithNothingTouchingHimAndStaysUnhurtWhileImmune(float hero, float slime, float side)
    {
        Player.Position = new(hero, 0);
        Monster_All monster = Slime(slime);
        Monster_All far = Slime(hero > 0 ? -5 : 5);
        Game.Frames(3);
        Player.TakeDamage(100_000, 1, 1);
        Game.Until(() => Hero.state.Die, "the hero's death", seconds: 1);

        Player.Resurrection();
        float apart = (Player.MyBoxCollider.Size.X + monster.MyBoxCollider.Size.X) / 2;
        Assert.True(side * (monster.Position.X - Player.Position.X) > apart, $"the slime stands at {monster.Position.X}");
        Assert.Equal(hero > 0 ? -5 : 5, far.Position.X, tolerance: 0.2f);
        Assert.InRange(monster.Position.X, -8, 8);

        Game.Seconds(1.2f);
        Assert.Equal(Stats.TotalMaxHp, Stats.Hp);
    }

    // Risen by a stone inside a pile of a challenge room's monsters, a hero was dead again in two seconds; three golems that stood beside
    // him took a third of his health. He rises with the room to act: the pile is thrown well off him, on both sides, and none of it
    // strikes while he is immune.
    [Fact]
    public void AHeroRisenInAPileOfTenHasRoomToAct()
    {
        const float Clear = 3;
        Monster_All[] pile = [.. Enumerable.Range(0, 10).Select(i => Place(i % 2 == 0 ? MonsterIds.Slime : MonsterIds.StoneSlime, new(-1 + i * 0.2f, 0)))];
        Game.Seconds(1.6f);
        Player.TakeDamage(100_000, 1, 1);
        Game.Until(() => Hero.state.Die, "the hero's death", seconds: 1);

        Player.Resurrection();
        Assert.All(pile, monster => Assert.True(MathF.Abs(monster.Position.X - Player.Position.X) > Clear,
            $"{monster.Unique_Id} stands at {monster.Position.X}"));
        Assert.Contains(pile, monster => monster.Position.X < Player.Position.X);
        Assert.Contains(pile, monster => monster.Position.X > Player.Position.X);

        // His immunity, and a moment more in which they come back to him.
        Game.Seconds(3.2f);
        Assert.Equal(Stats.TotalMaxHp, Stats.Hp);
    }

    // The rise holds the room still while the hero is immune; it does not cut short a freeze that would hold a monster longer, and it
    // holds one whose freeze would end sooner.
    [Fact]
    public void ARiseHoldsTheRoomWithoutCuttingALongerFreezeShort()
    {
        Monster_All frozenLong = Slime(-4), frozenShort = Slime(4);
        Game.Frames(3);
        Freeze(frozenLong, 6);
        Freeze(frozenShort, 0.5f);
        Player.TakeDamage(100_000, 1, 1);
        Game.Until(() => Hero.state.Die, "the hero's death", seconds: 1);

        Player.Resurrection();
        Game.Seconds(1);
        Assert.True(frozenShort.Stun, "the monster whose freeze was ending is held by the rise");
        Game.Seconds(2);
        Assert.True(frozenLong.Stun, "the longer freeze holds past the rise's hold");
        Assert.Equal(Player_Attack.FrozenTint, frozenLong.MySkeletonAnimation.Color);
        Assert.False(frozenShort.Stun, "the rise's hold ends with the hero's immunity");
    }

    private static void Freeze(Monster_All monster, float seconds)
    {
        (monster.StunLength, monster.Stun) = (seconds, true);
        monster.StunAnim(seconds, Player_Attack.FrozenTint);
    }
}
