namespace Tessivar.Workbench;

/// <summary>From an empty data folder to the open market, three times: reading all, skipping all, and quitting at every scene.</summary>
public sealed class NewPlayerScenario : Scenario
{
    public override string Name => "new-player";

    public override void Play(Driver game)
    {
        HashSet<int> read = [];
        Begin(game, new(game) { Reading = line => Read(game, read, line) });
        int[] opening = [.. Enumerable.Range(Story_Prologue.FirstLine, Story_Tutorial.EndLine - Story_Prologue.FirstLine)];
        int[] explanations =
            [.. Enumerable.Range(Story_Tutorial.FirstExplanation, Story_Tutorial.EndExplanation - Story_Tutorial.FirstExplanation)];
        game.ExpectEqual("", string.Join(' ', opening.Concat(explanations).Except(read)), "the lines that were never shown");
        game.Expect(ItemData.Instance.CountOf("Ore_Copper") > 0, "the mined ore to have come home");

        Begin(game, new(game) { Skips = true });

        var quitter = new Newcomer(game) { Quits = true };
        Begin(game, quitter);
        Driver.Say($"the game was closed and started again {quitter.Restarts} times");
    }

    /// <summary>The hero's words after the ring of the tutorial was used; after the last he may act again.</summary>
    private const int FirstWordsOnTheRing = 5045, LastWordsOnTheRing = 5046;

    /// <summary>How long a player who takes his time reads a line.</summary>
    private const float ReadingSeconds = 4;

    /// <summary>The least of the ring's time that the talk after its use may leave, in seconds.</summary>
    private const float RingLeftAfterTalk = 8;

    private static void Read(Driver game, HashSet<int> read, int line)
    {
        if (line is >= FirstWordsOnTheRing and <= LastWordsOnTheRing)
            game.Seconds(ReadingSeconds);
        if (line == LastWordsOnTheRing)
            AfterTheTalk(game, () => ExpectTheRingKept(game));
        if (read.Add(line))
            game.Shot(FormattableString.Invariant($"new-player/{read.Count:000}-{line}"));
    }

    private static void AfterTheTalk(Driver game, Action check)
    {
        var before = game.AfterFrame;
        game.AfterFrame = () =>
        {
            before?.Invoke();
            if (GameData.Instance.TalkBoxOpen)
                return;
            game.AfterFrame = before;
            check();
        };
    }

    // The talk after the ring's use holds the hero, so its time must wait until he may run with it.
    private static void ExpectTheRingKept(Driver game)
    {
        var ring = World.All<BuffAndDeBuff>().FirstOrDefault(buff => buff.SpriteName == BuffKeys.Artifact + "RapidRing");
        game.Expect(ring is { Buff_DeBuff_Time: >= RingLeftAfterTalk },
            $"the ring to keep {RingLeftAfterTalk} s or more through the talk after its use, but it keeps {ring?.Buff_DeBuff_Time ?? 0:0.0} s");
    }

    private static void Begin(Driver game, Newcomer player)
    {
        foreach (string save in Directory.GetFiles(game.DataPath, "*.json"))
            File.Delete(save);
        game.Start();
        game.Expect(TownVisit.Progress is { FirstStart: true, MarketPortalClose: true }, "a new game");

        player.PlayUntil(MainQuests.OpensMarket);
        TownVisit.PassGate(game);
        game.Expect(GameData.Instance.InMarket && TownVisit.Progress.TownContentsLock, "the market to be open, and nothing more");
        player.PlayUntil(MainQuests.OpensContents);
        game.Expect(TownVisit.Progress is { FirstStart: false, TownContentsLock: false }, "the town to be open");
    }
}
