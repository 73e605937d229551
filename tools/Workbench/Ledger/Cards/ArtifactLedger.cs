namespace Tessivar.Workbench;

/// <summary>
/// Each artifact is held in the first slot, its card read from the explanation that the slot's button opens, used by its key, and
/// what it did compared with that card; its cost and cooldown are compared with its row, which is what the button goes by.
/// </summary>
public sealed class ArtifactLedger : LedgerSection
{
    private const string Kind = "artifact";

    private static readonly string Duration = TableColumns.Of<Artifact_Data>(nameof(Artifact_Data.EffectSecond));
    private static readonly string Figures = TableColumns.Of<Artifact_Data>(nameof(Artifact_Data.Coefficient));
    private static readonly string Cost = TableColumns.Of<Artifact_Data>(nameof(Artifact_Data.Use_Ap));
    private static readonly string Cooldown = TableColumns.Of<Artifact_Data>(nameof(Artifact_Data.CoolTime));

    public override IReadOnlyList<string> Columns => [Duration, Figures, Cost, Cooldown];

    /// <summary>The finest that a duration or a cooldown is measured: a frame.</summary>
    private static readonly double Frame = 1.0 / Time.FramesPerSecond;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        var hand = new ArtifactHand(bench);
        var measures = new ArtifactMeasures(bench, hand);
        var table = measures.Table();
        var observations = measures.Observations();
        foreach (var row in Txt_Data.Instance.Artifact)
        {
            if (!table.TryGetValue(row.Unique_Id, out var measure))
                throw game.Failure($"Nothing says how to measure the artifact {row.Unique_Id}.");

            bench.Reset();
            hand.Hold(row);
            var shown = Card(row);
            Write(ledger, row, shown, Measured(bench, measure));
            if (observations.TryGetValue(row.Unique_Id, out var observation))
                ledger.Observe(Kind, row.Unique_Id, observation.What, Measured(bench, observation.Seen));
            Costs(ledger, bench, hand, row);
        }
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Artifact.Select(row => row.Unique_Id));
    }

    /// <summary>The card's figures by placeholder, read from the explanation popup as a long press of the button opens it.</summary>
    private static Dictionary<int, Shown> Card(Artifact_Data row)
    {
        var screen = GameManager.Instance.UI_Game!;
        screen.PopUpExplain("Artifact", row.Idx, row.Sprite, timeScale: 0, closeButton: false, timeReset: true);
        string? text = screen.ExplainText[2].Text;
        screen.Close_TImeOriginally(screen.ExplainPopUp);
        return CardNumbers.Placed(Txt_Data.Instance.DisPlayTalk(row.Comment), text);
    }

    private static T Measured<T>(CardBench bench, Func<T> measure)
    {
        var measured = measure();
        bench.Settle();
        bench.Reset();
        return measured;
    }

    private static void Write(ShownLedger ledger, Artifact_Data row, Dictionary<int, Shown> shown, double[] measured)
    {
        if (measured.Length != shown.Count)
        {
            ledger.Compare(Kind, row.Unique_Id, "figures on the card, against figures measured", shown.Count, measured.Length, 0);
            return;
        }
        foreach (var (place, reading) in measured.Index())
        {
            if (!shown.TryGetValue(place, out var figure))
            {
                ledger.Compare(Kind, row.Unique_Id, $"figure {place} on the card", 1, 0, 0);
                continue;
            }
            bool lasting = place == 0 && row.EffectSecond != 0;
            double tolerance = Math.Max(figure.Rounding, lasting ? Frame : RuneMeasures.Grain);
            ledger.Compare(Kind, row.Unique_Id, $"{figure.Value}{figure.Unit}", figure.Value, reading, tolerance);
            if (RowFigures(row).ElementAtOrDefault(place) is { } declared)
                ledger.Compare(Kind, row.Unique_Id, $"{declared}, by the row", declared, reading, tolerance, lasting ? Duration : Figures);
        }
    }

    /// <summary>The row's figures in the order of the card's placeholders: the duration where it has one, then the non-zero values.</summary>
    private static double?[] RowFigures(Artifact_Data row) =>
        [.. (row.EffectSecond != 0 ? [row.EffectSecond] : Array.Empty<float>()).Concat(row.Coefficient.Where(value => value != 0))
            .Select(value => (double?)value)];

    /// <summary>The attack points paid and the cooldown, or for a consumable that one use spends it.</summary>
    private static void Costs(ShownLedger ledger, CardBench bench, ArtifactHand hand, Artifact_Data row)
    {
        hand.Hold(row);
        if (row.Consume)
        {
            hand.Use();
            ledger.Compare(Kind, row.Unique_Id, "attack points a use, declared", row.Use_Ap, CardBench.Stats.MaxAp - CardBench.Stats.Ap, 0,
                Cost);
            ledger.Observe(Kind, row.Unique_Id, "spent by one use", !PlayerData.Instance.ArtifactAndSkill.Artifact[0].Ready);
        }
        else
        {
            var (paid, cooldown) = hand.PaidAndCooldown();
            ledger.Compare(Kind, row.Unique_Id, "attack points a use, declared", row.Use_Ap, paid, 0, Cost);
            ledger.Compare(Kind, row.Unique_Id, "cooldown in seconds, declared", row.CoolTime, cooldown, 2 * Frame, Cooldown);
        }
        hand.Life();
        bench.Hero.Artifact_Init();
        bench.Settle();
    }
}
