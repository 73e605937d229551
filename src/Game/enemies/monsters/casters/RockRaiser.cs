namespace Tessivar.Game;

/// <summary>A walker that raises rocks from the floor under the hero.</summary>
public abstract class RockRaiser(string burstTag) : BasicMonster
{
    protected override void OnAttackEvent()
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool<Monster_RockSpirit_Skill>(burstTag) is not { } burst)
            return;

        burst.AttackCol.CastEnemy = this;
        burst.Position = OntoFloor(Hero.Position, lift: 0.1f);
        burst.Node.LocalScale = new Vec2(Position.X > 0 ? 1 : -1, 1);
        burst.Node.Active = true;
    }
}
