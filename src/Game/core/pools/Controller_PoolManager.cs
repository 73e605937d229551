namespace Tessivar.Game;

/// <summary>Fills the player, monster and spawn poolers while a scene is built.</summary>
public sealed class Controller_PoolManager : Component
{
    public List<Pool> PlayerObjectPools { get; set; } = [];
    public List<Pool> MonsterObjectPools { get; set; } = [];
    public List<Pool> SpawnMonsterPools { get; set; } = [];

    public PlayerObjectPooler PlayerObjectPooler { get; set; } = null!;
    public MonsterObjectPooler MonsterObjectPooler { get; set; } = null!;
    public SpawnMonsterPooler SpawnMonsterPooler { get; set; } = null!;

    private (ObjectPooler Pooler, List<Pool> Entries)[] Poolers =>
        [(PlayerObjectPooler, PlayerObjectPools), (MonsterObjectPooler, MonsterObjectPools), (SpawnMonsterPooler, SpawnMonsterPools)];

    /// <summary>Gives each entry a pool of one member under a holder of its own.</summary>
    public void SetPool()
    {
        foreach (var (pooler, entries) in Poolers)
        {
            foreach (var (i, entry) in entries.Index())
            {
                if (i == pooler.Parents.Count)
                    pooler.Parents.Add(pooler.Node.Add(new Node(entry.tag)));
                pooler.Fill(new(entry.tag, entry.Template, pooler.Parents[i]));
            }
        }
    }

    public void DestoryPool()
    {
        foreach (var (pooler, _) in Poolers)
        {
            foreach (var member in pooler.Parents.SelectMany(holder => holder.Children).ToList())
                member.DestroyNow();
            pooler.poolDictionary = [];
        }
    }

    /// <summary>A template and the tag it is asked for by.</summary>
    public sealed record Pool(string tag, Template Template);
}
