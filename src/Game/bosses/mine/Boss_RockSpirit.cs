/*
 * Walks and turns towards the hero in each frame of the fight, and on the attack event starts a
 * routine that raises spikes under him one at a time.
 */
namespace Tessivar.Game;

/// <summary>The rock spirit elite: it walks at the hero and chases him with a row of spikes.</summary>
public sealed class Boss_RockSpirit : EliteBoss
{
    private const int Spikes = 8;
    private const float SpikeSeconds = 0.2f;
    private const float SpikeScale = 1.5f;

    public IEnumerator<Wait> BossPattern()
    {
        for (int i = 0; i < Spikes; i++)
        {
            EffectSpawn(PoolTags.RockSpiritSkill);
            yield return Wait.Seconds(SpikeSeconds);
        }
    }

    public void EffectSpawn(string tag)
    {
        if (MonsterObjectPooler.Instance.SpawnFromPool<Monster_RockSpirit_Skill>(tag) is not { } spike)
            return;

        // The hero's place is read anew for each spike, so the row follows his path over about 1.6
        // seconds, at the boss's own height.
        spike.Position = Hero.Position with { Y = Position.Y };
        spike.Node.LocalScale = new(Position.X > 0 ? SpikeScale : -SpikeScale, SpikeScale, SpikeScale);
        // The owner is set before the spike is switched on.
        spike.AttackCol.CastEnemy = this;
        spike.Node.Active = true;
    }

    protected override void Fight()
    {
        PatternCycle();
        Move();
        Trace(1.5f, 0);
    }

    protected override void OnAttackEvent() => StartRoutine(BossPattern());
}
