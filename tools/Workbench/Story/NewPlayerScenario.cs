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

    private static void Read(Driver game, HashSet<int> read, int line)
    {
        if (read.Add(line))
            game.Shot(FormattableString.Invariant($"new-player/{read.Count:000}-{line}"));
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
