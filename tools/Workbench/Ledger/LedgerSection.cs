namespace Tessivar.Workbench;

/// <summary>One family of the ledger (runes, monsters' hits, drops...). Deriving from it is all it takes to add one.</summary>
public abstract class LedgerSection
{
    /// <summary>
    /// The table columns that the section's lines name, as "Monster_Data.Hp" (see <see cref="TableColumns"/>). The content check
    /// counts them as compared without playing; the ledger fails when one of them gets no line of the section, or when a line names
    /// a column that its section does not declare.
    /// </summary>
    public virtual IReadOnlyList<string> Columns => [];

    /// <summary>
    /// A section that leaves the training room for the town. These run after all the others: the room's sections share one entry of
    /// it, and a room entered again after the town lost its magic objects' runes.
    /// </summary>
    public virtual bool VisitsTown => false;

    /// <summary>Runs the family's rows on a started core and writes a line for each.</summary>
    public abstract void Fill(Driver game, ShownLedger ledger);
}
