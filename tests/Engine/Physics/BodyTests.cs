/*
 * Moves bodies through a stepped world and checks where they end up, how fast they still go and
 * which contacts they heard. Each test builds its scene with the helpers of PhysicsTest, advances
 * it with Step and then reads the body. A body is moved either by writing Position before a step
 * or through Velocity and impulses, and several tests rely on a written position leaving Velocity
 * untouched. Heard empties the record, so where it is called decides what a later check covers.
 */
namespace Tessivar.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void RunningOverTilesKeepsVelocityExactlyZeroAndTheContactUnbroken()
    {
        // Range takes a count, so the columns run from -20 to 39, in two rows whose top is at
        // height 0.
        var cells = Enumerable.Range(-20, 60).SelectMany(x => new[] { (x, -1), (x, -2) }).Append((39, 0));
        World.Spawn(new Node("Rock", new TileCollider(new(0.75f, 0.6f), cells)) { Layer = GameLayers.Ground });
        var hero = Hero(0.37f, 3);
        Step(60);
        Assert.Equal(0.37f, hero.Position.X);
        Assert.InRange(hero.Position.Y, 0, 0.011f);
        // Drops the landing's enter, so that the empty text at the end proves that no contact
        // broke or began during the run.
        Heard(hero);

        for (int i = 0; i < 300; i++)
        {
            // 300 moves of 0.05 cover 15 units, which crosses the seams of twenty tiles 0.75 wide.
            hero.Position += new Vec2(0.05f, 0);
            hero.Node.LocalScale = new(i / 20 % 2 == 0 ? 1 : -1, 1, 1);
            Step();
            Assert.Equal(Vec2.Zero, hero.Velocity);
        }
        Assert.Equal("", Heard(hero));
    }

    [Theory]
    [InlineData(0.03f, 0)]
    [InlineData(0, 0.04f)]
    [InlineData(-0.02f, -0.04f)]
    public void ARiderOfAMovingPlatformStaysAtRest(float dx, float dy)
    {
        var platform = Block(new(-1, -0.2f, 2, 0.2f), GameLayers.MovingPlatform);
        var hero = Hero(0, 1);
        Step(40);
        // Parented only after it has settled. From here the platform's node carries the hero, so
        // any velocity would come from the contact itself.
        hero.Node.SetParent(platform);
        for (int i = 0; i < 300; i++)
        {
            platform.Position += new Vec2(dx, dy);
            Step();
            Assert.Equal(Vec2.Zero, hero.Velocity);
        }
        Assert.InRange(hero.Node.LocalPosition.Length, 0, 0.012f);
        Assert.Equal("+Block", Heard(hero));
    }

    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(2.05f, true)]
    [InlineData(2.6f, false)]
    public void AJumpPassesUpThroughAPlatformAndLandsOnItIfTheFeetReachIt(float top, bool lands)
    {
        Floor();
        Block(new(-1, top - 0.2f, 2, 0.2f), GameLayers.Platform);
        var hero = Hero(0, 0);
        Step(10);
        // Switched before the upward velocity is set, so that no step of the rise lets the feet
        // meet the platform.
        Physics.IgnoreLayers(GameLayers.Feet, GameLayers.Platform);
        hero.Velocity = new(0, 10);
        for (int i = 0; i < 90; i++)
        {
            float before = hero.Position.Y;
            Step();
            if (hero.Velocity.Y < -0.1f)
                Physics.IgnoreLayers(GameLayers.Feet, GameLayers.Platform, ignore: false);
            Assert.True(hero.Position.Y - before < 0.17f, "No push is faster than the jump itself.");
        }
        // A top of 2.6 is above the jump's reach, so that hero falls back to the floor at 0.
        Assert.Equal(lands ? top : 0, hero.Position.Y, 0.011f);
        Assert.Equal(Vec2.Zero, hero.Velocity);
        Assert.Equal(0, hero.Position.X);
    }

    [Fact]
    public void IgnoredLayersPassThroughUntilSwitchedAndThenMeetAtOnce()
    {
        Block(new(-1, -1, 2, 1), GameLayers.Monster);
        var body = new Body { GravityScale = 2.5f };
        World.Spawn(new Node("Monster", body, BoxCollider.Standing(new(0.5f, 0.5f))) { Layer = GameLayers.Monster }.At(0, 0.5f));
        Step(40);
        Assert.True(body.Position.Y < -1, "Monsters ignore each other from the start.");

        (body.Position, body.Velocity) = (new(0, 0.05f), new(0, -6));
        // The pair is switched on with the monster 0.05 above the block and falling 0.1 a step, so
        // the very first step must already stop it.
        Physics.IgnoreLayers(GameLayers.Monster, GameLayers.Monster, ignore: false);
        for (int i = 0; i < 20; i++)
        {
            Step();
            Assert.True(body.Position.Y > -0.02f, $"The monster sank to {body.Position.Y} in step {i}.");
        }
        Assert.Equal(0, body.Position.Y, 0.011f);
    }

    [Fact]
    public void APlatformsSideNeverCatchesTheFeet()
    {
        Block(new(0, -1, 2, 1), GameLayers.Platform);
        // The hero's right edge starts at -0.25 + 0.25 = 0, level with the platform's side, and
        // its feet are below the top.
        var hero = Hero(-0.25f, -0.4f);
        hero.Velocity = new(3, 0);
        Step(30);
        Assert.Equal(3, hero.Velocity.X);
        Assert.True(hero.Position.Y < -3);
    }

    [Fact]
    public void FiftyUnitsASecondPassNoWallUnnoticed()
    {
        // At 50 units a second a step covers about 0.83, more than the thickness of either wall,
        // so checking only the end positions could miss both.
        Block(new(5, -5, 0.1f, 10));
        Block(new(-5.75f, -5, 0.75f, 10));
        var thrown = Hero(1, 0);
        var dashing = Hero(-1, 0);
        thrown.GravityScale = dashing.GravityScale = 0;
        thrown.AddImpulse(new(50, 0));
        dashing.Velocity = new(0, 0.5f);
        for (int i = 0; i < 10; i++)
        {
            dashing.Position += new Vec2(-50 * Time.StepSeconds, 0);
            Step();
        }
        // The wall's face at 5 less half the hero's width of 0.25.
        Assert.Equal(4.75f, thrown.Position.X, 0.02f);
        Assert.StartsWith("+Block", Heard(dashing));
        // The contact may take the speed into the wall but not the speed along it.
        Assert.Equal(0.5f, dashing.Velocity.Y, 0.001f);
    }

    [Fact]
    public void ASlideEndsAtExactlyZero()
    {
        Floor();
        var hero = Hero(0, 0);
        hero.AddImpulse(new(3, 2));
        Step(90);
        Assert.Equal(Vec2.Zero, hero.Velocity);
        Assert.InRange(hero.Position.X, 0.5f, 2);
    }

    [Fact]
    public void KindsSwitchAtRunTime()
    {
        Floor();
        var hero = Hero(0, 0.5f);
        hero.Velocity = new(0, -6);
        hero.Kind = BodyKind.Kinematic;
        hero.AddImpulse(new(9, 9));
        Step(10);
        // 0.5 - 6 * 10 / 60 = -0.5: a kinematic body keeps its velocity through the floor, and
        // neither gravity nor the impulse changes it.
        Assert.Equal(-0.5f, hero.Position.Y, 0.001f);

        hero.Kind = BodyKind.Static;
        Step(10);
        Assert.Equal(Vec2.Zero, hero.Velocity);
        Assert.Equal(-0.5f, hero.Position.Y, 0.001f);

        // The hero is now half a unit deep in the floor and has to be pushed out to the top.
        hero.Kind = BodyKind.Dynamic;
        Step(30);
        Assert.Equal(0, hero.Position.Y, 0.011f);
    }

    [Fact]
    public void AHingedBodySwingsInPlaceAndKeepsItsEnergy()
    {
        var pendulum = Spawn(new Body { HingedWeight = new(0, -2), AngularVelocity = 90 });
        float least = 0;
        float most = 0;
        for (int i = 0; i < 1200; i++)
        {
            Step();
            // Angles read from 0 to 360, so the difference from 0 turns 318.5 into -41.5.
            float angle = Maths.DeltaAngle(0, pendulum.Node.Angles.Z);
            (least, most) = (MathF.Min(least, angle), MathF.Max(most, angle));
        }
        // By energy, cos(most) = 1 - w * w * L / (2 * g). With w = 1.571 radians a second, L = 2
        // and g = 9.81 that is about 0.748, or 41.5 degrees.
        Assert.Equal(41.5f, most, 1f);
        Assert.Equal(-41.5f, least, 1f);
        Assert.Equal(Vec3.Zero, pendulum.Position);
    }

    [Fact]
    public void AHundredBusyBodiesStayWellInsideTheFramesAllocation()
    {
        Floor();
        var bodies = Enumerable.Range(0, 100).Select(i => new Body()).ToList();
        for (int i = 0; i < bodies.Count; i++)
            World.Spawn(new Node("Slime", bodies[i], BoxCollider.Standing(Vec2.One)) { Layer = GameLayers.Monster }.At(i * 0.8f - 40, 0));

        // Gives the average bytes that this thread allocates in a frame.
        long Run(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                bodies[frame % bodies.Count].Velocity = new(0, 4);
                foreach (var body in bodies)
                    body.Position += new Vec2(0.01f, 0);
                Step();
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        }

        // The first run's result is dropped, because it includes one-time costs such as compiling
        // methods and growing buffers.
        Run(200);
        Assert.InRange(Run(200), 0, 12_000);
    }
}
