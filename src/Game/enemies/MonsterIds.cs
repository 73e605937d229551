/*
 * Lists the string keys of monster rows, grouped by area, with the area and a place within it as
 * the two numbers. Monster_All.Stat_Initailize looks a row up by such a key; when the lookup gives
 * null, it skips the row's stats without an error. The id held in the row is what a kill later
 * reports to the quests, so a key has to agree with the table.
 */
namespace Tessivar.Game;

/// <summary>The keys of the monsters' rows, each under the name of its class.</summary>
public static class MonsterIds
{
    // The mine
    public const string Slime = "Monster_1_1";
    public const string Bat = "Monster_1_2";
    public const string BlueSlime = "Monster_1_3";
    public const string StoneSlime = "Monster_1_4";
    public const string HellRoot = "Monster_1_5";
    public const string CaveSpirit = "Monster_1_6";
    public const string RockSpirit = "Monster_1_7";

    // The nest
    public const string BlackSpider = "Monster_2_1";
    public const string RedSpider = "Monster_2_2";
    public const string GraySpider = "Monster_2_3";
    public const string SilverSpider = "Monster_2_4";
    public const string SpiderCocoon = "Monster_2_5";
    public const string GroundSpider = "Monster_2_6";
    public const string SmallSpider = "Monster_2_7";
    public const string ChildminderSpider = "Monster_2_8";
    public const string WardenSpider = "Monster_2_9";

    // The swamp
    public const string Tentacle = "Monster_3_1";
    public const string PoisonSlime = "Monster_3_2";
    public const string PoisonFlower = "Monster_3_3";
    public const string PoisonHellRoot = "Monster_3_4";
    public const string PoisonSpore = "Monster_3_5";
    public const string SwampGhost = "Monster_3_6";
    public const string PoisonMaw = "Monster_3_7";

    // The abyss
    public const string AbyssSlime = "Monster_4_1";
    public const string AbyssBat = "Monster_4_2";
    /// <summary>
    /// From here the order parts from the mine's: 4_3 is this one while 1_3 is BlueSlime, so a key
    /// can't be derived by swapping the area number.
    /// </summary>
    public const string AbyssSkul = "Monster_4_3";
    public const string AbyssHellLoot = "Monster_4_4";
    public const string AbyssCaveSpirit = "Monster_4_5";
    public const string AbyssRockSpirit = "Monster_4_6";
    public const string AbyssWatcher = "Monster_4_7";
    public const string AbyssGhost = "Monster_4_8";
    public const string TrackerCube = "Monster_4_9";
}
