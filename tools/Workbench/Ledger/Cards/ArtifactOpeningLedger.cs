namespace Tessivar.Workbench;

/// <summary>
/// The artifact offer shown once at every area of the table, by the offer's own draw: each artifact is first among its card's
/// candidates at the area that its row's <c>Condition_Open</c> names, and stays among them at every later one; an artifact that
/// opens beyond the last area is offered at none.
/// </summary>
public sealed class ArtifactOpeningLedger : LedgerSection
{
    public const string Kind = "artifact's opening";

    /// <summary>The size of the card's picture, as the offer has it.</summary>
    private const float CardIcon = 124;

    private static readonly string Opening = TableColumns.Of<Artifact_Data>(nameof(Artifact_Data.Condition_Open));

    public override IReadOnlyList<string> Columns => [Opening];

    private static PlayerData.ArtifactData[] Slots => PlayerData.Instance.ArtifactAndSkill.Artifact;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        CardBench.Of(game);
        var offered = OfferedByArea(game);
        int last = offered.Count - 1;
        foreach (var row in Txt_Data.Instance.Artifact)
        {
            var at = Enumerable.Range(0, offered.Count).Where(area => offered[area].Contains(row.Unique_Id)).ToList();
            if (row.Condition_Open > last)
            {
                ledger.Observe(Kind, row.Unique_Id, $"offered at no area, as it opens beyond the last ({last})", at.Count == 0, Opening);
                continue;
            }
            ledger.Compare(Kind, row.Unique_Id, "first area at which it is offered", row.Condition_Open, at.DefaultIfEmpty(-1).First(),
                tolerance: 0, Opening);
            ledger.Observe(Kind, row.Unique_Id, "offered at every area from then on", at.Count == offered.Count - row.Condition_Open,
                Opening);
        }
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Artifact.Select(row => row.Unique_Id));
    }

    /// <summary>The candidates of the offer's card, shown once at each area of the save; the card is then taken away.</summary>
    private static List<HashSet<string>> OfferedByArea(Driver game)
    {
        var save = All_Data.Instance.m_SaveData;
        var saves = All_Data.Instance;
        var (stage, firstStart, bag, ready) = (save.CurrentStage, save.FirstStart, saves.Bag_Storage, Slots.Select(slot => slot.Ready).ToArray());
        game.Help("the ledger's hero holds no artifact and an empty bag while the artifact offers are drawn, so that every open one is of use");
        (save.FirstStart, saves.Bag_Storage) = (false, 0);
        foreach (var slot in Slots)
            slot.Ready = false;
        PlayerData.Instance.ArtifactBuff.BerserkerDagger = 0;
        game.Help("the artifact offer's card is raised in the ledger's room, which has no offer of its own");
        var card = new Artifact { MyImage = Widgets.Icon(CardIcon), MyText = [Widgets.Text(), Widgets.Text(), Widgets.Paragraph()] };
        var node = new Node("Artifact card", card).Hidden();
        foreach (var part in card.MyText)
            node.Add(part.Node);
        node.Add(card.MyImage.Node);
        World.Spawn(node);
        List<HashSet<string>> offered = [];
        try
        {
            // The table's own areas: the ledger's room adds one of its own after them.
            for (int area = 0; Txt_Data.Instance.Area.ElementAtOrDefault(area) is { StageName: not "" } row && row.Idx == area; area++)
            {
                save.CurrentStage = area;
                // The card draws anew each time that it is shown.
                node.Active = true;
                offered.Add([.. card.Unique_Id_List]);
                node.Active = false;
            }
        }
        finally
        {
            node.Destroy();
            (save.CurrentStage, save.FirstStart, saves.Bag_Storage) = (stage, firstStart, bag);
            foreach (var (slot, wasReady) in Slots.Zip(ready))
                slot.Ready = wasReady;
        }
        game.Frames();
        return offered;
    }
}
