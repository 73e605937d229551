/*
 * Gives each test a world whose files lie in a temporary folder, and gathers the faults that it
 * logs until the test takes them or ends.
 */
namespace Tessivar.Tests;

/// <summary>The base of tests that need an empty world. A fault in the log that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<LogEntry> faults = [];

    protected EngineTest()
    {
        World = new(new(typeof(GameContent).Assembly), new() { Files = new(folder.Path) });
        World.Logged += entry =>
        {
            if (entry.IsFault)
                faults.Add(entry);
        };
    }

    protected World World { get; }

    /// <summary>
    /// The world goes before the folder that holds its files. The faults are checked last, so those
    /// logged while disposing count too, and a failure leaves nothing behind.
    /// </summary>
    public void Dispose()
    {
        World.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    protected static T Spawn<T>(T component, Node? parent = null) where T : Component
    {
        World.Spawn(new Node(typeof(T).Name, component), parent);
        return component;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>
    /// Hands over a copy and empties the list, so only later faults can still fail the test.
    /// </summary>
    protected List<LogEntry> TakeFaults()
    {
        List<LogEntry> taken = [.. faults];
        faults.Clear();
        return taken;
    }
}
