namespace Tessivar.Game;

/// <summary>The triggers, flags, numbers and tag through which the rules drive a hero's state machine.</summary>
public static class HeroSignals
{
    public const string Attack1 = "Attack_1";
    public const string Attack2 = "Attack_2";
    public const string Attack3 = "Attack_3";
    public const string Attack4 = "Attack_4";
    public const string JumpAttack = "JumpAttack";
    public const string JumpDown = "Jump_Down";
    public const string Roll = "Roll";
    public const string Idle = "Idle";
    public const string Die = "Die";
    public const string Resurrection = "Resurrection";
    public const string Smite = "Smite";
    public const string Charge = "Charge";
    public const string ChargeEnd = "ChargeEnd";
    public const string FirstSkill = "Skill_1";
    public const string SecondSkill = "Skill_2";
    public const string HotaruFirstSkill = "Skill1";
    public const string HotaruSecondSkill = "Skill2";
    public const string NataliaDash = "C3_Skill2";

    public const string Run = "Run";
    public const string Jumping = "Jumping";

    /// <summary>Both the flag and the state that it leads to.</summary>
    public const string Damaged = "Damaged";

    public const string MoveSpeed = "MoveSpeed";
    public const string AttackSpeed = "AttackSpeed";

    /// <summary>The tag of the states in which the stick is read.</summary>
    public const string WalkTag = "Walk";
}
