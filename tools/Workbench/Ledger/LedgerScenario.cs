namespace Tessivar.Workbench;

/// <summary>Every number that a card, a description or a table promises, compared with what happens when it is used.</summary>
public sealed class LedgerScenario : Scenario
{
    public override string Name => "ledger";

    public override void Play(Driver game)
    {
        game.StartCore();
        var ledger = new ShownLedger();
        foreach (var section in Discovery.All<LedgerSection>())
            section.Fill(game, ledger);
        ledger.Print();

        var off = ledger.Failures.ToList();
        game.Expect(off.Count == 0, $"every shown number to be what happens, but {off.Count} are not, the first: {off.FirstOrDefault()}");
    }
}
