/*
 * Adds the swamp bosses' object pool tags to the shared partial class; names and texts differ, as
 * RisingTentacle holds "Boss_Tentacle_Pattern2", so search for both before changing one.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string SwampKingSpike = "Boss_SwampKing_Pattern2";
    public const string SwampKingWisp = "Boss_SwampKing_Pattern3";
    public const string SwampKingDrop = "Boss_SwampKing_Pattern5";
    public const string RisingTentacle = "Boss_Tentacle_Pattern2";
    public const string BossMawLaser = "Boss_PoisonMaw_Laser";
    public const string BossMawLaserEffect = "Boss_PoisonMaw_LaserEffect";
    public const string BossFlowerSeed = "Boss_PoisonFlowerPattern1";
    public const string BossFlowerThorn = "Boss_PoisonFlowerMissile";
}
