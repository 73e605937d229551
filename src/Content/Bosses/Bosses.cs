namespace Tessivar.Content;

/// <summary>What the bosses take from the pools.</summary>
public static class Bosses
{
    public static IEnumerable<Pool> AttackPools =>
    [
        new(PoolTags.ImpactWave, () => new(PoolTags.ImpactWave, new ImpactWave())),
        .. SlimeBosses.Pools,
    ];
}
