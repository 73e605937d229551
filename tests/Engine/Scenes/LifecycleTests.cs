/*
 * Pins down which steps components get, and in what order, as nodes are spawned, hidden, destroyed
 * or replaced by a load. StepRecorders write their steps into the one journal of the test, and
 * Taken returns its text and empties it, so a call before the act discards what the setup wrote.
 * Other tests cover singletons, tree order, faults and background loading, where the state after a
 * Step matters more than the journal.
 */
using System.Runtime.CompilerServices;

namespace Tessivar.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void ALoadEndsTheOldSceneAndThenStepsTheNewOnePhaseByPhase()
    {
        World.Spawn(Recorded("old"));
        var kept = World.Spawn(new Node("kept") { SurvivesLoads = true });
        // The order of -1 puts b before a in every phase, although a is listed first.
        World.Catalog.Scenes["next"] = () => [Recorded("a"), new Node("b", new StepRecorder("b", journal) { CreationOrder = -1 })];
        Taken();

        World.Scenes.Load("next");
        Step();

        Assert.Equal("old.off old.destroy b.create a.create b.on a.on b.first a.first "
            + "b.physics a.physics b.frame a.frame b.late a.late", Taken());
        Assert.True(kept.IsShown);
    }

    [Fact]
    public void ComponentsShownTogetherAreCreatedByTheirOrderAndThenInTreeOrder()
    {
        // Hidden while it is spawned, so that creation waits and one switch shows all six
        // components together.
        var parent = new Node("p").Hidden().With(Ordered("a", 0), Ordered("b", 2), Ordered("c", 0));
        parent.Add(new Node("child").With(Ordered("d", -1), Ordered("e", 0), Ordered("f", 2)));
        World.Spawn(parent);
        Taken();

        parent.Active = true;

        // d has -1, then a, c and e share 0 in tree order, then b and f share 2. All are created
        // before any is switched on.
        Assert.Equal("d.create a.create c.create e.create b.create f.create d.on a.on c.on e.on b.on f.on", Taken());

        // Enough of them that a sort which is not stable would mix those of equal order.
        var crowd = new Node("crowd").Hidden();
        // The orders cycle through -1, 0 and 1: i = 0, 1, 2 give remainders 0, 1, 2, less one.
        var orders = Enumerable.Range(0, 40).Select(i => (Name: $"c{i}", Order: i * 7 % 3 - 1)).ToList();
        foreach (var (name, order) in orders)
            crowd.Add(Ordered(name, order));
        World.Spawn(crowd);
        Taken();

        crowd.Active = true;

        // OrderBy is stable, so components of equal order keep the order in which they were added.
        var expected = orders.OrderBy(component => component.Order).Select(component => component.Name).ToList();
        Assert.Equal(string.Join(' ', [.. expected.Select(name => $"{name}.create"), .. expected.Select(name => $"{name}.on")]), Taken());
    }

    [Fact]
    public void AHiddenNodeGetsNoStepAndItsFirstFrameWaitsUntilItStaysShown()
    {
        var parent = World.Spawn(new Node("parent").Hidden());
        var child = parent.Add(Recorded("child"));
        parent.Add(Recorded("ownFlag").Hidden());
        Step();
        Assert.Equal("", Taken());

        parent.Active = true;
        child.Active = true;
        // Hidden again before any step: the child has been created and switched on and off, but
        // its first frame is still owed.
        parent.Active = false;
        Step();
        Assert.Equal("child.create child.on child.off", Taken());

        parent.Active = true;
        Step();
        // No second creation, and the first frame comes now. ownFlag stays silent because its own
        // flag is still off.
        Assert.Equal("child.on child.first child.physics child.frame child.late", Taken());
    }

    [Fact]
    public void ANodeDestroyedInItsCreationStepGetsNoOtherNorDoItsChildren()
    {
        // The handler runs inside the creation step, before the switch-on and before the child's
        // turn to be created.
        var duplicate = new StepRecorder("root", journal) { In = { ["create"] = self => self.Node.Destroy() } };
        World.Spawn(new Node("root", duplicate).With(Recorded("child")));
        Step();

        Assert.Equal("root.create", Taken());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void ADestroyedComponentReadsAsAbsentFromTheFramesEndButAHiddenOneDoesNot()
    {
        var first = Spawn(new StepRecorder("first", journal));
        var second = Spawn(new StepRecorder("second", journal));
        Assert.True(Singleton<StepRecorder>.Claim(first));

        first.Node.Active = false;
        first.Node.Destroy();
        // Neither hiding nor a pending destruction frees the claim. It is free only after the step
        // has finished the destruction.
        Assert.False(Singleton<StepRecorder>.Claim(second));

        Step();
        Assert.Null(first.OrNull());
        Assert.True(Singleton<StepRecorder>.Claim(second));
    }

    [Fact]
    public void ADestroyedSingletonKeepsNothingOfItsSceneAlive()
    {
        WeakReference published = PublishAndDestroy();
        Step();
        // Collected twice: objects with finalizers survive the first pass and can go only after
        // those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(published.IsAlive);

        // Kept out of line so that no local or temporary of the calling method still refers to the
        // node during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference PublishAndDestroy()
        {
            var gone = Spawn(new StepRecorder("gone", journal));
            Singleton<StepRecorder>.Current = gone;
            gone.Node.Destroy();
            return new WeakReference(gone.Node);
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyTheStepThatThrew()
    {
        Spawn(new StepRecorder("bad", journal) { In = { ["frame"] = _ => throw new InvalidOperationException("boom") } });
        World.Spawn(Recorded("good"));
        Step();

        // The recorder writes its entry before it throws, so bad.frame appears. The other
        // component's frame and bad's own late step still follow.
        Assert.EndsWith("bad.frame good.frame bad.late good.late", Taken());
        Assert.Contains("boom", Assert.Single(TakeFaults()).Message);
    }

    [Fact]
    public void TreeOrderPutsAParentBeforeItsChildrenAndEarlierSiblingsFirst()
    {
        var (leaf, late) = (new Node("leaf"), new Node("late"));
        var early = new Node("early").With(leaf);
        var root = World.Spawn(new Node("root").With(early, late));
        var other = World.Spawn(new Node("other"));

        Assert.True(leaf.ComesAfter(early) && late.ComesAfter(leaf) && other.ComesAfter(late));
        // The order is strict: a node does not come after itself.
        Assert.False(early.ComesAfter(leaf) || leaf.ComesAfter(late) || root.ComesAfter(root) || late.ComesAfter(other));
    }

    [Fact]
    public void AChildCanLeaveItsParentInsideTheParentsSwitchOffStep()
    {
        var rider = Recorded("rider");
        // The child is detached while its parent is being destroyed, and must neither go with it
        // nor lose its place at (3, 0).
        var platform = new StepRecorder("platform", journal) { In = { ["off"] = _ => rider.SetParent(null) } };
        World.Spawn(new Node("platform", platform).At(3, 0).With(rider));

        platform.Node.DestroyNow();
        // Drops the entries of the destruction, so that rider.frame can only come from the step
        // after it.
        Taken();
        Step();

        Assert.Contains("rider.frame", Taken());
        Assert.Equal(new Vec3(3, 0), rider.Position);
    }

    [Fact]
    public void ABackgroundLoadHoldsAtNineTenthsUntilItMayActivate()
    {
        World.Catalog.Scenes["next"] = () => [];
        var load = World.Scenes.LoadInBackground("next");
        load.AllowActivation = false;
        // Far more steps than an empty scene needs, so only the missing permission holds the load
        // back.
        Step(120);
        Assert.Equal((0.9f, ""), (load.Progress, World.Scenes.CurrentName));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, "next"), (load.IsDone, World.Scenes.CurrentName));
    }

    private Node Recorded(string name) => new(name, new StepRecorder(name, journal));

    private StepRecorder Ordered(string name, int order) => new(name, journal) { CreationOrder = order };

    private string Taken()
    {
        string steps = string.Join(' ', journal);
        journal.Clear();
        return steps;
    }
}
