/*
 * Checks the work done ahead of play: compiling code, baking art and leaving a collection to the
 * game's thread. The compile tests warm up on a thread of their own, then run the code and ask the
 * runtime what it still had to compile. Two of them compare the runtime's count for the current
 * thread, and the third listens to its events. The small classes at the end are the code that is
 * compiled, or left out, for these tests.
 */
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Tessivar.Tests;

public class WarmUpTests
{
    [Fact]
    public async Task GenericCodeOverTheGamesOwnTypesIsCompiledAhead()
    {
        // The nested types include the classes that the compiler makes for the lambdas in Ledger,
        // whose methods have to be compiled as well.
        Type[] code = [typeof(Tile), typeof(Ledger), .. typeof(Ledger).GetNestedTypes(BindingFlags.NonPublic)];
        int compiled = await Task.Factory.StartNew(() => WarmUp.Compile(code), TaskCreationOptions.LongRunning);
        Assert.True(compiled > 0);

        // The count is this thread's own, so no await may stand between the two readings: the test
        // could go on on another thread.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int found = Ledger.Use();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(2, found);
        Assert.Equal(0, after - before);
    }

    [Fact]
    public async Task AClassLeftOutAndTheClassesInsideItAreCompiledOnlyWhenTheyFirstRun()
    {
        // All three are asked for, so it is the mark on LeftOut, and not a missing request, that
        // keeps it and Inside out.
        await Task.Factory.StartNew(() => WarmUp.Compile([typeof(Kept), typeof(LeftOut), typeof(LeftOut.Inside)]),
            TaskCreationOptions.LongRunning);

        long start = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Kept.Add(1);
        long kept = JitInfo.GetCompiledMethodCount(currentThread: true);
        sum += LeftOut.Add(2);
        long leftOut = JitInfo.GetCompiledMethodCount(currentThread: true);
        sum += LeftOut.Inside.Add(3);
        long inside = JitInfo.GetCompiledMethodCount(currentThread: true);

        // (1 + 1) + (2 + 1) + (3 + 1) = 9, which shows that each method really ran.
        Assert.Equal(6 + 3 * Kept.Step, sum);
        Assert.Equal((0, true, true), (kept - start, leftOut > kept, inside > leftOut));
    }

    [Fact]
    public async Task OfALibraryWhatTheGameCanReachIsCompiledAheadAndTheRestIsNot()
    {
        Assembly library = typeof(PhysicsWorld).Assembly;
        await Task.Factory.StartNew(() => WarmUp.Compile([typeof(Falling)], library), TaskCreationOptions.LongRunning);

        // The ball's shape is reached through the shapes' virtual methods; cutting a polygon into pieces is not reached at all.
        // The runtime tells of its compiles a little later, on a thread of its own, in the order that they were made.
        using var compiles = new Compiles(Cutting.CutsIn);
        // Drop has to run before Cut, whose compile marks the end of what Drop could have caused.
        Falling.Drop();
        Cutting.Cut();
        // Only a bound on a runtime that has stopped telling: the wait ends as soon as the cut is heard of.
        Assert.True(compiles.CutHeard.Wait(TimeSpan.FromMinutes(1)), "the runtime never told of the cut's compile");

        // A type's initialiser runs once, and is compiled then.
        List<string> compiled = [.. compiles.Snapshot().Where(name => name.StartsWith("nkast.Aether", StringComparison.Ordinal)
            && !name.EndsWith("::.cctor", StringComparison.Ordinal))];
        int cutting = compiled.FindIndex(name => name.StartsWith(Cutting.CutsIn, StringComparison.Ordinal));
        Assert.True(cutting >= 0);
        // Anything of the library named before the cut was compiled while the ball fell, and so
        // was missed by the warm-up.
        Assert.Empty(compiled.Take(cutting));
    }

    [Fact]
    public async Task ASheetThatFailsIsLoggedOnTheGamesThreadAndTheRestIsStillBaked()
    {
        using var folder = new TemporaryFolder();
        using var world = new World(new(typeof(GameContent).Assembly), new() { Files = new(folder.Path) });
        List<string> logged = [];
        world.Logged += entry => logged.Add(entry.Message);
        // The first sheet breaks off with its tags still open, so it cannot be read; the second is
        // sound.
        var library = new ArtLibrary(["a/bad.svg", "b/good.svg"],
            path => path == "a/bad.svg" ? "<svg><g id=\"bad\">" : """<svg><circle id="good" r="4"/></svg>""");

        var art = WarmUp.Art(library, "a");
        await WarmUp.Tell(art, world.Host);
        string failure = Assert.Single(await art);
        // The failure is handed to the world's host, and the log is looked at only after this step
        // has run on the test's own thread.
        world.Step();

        Assert.Contains("a/bad.svg", failure);
        Assert.True(library.Atlas("b").Sheets[0].IsBaked);
        Assert.Single(logged, line => line.Contains("a/bad.svg") && line.Contains("goes on"));
    }

    [Fact]
    public async Task ReadingTheCodeLeavesOneFullCollectionOwedToTheGamesThread()
    {
        // What is owed is shared by the whole process, so anything left by an earlier test is
        // taken first.
        WarmUp.TakeOwedCollection();

        Assert.Empty(await WarmUp.Code(typeof(Tessivar.Services.IWebApi).Assembly));

        // Taking it also clears it, so the second call finds nothing.
        Assert.Equal([true, false], new[] { WarmUp.TakeOwedCollection(), WarmUp.TakeOwedCollection() });
    }

    /// <summary>Hears from the runtime the name of each method that it compiles on this thread.</summary>
    private sealed class Compiles(string awaited) : EventListener
    {
        private const EventKeywords Compiler = (EventKeywords)0x10;
        /// <summary>
        /// Filled from the runtime's thread and read from the test's, hence the locks. Its
        /// initialiser runs before the base constructor, which may already call the methods below.
        /// </summary>
        private List<string> Names { get; } = [];

        /// <summary>Set once a method of the awaited namespace has been compiled.</summary>
        public ManualResetEventSlim CutHeard { get; } = new();

        public string[] Snapshot()
        {
            // A method may be told of more than once; Distinct keeps the first of each, and with
            // it the order.
            lock (Names)
                return [.. Names.Distinct()];
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Compiler);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // The event's name may carry a version at its end, so only its start is compared. The
            // method's name follows its namespace in the payload, hence at + 1; where there is no
            // such field, the index is -1 and the event is passed over.
            if (written.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) == true
                && written.PayloadNames?.IndexOf("MethodNamespace") is >= 0 and int at)
            {
                string name = $"{written.Payload![at]}::{written.Payload![at + 1]}";
                lock (Names)
                    Names.Add(name);
                // Set only after the name is in the list, so a snapshot taken after the wait
                // contains the cut.
                if (name.StartsWith(awaited, StringComparison.Ordinal))
                    CutHeard.Set();
            }
        }
    }

    private static class Falling
    {
        public static void Drop()
        {
            var world = new PhysicsWorld(new PhysicsVector(0, -10));
            world.CreateCircle(0.5f, 1, new PhysicsVector(0, 2), nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
            world.CreateEdge(new PhysicsVector(-5, 0), new PhysicsVector(5, 0));
            // Two seconds of falling: the ball has 1.5 units to go and lands after about 0.55
            // seconds, so the code for contacts runs too.
            for (int step = 0; step < 120; step++)
                world.Step(1 / 60f);
        }
    }

    // Left out of what is compiled ahead.
    private static class Cutting
    {
        public const string CutsIn = "nkast.Aether.Physics2D.Common.Decomposition";

        /// <summary>
        /// The corner at (1, 1) makes a notch, so the polygon is not convex and really has to be
        /// cut.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void Cut() => nkast.Aether.Physics2D.Common.Decomposition.Triangulate.ConvexPartition(
            new nkast.Aether.Physics2D.Common.Vertices([new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)]),
            nkast.Aether.Physics2D.Common.Decomposition.TriangulationAlgorithm.Bayazit);

    }

    private static class Kept
    {
        public static readonly int Step = 1;

        /// <summary>
        /// Inlined into the test, it would have no compile of its own to count.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Add(int value) => value + Step;
    }

    /// <summary>
    /// Only the outer class carries the mark; Inside has to be left out because of where it stands.
    /// </summary>
    [NotCompiledAhead]
    private static class LeftOut
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Add(int value) => value + Kept.Step;

        public static class Inside
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public static int Add(int value) => value + Kept.Step;
        }
    }

    private enum Shade { Light, Dark }

    /// <summary>
    /// A value type, for which the runtime compiles generic code anew; reference types share
    /// theirs.
    /// </summary>
    private readonly record struct Tile(int Id, Shade Shade);

    // Sets, tables, sorts and searches over value types of its own, each of which has code that compiling this class does not compile.
    private static class Ledger
    {
        /// <summary>
        /// Sorted by Id, the pairs run 1, 2, 3. The first is Light, whose entry counts 1, and a
        /// tile with Id 1 exists, so dark is true. The middle pair has Id 2, which stands at index
        /// 2 of the unsorted tiles, and that is the result.
        /// </summary>
        public static int Use()
        {
            Tile[] tiles = [new(3, Shade.Dark), new(1, Shade.Light), new(2, Shade.Dark)];
            HashSet<Tile> set = [.. tiles];
            Dictionary<Shade, (string Name, int Count)> table = new() { [Shade.Dark] = ("dark", 2) };
            table.TryAdd(Shade.Light, ("light", 1));
            List<(string Name, Tile Tile)> pairs = new(tiles.Length);
            foreach (Tile tile in tiles)
                pairs.Add((tile.Shade.ToString(), tile));
            pairs.Sort((a, b) => a.Tile.Id.CompareTo(b.Tile.Id));
            bool dark = table.TryGetValue(pairs[0].Tile.Shade, out var entry) && set.Contains(pairs[0].Tile) && !pairs[0].Equals(pairs[2])
                && Array.Exists(tiles, tile => tile.Id == entry.Count);
            return dark ? Array.FindIndex(tiles, tile => tile.Id == pairs[1].Tile.Id) : -1;
        }
    }
}
