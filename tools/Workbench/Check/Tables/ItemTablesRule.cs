/*
 * Checks the tables of equipment, recipes, bonuses, upgrades, materials and usable items against
 * what the item rules read. CheckTables runs four independent groups. Equipment, materials and
 * usable items all start from Items, which adds the rules that every owned item's key must meet,
 * and then continue the chain it returns. Several conditions protect one particular reader, such
 * as the town guide, the codex, the socket page or the buff bar, and the message names it.
 */
namespace Tessivar.Workbench;

/// <summary>The equipment, its upgrades, the materials and the usable items hold what the item rules read.</summary>
public sealed class ItemTablesRule : TableRule
{
    /// <summary>
    /// Used twice, for the prices in each equipment row and for the rows of the reinforce table, so
    /// that every step has both a price and a chance.
    /// </summary>
    private const int ReinforceLevels = 10;
    private const int JewelUpgrades = 20;
    /// <summary>
    /// Shop_Percentage needs exactly this many entries, Tier_Percentage at most this many.
    /// </summary>
    private const int Ranks = 5;

    // The stat formulas multiply by these bonuses, and add all others as they are.
    private static readonly string[] Fractions =
    [
        "Str", "Dex", "Hp", "Int", "AllStat", "Power", "Defence", "MaxHp",
        "CritPercent", "CritDamage", "Exp", "LifeSteal", "DamageReduce", "TrapReduce",
    ];

    protected override void CheckTables()
    {
        Equipment();
        Bonuses();
        Upgrades();
        Stacks();
    }

    /// <summary>
    /// UniqueKeys compares keys within one table; counting in Goods finds a key that another item
    /// table uses as well. A "-" in a key would make the split of an owned item's name ambiguous.
    /// </summary>
    private TableCheck<T> Items<T>(List<T> rows) where T : IKeyedRow => Table(rows).UniqueKeys()
        .Each(row => !row.Unique_Id.Contains('-'), "\"-\" separates an owned item's number from its key")
        .Each(row => Goods.Count(key => key == row.Unique_Id) <= 1, "another item has the same key");

    private void Equipment()
    {
        // The prefix condition compares two truths, so both must hold or neither: "-" with -1
        // passes, "-" with 0 fails, and a named prefix with -1 fails. A new pickaxe also needs a
        // skin of its key in the hero's figure.
        Items(Tables.Equipment)
            .HasKeys("Pickaxe_Stone_00", "Armor_Stone_00", "Bag_Stone_00", "Runestone")
            .HasKeys("Pickaxe_Diamond_00", "Armor_Puregold_00", "Bag_Puregold_00")
            .OneOf(row => row.Category, "Pickaxe", "Armor", "Bag", "Runestone", "Relic")
            .Each(row => row.Prefix_Category == Nothing == (row.Prefix_Value == -1), "no prefix is written as both \"-\" and -1")
            .Each(row => row.Category != "Runestone" || row.Prefix_Category == Nothing, "a rune stone has no prefix")
            .Each(row => row.Tier_Percentage.Count <= Ranks && Rises(row.Tier_Percentage),
                "Tier_Percentage is not up to five rising weights")
            .Each(row => row.Shop_Percentage.Count == Ranks && Rises(row.Shop_Percentage, Certain),
                "Shop_Percentage is not five thresholds")
            .Each(row => row.Reinforce_Need_Gold.Count == ReinforceLevels, "it needs a price for each reinforcement")
            .Parallel(row => [row.Decomposition.Count, row.Decomposition_Amount.Count], "Decomposition and its amounts")
            .Names(row => Some(row.Decomposition), Goods, "item")
            .Each(row => row.Category != ItemCategory.Pickaxe || Marsen.Figure().Data.Skins.Contains(row.Unique_Id),
                "the hero has no skin for it")
            .Sprites("items", row => [row.Sprite]);

        // Ingredients may be equipment or materials but not usable items. Each may be named once
        // only, so a larger need goes into Need_ItemCount rather than into a second entry.
        Table(Tables.Craft).UniqueKeys()
            .Names(row => [row.Unique_Id], Keys(Tables.Equipment), "equipment")
            .Parallel(row => [row.Need_Item.Count, row.Need_ItemCount.Count], "Need_Item and Need_ItemCount")
            .Names(row => row.Need_Item, [.. Keys(Tables.Equipment), .. Keys(Tables.Material)], "equipment or material")
            .Each(row => row.Need_Item.Distinct().Count() == row.Need_Item.Count, "an ingredient is named twice")
            .Holds(Tables.Craft is [
            {
                // Ties the first recipe to the tutorial: the starter pickaxe, at most 100 gold and
                // 50 stones, and nothing else. If the pickaxe has no equipment row, the price
                // comparison is with null and therefore false, so that is reported too.
                Unique_Id: ItemIds.StarterPickaxe, Need_Gold: <= 100, Need_Item: [ItemIds.Stone],
                Need_ItemCount: [<= 50]
            }, ..]
                && Tables.Equipment.ById(ItemIds.StarterPickaxe)?.Reinforce_Need_Gold[0] <= 100,
                "the town guide must be able to pay for crafting and reinforcing the first recipe");
    }

    private void Bonuses()
    {
        // "%" must stand exactly on the bonuses that formulas multiply by. For enchants MaxSp
        // counts among them although Fractions lacks it; for sockets it does not, so the same
        // bonus has different units in the two tables.
        const string wrongUnit = "its unit does not fit the stat's formula";
        Table(Tables.Enchant).UniqueKeys().Names(row => [row.Unique_Id], StatBonus.Enchant.Keys, "enchant bonus")
            .Parallel(row => [row.Tier.Count, row.Percentage.Count, row.Value.Count], "Tier, Percentage and Value")
            .Each(row => Rises(row.Percentage, 100), "Percentage does not rise to 100")
            .Each(row => row.Unit == "%" == (Fractions.Contains(row.Unique_Id) || row.Unique_Id == "MaxSp"), wrongUnit)
            .Sprites("items", row => [row.Sprite]);

        Table(Tables.Runestone).Names(row => [row.Unique_Id], StatBonus.Rune.Keys, "counted rune").Sprites("items", row => [row.Sprite]);

        // ArmorPierce is taken out of the allowed keys because no stat reads it from a socket. The
        // jewel's sprite must have "jewel" as its second part: "a_jewel_b" passes, "a_b_jewel"
        // fails, and so does a jewel without a material row.
        Table(Tables.Socket).UniqueKeys().Unique(row => row.JewelUnique_Id)
            .Names(row => [row.Unique_Id], StatBonus.Socket.Keys.Except(["ArmorPierce"]), "socket bonus that a stat reads")
            .Each(row => row.Value.Count == 2, "Value needs a first amount and a step")
            .Each(row => row.Unit == "%" == Fractions.Contains(row.Unique_Id), wrongUnit)
            .Names(row => [row.JewelUnique_Id], Keys(Tables.Material.Where(material => material.Category == "Jewel")), "jewel")
            .Each(row => Tables.Material.ById(row.JewelUnique_Id)?.Sprite.Split('_') is [_, "jewel", ..],
                "the socket page finds jewels by \"_jewel_\" in their sprite")
            .Sprites("items", row => [row.Sprite, row.Sprite_Small]);
    }

    private void Upgrades()
    {
        Table(Tables.SocketCount).HasRows(JewelUpgrades);
        // Fail_Effect holds rising thresholds that end at 100. With 10, 40, 100 a failure destroys
        // up to 10 and lowers up to 40; 40, 10, 100 is malformed. When the first is 0 or less,
        // nothing is destroyed and the second is free.
        Table(Tables.Reinforce).HasRows(ReinforceLevels)
            .Holds(Tables.Reinforce is [{ Success_Chance: 100 }, ..], "the town guide needs the first reinforcement to succeed")
            .Each(row => row.Fail_Effect is [var destroys, var lowers, 100] && (destroys <= 0 || lowers >= destroys),
                "Fail_Effect is malformed")
            .NumberIsPlace(row => row.Reinforce_rank, nameof(Reinforce_Data.Reinforce_rank));
    }

    private void Stacks()
    {
        // Jewels must form one block at the top: Jewel, Jewel, Loot passes, and Jewel, Loot, Jewel
        // fails because a jewel follows the first other row.
        Items(Tables.Material).IdxIsPosition().HasKeys("Stone", "Mercury")
            .OneOf(row => row.Category, "Jewel", "Loot")
            .Holds(Tables.Material.SkipWhile(row => row.Category == "Jewel").All(row => row.Category != "Jewel"),
                "the codex needs jewels first")
            .Each(row => row.Stack_Amount > 0, "a stack holds nothing")
            .Sprites("items", row => [row.Sprite]);

        // Only the effects that draw a result need the weights, one for each item and rising. Only
        // "Exp_Up" items are held to the three book icons; for the others the list of names is
        // empty and nothing is looked up.
        Items(Tables.Important)
            .HasKeys("Resurrectionstone", "Compass", "Pocket", "Ticket_Gold", "Ticket_Open_00", "Ticket_Open_01", "Ticket_Open_02")
            .HasKeys("Socket_Key_00", "Socket_Key_01", "Socket_Key_02", "Socket_Key_03")
            .Each(row => row.Stack_Amount > 0, "a stack holds nothing")
            .Each(row => row.Use_Get_Effect is not ("Get_Material" or "Get_Soul")
                || (row.Percentage.Count == row.Get_Item_Unique_Id.Count && Rises(row.Percentage)), "each result needs a rising weight")
            .Names(row => row.Use_Get_Effect == "Exp_Up" ? [row.Sprite] : [],
                Enumerable.Range(1, 3).Select(book => $"consumption_Expbook{book}_store"), "book icon of the buff bar")
            .Sprites("items", row => [row.Sprite]);
    }
}
