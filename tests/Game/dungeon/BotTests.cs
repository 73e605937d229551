/*
 * Checks the Bot's skills against one slime or one hazard in a hall without platforms. Meet enters
 * the hall and hands over a bot with the room's first enemy; each test then sets up a single
 * danger and lets the bot play. The outcome is read from the slime, the hero's health or his
 * position.
 */
namespace Tessivar.Tests;

public sealed class BotTests : DungeonTest
{
    /// <summary>
    /// Both signs go together, since RoomBuilder refuses a '~' track without its '+'.
    /// </summary>
    private static readonly string BareHall = Hall.Replace('~', '.').Replace('+', '.');

    [Fact]
    public void ItJumpsAtWhatHoversOverIt()
    {
        var (bot, slime) = Meet();
        // A kinematic body does not fall, so the slime stays 2.4 above its spot.
        slime.MyRigidbody.Kind = BodyKind.Kinematic;
        slime.Speed = 0;
        slime.Position += Vec2.Up * 2.4f;
        bot.Fight(seconds: 30);
        Assert.True(slime.Die);
    }

    [Fact]
    public void ItRollsThroughAnAnnouncedBlow()
    {
        var (bot, slime) = Meet();
        slime.Hp = slime.MaxHp = 100_000;
        bot.Play(() => bot.Dodge() ?? bot.HeadFor(slime.Position.XY + Vec2.Left), () => bot.Rolls == 3, "three rolls");
        Assert.Equal(Stats.TotalMaxHp, Stats.Hp);
    }

    [Fact]
    public void ItStepsOffAWarningSign()
    {
        var (bot, slime) = Meet();
        float marked = Miner.Position.X;
        slime.WarningSpawn(Miner.CenterPos.Position, Vec3.Zero, new(200, 200), speed: 0.3f, orderLayer: 0, Color.Red);
        // The end condition never holds, so the bot plays the whole second and does nothing but
        // dodge.
        bot.TryPlay(() => bot.Dodge() ?? default, () => false, seconds: 1);
        Assert.InRange(MathF.Abs(Miner.Position.X - marked), 1.2f, 2);
    }

    [Fact]
    public void ItJumpsOverAHazard()
    {
        var (bot, _) = Meet();
        KillEnemies();
        var spikes = new Rect(-1.5f, RoomLimits.Current.Bottom, 0.75f, 0.3f);
        World.Spawn(new Node("Spikes", BoxCollider.Covering(spikes, isTrigger: true)) { Layer = GameLayers.Hazard });
        bot.AfterFrame = () => Assert.False(spikes.Overlaps(Terrain.BodyAt(Miner.Position)));
        bot.GoTo(new(3, spikes.Bottom));
    }

    private (Bot Bot, Enemy Slime) Meet()
    {
        var room = DungeonStart.EnterIn(Game, () => new RoomBuilder("Hall", BareHall, Chapters.Mine).Build(Room_Type.Normal));
        return (new Bot(Game), room.EnemyList[0].Get<Enemy>());
    }
}
