/*
 * Gives monster code one spelling for what it asks of the animator or sends to it: states, tags,
 * triggers and flags. They are matched by their text, so a string may change only together with
 * the animator's own.
 */
namespace Tessivar.Game;

/// <summary>The names of states, tags and parameters that the rules of some monster kinds read.</summary>
public static class MonsterStates
{
    public const string Idle = "Idle";
    public const string Ready = "Ready";
    public const string Attack = "Attack";
    public const string Damaged = "Damaged";
    public const string Die = "Die";
    /// <summary>
    /// The text of this one and of Holding differs from the name used in code.
    /// </summary>
    public const string Firing = "Attack_Under";
    public const string Holding = "Attack_End";

    public const string ChargeTag = "Charge";
    public const string DieChargeTag = "DieCharge";
    public const string DetectTag = "Detect";

    public const string AppearTrigger = "Appear";
    public const string AttackEndTrigger = "AttackEnd";
    public const string ExplodeTrigger = "Die2";
    public const string TeleportTrigger = "Teleport";
    public const string LandTrigger = "Land";

    public const string CrashWallFlag = "CrashWall";
    public const string RipeningFlag = "Ripening";
}
