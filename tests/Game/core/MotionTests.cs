/*
 * Runs movement components in a simulated world and checks where they stand after a given number
 * of frames or seconds. Each test sets out plain marker nodes with Place, spawns the component
 * under test with Show, lets Game advance time and then reads positions, angles or active flags.
 * Expected numbers follow from the speeds, limits and times given, and the tolerances allow for
 * movement in whole frame steps.
 */
namespace Tessivar.Tests;

public sealed class MotionTests : GameTest
{
    [Fact]
    public void ACurvingMissileReachesATargetInEveryDirectionAndThenGoesOut()
    {
        foreach (float spin in (float[])[4, 7, 10])
        {
            // With three spins this makes 78 flights: 24 headings 15 degrees apart plus the exact
            // horizontal vectors, each to a target six units away.
            foreach (var way in Enumerable.Range(0, 24).Select(step => Vec2.FromAngle(step * 15)).Concat([Vec2.Right, Vec2.Left]))
            {
                var target = Place(way * 6);
                var missile = Show(new Effect_Curve
                {
                    Target = target,
                    SpinSpeed = spin,
                    Second = 0.2f,
                    TrailEffect = Place(default),
                    ExplosionEffect = Place(default),
                });

                Game.Until(() => missile.check_Effect, $"the arrival at {way}, turning by {spin}", seconds: 3);
                Assert.InRange(Vec2.Distance(missile.Position, target.Position), 0, 1);
                Assert.Equal((false, true, true), (missile.TrailEffect.Active, missile.ExplosionEffect.Active, missile.Node.Active));
                Game.Seconds(0.25f);
                Assert.False(missile.Node.Active);
            }
        }
    }

    [Fact]
    public void ARepeatingMoverTurnsAtBothLimitsAndStandsStillWithTheGamesTime()
    {
        var mover = Show(new RepeatMove { DirectionX = true, DirectionY = true, LimitX = 2, LimitY = 2, Speed = 3 }, at: new(10, 1));

        // Starting at 10 with a limit of 2, X swings between 8 and 12, and the run is long enough
        // to touch both ends; the extra 0.11 covers the overshoot before a turn.
        var path = Game.Record(240, () => mover.Position);
        Assert.InRange(path.Max(place => place.X), 12, 12.11f);
        Assert.InRange(path.Min(place => place.X), 7.89f, 8);
        Assert.All(path, place => Assert.Equal(1, place.Y));

        GameData.Instance.TimeScale = 0;
        Assert.Equal(path[^1], Assert.Single(Game.Record(10, () => mover.Position).Distinct()));
    }

    /// <summary>
    /// At speed 4, half a second covers 2 units before the mover turns back to 0, hence the bound
    /// of 1.9; a Second of 0 lets it go on to 3 and stay.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.5f, 0)]
    public void AMoverComesBackOnlyIfItIsGivenATime(float second, float endsAt)
    {
        var mover = Show(new MoveAndReturn { ArriveTransform = Place(new(3, 0)), Speed = 4, Second = second });

        Assert.True(Game.Record(120, () => mover.Position.X).Max() > 1.9f);
        Assert.Equal(endsAt, mover.Position.X);
    }

    [Fact]
    public void StraightMoversKeepTheirSpeeds()
    {
        var mirrored = Show(new Moving { Direction = Vec3.Right, Speed = 5 });
        mirrored.Node.LocalScale = new(-2, 1, 1);
        var follower = Show(new Follow_Transform { TargetPos = Place(new(0, 1)), Speed = 5 });
        var cloud = Show(new Move_Repeat_OneWay { StartPos = Place(new(-5, 9)), EndPos = Place(new(1.5f, 9)), Speed_Min = 3, Speed_Max = 3 });
        Place(new(20, 0)).Name = "Prey";
        var hunter = Show(new Watch { TargetName = "Prey", Angle_Z = 180 });

        Game.Seconds(1);

        // A speed of 5 times the X scale of -2 gives -10. The cloud goes from 0 to its end at 1.5
        // in half a second, jumps to -5 and covers another 1.5, which leaves it at -3.5.
        Assert.Equal(-10, mirrored.Position.X, 0.01f);
        Assert.Equal(new Vec2(0, 1), follower.Position.XY);
        Assert.Equal(-3.5f, cloud.Position.X, 0.06f);
        Assert.Equal(3, hunter.Position.X, 0.01f);
    }

    [Fact]
    public void ALimitedSpinRestsOneStepPastItsLimit()
    {
        var spin = Show(new Spin_Limit { FirstAngle = 90, SpinSpeed = 10, LimitAngle = 45 });

        // The angle grows by 10 a frame until 50 passes the limit of 45, then settles at the limit
        // plus one step, 55.
        Assert.Equal([10, 20, 30, 40, 50, 55, 55], Game.Record(7, () => MathF.Round(spin.Node.Angles.Z)));
    }

    [Theory]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 90)]
    public void ALookerPointsItsUpAxisAtItsTarget(float x, float y, float angle)
    {
        var looker = Show(new LookAt { Target = Place(new(x, y)), Speed = 1000 });

        Game.Frames();

        Assert.Equal(angle, looker.Node.Angles.Z, 0.1f);
    }

    [Fact]
    public void ATraceStaysWhereItWasWhenItsTargetIsDestroyed()
    {
        var target = Place(new(1, 2));
        var trace = Show(new Trace { Target = target, Ypos = 0.5f });
        Assert.Equal(new Vec2(1, 2.5f), trace.Position.XY);

        // Moved and destroyed before the next frame, the target never passes on its new place.
        target.Position = new(7, 7);
        target.DestroyNow();
        Game.Frames();

        Assert.Equal(new Vec2(1, 2.5f), trace.Position.XY);
    }

    [Fact]
    public void ABeamSpansItsEndsAndFadesInAThirdOfASecond()
    {
        var tail = World.Spawn(new Node("Tail", new SpriteRenderer(null)));
        var beam = Show(new Follow_Tail { Tail = tail, StartPosTransform = Place(new(1, 1)), EndPosTransform = Place(new(5, 1)) });
        Game.Frames();
        // The tail sits at the midpoint of 1 and 5, and the distance of 4 becomes a negative X
        // scale.
        Assert.Equal((new Vec2(3, 1), new Vec2(-4, 1)), (tail.Position.XY, tail.LocalScale.XY));

        beam.Reduction = true;

        Assert.InRange(Game.Record(30, () => tail.Active).IndexOf(false), 19, 20);
    }

    private static Node Place(Vec2 at) => World.Spawn(new Node("Place").At(at.X, at.Y));

    private static T Show<T>(T component, Vec2 at = default) where T : Component
    {
        // Spawning comes before the return, so callers get a component already at work; the trace
        // test reads its position without running a frame.
        World.Spawn(new Node(typeof(T).Name, component).At(at.X, at.Y));
        return component;
    }
}
