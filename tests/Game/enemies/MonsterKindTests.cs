/*
 * Checks the special behaviour of single monster kinds: beams, the maw, the cube, the cocoon,
 * harmful deaths and a monster left dying in its room. Monsters come from Place, or from
 * Monsters.Build where the test needs to set something up before the spawn or leave out the health
 * bar. Some tests let frames run until the monster acts, others call one of its methods directly
 * so that no frame can alter the state just set.
 */
namespace Tessivar.Tests;

public sealed class MonsterKindTests : EnemyTest
{
    [Fact]
    public void ABeamEndsAtTheRockAndHurtsOnlyFromFullWidth()
    {
        Node node = Hazards.Beam("Beam", Color.White, seconds: 1);
        // A quarter turn points the beam to the left, where the wall's face is at x = -8. From x =
        // 3 that makes a length of 11.
        node.LocalAngles = new(0, 0, 90);
        LaserBeam beam = Launch(node, Dummy(), x: 3, y: 4).Get<LaserBeam>();

        Game.Frames(20);
        // The collider already has its full length while it is still off: the beam reaches the
        // rock before it can hurt.
        Assert.False(beam.MyBoxCollider.Enabled);
        Assert.Equal(-8, beam.EndVector.X, 0.02f);
        Assert.Equal(11, beam.MyBoxCollider.Size.Y, 0.02f);

        Game.Frames(50);
        Assert.True(beam is { Expansion: false, MyBoxCollider.Enabled: true });
        Game.Frames(25);
        Assert.False(node.Active);
    }

    [Fact]
    public void AMawPlacesAHealthBarThatComesLate()
    {
        // Place would give the maw its bar at the spawn, so it is built by hand here and runs
        // three frames without one.
        var maw = World.Spawn(Monsters.Build(MonsterIds.PoisonMaw).At(5, 0)).Get<Monster_PoisonMaw>();
        Game.Frames(3);

        maw.HpbarSpawn_Monster(true);
        Game.Frames();

        Assert.True(maw.HpBar!.Position.XY == maw.LaserStartPos.Position.XY + new Vec2(0, maw.HpBarPosY));
    }

    [Theory]
    [InlineData(0.375f, 9, 270)]
    [InlineData(9, 0.375f, 90)]
    public void AMawInTheAirClingsToTheNearerWallAndFiresDown(float left, float right, float angle)
    {
        Node node = Monsters.Build(MonsterIds.PoisonMaw).At(0, 3);
        // The distances are given before the spawn. The maw hangs at height 3 with 3 free below,
        // which puts the floor at 0, where the hero stands under the beam.
        node.Get<Fitting>().Fit(new(left, right, Above: 2, Below: 3, FloorLeft: 1, FloorRight: 1));
        var maw = World.Spawn(node).Get<Monster_PoisonMaw>();
        var health = PlayerData.Instance.Ap.Hp;

        Game.Until(() => maw.LaserEffect is not null, "the beam to reach the floor");

        Assert.Equal(angle, node.Angles.Z);
        Assert.Equal(0, maw.GroundPos_Y, 0.02f);
        Assert.True(PlayerData.Instance.Ap.Hp < health);
    }

    [Fact]
    public void AStunEndsTheMawsBeam()
    {
        var maw = (Monster_PoisonMaw)Place(MonsterIds.PoisonMaw, new(5, 0));
        Game.Until(() => maw.Laser is not null, "the beam");
        // Keeps the node itself, so the last check does not depend on what the maw's Laser holds
        // after the stun.
        Node beam = maw.Laser!;

        maw.Stun = true;
        maw.StunAnim(2, Color.White);
        Game.Seconds(0.7f);

        Assert.False(beam.Active);
    }

    /// <summary>
    /// The angle alone does not decide: at 90 the cube is open when it stands right of the hero and
    /// closed when it stands left of him. A diagonal such as 135 does not count as facing.
    /// </summary>
    [Theory]
    [InlineData(90, 2, true)]
    [InlineData(90, -2, false)]
    [InlineData(270, 2, false)]
    [InlineData(0, 2, false)]
    [InlineData(135, 2, false)]
    public void TheCubeIsHurtOnlyByAHeroWhoFacesItsEye(float angle, float x, bool isOpen)
    {
        var cube = (Monster_TrackerCube)Place(MonsterIds.TrackerCube, new(x, 0));
        cube.SpinObject.LocalAngles = new(0, 0, angle);

        cube.AttackTypeCheck();

        Assert.Equal(isOpen, !cube.Immortal);
    }

    [Fact]
    public void TheCubesChaseEndsAtExactlyFiveSeconds()
    {
        // The timer is put on the limit itself and no frame runs, so a comparison that needs more
        // than 5 would leave the chase on.
        var cube = (Monster_TrackerCube)Place(MonsterIds.TrackerCube, new(7, 0));
        (cube.Agro, cube.Agrotime) = (true, 5);

        cube.Monster_Agro();

        Assert.True(cube is { Agro: false, IsRight: true, FacesLeft: true });
    }

    [Fact]
    public void ACocoonBurstsIntoThreeUntouchableSpidersInHalfItsHatchingTime()
    {
        var cocoon = (Monster_SpiderCocoon)Place(MonsterIds.SpiderCocoon, new(2, 0));

        // The two waits end 0.1 s before and 0.1 s after half the hatching time.
        Game.Seconds(cocoon.HatchingTime / 2 - 0.1f);
        Assert.False(cocoon.Die);
        Game.Seconds(0.2f);

        Assert.True(cocoon.Die);
        Assert.Equal(3, World.All<Monster_SmallSpider>().Count(spider => spider is { Spawned: true, Immortal: true }));
    }

    [Theory]
    [InlineData(MonsterIds.PoisonSlime)]
    [InlineData(MonsterIds.AbyssBat)]
    [InlineData(MonsterIds.AbyssGhost)]
    public void SomeDeathsHurtAHeroWhoStaysNear(string id)
    {
        Monster_All monster = World.Spawn(Monsters.Build(id).At(0.6f, 0)).FindBelow<Monster_All>()!;
        Game.Frames(3);
        // Health is read after the monster has settled and just before it is killed, so that
        // earlier losses do not count.
        var health = PlayerData.Instance.Ap.Hp;

        monster.Hp = 0;
        monster.DieCheck(StageEnd: false);
        Game.Until(() => !monster.Node.IsShown, "the body to go");

        Assert.True(PlayerData.Instance.Ap.Hp < health);
    }

    [Fact]
    public void AMonsterThatIsLeftDyingIsGoneWhenItsRoomComesBack()
    {
        var room = new Room { Enabled = false };
        Node slime = Monsters.Build(MonsterIds.Slime).At(5, 0);
        World.Spawn(new Node("Room", room).With(slime));
        room.SetPool(slime);
        Game.Frames(2);

        slime.Get<Enemy>().TakeDamage(9999, 1, FontType.Damaged_Fixed, isLifeSteal: false);
        // No frame runs between the blow and the switch, so the death animation cannot have
        // finished and taken the body away. Switching the room back on must not bring the slime
        // back with it.
        room.Node.Active = false;
        room.Node.Active = true;

        Assert.False(slime.IsShown);
    }
}
