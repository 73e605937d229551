/*
 * Plays clips and a position tween frame by frame, with Step moving the engine on by sixtieths of
 * a second. Clip events write to a log or act on the player itself, so the tests can see which of
 * them ran and where the clip stood.
 */
namespace Tessivar.Tests;

public sealed class ClipPlayerTests : EngineTest
{
    [Fact]
    public void Pausing_inside_an_event_holds_the_clip_there_and_repeats_nothing()
    {
        List<string> log = [];
        Node actor = new("Actor");
        ClipPlayer player = Spawn(new ClipPlayer());
        player.Clips.Add(new Clip("Story")
            .Move(0, 2, actor, Vec2.Zero, new(4, 0), Ease.Linear)
            .At(1, () => Say("first"))
            .At(1, () => Say("second"))
            .Show(2, actor, shown: false));

        player.Play("Story");
        // At this speed one frame covers over 16 seconds, more than the whole clip. The first
        // event sets the speed to 0 at second 1, so the actor must stand halfway, at 2, with the
        // second event of that same moment still to come.
        player.Speed = 1000;
        Step(5);
        Assert.Equal(["first"], log);
        Assert.Equal(2, actor.LocalPosition.X);

        player.Speed = 1;
        Step(5);
        Assert.Equal(["first", "second"], log);

        player.Speed = 1;
        Step(60);
        Assert.Equal((2, 4, false, null), (log.Count, actor.LocalPosition.X, actor.Active, player.Playing));

        void Say(string line)
        {
            log.Add(line);
            player.Speed = 0;
        }
    }

    [Fact]
    public void An_event_may_start_another_clip()
    {
        List<string> log = [];
        ClipPlayer player = Spawn(new ClipPlayer());
        // Starting B drops what is left of A, even an event due at the same moment.
        player.Clips.Add(new Clip("A").At(0.1f, () => player.Play("B")).At(0.1f, () => log.Add("A")));
        player.Clips.Add(new Clip("B").At(0, () => log.Add("B")));
        player.Play("A");
        Step(30);
        Assert.Equal(["B"], log);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_lands_exactly_and_restarts()
    {
        PositionTween tween = Spawn(new PositionTween { From = new(-3, 0), To = new(0.7f, 0), Delay = 0.5f, Seconds = 0.5f });
        // The delay lasts 30 frames and the move 30 more, so 29 frames are still inside the delay
        // and 69 are past the end.
        Step(29);
        Assert.Equal(-3, tween.Position.X);
        Step(40);
        Assert.Equal(0.7f, tween.Position.X);
        tween.Restart();
        Assert.Equal(-3, tween.Position.X);
    }
}
