/*
 * Gives code one constant for each boss's row key, so that the strings are not spelled out where
 * they are used. The first number is the group named by the comments below, and the second counts
 * within it. A key must match its row exactly, and changing one means rebuilding the assemblies
 * that use it, since constants are copied into them.
 */
namespace Tessivar.Game;

/// <summary>The keys of the bosses' rows, each under the name of its class.</summary>
public static class BossIds
{
    // The mine
    public const string Slime = "Boss_1_1";
    public const string RockSpirit = "Boss_1_2";
    public const string HellRoot = "Boss_1_3";
    public const string CaveSpirit = "Boss_1_4";
    public const string Bat = "Boss_1_5";
    public const string QueenSlime = "Boss_1_6";

    // The nest
    public const string RedSpider = "Boss_2_1";
    public const string GraySpider = "Boss_2_2";
    public const string SilverSpider = "Boss_2_3";
    /// <summary>
    /// Extends the key of SilverSpider, so a search by prefix would match both.
    /// </summary>
    public const string SilverSpiderClone = "Boss_2_3_1";
    public const string ChildMinderSpider = "Boss_2_4";
    public const string WardenSpider = "Boss_2_5";
    public const string SpiderQueen = "Boss_2_6";

    // The swamp
    public const string PoisonSpore = "Boss_3_1";
    public const string PoisonFlower = "Boss_3_2";
    public const string Tentacle = "Boss_3_3";
    public const string PoisonMaw = "Boss_3_4";
    public const string SwampKing = "Boss_3_5";

    // The abyss
    public const string AbyssHellLoot = "Boss_4_1";
    public const string AbyssWatcher = "Boss_4_2";
    public const string AbyssGhost = "Boss_4_3";
    public const string SkullSlime = "Boss_4_4";
    public const string Arr = "Boss_4_5";
}
