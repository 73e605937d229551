namespace Tessivar.Workbench;

/// <summary>
/// The boxes of the town's box page, paid for and opened many times with the game's own dice, seeded: how often each prize comes is
/// to lie in a binomial band around its row's share of the <c>Percentage</c> thresholds, and each prize is to bring its row's
/// <c>Count</c>. Each way of opening is to take its <c>RandomBox_NeedTerra</c> of terranite and lay out its <c>RandomBox_Count</c>
/// of cards: the single box, the box of many, and the opening that a ticket starts.
/// </summary>
public sealed class BoxOddsLedger : LedgerSection
{
    public const string Kind = "box prize";
    public const string OpeningKind = "box opening";

    /// <summary>Each lays ten cards: enough that a prize of a few percent moved by two fifths of its share leaves its band.</summary>
    private const int Openings = 300;

    /// <summary>Each way of opening is paid for so many times.</summary>
    private const int Repeats = 3;

    /// <summary>The box's thresholds are out of this.</summary>
    private const int Scale = 100_000;

    /// <summary>More terranite than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const float Spare = 1000;

    private const string CountRow = "RandomBox_Count";
    private const string PriceRow = "RandomBox_NeedTerra";

    /// <summary>The place of a ticket's opening among the prices: it opens the box of many at a price of its own.</summary>
    private const int TicketPlace = 2;

    /// <summary>The ways of opening, by their place among the prices: the single box, the box of many, the ticket's.</summary>
    private static readonly (int Place, string Name)[] WaysToOpen =
        [(Info_RandomBox.SingleBox, "the single box"), (Info_RandomBox.MultiBox, "the box of many"), (TicketPlace, "a ticket's opening")];

    private static readonly string Chances = TableColumns.Of<RandomBox_Data>(nameof(RandomBox_Data.Percentage));
    private static readonly string Pieces = TableColumns.Of<RandomBox_Data>(nameof(RandomBox_Data.Count));
    private static readonly string Cards = TableColumns.Basic(CountRow);
    private static readonly string Prices = TableColumns.Basic(PriceRow);

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Chances, Pieces, Cards, Prices];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;
    private static List<RandomBox_Data> Rows => Txt_Data.Instance.RandomBox;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        var page = LedgerTown.Enter(game).Info_RandomBox;
        var dice = RollTallied(game, $"the boxes are drawn by the game's own dice, seeded with {DiceSeed}");
        try
        {
            page.Node.Active = true;
            Draws(game, ledger, page, dice);
            Ways(ledger, page);
        }
        finally
        {
            page.ResultPage.Active = false;
            page.Node.Active = false;
        }
        game.Frames();
        ledger.ExpectCovered(game, Kind, Rows.Select(row => row.Unique_Id));
        ledger.ExpectCovered(game, OpeningKind, [CountRow, PriceRow]);
    }

    /// <summary>
    /// Opens the box of many <see cref="Openings"/> times and reads each card that it lays: whose name it shows and the count on it,
    /// and holds the pieces that arrived of each prize to the cards that named it.
    /// </summary>
    private static void Draws(Driver game, ShownLedger ledger, Info_RandomBox page, TallyDice dice)
    {
        List<int> thresholds = [.. Rows.Select(row => row.Percentage)];
        var tally = new RollTally(dice, thresholds, Scale);
        int cards = BasicRow(CountRow)[Info_RandomBox.MultiBox];
        var byName = Rows.ToDictionary(row => Txt_Data.Instance.DisPlayTalk(row.Name_Idx), row => row.Unique_Id, StringComparer.Ordinal);
        game.Expect(byName.Count == Rows.Count, "every prize of the boxes to have a name of its own, by which its card is read");
        var ids = Rows.Select(row => row.Unique_Id).Distinct().ToList();
        Dictionary<string, List<double>> counts = [];
        Dictionary<string, double> arrived = [];
        int strays = 0, boxes = 0;
        for (int opening = 0; opening < Openings; opening++)
        {
            var before = ids.ToDictionary(id => id, Holdings.Of);
            Progress.Add_Goods(Currency.Terranite, Spare - (float)Progress.Balance(Currency.Terranite), save: false);
            tally.Before();
            Open(page, Info_RandomBox.MultiBox, ticket: false);
            tally.After(cards);
            foreach (var card in page.UI_Soul.Where(card => card.Node.Active))
            {
                boxes++;
                if (byName.GetValueOrDefault(card.NameText.Text) is not { } id)
                {
                    strays++;
                    continue;
                }
                (counts.TryGetValue(id, out var list) ? list : counts[id] = []).Add(ShownNumber.Amount(card.CountText.Text) ?? 1);
            }
            foreach (string id in ids)
                arrived[id] = arrived.GetValueOrDefault(id) + Holdings.Of(id) - before[id];
        }

        var shares = ThresholdShares.Of(thresholds, Scale);
        tally.Expect(ledger, Kind, "every prize", Chances);
        foreach (var ((row, share), entry) in Rows.Zip(shares).Select((pair, entry) => (pair, entry)))
        {
            var shown = counts.GetValueOrDefault(row.Unique_Id) ?? [];
            ThresholdShares.Exact(ledger, Kind, row.Unique_Id, "boxes that bring it", boxes, share, tally[entry], shown.Count, Chances);
            ThresholdShares.Band(ledger, Kind, row.Unique_Id, "boxes that bring it", boxes, share, shown.Count, Chances);
            ledger.Compare(Kind, row.Unique_Id, $"pieces that arrived for each of its {shown.Count} cards", row.Count,
                arrived.GetValueOrDefault(row.Unique_Id) / shown.Count, tolerance: 0, Pieces);
            ledger.Compare(Kind, row.Unique_Id, "the count on its cards, when all show one", row.Count,
                shown.Distinct().Count() == 1 ? shown[0] : double.NaN, tolerance: 0, Pieces);
        }
        ledger.Compare(Kind, "-", "cards that name no prize of the table", 0, strays, tolerance: 0, Chances);
        game.Frames();
    }

    /// <summary>Each way of opening, paid for <see cref="Repeats"/> times: the terranite that it takes and the cards that it lays.</summary>
    private static void Ways(ShownLedger ledger, Info_RandomBox page)
    {
        var counts = BasicRow(CountRow);
        var prices = BasicRow(PriceRow);
        foreach (var (place, name) in WaysToOpen)
        {
            List<double> paid = [], laid = [];
            for (int repeat = 0; repeat < Repeats; repeat++)
            {
                Progress.Add_Goods(Currency.Terranite, prices[place] + Spare - (float)Progress.Balance(Currency.Terranite), save: false);
                double before = Progress.Balance(Currency.Terranite);
                Open(page, place, ticket: place == TicketPlace);
                paid.Add(before - Progress.Balance(Currency.Terranite));
                laid.Add(page.UI_Soul.Count(card => card.Node.Active));
            }
            ledger.Compare(OpeningKind, PriceRow, $"terranite that {name} took, the most of {Repeats}", prices[place], paid.Max(), tolerance: 0,
                Prices);
            ledger.Compare(OpeningKind, PriceRow, $"terranite that {name} took, the least", prices[place], paid.Min(), tolerance: 0, Prices);
            int boxes = counts[place == TicketPlace ? Info_RandomBox.MultiBox : place];
            ledger.Compare(OpeningKind, CountRow, $"cards that {name} laid, the most of {Repeats}", boxes, laid.Max(), tolerance: 0, Cards);
            ledger.Compare(OpeningKind, CountRow, $"cards that {name} laid, the least", boxes, laid.Min(), tolerance: 0, Cards);
        }
    }

    /// <summary>
    /// Chooses the box and confirms it as the page's buttons do, and ends its shaking as its animation does; a ticket opens the box of
    /// many without a choice.
    /// </summary>
    private static void Open(Info_RandomBox page, int place, bool ticket)
    {
        if (ticket)
        {
            page.RandomBox_Open(instance_Popup: true);
        }
        else
        {
            page.BoxOpen(place);
            page.ResultPopUp();
        }
        page.Production_Result();
    }

    /// <summary>A named value's entries, whole, as its table row holds them.</summary>
    private static int[] BasicRow(string key) =>
        [.. Txt_Data.Instance.Basic.Single(row => row.Unique_Id == key).Value.Select(value => (int)value)];
}
