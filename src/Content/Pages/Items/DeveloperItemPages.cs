/*
 * Adds two header buttons to the storage window, one that opens a character window and one that
 * switches on a popup of item tools. AddTo builds both and makes them children of the storage
 * node. The tools call static methods of Info_Storage and then rely on the storage object's
 * OpenInfo, which Tool attaches to the buttons it makes.
 */
using static Tessivar.Content.ItemWidgets;

namespace Tessivar.Content;

/// <summary>The developers' additions to the storage window: the second character page, and buttons that make and change items.</summary>
internal static class DeveloperItemPages
{
    private const int WornCells = 5;

    public static void AddTo(Info_Storage storage, GameScreen screen)
    {
        var (character, tools) = (Character(), Tools(storage));
        storage.Node
            .InHeader(SecondaryButton("Sheet", screen.Opens(character)).Width(96),
                SecondaryButton("Tools", () => tools.Active = true).Width(96))
            .Holding(character, tools);
    }

    private static Info_Character Character()
    {
        var figure = StoragePage.HeroFigure();
        var page = new Info_Character
        {
            PlayerModel = figure,
            StatName = Labels(Info_Character.RowCount),
            Stat = Labels(Info_Character.RowCount),
            CurrentEquipment = Several(WornCells, _ => ItemSlot(64)),
        };
        // Filled before the grid below calls Line, which takes its buttons from this array.
        page.StatButton = [.. BaseStat.All.Select(stat => StoragePage.RaiseButton(stat, page.Stat_Up).Node)];
        // Skip and Take give one button or none, so a row past the last base stat is just its
        // caption and value instead of an index error. With four base stats, row 3 gets the fourth
        // button and row 4 gets none. The first stat rows must therefore follow the order of
        // BaseStat.All.
        Node Line(int row) => Row(6, [StatRow(page.StatName[row], page.Stat[row]), .. page.StatButton.Skip(row).Take(1)]);

        var window = Page("Info_Character", Texts.CharacterTab,
            Panel(Stage(figure, Scenery.WarmLight, 2.1f), Row(6, page.CurrentEquipment)).Width(400),
            Panel(Grid(2, new(360, 48), 8, Several(Info_Character.RowCount, Line))));
        return window.ClosedBy(page.PlayerRendererDown, () => window.Active = false).Add(page);
    }

    /// <summary>The buttons that change an item act on the one that was tapped last.</summary>
    private static Node Tools(Info_Storage storage)
    {
        var tables = Txt_Data.Instance;
        // The result is used as an index into tables.Socket, so the range has to leave Count
        // itself out, and that table must not be empty. The calls sit inside lambdas, so a new row
        // is drawn at each press and not once when the popup is built.
        int Any<T>(List<T> rows) => Rng.Decor.Range(0, rows.Count);
        Button Tool(string caption, Action action) => SecondaryButton(caption, action, storage.OpenInfo);

        return Popup(720, Grid(3, new(210, 56),
            Tool("Add equipment", () => Info_Storage.Button_AddEquipment(Any(tables.Equipment))),
            Tool("Add rune stone", Info_Storage.Button_AddRunestone),
            Tool("Remove last", RemoveLast),
            Tool("New rank", Info_Storage.Button_ResettingRank),
            Tool("New lines", Info_Storage.Button_ResettingPlusStat),
            Tool("New first line", () => Info_Storage.Button_ResettingPlusStat_OneLine(0)),
            Tool("Set jewel", () => Info_Storage.Button_SocketTest(tables.Socket[Any(tables.Socket)].JewelUnique_Id)),
            Tool("Upgrade jewel", () => Info_Storage.Button_UpgradeSocket(0)),
            Tool("Clear socket", () => Info_Storage.Button_ClearSocket(0)),
            Tool("Add material", () => Info_Storage.Button_AddMaterial(Any(tables.Material))),
            Tool("Remove rubies", () => Info_Storage.Button_RemoveMaterial(0)),
            Tool("Level up", Info_Storage.Button_ReinForce_Up),
            Tool("Level down", Info_Storage.Button_ReinForce_Down))).Closable();
    }

    private static void RemoveLast()
    {
        // The last index is count - 1, so with three pieces this removes index 2. Without the
        // check an empty list would pass -1.
        if (ItemData.Instance.saveData.MyEquipment_Info.Count is var count and > 0)
            Info_Storage.Button_RemoveEquipment(count - 1);
    }
}
