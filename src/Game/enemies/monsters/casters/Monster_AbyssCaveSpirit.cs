/*
 * Drops its stones from a routine that waits after each one. The interval is drawn once a volley,
 * so the gaps within one attack are equal.
 */
namespace Tessivar.Game;

/// <summary>Its stones fall one after another, with shorter warnings.</summary>
public sealed class Monster_AbyssCaveSpirit : StoneCaller
{
    protected override void CallStones(int count) => StartRoutine(Volley(count, interval: Rng.Rules.Range(0.2f, 0.5f)));

    private IEnumerator<Wait> Volley(int count, float interval)
    {
        for (int i = 0; i < count; i++)
        {
            DropStone(PoolTags.AbyssCaveSpiritSkill, warningSpeed: 2);
            yield return Wait.Seconds(interval);
        }
    }
}
