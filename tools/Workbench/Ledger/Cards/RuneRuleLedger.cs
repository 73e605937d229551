namespace Tessivar.Workbench;

/// <summary>
/// What each rune's rule does besides its card's figures: it is offered from its row's stage on and not before, no longer once its
/// count has reached the row's cap, which its card shows and past which a pick adds nothing; the max-health rune heals by its share
/// of the new maximum, a rise spends a resurrection rune, and a frozen monster stands still for the rule's two seconds.
/// </summary>
public sealed class RuneRuleLedger : LedgerSection
{
    private const string Kind = "rune rule";

    /// <summary>How long the rule freezes a monster, whatever the count.</summary>
    private const double FrozenSeconds = 2;

    /// <summary>The share of full health that the max-health rune is picked at, to leave room for what it heals.</summary>
    private const double HealthBefore = 0.5;

    /// <summary>A figure with the unit "%" is a hundredth.</summary>
    private const double Percent = 100;

    /// <summary>The game works the heal in single precision and truncates it: a whole point either way.</summary>
    private const double HealGrain = 1;

    /// <summary>Slower than any figure plays but a frozen one.</summary>
    private const float StillPace = 0.01f;

    private static readonly string Caps = TableColumns.Of<Rune_Data>(nameof(Rune_Data.MaxCount));
    private static readonly string Stages = TableColumns.Of<Rune_Data>(nameof(Rune_Data.Condition_Stage));
    private static readonly string Figures = TableColumns.Of<Rune_Data>(nameof(Rune_Data.Value));

    private static PlayerData.AP Stats => CardBench.Stats;

    public override IReadOnlyList<string> Columns => [Caps, Stages, Figures];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var bench = CardBench.Of(game);
        // The card that picks, and an offer of its own that deals, so that a deal never changes the card.
        var card = RuneOffer.Build().Rune[0];
        var offer = RuneOffer.Build();
        var progress = All_Data.Instance.m_SaveData;
        int stage = progress.CurrentStage;
        foreach (var row in Txt_Data.Instance.Rune)
        {
            string id = row.Unique_Id;
            bench.Reset();
            progress.CurrentStage = row.Condition_Stage;
            ledger.Observe(Kind, id, $"offered at stage {row.Condition_Stage}", Offered(offer, id), Stages);
            if (row.Condition_Stage > 0)
            {
                progress.CurrentStage = row.Condition_Stage - 1;
                ledger.Observe(Kind, id, $"not offered at stage {row.Condition_Stage - 1}", !Offered(offer, id), Stages);
                progress.CurrentStage = row.Condition_Stage;
            }
            if (row.Consumable)
                continue;

            card.Become(row);
            card.RuneDIsplay();
            var shownCap = CardNumbers.Plain(card.MyText[1].Text).FirstOrDefault();
            ledger.Compare(Kind, id, "cap on the card", shownCap?.Value ?? double.NaN, row.MaxCount, 0, Caps);
            for (int i = 0; i < row.MaxCount - 1; i++)
                card.RuneEffect();
            ledger.Observe(Kind, id, "offered a copy below its cap", Offered(offer, id), Caps);
            card.RuneEffect();
            ledger.Observe(Kind, id, "not offered at its cap", !Offered(offer, id), Caps);
            card.RuneEffect();
            card.RuneEffect();
            ledger.Compare(Kind, id, "count after two picks past its cap", row.MaxCount, StatBonus.Rune[id], 0, Caps);
        }
        progress.CurrentStage = stage;

        Healed(bench, card, ledger);
        Risen(bench, card, ledger);
        Frozen(bench, card, ledger);
        bench.Reset();
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Rune.Select(row => row.Unique_Id));
    }

    /// <summary>Whether a deal of the offer could show the rune: the cards it dealt, and the candidates it left.</summary>
    private static bool Offered(RunePopUp offer, string id)
    {
        var none = Txt_Data.Instance.Rune[0] with { Unique_Id = "" };
        foreach (var card in offer.Rune)
            card.Become(none);
        offer.GiveRandomRune();
        return offer.RuneList.Contains(id) || offer.Rune.Any(card => card.Unique_Id == id);
    }

    /// <summary>
    /// The max-health rune raises the health the hero has by its share of the maximum that it has just raised. Both are worked from
    /// the row and the bench's own health: the new maximum is the bench's health and the row's share of it, truncated, as the sum of
    /// the health stat has it for a hero with nothing else that raises his health.
    /// </summary>
    private static void Healed(CardBench bench, Rune card, ShownLedger ledger)
    {
        var row = Txt_Data.Instance.Rune.Single(each => each.Unique_Id == "MaxHp");
        bench.Reset();
        int before = (int)(HealthBefore * CardBench.Health);
        Stats.Hp = before;
        card.Become(row);
        card.RuneEffect();
        double share = row.Value[0] / (row.Unit is ["%", ..] ? Percent : 1);
        double maximum = Math.Truncate(CardBench.Health * (1 + share));
        ledger.Compare(Kind, row.Unique_Id, $"health healed, a share of the new maximum of {maximum}", Math.Truncate(share * maximum),
            Stats.Hp - before, HealGrain, Figures);
    }

    /// <summary>A rise spends one of the resurrection runes held.</summary>
    private static void Risen(CardBench bench, Rune card, ShownLedger ledger)
    {
        var row = Txt_Data.Instance.Rune.Single(each => each.Unique_Id == "Resurrection");
        var game = bench.Game;
        bench.Reset();
        card.Become(row);
        for (int i = 0; i < row.MaxCount; i++)
            card.RuneEffect();
        game.Help("a deadly hit is conjured on the ledger's hero, who holds every resurrection rune");
        bench.Hero.TakeDamage(100_000, 1, 1);
        game.Until(() => PlayerData.Instance.state is { Die: false, Idle: true }, "the hero to rise by the rune", seconds: 6);
        ledger.Compare(Kind, row.Unique_Id, "runes left after a rise", row.MaxCount - 1, StatBonus.Rune[row.Unique_Id], 0, Caps);
        bench.Settle();
    }

    /// <summary>A frozen monster stands still for the rule's seconds, however many freezing runes there are.</summary>
    private static void Frozen(CardBench bench, Rune card, ShownLedger ledger)
    {
        var row = Txt_Data.Instance.Rune.Single(each => each.Unique_Id == "Frozen");
        var game = bench.Game;
        bench.Reset();
        card.Become(row);
        card.RuneEffect();
        bench.Dice.Chance = 0;
        var figure = bench.Dummy.Node.Get<Monster_All>().MySkeletonAnimation;

        // A stunned monster's figure stops a moment after the blow, and stands still for the freeze.
        bool IsStill() => figure.TimeScale < StillPace;
        game.Press(Key.X, frames: 3);
        game.Within(1, IsStill);
        long start = game.FramesPlayed;
        game.Within((float)FrozenSeconds + 1, () => !IsStill());
        bench.Dice.Chance = 1;
        ledger.Compare(Kind, row.Unique_Id, "seconds a frozen monster stands still", FrozenSeconds,
            (game.FramesPlayed - start) / (double)Time.FramesPerSecond, FrameGrain);
        bench.Settle();
    }
}
