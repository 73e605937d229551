namespace Tessivar.Workbench;

/// <summary>One family of the ledger (runes, monsters' hits, drops...). Deriving from it is all it takes to add one.</summary>
public abstract class LedgerSection
{
    /// <summary>Runs the family's rows on a started core and writes a line for each.</summary>
    public abstract void Fill(Driver game, ShownLedger ledger);
}
