/*
 * Gathers the pool lists of the features into four groups and sets up one pooler for each under a
 * common node. The player, monster and spawn groups go through Controller_PoolManager, while the
 * interface group is filled and set up directly.
 */
namespace Tessivar.Content;

/// <summary>The four poolers of a scene that the hero plays in. Each feature adds its list of pools here.</summary>
public static class Pools
{
    public static IEnumerable<Pool> Player =>
    [
        .. HeroBlows.Pools,
        .. HeroEffects.Pools,
        .. Auras.Pools,
        .. ArtifactEffects.Pools,
        .. SkillEffects.Pools,
        .. Companions.Pools,
        .. RunEffects.Pools,
        .. DungeonFolk.Pools,
    ];

    public static IEnumerable<Pool> Monster =>
    [
        .. EnemyEffects.MonsterPools,
        .. Monsters.AttackPools,
        .. Drops.Pools,
        .. Bosses.AttackPools,
    ];

    public static IEnumerable<Pool> Spawn =>
    [
        .. Monsters.SpawnPools,
        .. Bosses.SpawnPools,
    ];

    public static IEnumerable<Pool> Ui =>
    [
        .. EnemyEffects.UiPools,
        FloatingText.Pool,
        ScreenFade.Pool,
    ];

    public static Node Build()
    {
        var root = new Node("Pools");
        var manager = root.Add(new Controller_PoolManager
        {
            PlayerObjectPools = [.. Player],
            MonsterObjectPools = [.. Monster],
            SpawnMonsterPools = [.. Spawn],
            PlayerObjectPooler = AddPooler<PlayerObjectPooler>(root),
            MonsterObjectPooler = AddPooler<MonsterObjectPooler>(root),
            SpawnMonsterPooler = AddPooler<SpawnMonsterPooler>(root),
        });
        // Comes after the initializer, which has given the manager its three lists and the three
        // poolers that go with them.
        manager.SetPool();

        var ui = AddPooler<UIObjectPooler>(root);
        // Each pool gets an empty node of its own under the pooler, named after its tag.
        ui.Pools = [.. Ui.Select(entry => new ObjectPooler.Pool(entry.tag, entry.Template, ui.Node.Add(new Node(entry.tag))))];
        // The manager is not handed this pooler, so it needs a SetPool of its own, once its pools
        // are assigned.
        ui.SetPool();
        return root;
    }

    // Others take from the pools in their own creation steps.
    private static T AddPooler<T>(Node root) where T : ObjectPooler, new() =>
        root.Add(new Node(typeof(T).Name)).Add(new T { CreationOrder = -10 });
}
