namespace Tessivar.Tests;

/// <summary>A test in the arena of one boss of the swamp or the abyss, whose scheduler waits until it is told what to cast.</summary>
public abstract class DeepBossTest : DungeonTest
{
    protected T Meet<T>() where T : Boss_All
    {
        Encounter.Named(typeof(T).Name["Boss_".Length..]).Enter(Game);
        Game.Until(() => World.Find<T>() is not null, "the boss", seconds: 20);
        T boss = World.Find<T>()!;
        foreach (T body in World.All<T>())
            body.Delay = float.MaxValue;
        Game.Until(() => Run.BossReady && Hero.state.Start && boss.MyAnimator.IsIn("Idle"), "the fight", seconds: 20);
        Stats.Hp = Stats.TotalMaxHp = 100_000;
        return boss;
    }

    /// <param name="number">From 1.</param>
    protected static void Cast(Boss_All boss, int number)
    {
        boss.Patterning[number - 1] = true;
        boss.MyAnimator.SetTrigger(EnemyStates.PatternTrigger(number - 1));
    }

    protected static List<Node> InPlay(string tag) =>
        MonsterObjectPooler.Instance.poolDictionary[tag].ObjectList.FindAll(member => member.Active);

    protected static void Wound(Enemy enemy, int damage) => enemy.TakeDamage(damage, 1, FontType.Damaged_Fixed, isLifeSteal: false);

    protected void StopTime(float seconds)
    {
        Miner.SilverClock(seconds);
        Game.Until(() => Run.TimeScale == 1, "time to run again", seconds + 5);
    }
}
