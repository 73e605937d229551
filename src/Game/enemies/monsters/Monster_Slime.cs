namespace Tessivar.Game;

/// <summary>The plainest monster: it hops about and pounces.</summary>
public sealed class Monster_Slime : MeleeMonster;
