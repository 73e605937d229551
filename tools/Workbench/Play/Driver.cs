namespace Tessivar.Workbench;

/// <summary>Runs the game without a window, faster than real time, on a data folder of its own. A logged error fails the run.</summary>
public sealed partial class Driver(int seed = 1) : IDisposable
{
    private const string ArrangedScene = "Arranged";

    private readonly TemporaryFolder folder = new();
    // Every error logged, kept after it has failed a frame, so that a failure caught on the way still fails the scenario at its end.
    private readonly List<LogEntry> faults = [];
    private int faultsThrown;
    private readonly HashSet<string> said = [];
    private List<LogEntry>? catching;
    private World? world;
    private int starts;

    public int Seed => seed;
    public World World => world ?? throw new InvalidOperationException("The game has not been started.");
    public string Scene => World.Scenes.CurrentName;

    /// <summary>Ends in a separator. Files put here before a start are the player's saves.</summary>
    public string DataPath => folder.Path + Path.DirectorySeparatorChar;

    /// <summary>Moves on with every frame.</summary>
    public ManualClock Clock { get; } = new();

    // These four are read at each start.
    public GameSettings Settings { get; set; } = new();
    public string SystemLanguage { get; set; } = "en";
    public IWebTransport Web { get; set; } = new OfflineTransport();
    public Action<Host>? ProvideFakes { get; set; }

    public List<string> OpenedLinks { get; } = [];
    public long FramesPlayed { get; private set; }

    /// <summary>Runs after each frame, as a window draws what the frame left.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Makes a fresh world with no scene, as if the program had been killed and started again.</summary>
    public void Boot()
    {
        // Nothing that the old world does as it is taken down reaches the disk.
        world?.Host.Files.Abandon();
        var host = new Host
        {
            Files = new(folder.Path),
            Clock = Clock,
            Web = Web,
            SystemLanguage = SystemLanguage,
            OpenUrl = OpenedLinks.Add,
            CacheFolder = RunCache.Folder,
            ArtBaker = OwnProgram.Path,
        };
        ProvideFakes?.Invoke(host);
        world = GameContent.CreateWorld(host, Settings, seed + starts++);
        world.Logged += OnLogged;
        world.Audio.SoundMissed += id => Log.Error($"There is no sound \"{id}\".");
    }

    /// <summary>Starts the game as a player does.</summary>
    public void Start()
    {
        Boot();
        Load(GameContent.FirstScene);
    }

    /// <summary>Closes the window, so that everything is saved, and starts the game again.</summary>
    public void Restart()
    {
        World.Quit();
        Start();
    }

    /// <summary>Loads a scene and plays its first frame.</summary>
    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Frames();
    }

    /// <summary>Loads a scene made for the occasion.</summary>
    public void Load(SceneBuilder scene)
    {
        World.Catalog.Scenes[ArrangedScene] = scene;
        Load(ArrangedScene);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
            World.Step();
            FramesPlayed++;
            AfterFrame?.Invoke();
            FailOnFaults();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Plays some frames and gives what was read after each.</summary>
    public List<T> Record<T>(int frames, Func<T> read)
    {
        List<T> readings = [];
        while (readings.Count < frames)
        {
            Frames();
            readings.Add(read());
        }
        return readings;
    }

    /// <summary>Plays until a condition holds, and fails if it does not in time.</summary>
    public void Until(Func<bool> condition, string awaited, float seconds = 10) =>
        Expect(Within(seconds, condition), $"{awaited} within {seconds} s");

    /// <summary>Plays until a condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int left = (int)(seconds * Time.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void UntilScene(string scene, float seconds = 20) => Until(() => Scene == scene, $"the scene \"{scene}\"", seconds);

    public void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string expected)
    {
        if (!condition)
            throw Failure($"Expected {expected}");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Every warning that the game has logged, in every world that this driver booted.</summary>
    public List<LogEntry> Warnings { get; } = [];

    /// <summary>Runs something that is meant to log errors, and hands them back instead of failing on them.</summary>
    public List<LogEntry> CatchFaults(Action action)
    {
        List<LogEntry> caught = [];
        catching = caught;
        try
        {
            action();
        }
        finally
        {
            catching = null;
        }
        return caught;
    }

    /// <summary>Everything that the scenario did which a player could not, counted.</summary>
    public HelpLedger Helps { get; } = new();

    /// <summary>Declares something that the scenario does which a player could not, each time it does it.</summary>
    /// <param name="amount">How much was given this time, in <paramref name="unit"/> (health, seconds of clock moved).</param>
    public void Help(string help, double amount = 0, string unit = "")
    {
        if (Helps.Give(help, amount, unit))
            Say($"help: {help}");
    }

    /// <summary>Prints every help with how often it was given and how much.</summary>
    public void SayHelps()
    {
        foreach (string line in Helps.Lines())
            Say(line);
    }

    public static void Say(string line) => Console.WriteLine($"  {line}");

    public ScenarioFailure Failure(string what) => new(Where(what));

    /// <summary>A failure that a player could meet too, which a scenario may play on after.</summary>
    public Setback Setback(string what) => new(Where(what));

    /// <summary>Fails if an error has been logged since the last frame.</summary>
    public void FailOnFaults()
    {
        if (faults.Count == faultsThrown)
            return;

        var first = faults[faultsThrown];
        faultsThrown = faults.Count;
        throw Failure($"The game logged {first}\n");
    }

    /// <summary>Fails if an error has been logged at all, even one whose failure was caught.</summary>
    public void FailOnEveryFault()
    {
        FailOnFaults();
        if (faults.Count > 0)
            throw Failure($"The game logged {faults.Count} error(s), the first {faults[0]}\n");
    }

    public void Dispose()
    {
        world?.Dispose();
        folder.Dispose();
    }

    private string Where(string what) => $"{what} (frame {FramesPlayed}, scene \"{world?.Scenes.CurrentName}\", seed {seed}).";

    private void OnLogged(LogEntry entry)
    {
        if (entry.IsFault)
        {
            (catching ?? faults).Add(entry);
        }
        else if (entry.Kind == LogKind.Warning)
        {
            Warnings.Add(entry);
            SayOnce($"warning: {entry.Message}");
        }
    }

    private void SayOnce(string line)
    {
        if (said.Add(line))
            Say(line);
    }
}
