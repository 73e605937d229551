/*
 * Checks how routines and delayed calls are scheduled against game frames: when they resume, what
 * a time scale of zero holds back and what ends them. Each test starts Noting routines on one
 * owner, steps the world and reads the journal, where the order of entries is the evidence.
 */
namespace Tessivar.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> journal = [];
    private readonly Component owner;

    public RoutineTests() => owner = Spawn(new StepRecorder("owner", []));

    [Fact]
    public void RoutinesRunToTheirFirstWaitAtOnceAndResumeInTheOrderTheyBeganWaiting()
    {
        var shared = Wait.Seconds(0.1f);
        owner.StartRoutine(Noting("a", shared));
        // Queued between the two routines, so the journal shows that calls and routines resume in
        // one common order.
        owner.CallAfter(0.1f, () => journal.Add("call"));
        owner.StartRoutine(Noting("b", shared));

        // A wait of 0.1 seconds falls due on the sixth step, so five must wake nothing.
        Step(5);
        Assert.Equal(["a", "b"], journal);
        Step();
        Assert.Equal(["a", "b", "a done", "call", "b done"], journal);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyFrameWaitsGoOn()
    {
        var steps = new List<string>();
        Spawn(new StepRecorder("node", steps));
        Time.Scale = 0;
        owner.StartRoutine(Noting("timed", Wait.Seconds(0.01f)));
        owner.StartRoutine(Noting("frame", Wait.Frame));
        owner.StartRoutine(Noting("end", Wait.EndOfFrame));
        Step(10);

        // The timed routine made its first entry, but ten steps never finish its wait, as scaled
        // time stands still.
        Assert.Equal(["timed", "frame", "end", "frame done", "end done"], journal);
        Assert.Contains("node.frame", steps);
        Assert.DoesNotContain("node.physics", steps);
    }

    [Fact]
    public void HidingTheNodeEndsRoutinesAndCallsForGoodButDisablingDoesNot()
    {
        var ended = owner.StartRoutine(Noting("ended", Wait.Frame));
        owner.CallAfter(0, () => journal.Add("dropped"));
        owner.Node.Active = false;
        owner.Node.Active = true;
        owner.StartRoutine(Noting("kept", Wait.Frame));
        owner.Enabled = false;
        Step(2);
        // Hiding the node has already ended this routine, and stopping it again must do no harm.
        ended.Stop();

        Assert.Equal(["ended", "kept", "kept done"], journal);
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        var failing = owner.StartRoutine(Noting("bad", Wait.Until(() => throw new InvalidOperationException())));
        owner.StartRoutine(Noting("good", Wait.Frame));
        Step(3);

        Assert.False(failing.IsRunning);
        Assert.Contains("good done", journal);
        Assert.Single(TakeFaults());
    }

    private IEnumerator<Wait> Noting(string name, Wait wait)
    {
        journal.Add(name);
        yield return wait;
        journal.Add($"{name} done");
    }
}
