/*
 * Tests the save files in three ways: child processes are killed while they save, writes are
 * refused, and the same seeded run is repeated under other cultures. The kills use separate data
 * folders that live on through all rounds, so each start must cope with what the last kill left.
 * The other two parts compare the text of the save files before and after.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>The saves outlive a killed process and a full disk, and are the same in every locale.</summary>
public sealed class CrashScenario : Scenario
{
    private const int Kills = 200;
    private const int AtOnce = 4;
    /// <summary>
    /// The upper bound is excluded, so a kill falls 0 to 14 ms after the child reports that it is
    /// saving.
    /// </summary>
    private const int LongestSavingMs = 15;

    public override string Name => "crash";

    public override void Play(Driver game)
    {
        KillWhileSaving(game);
        RefuseEveryWrite(game);

        string expected = SavesAfterARun(game.Seed, CultureInfo.InvariantCulture);
        foreach (var culture in new[] { "de-DE", "tr-TR" }.Select(CultureInfo.GetCultureInfo))
        {
            game.ExpectEqual(",", culture.NumberFormat.NumberDecimalSeparator, $"the decimal sign of {culture} on this machine");
            game.ExpectEqual(expected, SavesAfterARun(game.Seed, culture), $"the saves after a run in {culture}");
        }
    }

    private static void KillWhileSaving(Driver game)
    {
        var players = Enumerable.Range(0, AtOnce).Select(_ => new Driver(game.Seed)).ToList();
        int torn = 0;
        for (int round = 0; round < Kills / AtOnce; round++)
        {
            Parallel.ForEach(players, player => StartAndKill(player.DataPath));
            foreach (var player in players)
            {
                // An unreadable file would be logged here, which fails the start.
                player.StartCore();
                // The stamps belong to the running game, so they are read right after this
                // player's start and before the next one's.
                int[] stamps = KeepSavingCommand.Stamps;
                // A child goes on from the highest stamp and finishes one whole save before it
                // reports, so the lowest rises by at least one a round. A kill may leave 8 8 7 7,
                // which is a spread of 1; a wider one means that a file missed a whole save.
                game.Expect(stamps.Min() > round && stamps.Max() - stamps.Min() <= 1,
                    $"each file to be old or new, not {string.Join(' ', stamps)}");
                torn += stamps.Max() - stamps.Min();
            }
        }
        players.ForEach(player => player.Dispose());
        // Without such a kill the rounds would have proved nothing about half-finished saves.
        game.Expect(torn > 0, "some kills to fall between the files of one save");
        Driver.Say($"{Kills} kills, {torn} of them between the files of one save");
    }

    private static void StartAndKill(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KeepSavingCommand).Assembly.Location, KeepSavingCommand.CommandName, folder]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        // Blocks until the first save is done; a child that dies earlier gives null and fails here
        // as well.
        if (process.StandardOutput.ReadLine() != KeepSavingCommand.Ready)
            throw new ScenarioFailure("The game did not start again after a kill.");

        Thread.Sleep(Random.Shared.Next(LongestSavingMs));
        process.Kill();
        // Killing does not wait, and the folder is opened again right after this.
        process.WaitForExit();
    }

    // A folder in each temporary file's place refuses every write as a full disk would: the writer removes a file or a link that
    // it finds there, but never a folder that it did not make.
    private static void RefuseEveryWrite(Driver game)
    {
        game.StartCore();
        game.World.Quit();
        string before = SavesOf(game);
        // The list makes the query run now, so that the folders stand before the first write.
        var traps = SaveFiles(game).Select(file => Directory.CreateDirectory(file + ".tmp")).ToList();
        var faults = game.CatchFaults(() =>
        {
            All_Data.Instance.m_SaveData.Add_Goods(Currency.Gold, 100, save: true);
            ItemData.Instance.Add_Equipment(ItemIds.StarterBag, Rank.Rare, save: true);
        });
        game.Expect(faults.Count > 0, "the refused writes to be logged");
        game.ExpectEqual(before, SavesOf(game), "the files whose writes were refused");

        traps.ForEach(trap => trap.Delete());
        // The refused gold is still held in memory, so closing with the folders gone writes it.
        // The 100 expected below takes the purse to have been empty before.
        game.World.Quit();
        game.StartCore();
        game.ExpectEqual(100, All_Data.Instance.m_SaveData.Gold, "the gold once the writes are taken again");
    }

    private static string SavesAfterARun(int seed, CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        // Set before the game is made, so that starting, playing, saving and loading run under it;
        // the finally block gives the caller's culture back even when the run fails.
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = new Driver(seed);
            game.StartCore();
            DungeonStart.Enter(game);
            new Bot(game) { IsHealed = true }.PlayRun();
            game.World.Quit();
            game.StartCore();
            return SavesOf(game);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// File systems promise no order, and a sort by culture could differ between the compared runs,
    /// hence the ordinal one.
    /// </summary>
    private static IEnumerable<string> SaveFiles(Driver game) => Directory.GetFiles(game.DataPath, "*.json").Order(StringComparer.Ordinal);

    private static string SavesOf(Driver game) => string.Join('\n', SaveFiles(game).Select(File.ReadAllText));
}
