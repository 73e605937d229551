namespace Tessivar.Workbench;

/// <summary>
/// A newcomer's first two dungeons: from the town as a new player reaches each of them, he plays it ten times, reacting a quarter of a
/// second late, without rolling, without artifacts and without help. The first area of the second dungeon always holds a challenge
/// room, which a player meets there often enough. It fails when he clears the first fewer than eight times, the second or its challenge
/// rooms fewer than seven. The hero of the second is the one who came home from his first clear of the first, outfitted by the
/// campaign. The tries go round the four languages, whose texts must change nothing of what he can do.
/// </summary>
public sealed class NewcomerScenario : Scenario
{
    public const int Tries = 10;
    public const int LeastFirstClears = 8;
    public const int LeastSecondClears = 7;
    public const int LeastChallengeClears = 7;

    public override string Name => "newcomer";

    public override void Play(Driver game)
    {
        game.Start();
        game.Expect(TownVisit.Progress.FirstStart, "an empty data folder");
        string[] stages = [.. Txt_Data.Instance.Area.Where(area => area.First_Area).Select(area => area.StageName).Take(2)];
        new Newcomer(game) { Skips = true }.PlayUntil(MainQuests.FirstDungeon);
        Driver.Say($"hero for the first dungeon: {Hero()}");
        var first = SaveSnapshot.Take(game);

        SaveSnapshot? second = null;
        var challenges = new ChallengeTally();
        Driver.Say("arranged: the first area of each try at the second dungeon draws a challenge room");
        int firstClears = Count(game, first, stages[0], "first", afterClear: () => second ??= ComeHomeFor(game, stages[1]));
        int secondClears = second is null ? 0 : Count(game, second, stages[1], "second", challenges);

        Driver.Say($"first dungeon cleared: {firstClears} of {Tries}");
        Driver.Say($"second dungeon cleared: {(second is null ? "never reached" : $"{secondClears} of {Tries}")}");
        Driver.Say($"challenge rooms cleared: {challenges.Cleared} of {challenges.Met}");
        game.Expect(firstClears >= LeastFirstClears && secondClears >= LeastSecondClears, $"a newcomer to clear the first dungeon at least "
            + $"{LeastFirstClears} times and the second at least {LeastSecondClears}");
        game.Expect(challenges.Met >= Tries && challenges.Cleared * Tries >= LeastChallengeClears * challenges.Met,
            $"a challenge room on every try of the second dungeon, and at least {LeastChallengeClears} in {Tries} of them cleared");
    }

    /// <summary>Plays a dungeon from the same saves again and again, and says how often its last boss fell.</summary>
    private static int Count(Driver game, SaveSnapshot start, string stage, string which, ChallengeTally? challenges = null,
        Action? afterClear = null)
    {
        int clears = 0;
        for (int attempt = 1; attempt <= Tries; attempt++)
        {
            start.Restore(game);
            int language = attempt % Language_Data.Columns.Count;
            var outcome = TryOnce(game, stage, language, challenges);
            Driver.Say($"{which} dungeon, try {attempt} ({Language_Data.Columns[language]}): {outcome}");
            if (outcome.Cleared)
            {
                clears++;
                afterClear?.Invoke();
            }
        }

        return clears;
    }

    private static DungeonTry TryOnce(Driver game, string stage, int language, ChallengeTally? challenges)
    {
        game.StartInTown();
        All_Data.Instance.m_Option.Language = language;
        var townsman = new Townsman(game);
        townsman.Settle();
        var attempt = new DungeonTry { Challenges = challenges };
        if (challenges is not null)
            attempt.ChallengeInFirstArea();
        townsman.SetOut(stage);
        var bot = new Bot(game) { Habits = Habits.Newcomer, AfterFrame = attempt.Watch };
        try
        {
            bot.PlayRun();
            attempt.End(DungeonSystem.IsLastBossBeaten ? DungeonTry.Clear : "ended without the last boss");
        }
        catch (Setback setback) when (game.Scene == SceneNames.Dungeon)
        {
            attempt.End(PlayerData.Instance.state.Die ? $"died in \"{bot.Room.Node.Name}\"" : $"lost its way: {setback.Message}");
        }

        return attempt;
    }

    /// <summary>Takes the cleared run home and plays the story on to the next dungeon, and keeps the saves of that moment.</summary>
    private static SaveSnapshot ComeHomeFor(Driver game, string stage)
    {
        new Townsman(game).ComeHome();
        new Campaign(game).PlayUntilSentTo(stage);
        Driver.Say($"hero for the second dungeon: {Hero()}");
        return SaveSnapshot.Take(game);
    }

    /// <summary>What the hero sets out with: his level, his stats in town and what he wears.</summary>
    private static string Hero()
    {
        var stats = PlayerData.Instance.Ap;
        var worn = ItemData.Instance.saveData.MyEquipment_Info.Where(item => item.IsWorn).Select(item => $"{item.Unique_Id} +{item.ReinforceCount}");
        return FormattableString.Invariant($"level {All_Data.Instance.m_Character.Level}, attack {stats.TotalPower}, defence {stats.TotalDefence}, ")
            + FormattableString.Invariant($"health {stats.TotalMaxHp}, wearing {string.Join(", ", worn.DefaultIfEmpty("nothing"))}");
    }
}
