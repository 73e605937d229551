/*
 * Holds the string keys with which abyss boss attacks are fetched from MonsterObjectPooler, as
 * Boss_Arr_Pattern3 does with ArrSwordExplosion; a fetch that yields nothing makes that caller
 * skip its blast.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string WatcherEruption = "Boss_AbyssWatcher_Pattern2";
    public const string WatcherLaser = "Boss_AbyssWatcher_Pattern3";
    public const string ArrStrike1 = "Boss_Arr_Attack1";
    public const string ArrStrike2 = "Boss_Arr_Attack2";
    public const string ArrStrike3 = "Boss_Arr_Attack3";
    public const string ArrRisingSword = "Boss_Arr_Pattern3_Upper";
    public const string ArrFallingSword = "Boss_Arr_Pattern3_Drop";
    public const string ArrSwordExplosion = "Boss_Arr_Pattern3_Explosion";
    public const string ArrBlast = "Boss_Arr_Pattern4";
}
