/*
 * Stocks a player and drives his item pages. Grant changes the live game data directly;
 * OpenStorage, Tap and Inspect then reach the items by clicks, as a player would. The page
 * properties go through TownVisit on each read instead of keeping a reference, so they need a town
 * to be there. FixOdds rewrites the shared reinforcement table.
 */
namespace Tessivar.Workbench;

/// <summary>A player with something of everything, and the ways to his item pages.</summary>
public static class Hoard
{
    // Tabs of the storage window.
    public const int LootTab = 2;
    public const int JewelTab = 3;
    public const int ImportantTab = 4;

    public const int Gold = 60_000;
    public const int Level = 12;

    /// <summary>
    /// These are table row ids. An owned item has a Unique_Id of its own, so Gear compares BaseId
    /// with them, and Tap compares OwnedId.BaseOf.
    /// </summary>
    public const string Jewelled = "Pickaxe_Diamond_01";
    public const string Spare = "Armor_Iron_01";
    public const string Plain = "Bag_Copper_00";
    public const string Relic = "Relic_03";
    public const string Ruby = "Jewel_Ruby";
    public const string Hero = "Soul_Natalia";
    public const string Pet = "Pet_08_green";

    private const int Stack = 40;

    public static ItemData Items => ItemData.Instance;
    public static Info_Storage Storage => TownVisit.Town.Info_Storage;
    public static Equipment_PopUp Popup => Storage.Equipment_PopUp;
    public static Collection_PopUp Companion => Storage.Info_Collect.Collection_PopUp;
    public static Info_Craft Craft => TownVisit.Town.Info_Craft;
    public static Info_Enchant Enchant => TownVisit.Menu.Enchant.Get<Info_Enchant>();
    public static Info_Sale Sale => Storage.Node.Parent!.FindBelow<Info_Sale>(includeInactive: true)!;

    public static void Grant()
    {
        // Level 12 gives 11 * 5 = 55 stat points and takes its need from Exp[11], since the list
        // counts from zero. Exp is a share of MaxExp and so is set after it.
        var character = All_Data.Instance.m_Character;
        (character.Level, character.StatPoint, character.MaxExp) = (Level, (Level - 1) * 5, Txt_Data.Instance.Exp[Level - 1].Needed());
        character.Exp = MathF.Round(character.MaxExp * 0.375f);
        (character.InventorySize_Equipment, character.InventorySize_Jewel) = (18, 20);
        TownVisit.Progress.Add_Goods(Currency.Gold, Gold, save: false);

        (string Id, Rank Rank)[] gear =
        [
            (Jewelled, Rank.Epic), (Spare, Rank.Rare), (Plain, Rank.Normal), (Relic, Rank.Advanced),
            (ItemIds.Runestone, Rank.Legendary), ("Armor_Starsteel_01", Rank.Legendary), ("Pickaxe_Iron_00", Rank.Advanced),
        ];
        foreach (var (id, rank) in gear)
            Items.Add_Equipment(id, rank, save: false);
        // Not every material is given: rows with an odd Idx are left out, except Mercury and
        // Stone.
        foreach (var row in Txt_Data.Instance.Material.Where(row => row.Idx % 2 == 0 || row.Unique_Id is ItemIds.Mercury or ItemIds.Stone))
            Items.Add_Material(row.Unique_Id, Stack, decomposition: true, save: false);
        foreach (var row in Txt_Data.Instance.Important)
            Items.Add_Important(row.Unique_Id, 2, save: false);
        foreach (string hero in (string[])["Soul_Wilhelm", Hero, "Soul_Tammy"])
            Items.Add_Soul(hero, 18, save: false);
        foreach (string pet in (string[])["Pet_01", "Pet_04", "Pet_07", Pet, "Pet_10"])
            Items.Add_Pet(pet, 12, save: false);

        // InputSocket is not told which item to use, so the target is set first, and Gear can find
        // it only once the gear above is added.
        Items.TargetItemUniqueId = Gear(Jewelled).Unique_Id;
        Items.InputSocket(0, Ruby);
    }

    /// <summary>
    /// Of several copies the last in the list is taken; with none, Last throws.
    /// </summary>
    public static MyEquipment Gear(string rowId) => Items.saveData.MyEquipment_Info.Last(item => item.BaseId == rowId);

    /// <summary>Taps the last slot of a grid that shows an item of a table row.</summary>
    public static void Tap(this Driver game, Info_Item grid, string rowId)
    {
        // Slots that cannot be pressed are passed over, and Last throws if no slot matches.
        var slot = grid.Slot.Last(slot => slot.InfoButton.Interactable && OwnedId.BaseOf(slot.Unique_Id) == rowId);
        game.ScrollTo(slot);
        game.Click(slot);
    }

    public static void OpenStorage(this Driver game, int tab)
    {
        // Each click is made only if needed, so a call with the wanted tab already open does
        // nothing.
        if (!Storage.Node.Active)
            game.Click("town_storage");
        if (Storage.Page_Idx != tab)
            game.Click(Storage.TabButton[tab]);
    }

    public static void Inspect(this Driver game, string rowId)
    {
        game.OpenStorage(Info_Storage.EquipmentTab);
        game.Tap(Storage.Info_Item, rowId);
    }

    /// <summary>Clicks a control, and at once clicks the same point again, whatever is there by then.</summary>
    public static void DoubleClick(this Driver game, Control control)
    {
        // The point is fixed before the first click, so the second lands there even if the control
        // has moved or closed.
        var point = game.World.Ui.PointOf(control) ?? throw game.Failure($"A player could not reach {control}");
        game.ClickAt(point);
        game.Frames(4);
        game.ClickAt(point);
    }

    public static void DoubleClick(this Driver game, int textId) =>
        game.DoubleClick(game.FindButton(Txt_Data.Instance.DisPlayTalk(textId)));

    /// <summary>Makes every reinforcement succeed, or fail in the given way.</summary>
    public static void FixOdds(int successChance, int destroyed = 0, int levelLost = 0)
    {
        var rows = Txt_Data.Instance.Reinforce;
        // Copies replace the rows in the shared list, so the new odds stay for whoever reads it
        // later. FixOdds(0, 100) gives each row the Fail_Effect [100, 0, 100].
        for (int i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with { Success_Chance = successChance, Fail_Effect = [destroyed, levelLost, 100] };
    }
}
