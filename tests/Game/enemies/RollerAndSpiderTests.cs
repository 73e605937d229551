/*
 * Plays one monster's special approach at a time and checks where it ends up and in what state.
 * Each test places its monster, then uses Game.Until to let frames run to a named stage of the
 * attack. The waits have to follow the order in which the monster passes through its stages, since
 * each one reads a flag that may hold the same value earlier on.
 */
namespace Tessivar.Tests;

/// <summary>The monsters that reach the hero in their own way: by rolling at him, dropping on him or coming back behind him.</summary>
public sealed class RollerAndSpiderTests : EnemyTest
{
    private const float LeftRock = -8;

    [Fact]
    public void ASkullRollsPastTheHeroAndExplodesFlushAgainstTheRock()
    {
        var skull = (Monster_AbyssSkul)Place(MonsterIds.AbyssSkul, new(4, 0));

        Game.Until(() => skull.Explosion.Active, "the crash");

        // The skull's centre has to stop half its box's width to the right of the rock: a box 1
        // wide would end at -7.5.
        Assert.Equal(LeftRock + skull.MyBoxCollider.Size.X / 2, skull.Position.X, 0.01f);
        Assert.True(skull is { Attack: false, RollingSpeed: 0, CanSkill: [false] });
    }

    [Fact]
    public void AStoneSlimeBouncesOffTheRockAndStopsRollingOnceItHasLanded()
    {
        var slime = (Monster_StoneSlime)Place(MonsterIds.StoneSlime, new(4, 0));
        bool HasCrashed() => slime.MyAnimator.GetFlag(MonsterStates.CrashWallFlag);

        Game.Until(HasCrashed, "the crash");
        float crash = slime.Position.X;
        // The flag is down before the crash as well, so this wait means the landing only because
        // the crash was awaited first.
        Game.Until(() => !HasCrashed(), "the landing");

        Assert.True(slime.Position.X > crash);
        Assert.Equal(0, slime.RollingSpeed);
        Game.Until(() => !slime.Attack, "the end of the attack");
    }

    [Fact]
    public void ARedSpiderDropsOnTheHeroBitesAndClimbsBackToWhereItHung()
    {
        var spider = (Monster_RedSpider)Place(MonsterIds.RedSpider, new(0, 4));
        Vec2 hanging = spider.Position;
        int health = Stats.Hp;

        Game.Until(() => spider.MoveState == Monster_RedSpider.Up, "the climb");
        Assert.True(Stats.Hp < health);
        Game.Until(() => !spider.DetectComplete, "the return");

        Assert.True(spider.Position.XY == hanging);
    }

    [Fact]
    public void ASilverSpiderComesBackBehindTheHeroFacingHimAndIsHurtAgainAfterwards()
    {
        var spider = (Monster_SilverSpider)Place(MonsterIds.SilverSpider, new(2, 0));

        Game.Until(() => spider.DetectMode, "the vanishing");
        Assert.True(spider.Immortal);
        Game.Until(() => !spider.DetectMode, "the return");

        // A hero who faces right has his back to the left: behind is -1, and the spider stands 0.9
        // left of him and faces right.
        float behind = Player.FacesRight ? -1 : 1;
        Assert.Equal(Player.Position.X + behind * 0.9f, spider.Position.X, 0.01f);
        Assert.Equal(behind > 0, spider.FacesLeft);
        Game.Until(() => !spider.Immortal, "the end of the return");
    }
}
