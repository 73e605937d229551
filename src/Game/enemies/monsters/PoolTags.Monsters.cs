/*
 * Adds the monsters' keys for the object pool, which they hand to TakeAttack or SpawnFromPool,
 * some of them through a base constructor. A key must equal its pool's tag to the letter, and the
 * use of underscores varies between them.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string SmallSpiderAttack = "SmallSpiderAttack";
    public const string BlueSlimeMissile = "BlueSlimeMissile";
    public const string GraySpiderMissile = "GraySpiderMissile";
    public const string PoisonFlowerMissile = "PoisonFlower_Missile";
    public const string PoisonHellRootMissile = "PoisonHellRoot_Missile";
    public const string PoisonSporeMissile = "PoisonSporeMissile";
    public const string CaveSpiritSkill = "CaveSpirit_Skill";
    public const string AbyssCaveSpiritSkill = "AbyssCaveSpirit_Skill";
    public const string RockSpiritSkill = "RockSpirit_Skill";
    public const string AbyssRockSpiritSkill = "AbyssRockSpirit_Skill";
    public const string PoisonMawLaser = "PoisonMaw_Laser";
    public const string PoisonMawLaserEffect = "PoisonMaw_LaserEffect";
}
