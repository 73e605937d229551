namespace Tessivar.Game;

/// <summary>The parameters and state tags that every enemy's state machine shares with the rules.</summary>
public static class EnemyStates
{
    public const string AttackTrigger = "Attack";
    public const string DieTrigger = "Die";
    public const string ReadyTrigger = "Ready";
    public const string DamagedFlag = "Damaged";
    public const string SpeedNumber = "BasicSpeed";
    public const string WalkTag = "Walk";
    public const string NoMoveTag = "NoMove";

    /// <summary>The trigger of a boss's pattern; index 0 is "Pattern1".</summary>
    public static string PatternTrigger(int index) => FormattableString.Invariant($"Pattern{index + 1}");
}
