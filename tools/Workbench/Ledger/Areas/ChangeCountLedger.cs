namespace Tessivar.Workbench;

/// <summary>
/// A run started with every soul at every level: the changes of hero that the run allows, and that the change button shows, are
/// to be the soul's row's <c>ChangeCount</c> for that level. The dungeon is entered without its rooms, for the count is set
/// before they would be laid out. It leaves the training room, so it runs with the town's sections.
/// </summary>
public sealed class ChangeCountLedger : LedgerSection
{
    public const string Kind = "soul's changes";

    /// <summary>A count that no row gives, so that a run which sets none is seen.</summary>
    private const int Unset = -1;

    private static readonly string Changes = TableColumns.Of<MemorySoul_Data>(nameof(MemorySoul_Data.ChangeCount));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Changes];

    public override void Fill(Driver game, ShownLedger ledger)
    {
        CardBench.Leave();
        var hero = All_Data.Instance.m_Character;
        string worn = hero.Soul_UniqueId;
        int first = Txt_Data.Instance.Area.FindIndex(area => area.First_Area);
        game.Help("each run of the souls' changes starts in the first area of the first dungeon, without its rooms");
        foreach (MemorySoul_Data row in Txt_Data.Instance.MemorySoul)
        {
            var soul = ItemData.Instance.saveData.MySoul_Info.FirstOrDefault(owned => owned.Unique_Id == row.Unique_Id)
                ?? throw game.Failure($"The collection holds no {row.Unique_Id}.");
            int owned = soul.Level;
            for (int level = 1; level <= row.ChangeCount.Count; level++)
            {
                (soul.Level, hero.Soul_UniqueId) = (level, soul.Unique_Id);
                All_Data.Instance.m_SaveData.CurrentStage = first;
                GameData.Instance.ChangeCount = Unset;
                game.Load(Trial);
                string place = $"{row.Unique_Id} level {level}";
                int expected = row.ChangeCount[level - 1];
                ledger.Compare(Kind, place, "changes the run allows", expected, GameData.Instance.ChangeCount, tolerance: 0, Changes);
                var button = GameManager.Instance.Button_Change;
                ledger.Compare(Kind, place, "changes the button shows", expected,
                    button is null ? double.NaN : ShownNumber.Of(game, button.ChangeCount), tolerance: 0, Changes);
            }
            soul.Level = owned;
        }
        hero.Soul_UniqueId = worn;
        GameData.Instance.ChangeCount = 0;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.MemorySoul.SelectMany(row =>
            Enumerable.Range(1, row.ChangeCount.Count).Select(level => $"{row.Unique_Id} level {level}")));
    }

    /// <summary>The dungeon's scene without its rooms: the run starts as it does in play, but no room is laid out.</summary>
    private static IEnumerable<Node> Trial() => DungeonScene.Build().Where(node => node.Find<RoomManager>() is null);
}
