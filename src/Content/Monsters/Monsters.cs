namespace Tessivar.Content;

/// <summary>The roster: the template of every monster, by the key of its row.</summary>
public static class Monsters
{
    public static IReadOnlyDictionary<string, Template> ById { get; } = new OrderedDictionary<string, Template>
    {
        [MonsterIds.Slime] = MineMonsters.Slime,
        [MonsterIds.HellRoot] = MineMonsters.HellRoot,
        [MonsterIds.BlackSpider] = NestMonsters.BlackSpider,
        [MonsterIds.WardenSpider] = NestMonsters.WardenSpider,
        [MonsterIds.Tentacle] = SwampMonsters.Tentacle,
        [MonsterIds.AbyssSlime] = AbyssMonsters.AbyssSlime,
    };

    /// <summary>Any monster can be summoned by its key.</summary>
    public static IEnumerable<Pool> SpawnPools => Ids.Select(id => new Pool(id, () => Build(id)));

    private static IEnumerable<string> Ids => typeof(MonsterIds).GetFields().Select(id => (string)id.GetRawConstantValue()!);

    /// <summary>A fresh monster with its feet at the node, facing left; for a kind with waypoints, their container.</summary>
    public static Node Build(string id) => ById.TryGetValue(id, out Template? template) ? template() : StandIn(id);

    // TODO: remove once every row has its template; until then a room can already name any kind.
    private static Node StandIn(string id)
    {
        if (!Ids.Contains(id))
            throw new ContentException($"There is no monster \"{id}\".");

        Node slime = MineMonsters.Slime();
        slime.Name = slime.Get<Monster_All>().Monster_Unique_ID = id;
        return slime;
    }
}
