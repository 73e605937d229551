namespace Tessivar.Game;

/// <summary>A rooted plant that spits poison along the floor.</summary>
public sealed class Monster_PoisonHellRoot() : ShootingMonster(PoolTags.PoisonHellRootMissile)
{
    protected override void Decide() => StandGuard();
}
