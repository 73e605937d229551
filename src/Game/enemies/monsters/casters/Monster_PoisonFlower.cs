namespace Tessivar.Game;

/// <summary>A rooted flower that shoots a seed at the hero, wherever he is.</summary>
public sealed class Monster_PoisonFlower() : ShootingMonster(PoolTags.PoisonFlowerMissile)
{
    protected override void Decide() => StandGuard();

    protected override void Aim(Node missile) => missile.Get<Missile_FirstHoming>().Target = Hero.CenterPos;
}
