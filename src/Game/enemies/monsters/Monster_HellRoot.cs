namespace Tessivar.Game;

/// <summary>A rooted plant that never chases, and turns to the hero only to snap at him.</summary>
public sealed class Monster_HellRoot : MeleeMonster
{
    protected override void Decide() => UseSkills();
}
