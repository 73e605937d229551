/*
 * Compares the figures on a rune's card with what the rune changes on the bench. Fill turns one
 * card into each row in turn, reads the coloured figures of its text, and looks up the row's
 * measure in RuneMeasures.Table. Measured then picks the copies and takes the reading, and Write
 * sets each reading against the card's figure and the row's value. A rune without a measure stops
 * the run.
 */
namespace Tessivar.Workbench;

/// <summary>Each rune is picked from a real card, once and up to its cap, and what it changed is compared with that card.</summary>
public sealed class RuneLedger : LedgerSection
{
    private const string Kind = "rune";

    private static readonly string Figures = TableColumns.Of<Rune_Data>(nameof(Rune_Data.Value));

    public override IReadOnlyList<string> Columns => [Figures];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var card = RuneOffer.Build().Rune[0];
        var measures = RuneMeasures.Table(bench);
        foreach (var row in Txt_Data.Instance.Rune)
        {
            card.Become(row);
            card.RuneDIsplay();
            var shown = CardNumbers.Coloured(card.MyText[2].Text);
            if (!measures.TryGetValue(row.Unique_Id, out var measure))
                throw game.Failure($"Nothing says how to measure the rune {row.Unique_Id}.");

            // A cap of 3 gives readings at 1 and at 3 copies; a cap of 1 gives a single reading,
            // which counts as the one at the cap.
            int[] counts = row.MaxCount > 1 ? [1, row.MaxCount] : [1];
            foreach (int count in counts)
                Write(ledger, row, count == row.MaxCount || counts.Length == 1, count, shown, Measured(bench, card, row, count, measure));
        }
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Rune.Select(row => row.Unique_Id));
    }

    private static double[] Measured(CardBench bench, Rune card, Rune_Data row, int count, RuneMeasures.Measure measure)
    {
        // Starts from a reset bench each time, so the number is a total and not an addition: a
        // measure may go to 0 for its baseline and then back to the count.
        void PickTo(int copies)
        {
            bench.Reset();
            if (row.Consumable)
                (CardBench.Stats.Hp, CardBench.Stats.Ap) = (RuneMeasures.HpBefore, RuneMeasures.ApBefore);
            for (int i = 0; i < copies; i++)
                card.RuneEffect();
            bench.Game.Frames(2);
        }

        PickTo(count);
        var measured = measure(count, PickTo);
        bench.Settle();
        return measured;
    }

    /// <summary>A figure "a copy" can only be measured from two copies on, so a single pick may measure fewer figures than shown.</summary>
    private static void Write(ShownLedger ledger, Rune_Data row, bool atCap, int count, List<Shown> shown, double[] measured)
    {
        // Zip would silently drop the surplus of the longer list, so a wrong number of figures is
        // written as a mismatch of its own and nothing is paired.
        if (measured.Length > shown.Count || (atCap && measured.Length != shown.Count))
        {
            ledger.Compare(Kind, row.Unique_Id, "figures on the card, against figures measured", shown.Count, measured.Length, 0);
            return;
        }
        foreach (var ((figure, reading), declared) in shown.Zip(measured).Zip(row.Value))
        {
            double tolerance = Math.Max(figure.Rounding, RuneMeasures.Grain);
            ledger.Compare(Kind, row.Unique_Id, $"{figure.Value}{figure.Unit} at {count}", figure.Value, reading, tolerance);
            ledger.Compare(Kind, row.Unique_Id, $"{declared} at {count}, by the row", declared, reading, tolerance, Figures);
        }
    }
}
