namespace Tessivar.Game;

/// <summary>A rooted tentacle that watches the hero and lashes out.</summary>
public sealed class Monster_Tentacle : MeleeMonster
{
    protected override void Decide() => StandGuard();
}
