namespace Tessivar.Game;

/// <summary>Hands out ready copies by tag. The caller places a copy and activates it; it comes back by deactivating itself.</summary>
public abstract partial class ObjectPooler : Component
{
    /// <summary>The holders of the pools' members.</summary>
    public List<Node> Parents { get; } = [];

    public DictionaryPool poolDictionary { get; set; } = [];

    /// <summary>An inactive member, where it was last left, or null for a tag that names no pool.</summary>
    public Node? SpawnFromPool(string tag)
    {
        if (poolDictionary.TryGetValue(tag, out var pool))
            return Take(pool);

        Log.Warning($"{GetType().Name} has no pool \"{tag}\".");
        return null;
    }

    /// <summary>The component of an inactive member, or null for a tag that names no pool.</summary>
    public T? SpawnFromPool<T>(string tag) where T : class => SpawnFromPool(tag)?.Get<T>();

    /// <summary>Places a member and then activates it, which is all that most effects need.</summary>
    public Node? Show(string tag, Vec3 position)
    {
        if (SpawnFromPool(tag) is not { } member)
            return null;

        member.Position = position;
        member.Active = true;
        return member;
    }

    internal void Fill(Pool pool)
    {
        if (!poolDictionary.TryAdd(pool.tag, pool))
            throw new ContentException($"{GetType().Name} has two pools \"{pool.tag}\".");

        for (int i = 0; i < pool.size; i++)
            pool.PlusPool();
        if (StagedAhead)
            World.Current.Drawing.StageAhead(pool.SaveObject);
    }

    /// <summary>
    /// Whether the members' pictures are put on the texture pages while the scene loads: the hero's effects and the texts show in
    /// every fight, but the monsters' pools hold every kind in the game.
    /// </summary>
    protected virtual bool StagedAhead => false;

    protected virtual Node Take(Pool pool) => pool.GetObject();

    /// <summary>The pools by tag.</summary>
    public sealed class DictionaryPool : SerializableDictionary<string, Pool>;
}
