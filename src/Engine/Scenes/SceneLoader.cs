namespace Tessivar.Engine;

/// <summary>Replaces the scene. The swap happens at the start of a frame, never under the code that asked for it.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private string? requested;
    private BackgroundLoad? background;

    internal SceneLoader(World world) => this.world = world;

    /// <summary>Empty before the first load.</summary>
    public string CurrentName { get; private set; } = "";

    /// <summary>How many scenes have been swapped in, so that a scene loaded again can be told from one that stayed.</summary>
    public int Swaps { get; private set; }

    /// <summary>Loads a scene, which may be the current one, before anything else steps again.</summary>
    public void Load(string name)
    {
        requested = Known(name);
        background = null;
    }

    public BackgroundLoad LoadInBackground(string name) => background = new(Known(name));

    internal void Advance()
    {
        if (requested is { } name)
        {
            requested = null;
            Swap(name);
        }
        else if (background is { } load && load.Advance())
        {
            background = null;
            Swap(load.SceneName);
        }
    }

    private string Known(string name) =>
        world.Catalog.Scenes.ContainsKey(name) ? name : throw new ContentException($"There is no scene \"{name}\".");

    private void Swap(string name)
    {
        // Destruction can free children or spawn effects, which must go as well.
        while (world.RootList.Find(root => !root.SurvivesLoads) is { } old)
        {
            old.DestroyNow();
            old.Dismantle();
        }
        foreach (var survivor in World.All<Component>(includeInactive: true))
            StaleReferences.Drop(survivor);

        CurrentName = name;
        Swaps++;
        world.Drawing.Scene = new();
        Node.Enter([.. world.Catalog.Scenes[name]()]);
    }
}
