namespace Tessivar.Workbench;

/// <summary>One boss from its entrance to the way out, with a time stop in every pattern and the hero's death in mid-fight.</summary>
public sealed class BossTrial(Driver game, Encounter encounter)
{
    private const float WatchSeconds = 150;
    private const float FightSeconds = 500;
    private const float StopSeconds = 1.5f;

    /// <summary>States that only a feat or a slip of the hero brings about, which the bosses' tests cover.</summary>
    private static readonly string[] Incidental =
        ["RedSpider.Pattern1_Back", "RedSpider.Pattern2_Stun", "AbyssHellLoot.Pattern2Trace", "AbyssHellLoot.Pattern2_Attack", "Arr.Pattern4"];

    private readonly BossFight fight = new(game, encounter);

    private Bot Bot => fight.Bot;

    private static bool IsWon => GameData.Instance.BossDie;

    public void Play()
    {
        Bot.Wait(() => GameData.Instance.BossReady, "the entrance to end");
        Bot.WaitForControl();
        game.Expect(!fight.HeroWasHurt && RunStart.Dungeon.UI_BossInfo.IsOn, "an unhurt hero and a boss bar after the entrance");

        Boss_All boss = fight.Bodies.First();
        WatchEveryPattern(boss, stopsTime: false);
        WatchEveryPattern(boss, stopsTime: true);
        // A swing that starts while the hero is still immune from a minion's hit, or while he stands off, passes him by: he stays for
        // the next.
        Bot.Play(fight.Loiter, () => fight.HurtBy.Contains(encounter.Name), "the boss's own attacks to hurt the hero", WatchSeconds);
        DieAndReturn();

        long start = game.FramesPlayed;
        foreach (float limit in boss.Hp_Limit)
        {
            Bot.FightUntil(() => boss.Hp <= boss.MaxHp * limit / 100, $"the boss to fall to {limit}% of its health", FightSeconds);
            long paused = game.FramesPlayed;
            WatchEveryPattern(boss, stopsTime: false);
            start += game.FramesPlayed - paused;
        }

        Bot.FightUntil(() => IsWon, "the boss to be beaten", FightSeconds);
        long seconds = (game.FramesPlayed - start) / Time.FramesPerSecond;
        Driver.Say($"{encounter.Name}: beaten in {seconds} s of fighting, with {Bot.Rolls} rolls");
        Leave();
    }

    private void WatchEveryPattern(Boss_All boss, bool stopsTime)
    {
        HashSet<int> due = [.. Enumerable.Range(0, boss.Order.Count).Where(i => boss.Order[i] > Boss_All.LastResort)];
        while (due.Count > 0 && !boss.Die)
        {
            Bot.Play(fight.Loiter, () => due.Contains(fight.Pattern) || boss.Die, $"the patterns {string.Join(", ", due)}", WatchSeconds);
            int pattern = fight.Pattern;
            due.Remove(pattern);
            while (stopsTime && !Bot.TryPlay(fight.Loiter, () => fight.Pattern != pattern, Rng.Decor.Range(0.3f, 1.2f)))
                StopTime();
            Bot.Play(fight.Loiter, () => pattern < 0 || fight.Pattern != pattern, $"pattern {pattern} to end", WatchSeconds);
        }
    }

    private void StopTime()
    {
        game.Help("time is stopped for the hero", StopSeconds, "s of time stopped");
        Bot.Hero.SilverClock(StopSeconds);
        Bot.Wait(() => GameData.Instance.TimeScale == 1, "time to run again");
    }

    private void DieAndReturn()
    {
        Bot.Play(fight.Loiter, () => fight.Pattern >= 0, "a pattern to die in", WatchSeconds);
        game.Help("the hero is struck dead in mid-fight");
        RunStart.Die(game);
        game.Seconds(2);
        game.Click(RunStart.Dungeon.UI_Dying.Button[0]);
        game.Until(() => !PlayerData.Instance.state.Die, "the resurrection");
        Bot.WaitForControl();
    }

    private void Leave()
    {
        Bot.TryPlay(() => default, () => false, seconds: 3);
        // The boss's own offshoots, such as the silver spider's clones, are held to their states here; elites that a final boss
        // calls in, in their own arenas.
        foreach (var (name, unseen) in fight.Unseen.Where(entry => entry.Key.StartsWith(encounter.Name, StringComparison.Ordinal)))
        {
            string[] missed = [.. unseen.Where(state => !Incidental.Contains($"{name}.{state}"))];
            game.Expect(missed is [], $"{name} to have been in {string.Join(", ", missed)}");
        }

        game.Expect(!RunStart.Dungeon.UI_BossInfo.IsOn && Bot.Hero.EnemyList.Count == 0, "the bar and every enemy to be gone");
        Bot.Collect();
        Bot.TakeDoor(Side.Right);
        game.Until(() => World.Find<RestRoom>() is not null || RunStart.Dungeon.ResultMenu.IsOn, "the rest room or the result");
    }
}
