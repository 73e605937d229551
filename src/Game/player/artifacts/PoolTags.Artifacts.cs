/*
 * Gathers the text keys of the pooled effects for artifacts and hero skills in one part of
 * PoolTags, so that callers share a constant. Many texts differ from their constant's name, so
 * search for both before changing one.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string ScreenFade = "UI_Fade";
    public const string Onslaught = "Onslaught";
    public const string BuffAura = "BuffEffect";
    public const string HealSparkle = "HealEffect";
    public const string Lightning = "Lightning";
    public const string Snow = "Snow";
    public const string OrbExplosion = "Artifact_FireExplosion";
    public const string EndBook = "Artifact_Endbook";
    public const string DashTrail = "SilverPick_Effect";
    public const string DashFlash = "Flash_Natalia";
    public const string WhiteFeathers = "Feather_White";
    public const string ShadowFlash = "Flash_Shadow";
    public const string MarsenShadow = "Shadow_Partner";
    public const string SwordSpark = "MagicSwordEffect";
    public const string ShieldSpark = "MagicShieldEffect";
    public const string PetBlow = "Pet_QueenSlime_Attack";

    /// <summary>
    /// SkillIds has constants of the same names with other values, so the two are not
    /// interchangeable: Buyitem is "C5_Skill1" here and "Buyitem" there.
    /// </summary>
    public const string BloodExplosion = "C2_Skill1";
    public const string BloodLaser = "C2_Skill2";
    public const string HotaruShadow = "C4_Skill1";
    public const string Shuriken = "C4_Skill2";
    public const string Buyitem = "C5_Skill1";
    public const string Sellitem = "C5_Skill2";
}
