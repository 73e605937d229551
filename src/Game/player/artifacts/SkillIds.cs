namespace Tessivar.Game;

/// <summary>The keys of the switch heroes' skills in the skill table.</summary>
public static class SkillIds
{
    public const string BloodExplosion = "BloodExplosion";
    public const string BloodLaser = "BloodLaser";
    public const string Rapid = "Rapid";
    public const string TripleCharge = "TripleCharge";
    public const string ShadowPartner = "ShadowPartner";
    public const string ShurikenCyclone = "ShurikenCyclone";
    public const string Buyitem = "Buyitem";
    public const string Sellitem = "Sellitem";
}
