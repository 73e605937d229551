using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every dungeon on the town's dungeon page, chapter by chapter: the immunestones that its page asks are to be its first area's
/// <c>Immunestone</c>, and one short of them the entry is refused and nothing taken. The deepest is then entered, which takes just
/// that many. The cells of the areas after a dungeon's first are read by nothing: a run pays once, at its first area.
/// </summary>
public sealed class DungeonEntryLedger : LedgerSection
{
    public const string Kind = "dungeon entry";

    /// <summary>More than the price in the purse, so that a purse that loses too much is seen to.</summary>
    private const float Spare = 10;

    private static readonly string Price = TableColumns.Of<Area_Data>(nameof(Area_Data.Immunestone));

    public override bool VisitsTown => true;

    public override IReadOnlyList<string> Columns => [Price];

    private static All_Data.SaveGameData Progress => TownVisit.Progress;

    public override void Fill(Driver game, ShownLedger ledger)
    {
        LedgerTown.Enter(game);
        var page = TownVisit.Dungeons;
        TownVisit.Entrance.DungeonSelect.Active = true;
        game.Frames();
        double held = Progress.Immunestone;
        Area_Data? deepest = null;
        foreach (int chapter in Enumerable.Range(0, page.DungeonInfo.Length))
        {
            page.ButtonClick(chapter);
            foreach (int dungeon in Enumerable.Range(0, page.FirstAreaDungeon.Count))
            {
                page.DisPlayDungeonInfo(dungeon);
                deepest = Txt_Data.Instance.Area[page.CurrentDungeonIdx];
                Refuse(game, ledger, page, deepest);
            }
        }
        page.CloseDungeonInfo();
        if (deepest is not null)
            Enter(game, ledger, page, deepest);
        Progress.Immunestone = held;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Area.Where(area => area.First_Area && area.StageName.Length > 0).Select(Id));
    }

    /// <summary>The price that the page shows, and the entry with one short of the row's price, which is to take nothing.</summary>
    private static void Refuse(Driver game, ShownLedger ledger, DungeonSelect page, Area_Data area)
    {
        ledger.Compare(Kind, Id(area), $"immunestones that {area.StageName}'s page asks", area.Immunestone,
            ShownNumber.Of(game, page.NeedImmuneStone), tolerance: 0, Price);
        Progress.Immunestone = area.Immunestone - 1;
        page.EnterDungeon();
        ledger.Observe(Kind, Id(area), "refused with one short of its price, and nothing taken",
            page.Go_Store.Active && Progress.Immunestone == area.Immunestone - 1, Price);
        page.Go_Store.Active = false;
    }

    /// <summary>Enters the dungeon with more than its price held, and goes down into it.</summary>
    private static void Enter(Driver game, ShownLedger ledger, DungeonSelect page, Area_Data area)
    {
        page.ButtonClick(page.DungeonInfo.Length - 1);
        page.DisPlayDungeonInfo(page.FirstAreaDungeon.Count - 1);
        Progress.Immunestone = area.Immunestone + Spare;
        page.EnterDungeon();
        ledger.Compare(Kind, Id(area), $"immunestones that entering {area.StageName} took", area.Immunestone,
            area.Immunestone + Spare - Progress.Immunestone, tolerance: 0, Price);
        game.UntilScene(SceneNames.Dungeon);
    }

    private static string Id(Area_Data area) => area.Idx.ToString(CultureInfo.InvariantCulture);
}
