/*
 * Names the pools from which enemy code takes its warnings, marks, bars and dust.
 */
namespace Tessivar.Game;

public static partial class PoolTags
{
    public const string WarningSign = "WarningSign";
    public const string PublicDropEffect = "PublicDropEffect";
    public const string AttackMark = "AttackMark";
    public const string HpBar = UIObjectPooler.HealthBarTag;
}
