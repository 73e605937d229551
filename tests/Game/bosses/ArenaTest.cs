namespace Tessivar.Tests;

/// <summary>A test of a real boss in its arena, against a hero who stands still and cannot die.</summary>
public abstract class ArenaTest : DungeonTest
{
    private const int Never = Boss_All.LastResort - 1;

    /// <summary>Sits through the entrance. From then on the boss starts only the patterns that it is told to.</summary>
    protected T Meet<T>() where T : Boss_All
    {
        Encounter.Named(typeof(T).Name["Boss_".Length..]).Enter(Game);
        Dungeon.Testing = true;
        Game.Until(() => Run.BossReady, "the entrance", seconds: 20);
        T boss = World.Find<T>()!;
        boss.Delay = float.MaxValue;
        Game.Until(() => Player.ControlsAreOn && !boss.Immortal, "the fight");
        Game.Seconds(1);
        return boss;
    }

    /// <summary>Has the scheduler start a pattern, by its number from 1, wherever the hero is.</summary>
    protected void Begin(Boss_All boss, int number)
    {
        int index = number - 1;
        boss.Order = [.. boss.Order.Select((_, i) => i == index ? 0 : Never)];
        (boss.Attack_Type[index], boss.CanSkill[index], boss.CanPattern) = (1, true, true);
        boss.CastPattern();
        Assert.True(boss.Patterning[index]);
    }

    /// <summary>Plays a pattern to its end.</summary>
    protected void Perform(Boss_All boss, int number, Action? everyFrame = null)
    {
        Begin(boss, number);
        Finish(boss, everyFrame);
    }

    protected void Finish(Boss_All boss, Action? everyFrame = null) => Game.Until(() =>
    {
        everyFrame?.Invoke();
        return !boss.Patterning.Contains(true);
    }, "the pattern's end", seconds: 40);

    protected static void PutHeroAt(float x) => Miner.Position = new Vec2(x, RoomLimits.Current.Bottom + 0.01f);

    protected static void Wound(Enemy enemy, int damage) => enemy.TakeDamage(damage, 1, FontType.Damaged_Fixed, isLifeSteal: false);

    protected static List<Node> InPlay(string tag) =>
        MonsterObjectPooler.Instance.poolDictionary[tag].ObjectList.FindAll(node => node.Active);
}
