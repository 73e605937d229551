namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string ImpactWave = "QueenSlime_Pattern1";
    public const string BossSlimeMissile = "Boss_Slime_Missile";
    public const string RootSplash = "Boss_HellRoot_Pattern1_Effect";
    public const string RisingSpore = "Boss_HellRoot_Pattern2_Upper";
    public const string FallingSpore = "Boss_HellRoot_Pattern2_Drop";
}
