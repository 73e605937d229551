namespace Tessivar.Engine;

/// <summary>The running game: its nodes, its clock and the systems that step them. One world is current at a time.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];

    /// <summary>Makes a world current, disposing of the one before.</summary>
    public World(Catalog catalog, Host host, int seed = 0)
    {
        current?.Dispose();
        current = this;
        Catalog = catalog;
        Host = host;
        RulesRandom = new(seed);
        DecorRandom = new(~seed);
        Scenes = new(this);
        Input = new();
        Physics = new();
        Animation = new();
        Drawing = new();
        Ui = new();
        Audio = new(host);
    }

    public event Action<LogEntry>? Logged;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Catalog Catalog { get; }
    public Host Host { get; }
    public SceneLoader Scenes { get; }
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public DrawSystem Drawing { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Set by <see cref="RequestQuit"/>; whoever runs the frames then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal List<Node> RootList { get; } = [];
    internal RandomSource RulesRandom { get; set; }
    internal RandomSource DecorRandom { get; }

    /// <summary>
    /// The world's one instance of a plain class, made on first use: state that is global to a game but not to the process.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        if (!Current.shared.TryGetValue(typeof(T), out object? instance))
            Current.shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Puts a freshly built node into the world, at the top level or under a parent, keeping its local placement.</summary>
    public static Node Spawn(Node node, Node? parent = null)
    {
        if (parent is null)
            Node.Enter(node);
        else
            parent.Add(node);
        return node;
    }

    /// <summary>Builds a template and puts it at a world position before any of its steps runs.</summary>
    public static Node Spawn(Template template, Vec3 position, Node? parent = null)
    {
        var node = template();
        node.LocalPosition = parent is null ? position : (Vec3)parent.ToLocal(position);
        return Spawn(node, parent);
    }

    public static Node? FindByName(string name) => AllNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => AllNodes().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        AllNodes(includeInactive).SelectMany(node => node.Components.OfType<T>());

    public static IEnumerable<Node> AllNodes(bool includeInactive = false) =>
        Current.RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive));

    public static void RequestQuit() => Current.QuitRequested = true;

    /// <summary>Tells every shown component that the window was minimised or restored; a pause also flushes the saves.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in All<Component>().ToList())
            component.Guard(target => target.OnAppPause(paused), component);
        if (paused)
            Host.Files.Flush();
    }

    /// <summary>Tells every shown component that the program is ending, and flushes the saves.</summary>
    public void Quit()
    {
        foreach (var component in All<Component>().ToList())
            component.Guard(static target => target.OnAppQuit(), component);
        Host.Files.Flush();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        current = null;
    }

    /// <summary>Hands an entry to the current world's listeners; without any it goes to the error stream.</summary>
    internal static void Report(LogEntry entry)
    {
        if (current?.Logged is { } listeners)
            listeners(entry);
        else if (entry.IsFault)
            Console.Error.WriteLine(entry);
    }
}
