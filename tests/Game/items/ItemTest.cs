/*
 * Gives the item tests short access to the owned records, a maker of equipment and a check on item
 * numbers.
 */
namespace Tessivar.Tests;

/// <summary>A started core, with shorthands for the items.</summary>
public abstract class ItemTest : GameTest
{
    /// <summary>
    /// Looked up at each use, so tests see the current instance after a restart.
    /// </summary>
    protected static ItemData Items => ItemData.Instance;
    protected static Item Owned => Items.saveData;

    protected string ItemFile => Game.DataPath + ItemData.GameDataFileName;

    /// <summary>Makes an item and makes it the target.</summary>
    protected static MyEquipment Make(string rowId, Rank rank = Rank.Normal)
    {
        // New equipment is appended, so the last entry is the one just made.
        Items.Add_Equipment(rowId, rank, save: true);
        Items.TargetItemUniqueId = Owned.MyEquipment_Info[^1].Unique_Id;
        return Owned.MyEquipment_Info[^1];
    }

    protected static IEnumerable<StackFields> Stacks() =>
        Owned.MyLoot_Info.Concat<StackFields>(Owned.MyJewel_Info).Concat(Owned.MyImportant_Info);

    protected static List<string> OwnedIds() =>
        [.. Owned.MyEquipment_Info.Select(item => item.Unique_Id), .. Stacks().Select(stack => stack.Unique_Id)];

    /// <summary>
    /// Ids read row-number: "Coal-7" gives "7". A hyphen inside a row id would break this.
    /// </summary>
    protected static void AssertNumbersAreUnique() => Assert.Distinct(OwnedIds().Select(id => id.Split('-')[1]));
}
