/*
 * Ties monster keys to the methods that build them and gathers the pools to be filled from them.
 * Build looks up a key and calls its template at once, while SpawnPools hands the same key and
 * template to a Pool, so a monster missing from ById can be had neither way. AttackPools joins the
 * lists of the four regions; a new region has to be added there by hand.
 */
namespace Tessivar.Content;

/// <summary>The roster: the template of every monster, by the key of its row.</summary>
public static class Monsters
{
    /// <summary>
    /// Filled once, with method groups as values, so no monster is built until a template is
    /// called. The ordered dictionary keeps the order written here, and SpawnPools follows it.
    /// Entries are set through the indexer, so a key listed twice does not throw: the later
    /// template replaces the earlier one. SpawnPools is a lazy query, and each pass over it makes
    /// new Pool objects.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> ById { get; } = new OrderedDictionary<string, Template>
    {
        [MonsterIds.Slime] = MineMonsters.Slime,
        [MonsterIds.Bat] = MineMonsters.Bat,
        [MonsterIds.BlueSlime] = MineMonsters.BlueSlime,
        [MonsterIds.StoneSlime] = MineMonsters.StoneSlime,
        [MonsterIds.HellRoot] = MineMonsters.HellRoot,
        [MonsterIds.CaveSpirit] = MineMonsters.CaveSpirit,
        [MonsterIds.RockSpirit] = MineMonsters.RockSpirit,
        [MonsterIds.BlackSpider] = NestMonsters.BlackSpider,
        [MonsterIds.RedSpider] = NestMonsters.RedSpider,
        [MonsterIds.GraySpider] = NestMonsters.GraySpider,
        [MonsterIds.SilverSpider] = NestMonsters.SilverSpider,
        [MonsterIds.SpiderCocoon] = NestMonsters.SpiderCocoon,
        [MonsterIds.GroundSpider] = NestMonsters.GroundSpider,
        [MonsterIds.SmallSpider] = NestMonsters.SmallSpider,
        [MonsterIds.ChildminderSpider] = NestMonsters.ChildminderSpider,
        [MonsterIds.WardenSpider] = NestMonsters.WardenSpider,
        [MonsterIds.Tentacle] = SwampMonsters.Tentacle,
        [MonsterIds.PoisonSlime] = SwampMonsters.PoisonSlime,
        [MonsterIds.PoisonFlower] = SwampMonsters.PoisonFlower,
        [MonsterIds.PoisonHellRoot] = SwampMonsters.PoisonHellRoot,
        [MonsterIds.PoisonSpore] = SwampMonsters.PoisonSpore,
        [MonsterIds.SwampGhost] = SwampMonsters.SwampGhost,
        [MonsterIds.PoisonMaw] = SwampMonsters.PoisonMaw,
        [MonsterIds.AbyssSlime] = AbyssMonsters.AbyssSlime,
        [MonsterIds.AbyssBat] = AbyssMonsters.AbyssBat,
        [MonsterIds.AbyssSkul] = AbyssMonsters.AbyssSkul,
        [MonsterIds.AbyssHellLoot] = AbyssMonsters.AbyssHellLoot,
        [MonsterIds.AbyssCaveSpirit] = AbyssMonsters.AbyssCaveSpirit,
        [MonsterIds.AbyssRockSpirit] = AbyssMonsters.AbyssRockSpirit,
        [MonsterIds.AbyssWatcher] = AbyssMonsters.AbyssWatcher,
        [MonsterIds.AbyssGhost] = AbyssMonsters.AbyssGhost,
        [MonsterIds.TrackerCube] = AbyssMonsters.TrackerCube,
    };

    /// <summary>Any monster can be summoned by its key.</summary>
    public static IEnumerable<Pool> SpawnPools => ById.Select(kind => new Pool(kind.Key, kind.Value));

    /// <summary>What they throw and raise.</summary>
    public static IEnumerable<Pool> AttackPools =>
        [.. MineMonsters.Pools, .. NestMonsters.Pools, .. SwampMonsters.Pools, .. AbyssMonsters.Pools];

    /// <summary>A fresh monster with its feet at the node, facing left; for a kind with waypoints, their container.</summary>
    public static Node Build(string id) =>
        ById.TryGetValue(id, out Template? template) ? template() : throw new ContentException($"There is no monster \"{id}\".");
}
