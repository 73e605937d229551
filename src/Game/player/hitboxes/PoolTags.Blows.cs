/*
 * Holds the string tags by which blows and their effects are asked for, so that callers such as
 * Player_Attack share one spelling. The string is what reaches the spawning code: a constant can
 * be renamed freely, but its value must keep matching the tag of its pool.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    public const string Attack3 = "Attack3";
    public const string JumpAttack = "Attack_Jump";
    public const string WilhelmAttack1 = "C2_Attack1";
    public const string WilhelmAttack2 = "C2_Attack2";
    public const string WilhelmJumpAttack = "C2_Attack_Jump";
    /// <summary>
    /// Natalia has only jump blows of her own in this list.
    /// </summary>
    public const string NataliaJumpAttack1 = "C3_Attack1_Jump";
    public const string NataliaJumpAttack2 = "C3_Attack2_Jump";
    public const string HotaruAttack1 = "C4_Attack1";
    public const string HotaruAttack2 = "C4_Attack2";
    public const string HotaruAttack3 = "C4_Attack3";
    public const string HotaruJumpAttack1 = "C4_Attack1_Jump";
    public const string HotaruJumpAttack2 = "C4_Attack2_Jump";
    public const string TammyAttack1 = "C5_Attack1";
    public const string TammyAttack2 = "C5_Attack2";
    public const string TammyAttack3 = "C5_Attack3";
    public const string TammyJumpAttack = "C5_Attack1_Jump";

    /// <summary>
    /// Also the fallback: Player_Attack uses it for every hero but Wilhelm, Hotaru and Tammy.
    /// </summary>
    public const string Spark = "Effect_Attack1";
    public const string WilhelmSpark = "Effect_Attack1_C2";
    public const string HotaruSpark = "Effect_Attack1_C4";
    public const string TammySpark = "Effect_Attack1_C5";
    public const string PetSpark = "Effect_Pet_QueenSlime";
    /// <summary>
    /// Shares its prefix with the sparks, but ShowSpark never picks it.
    /// </summary>
    public const string GroundImpact = "Effect_Attack3";
    public const string RollDust = "Effect_Roll";
    public const string WilhelmRoll = "C2_Roll";
    /// <summary>
    /// Easily confused with TammyJumpAttack, whose value is C5_Attack1_Jump.
    /// </summary>
    public const string TammyLanding = "C5_JumpAttack";
    public const string StunStars = "CC_Stun";
    public const string BlackFeathers = "Feather_Black";
    public const string ResurrectionBurst = "Resurrection_Explosion";
    public const string RuneExplosion = "FireExplosion_Rune";
    public const string SmiteGlove = "SmiteGlove";
    public const string SmiteGloveEffect = "SmiteGloveEffect";
}
