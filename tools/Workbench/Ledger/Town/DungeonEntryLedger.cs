using System.Globalization;

namespace Tessivar.Workbench;

/// <summary>
/// Every dungeon on the town's dungeon page, chapter by chapter: the immunestones that its page asks are to be its first area's
/// <c>Immunestone</c>; one short of them the entry is refused and nothing taken, and with just them the dungeon is entered and all
/// of them taken. The deepest is entered once more with more than its price, which takes only the price. The cells of the areas
/// after a dungeon's first are read by nothing: a run pays once, at its first area.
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
        double held = Progress.Immunestone;
        var dungeons = Dungeons(game);
        foreach (var (chapter, dungeon) in dungeons)
        {
            var (page, area) = Open(game, chapter, dungeon);
            Refuse(game, ledger, page, area);
            Enter(game, ledger, page, area, spare: 0);
        }
        if (dungeons.Count > 0)
        {
            var (page, area) = Open(game, dungeons[^1].Chapter, dungeons[^1].Dungeon);
            Enter(game, ledger, page, area, Spare);
        }
        LedgerTown.Enter(game);
        Progress.Immunestone = held;
        ledger.ExpectCovered(game, Kind, Txt_Data.Instance.Area.Where(area => area.First_Area && area.StageName.Length > 0).Select(Id));
    }

    /// <summary>Every dungeon that the page lists, by its chapter's tab and its place under it.</summary>
    private static List<(int Chapter, int Dungeon)> Dungeons(Driver game)
    {
        LedgerTown.Enter(game);
        var page = OpenPage(game);
        var dungeons = Enumerable.Range(0, page.DungeonInfo.Length).SelectMany(chapter =>
        {
            page.ButtonClick(chapter);
            return Enumerable.Range(0, page.FirstAreaDungeon.Count).Select(dungeon => (chapter, dungeon));
        }).ToList();
        page.CloseDungeonInfo();
        return dungeons;
    }

    /// <summary>The town's dungeon page, open at a dungeon, with the town entered afresh after the run before.</summary>
    private static (DungeonSelect Page, Area_Data Area) Open(Driver game, int chapter, int dungeon)
    {
        LedgerTown.Enter(game);
        var page = OpenPage(game);
        page.ButtonClick(chapter);
        page.DisPlayDungeonInfo(dungeon);
        return (page, Txt_Data.Instance.Area[page.CurrentDungeonIdx]);
    }

    private static DungeonSelect OpenPage(Driver game)
    {
        TownVisit.Entrance.DungeonSelect.Active = true;
        game.Frames();
        return TownVisit.Dungeons;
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

    /// <summary>Enters the dungeon with its price and a spare held, and goes down into it: the price alone is to be taken.</summary>
    private static void Enter(Driver game, ShownLedger ledger, DungeonSelect page, Area_Data area, float spare)
    {
        Progress.Immunestone = area.Immunestone + spare;
        page.EnterDungeon();
        string held = spare > 0 ? "more than its price" : "just its price";
        ledger.Observe(Kind, Id(area), $"entered with {held}", !page.Go_Store.Active, Price);
        ledger.Compare(Kind, Id(area), $"immunestones that entering {area.StageName} with {held} took", area.Immunestone,
            area.Immunestone + spare - Progress.Immunestone, tolerance: 0, Price);
        if (!page.Go_Store.Active)
            game.UntilScene(SceneNames.Dungeon);
        page.Go_Store.Active = false;
    }

    private static string Id(Area_Data area) => area.Idx.ToString(CultureInfo.InvariantCulture);
}
