/*
 * Gathers the pools of the boss classes into two lists: AttackPools joins what their attacks use,
 * and SpawnPools wraps whole bosses through Summoned.
 */
namespace Tessivar.Content;

/// <summary>What the bosses take from the pools.</summary>
public static class Bosses
{
    public static IEnumerable<Pool> AttackPools =>
    [
        new(PoolTags.ImpactWave, () => new(PoolTags.ImpactWave, new ImpactWave())),
        .. MireBloom.Pools,
        .. BogStrangler.Pools,
        .. TwinMaws.Pools,
        .. SwampKing.Pools,
        .. SleeplessEye.Pools,
        .. Arr.Pools,
        .. SlimeBosses.Pools,
        .. MineBosses.Pools,
        .. BatBoss.Pools,
        .. NestBosses.Pools,
        .. RedSpiderBoss.Pools,
        .. SpiderQueenBoss.Pools,
    ];

    /// <summary>The bosses that other bosses call in.</summary>
    public static IEnumerable<Pool> SpawnPools =>
    [
        Summoned(BossIds.GraySpider, NestBosses.GraySpider),
        Summoned(BossIds.SilverSpider, NestBosses.SilverSpider),
        Summoned(BossIds.SilverSpiderClone, NestBosses.SilverSpiderClone),
    ];

    private static Pool Summoned(string id, Template template) => new(id, () =>
    {
        // The template runs inside the pool's factory, so each call builds a boss and marks it as
        // Spawned before handing it over. The template's node must carry a Boss_All.
        Node boss = template();
        boss.Get<Boss_All>().Spawned = true;
        return boss;
    });
}
