/*
 * Holds a fixed table from an enemy's id to the hits it must have, which HitLedger reads as its
 * expectation. HitLedger.HitsOf walks the table, looks up each id among the enemies spawned from
 * the templates, and resolves each entry either to nodes below that template or to a member taken
 * from the monster pool. Each attack found must carry the listed share before any is struck. The
 * table is only read, so a hit that is added, moved or given another share in the game needs the
 * same change here.
 */
namespace Tessivar.Workbench;

/// <summary>
/// The design's word on what hurts the hero: for every monster and boss, by its row's key, each of its hitboxes and of the things it
/// throws, with the share of its attack that each deals; none for a kind that harms nobody itself (a cocoon only hatches, the abyss
/// watcher's stare only darkens). The hit ledger holds the game to it, and fails on a hitbox or a thrown
/// thing that it does not list.
/// </summary>
public static class EnemyHits
{
    /// <summary>
    /// The path is compared whole with what remains after the template root's own path, so this
    /// name matches only a node directly below the root. A hitbox one level deeper needs its full
    /// path, as "Monster_1_2/Hitbox" has. If several attacks match one path, all are taken and
    /// numbered from 1 in the ledger.
    /// </summary>
    private const string Hitbox = "Hitbox";

    /// <summary>
    /// Keys must equal the enemy's id to the letter, and their second part must be a number, since
    /// EnemyPen.ChapterOf reads the chapter from it: "Boss_2_3_1" gives 2. A key written twice
    /// would silently keep only the later row. An empty array still has a meaning: the ledger then
    /// checks that no attack below the enemy names it as caster. Shares are compared with ==, so
    /// 0.3f must be the game's exact float. For example, with attack 200, share 0.5, defence 100
    /// and reduction 0.1, HitLedger.Expected gives 100 * 100 / 150 * 0.9 = 60.
    /// </summary>
    public static IReadOnlyDictionary<string, EnemyHit[]> ById { get; } = new Dictionary<string, EnemyHit[]>(StringComparer.Ordinal)
    {
        ["Monster_1_1"] = [EnemyHit.Own(Hitbox)],
        ["Monster_1_2"] = [EnemyHit.Own("Monster_1_2/Hitbox")],
        ["Monster_1_3"] = [EnemyHit.Thrown(PoolTags.BlueSlimeMissile)],
        ["Monster_1_4"] = [EnemyHit.Own(Hitbox)],
        ["Monster_1_5"] = [EnemyHit.Own(Hitbox)],
        ["Monster_1_6"] = [EnemyHit.Thrown(PoolTags.CaveSpiritSkill)],
        ["Monster_1_7"] = [EnemyHit.Thrown(PoolTags.RockSpiritSkill)],
        ["Monster_2_1"] = [EnemyHit.Own(Hitbox)],
        ["Monster_2_2"] = [EnemyHit.Own(Hitbox)],
        ["Monster_2_3"] = [EnemyHit.Thrown(PoolTags.GraySpiderMissile)],
        ["Monster_2_4"] = [EnemyHit.Own(Hitbox)],
        ["Monster_2_5"] = [],
        ["Monster_2_6"] = [EnemyHit.Own(Hitbox)],
        ["Monster_2_7"] = [EnemyHit.Thrown(PoolTags.SmallSpiderAttack)],
        ["Monster_2_8"] = [EnemyHit.Own(Hitbox)],
        ["Monster_2_9"] = [EnemyHit.Own(Hitbox)],
        ["Monster_3_1"] = [EnemyHit.Own(Hitbox)],
        ["Monster_3_2"] = [EnemyHit.Own(Hitbox)],
        ["Monster_3_3"] = [EnemyHit.Thrown(PoolTags.PoisonFlowerMissile)],
        ["Monster_3_4"] = [EnemyHit.Thrown(PoolTags.PoisonHellRootMissile)],
        ["Monster_3_5"] = [EnemyHit.Thrown(PoolTags.PoisonSporeMissile)],
        ["Monster_3_6"] = [EnemyHit.Own(Hitbox)],
        ["Monster_3_7"] = [EnemyHit.Thrown(PoolTags.PoisonMawLaser)],
        ["Monster_4_1"] = [EnemyHit.Own(Hitbox)],
        ["Monster_4_2"] = [EnemyHit.Own("Monster_4_2/Hitbox")],
        ["Monster_4_3"] = [EnemyHit.Own(Hitbox)],
        ["Monster_4_4"] = [EnemyHit.Own(Hitbox)],
        ["Monster_4_5"] = [EnemyHit.Thrown(PoolTags.AbyssCaveSpiritSkill)],
        ["Monster_4_6"] = [EnemyHit.Thrown(PoolTags.AbyssRockSpiritSkill)],
        ["Monster_4_7"] = [],
        ["Monster_4_8"] = [EnemyHit.Own(Hitbox)],
        ["Monster_4_9"] = [EnemyHit.Own(Hitbox)],

        ["Boss_1_1"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.BossSlimeMissile)],
        ["Boss_1_2"] = [EnemyHit.Thrown(PoolTags.RockSpiritSkill)],
        ["Boss_1_3"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.FallingSpore)],
        ["Boss_1_4"] = [EnemyHit.Thrown(PoolTags.CaveSpiritSkill), EnemyHit.Thrown(PoolTags.CaveSpiritWave)],
        ["Boss_1_5"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.BatRing, 0.5f), EnemyHit.Thrown(PoolTags.BatMissile)],
        ["Boss_1_6"] = [EnemyHit.Own(Hitbox)],
        ["Boss_2_1"] = [EnemyHit.Own("Boss_2_1/Hitbox"), EnemyHit.Thrown(PoolTags.RedSpiderRock)],
        ["Boss_2_2"] =
            [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.GraySpiderLine, 0.3f), EnemyHit.Thrown(PoolTags.GraySpiderWeb)],
        ["Boss_2_3"] = [EnemyHit.Own(Hitbox)],
        ["Boss_2_3_1"] = [EnemyHit.Own(Hitbox)],
        ["Boss_2_4"] = [EnemyHit.Own(Hitbox)],
        ["Boss_2_5"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.WardenCloud, 0.25f)],
        ["Boss_2_6"] =
            [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.SpiderQueenShot, 0.6f), EnemyHit.Thrown("Boss_SpiderQueen_Web", 0.25f)],
        ["Boss_3_1"] = [EnemyHit.Thrown(PoolTags.PoisonSporeMissile)],
        ["Boss_3_2"] =
            [EnemyHit.Thrown(PoolTags.BossFlowerSeed), EnemyHit.Thrown(PoolTags.BossFlowerThorn), EnemyHit.Thrown(PoolTags.FallingSpore)],
        ["Boss_3_3"] =
            [EnemyHit.Own("Rise"), EnemyHit.Own("Spot/Pillar/Stab"), EnemyHit.Own("Great arm/Slam"), EnemyHit.Thrown(PoolTags.RisingTentacle)],
        ["Boss_3_4"] = [EnemyHit.Thrown(PoolTags.BossMawLaser)],
        ["Boss_3_5"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.SwampKingSpike), EnemyHit.Thrown(PoolTags.SwampKingWisp),
            EnemyHit.Thrown(PoolTags.SwampKingDrop)],
        ["Boss_4_1"] = [EnemyHit.Own(Hitbox), EnemyHit.Thrown(PoolTags.FallingSpore)],
        ["Boss_4_2"] = [EnemyHit.Thrown(PoolTags.WatcherEruption), EnemyHit.Thrown(PoolTags.WatcherLaser)],
        ["Boss_4_3"] = [EnemyHit.Own("Boss_4_3/Hitbox"), EnemyHit.Own("Night", 0.7f)],
        ["Boss_4_4"] = [EnemyHit.Own(Hitbox)],
        ["Boss_4_5"] = [EnemyHit.Own("Boss_4_5/Charge", 2), EnemyHit.Thrown(PoolTags.ArrStrike1, 2), EnemyHit.Thrown(PoolTags.ArrStrike2, 2),
            EnemyHit.Thrown(PoolTags.ArrStrike3, 2.8f), EnemyHit.Thrown(PoolTags.ArrFallingSword, 2),
            EnemyHit.Thrown(PoolTags.ArrSwordExplosion, 2), EnemyHit.Thrown(PoolTags.ArrBlast, 3)],
    };
}
