/*
 * Gathers the keys by which bosses ask the object pooler for attacks and effects. SizeOf looks its
 * tag up with SpawnFromPool, and RaiseSpore hands RisingSpore to Show. The text is the key, so a
 * string and its pool must change together, while a constant can be renamed freely.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string ImpactWave = "QueenSlime_Pattern1";
    public const string BossSlimeMissile = "Boss_Slime_Missile";
    public const string RootSplash = "Boss_HellRoot_Pattern1_Effect";
    public const string RisingSpore = "Boss_HellRoot_Pattern2_Upper";
    public const string FallingSpore = "Boss_HellRoot_Pattern2_Drop";
    public const string BatRing = "Boss_Bat_Pattern1";
    public const string BatMissile = "Boss_Bat_Missile";
    public const string CaveSpiritWave = "Boss_CaveSpirit_Pattern2";
    public const string SpiderClaw = "Boss_Spider_Normal_Attack";
    public const string SpiderCrash = "Boss_Spider_Crash";
    public const string RedSpiderRock = "Boss_RedSpider_Pattern1";
    public const string GraySpiderLine = "Boss_GraySpider_Pattern2";
    public const string GraySpiderWeb = "Boss_GraySpider_Pattern3";
    public const string WardenCloud = "Boss_Warden_PoisonCloud";
    public const string SpiderQueenShot = "Boss_SpiderQueen_Pattern2";
}
