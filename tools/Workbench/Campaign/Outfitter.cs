/*
 * Drives the game's own town pages between two runs, so that each gain or loss goes through the
 * same clicks and keys a player would use. Prepare runs the steps in a fixed order: forge, spend
 * points, wear, sell, reinforce. The private steps first decide from the save data and text tables
 * whether there is anything to do, and open a page only then. The driver presses the buttons, the
 * townsman walks to people and closes pages, and most steps end by expecting the change in the
 * save data.
 */
namespace Tessivar.Workbench;

/// <summary>
/// Does between two runs what a sensible player would, through the town's pages: spends points, forges the best plain gear within reach,
/// wears it, sells the rest and reinforces as far as nothing can be lost.
/// </summary>
public sealed class Outfitter(Driver game, Townsman townsman)
{
    /// <summary>
    /// Reinforce tries only while the count is below this, so the last try it makes is the one from
    /// 3 to 4.
    /// </summary>
    private const int SafeReinforcements = 4;

    // Stacks kept free, so that one run's new kinds of material still let the hero into the mine.
    private const int Headroom = 4;

    /// <summary>
    /// Indexed by the points still left, modulo five, so it is not read from front to back. With 5
    /// points left the picks are index 0, 4, 3, 2, 1: Str, Dex, Hp, Str, Hp. A single point goes to
    /// index 1, Hp.
    /// </summary>
    private static readonly BaseStat[] PointOrder = [BaseStat.Str, BaseStat.Hp, BaseStat.Str, BaseStat.Hp, BaseStat.Dex];
    /// <summary>
    /// The order matters beyond the loop in Prepare: Forge uses a category's index here as its tab
    /// number on the craft page.
    /// </summary>
    private static readonly string[] Forged = [ItemCategory.Pickaxe, ItemCategory.Armor, ItemCategory.Bag];

    private static Txt_Data Tables => Txt_Data.Instance;
    private static List<MyEquipment> Owned => ItemData.Instance.saveData.MyEquipment_Info;
    private static Item Items => ItemData.Instance.saveData;
    private static All_Data.SaveGameData Progress => TownVisit.Progress;
    private static Info_Storage Storage => TownVisit.Town.Info_Storage;

    /// <summary>
    /// Forging comes first so that a new piece can be worn, and wearing comes before selling
    /// because everything unworn and unlocked is sold. Reinforcing is last, when the sales have
    /// brought in their gold and only kept gear is left.
    /// </summary>
    public void Prepare()
    {
        foreach (string category in Forged)
            Forge(category);
        SpendPoints();
        foreach (var slot in EquipmentSlot.All)
            WearBest(slot);
        SellSpares();
        SellSurplus(Items.MyLoot_Info, Texts.LootTab, All_Data.Instance.m_Character.InventorySize_Loot);
        SellSurplus(Items.MyJewel_Info, Texts.JewelTab, All_Data.Instance.m_Character.InventorySize_Jewel);
        Reinforce(ItemCategory.Pickaxe);
        Reinforce(ItemCategory.Armor);
    }

    /// <summary>
    /// Tuples compare from left to right: the main stat decides, then a worn piece beats an equal
    /// unworn one, which spares a pointless change, then the higher row index. The result is null
    /// when nothing of the category is owned.
    /// </summary>
    private static MyEquipment? BestOf(string category) =>
        Owned.Where(item => item.Category == category).MaxBy(item => (item.MainStat, item.IsWorn, item.Row!.Idx));

    /// <summary>
    /// Zip pairs each material with its count. What the current quest asks for is added on top: a
    /// recipe needing 3 of a material of which the quest wants 5 is in reach only with 8 held.
    /// </summary>
    private static bool CanForge(Craft_Data recipe) => recipe.Need_Chapter <= Progress.LimitChapter && recipe.Need_Gold <= Progress.Gold
        && recipe.Need_Item.Zip(recipe.Need_ItemCount).All(need => Need_MaterialInfo.Held(need.First).Count >= need.Second + Promised(need.First));

    /// <summary>How much of a material the main quest asks to be handed in.</summary>
    private static int Promised(string material) => MainQuests.Current is { Category: ["Collect", ..] } quest
        ? quest.Purpose_Id.Zip(quest.Purpose_Amount).Where(purpose => purpose.First == material).Sum(purpose => purpose.Second)
        : 0;

    private void Forge(string category)
    {
        // Plain base stats are compared, so reinforcements on the owned piece do not count. If
        // nothing of the category is owned, the comparison is with null and therefore false, and
        // nothing is forged.
        var best = Tables.Craft.Where(CanForge).Select(recipe => Tables.Equipment.ById(recipe.Unique_Id)!)
            .Where(made => made.Category == category && made.Base_Stat > BestOf(category)?.Row!.Base_Stat).MaxBy(made => made.Base_Stat);
        if (best is null)
            return;

        var page = TownVisit.Town.Info_Craft;
        townsman.CallOn(NpcIds.Blacksmith);
        game.Click(Texts.CraftService);
        int tab = Array.IndexOf(Forged, category);
        if (page.Page_Idx != tab)
            game.Click(page.TabButton[tab]);
        Pick(page.Node.AllBelow<Square_Craft_Equipment>().Single(cell => cell.Unique_Id == best.Unique_Id));
        game.Press(Key.Enter);
        game.Expect(page.CraftSuccess.Active, $"{best.Unique_Id} to be forged");
        ClosePage(page);
    }

    private void SpendPoints()
    {
        var hero = All_Data.Instance.m_Character;
        if (hero.StatPoint < 1)
            return;

        game.OpenStorage(Info_Storage.SheetTab);
        // Ends only because each click lowers StatPoint; the points are applied in one go
        // afterwards.
        while (hero.StatPoint > 0)
            game.Click($"Raise {PointOrder[(int)hero.StatPoint % PointOrder.Length].Name}");
        game.Click(Texts.ApplyPoints);
        ClosePage(Storage);
    }

    private void WearBest(EquipmentSlot slot)
    {
        // The pattern fails both for null and for a best piece that is already worn, so either
        // case leaves without opening a page.
        if (BestOf(slot.Category) is not { IsWorn: false } best)
            return;

        Inspect(best);
        game.Click(Texts.Equip);
        ClosePage(Storage);
        game.Expect(best.IsWorn, $"{best.Unique_Id} to be worn");
    }

    private void SellSpares()
    {
        // FindAll makes a new list, which lets the loop below run on while each sale takes an item
        // out of Owned.
        var spares = Owned.FindAll(item => item is { IsWorn: false, Lock: false });
        if (spares.Count == 0)
            return;

        game.Click("town_sale");
        foreach (var item in spares)
        {
            Pick(Hoard.Sale.Info_Item, item);
            for (int step = 0; step < 3; step++)
                game.Press(Key.Enter);
            game.Expect(!Owned.Contains(item), $"{item.Unique_Id} to be sold");
        }
        ClosePage(Hoard.Sale);
    }

    /// <summary>What the forge of this chapter or a later one, or a main quest still to come, asks for.</summary>
    private static HashSet<string> StillWanted()
    {
        // Starts with the current quest and keeps all that follow it in the table. If the name
        // matches no row, no quest is left and only the recipes count.
        var quests = Tables.MainQuest.SkipWhile(quest => quest.Unique_Id != Progress.MainQuestName);
        return [.. Tables.Craft.Where(recipe => recipe.Need_Chapter >= Progress.LimitChapter).SelectMany(recipe => recipe.Need_Item)
            .Concat(quests.Where(quest => quest.Category is ["Collect", ..]).SelectMany(quest => quest.Purpose_Id))];
    }

    /// <summary>Sells every stack that nothing wants any more, once a list of the bag is close to full.</summary>
    private void SellSurplus<T>(List<T> stacks, int tab, int capacity)
        where T : StackFields
    {
        // With room for 20 stacks, nothing is sold until 16 are taken.
        if (stacks.Count < capacity - Headroom)
            return;

        var wanted = StillWanted();
        // Several stacks may share one base material, and one "sell all" clears them together,
        // hence Distinct. ToList takes the names before the sales change the stacks.
        foreach (string material in stacks.Select(stack => OwnedId.BaseOf(stack.Unique_Id)).Distinct().ToList())
        {
            if (wanted.Contains(material) || Tables.Material.ById(material) is not { Sell_Gold: > 0 })
                continue;

            game.Click("town_sale");
            game.Click(tab);
            game.Tap(Hoard.Sale.Info_Item, material);
            game.Click(Texts.SellAll);
            game.DoubleClick(Texts.Sell);
            game.Expect(ItemData.Instance.CountOf(material) == 0, $"every {material} to be sold");
            ClosePage(Hoard.Sale);
        }
    }

    private void Reinforce(string category)
    {
        // The count is tested first, which keeps the price index between 0 and 3. A try may cost
        // at most a third of the gold in hand: with 900 gold, up to 300.
        bool IsWorthIt(MyEquipment item) =>
            item.ReinforceCount < SafeReinforcements && item.Row!.Reinforce_Need_Gold[item.ReinforceCount] <= Progress.Gold / 3;

        if (BestOf(category) is not { } worn || !IsWorthIt(worn))
            return;

        Inspect(worn);
        game.Click(Texts.Reinforce);
        // Asked again after every try, since both the count and the gold may have changed.
        while (IsWorthIt(worn))
        {
            game.Press(Key.Enter);
            game.Seconds(Equipment_PopUp.SmithingSeconds + 0.2f);
            game.Press(Key.Enter);
        }
        ClosePage(Storage);
    }

    private void Inspect(MyEquipment item)
    {
        game.OpenStorage(Info_Storage.EquipmentTab);
        Pick(Storage.Info_Item, item);
    }

    /// <summary>
    /// Single throws unless exactly one interactable slot carries the item's id, so a wrong or
    /// ambiguous pick stops the run here.
    /// </summary>
    private void Pick(Info_Item grid, MyEquipment item) =>
        Pick(grid.Slot.Single(slot => slot.InfoButton.Interactable && slot.Unique_Id == item.Unique_Id));

    private void Pick(IHasNode cell)
    {
        game.ScrollTo(cell);
        game.Click(cell);
    }

    private void ClosePage(Component page) => townsman.Leave(page);
}
