/*
 * Checks how a Skeleton plays, queues, blends and poses the animations of a small figure, and how
 * it works with a StateMachine. Each test builds its own Rig through Arm, puts a skeleton made
 * from it into the scene and then steps frames or seeks a time. Results are read from bone
 * positions, raised events and the name of the animation now playing.
 */
namespace Tessivar.Tests;

public sealed class SkeletonTests : EngineTest
{
    [Fact]
    public void Queued_animations_follow_in_turn_and_events_survive_a_change_of_data()
    {
        List<string> events = [];
        Skeleton skeleton = Spawn(new Skeleton { Data = Arm().Data });
        skeleton.EventRaised += events.Add;
        // The listener was added before this change of data and must still be called. At double
        // speed each one-second swing takes 30 frames, so both are over long before frame 200.
        skeleton.Data = Arm().Data;
        skeleton.TimeScale = 2;
        skeleton.Play("swing");
        skeleton.Enqueue("swing");
        skeleton.Enqueue("idle", loop: true);
        Step(200);
        Assert.Equal([Motion.HitEvent, Motion.HitEvent], events);
        Assert.Equal("idle", skeleton.AnimationName);
    }

    [Fact]
    public void Bones_turn_about_their_pivots_in_the_drawings_terms_and_carry_their_children()
    {
        Skeleton skeleton = Spawn(Arm().Skeleton());
        skeleton.Node.LocalScale = new(-1, 1, 0);
        skeleton.Seek("swing", 1);
        // In the drawing y points down, and 100 units make 1 in the scene. The hand hangs 30 below
        // the arm's pivot at (0, -50); a turn of -90 brings it to (30, -50), which is (0.3, 0.5)
        // in the scene, and the mirrored node makes that (-0.3, 0.5).
        Assert.Equal(0, Vec2.Distance(new(-0.3f, 0.5f), skeleton.PositionOf("hand")), 1e-4f);
    }

    [Fact]
    public void A_blend_starts_from_the_old_pose_and_goes_the_short_way_round()
    {
        Skeleton skeleton = Spawn(Arm().Animate("circle", new Motion(0.1f).Key(0.1f, "arm".Turn(340))).Skeleton());
        skeleton.Play("circle");
        Step(10);
        Vec2 before = skeleton.PositionOf("hand");
        skeleton.Play("idle");
        Assert.Equal(0, Vec2.Distance(before, skeleton.PositionOf("hand")), 1e-4f);
        for (int frame = 0; frame < 8; frame++)
        {
            Step();
            // At 340 degrees the hand is about 0.1 to the right of the pivot. The short way turns
            // 20 degrees and brings X down to 0; the long way round would leave this range.
            Assert.InRange(skeleton.PositionOf("hand").X, -1e-4f, before.X);
        }
    }

    [Fact]
    public void A_stretched_move_hits_in_the_same_frame_on_its_state_and_on_its_skeleton()
    {
        List<long> frames = [];
        Rig rig = Arm();
        Skeleton skeleton = Spawn(rig.Skeleton());
        skeleton.EventRaised += _ => frames.Add(Time.Frame);
        StateMachine machine = skeleton.Node.Add(new StateMachine
        {
            Graph = rig.Graph(skeleton, null,
                new Move("Idle", "idle") { Loops = true },
                new Move("Attack", new Motion(1).Hit(0.25f))
                {
                    On = When.Trigger("Attack"),
                    Seconds = 2,
                    OnHit = () => frames.Add(Time.Frame),
                    Then = "Idle",
                }),
        });

        machine.SetTrigger("Attack");
        // Stretching the one-second motion to 2 seconds moves its hit from 0.25 to 0.5 seconds,
        // which is 30 frames.
        long due = Time.Frame + 30;
        Step(125);
        Assert.Equal([due, due], frames);
        Assert.Equal("idle", skeleton.AnimationName);
    }

    [Fact]
    public void Wrong_names_are_reported_with_the_figure()
    {
        Assert.Contains("\"test\" has no bone \"leg\"", Fault(() => Arm().Animate("kick", new Motion(1, "leg".Turn(5)))));
        Assert.Contains("\"test\" has no animation \"fly\"", Fault(() => Arm().Skeleton().Play("fly")));
        Assert.Contains("\"test\" has no skin \"red\"", Fault(() => Arm().Skeleton().Skin = "red"));

        static string Fault(Action action) => Assert.Throws<ContentException>(action).Message;
    }

    /// <summary>
    /// The hand is declared before the arm that it hangs on, so the order of joints is free. No
    /// bone matches "tail*", yet the pattern is accepted, unlike the plain name "leg" above.
    /// </summary>
    private static Rig Arm() => new Rig("test")
        .Joint("hand", 0, -20, on: "arm")
        .Joint("arm", 0, -50)
        .Animate("idle", new Motion(1, "tail*".Turn(5)))
        .Animate("swing", new Motion(1).Strike(0.5f, "arm".Turn(-90)).Stay());
}
