/*
 * Runs the ledger sections that discovery finds, one after another on one started core, all
 * writing to a single ledger. Each section's new lines are checked against the columns it declares
 * as soon as it ends. Once the lines are printed, two verdicts follow: first that the table
 * columns are accounted for, then that no line failed.
 */
using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>Every number that a card, a description or a table promises, compared with what happens when it is used.</summary>
public sealed class LedgerScenario : Scenario
{
    public override string Name => "ledger";

    public override void Play(Driver game)
    {
        game.StartCore();
        var ledger = new ShownLedger();
        // False sorts before true, which puts the sections that visit the town last.
        var sections = Discovery.All<LedgerSection>().OrderBy(section => section.VisitsTown).ToList();
        List<string> unheld = [];
        RandomSource dice = Rng.Rules;
        foreach (var section in sections)
        {
            // A section may have put seeded dice here, so the next one gets back the dice held
            // before the first.
            Rng.Rules = dice;
            int from = ledger.Lines.Count;
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            section.Fill(game, ledger);
            // The lines past the count taken before Fill are this section's own: with 40 before
            // and 55 after, the last 15. AddRange reads them now, before another section adds
            // more.
            unheld.AddRange(Unheld(section, ledger.Lines.Skip(from)));
            Driver.Say(string.Create(CultureInfo.InvariantCulture,
                $"section {section.GetType().Name}: {ledger.Lines.Count - from} lines in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s"));
        }
        ledger.Print();

        var account = new ColumnAccount(TableColumns.All(Txt_Data.Instance), sections, Unmeasured.Reasons);
        // Lines that name no column drop out here, as do names that the account does not hold.
        var compared = ledger.Lines.Select(line => line.Column).OfType<string>().Where(account.Columns.Contains).ToHashSet();
        foreach (string column in account.Columns.Where(account.IsListed))
            Driver.Say($"unmeasured {column}: {Unmeasured.Reasons[column]}");
        Driver.Say(string.Create(CultureInfo.InvariantCulture,
            $"columns compared: {compared.Count} of {account.Columns.Count}, {account.Columns.Count(account.IsListed)} listed as unmeasured"));
        var unaccounted = account.Problems().Concat(unheld).ToList();
        game.Expect(unaccounted.Count == 0, $"every column compared or listed, but {unaccounted.Count} are not: {string.Join("; ", unaccounted)}");

        var off = ledger.Failures.ToList();
        game.Expect(off.Count == 0, $"every shown number to be what happens, but {off.Count} are not, the first: {off.FirstOrDefault()}");
    }

    /// <summary>A declared column that the section wrote no line for, and a line's column that the section did not declare.</summary>
    private static IEnumerable<string> Unheld(LedgerSection section, IEnumerable<LedgerLine> lines)
    {
        string name = section.GetType().Name;
        var named = lines.Select(line => line.Column).OfType<string>().ToHashSet();
        foreach (string column in section.Columns.Where(column => !named.Contains(column)))
            yield return $"{name} declares the column {column} but wrote no line for it";
        foreach (string column in named.Where(column => !section.Columns.Contains(column)))
            yield return $"{name} writes lines for the column {column} but does not declare it";
    }
}
