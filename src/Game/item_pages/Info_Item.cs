/*
 * Fills a fixed set of slots from one id list at a time, where the place in the list is the slot's
 * index. Set_Slot builds the slots and has to run before anything can be drawn. DisPlayItemInfo
 * then redraws them all for a category, while DisPlayTargetItemInfo and DisPlayItemEquip touch up
 * single slots. The host page that is set decides what a tap on a slot opens.
 */
namespace Tessivar.Game;

/// <summary>A grid of slots that shows one list of the player's items, or the run bag, for one of four host pages.</summary>
public sealed class Info_Item : Component
{
    /// <summary>The category of the run bag.</summary>
    public const string RunBag = "DungeonItem";

    private static readonly string[] StoredCategories =
        [ItemCategory.Equipment, ItemCategory.Loot, ItemCategory.Jewel, ItemCategory.Important];

    public string Inventory_Category { get; private set; } = "";
    public Info_Storage? Info_Storage { get; set; }
    public Info_Sale? Info_Sale { get; set; }
    public Info_Enchant? Info_Enchant { get; set; }
    public Info_DungeonItem? Info_DungeonItem { get; set; }
    public Template Item_UI { get; set; } = null!;
    public Node Item_Slot { get; set; } = null!;
    public int Item_UI_Count { get; set; } = 200;
    public List<Item_UI> Slot { get; } = [];

    /// <summary>Tells how much of the capacity the shown list takes.</summary>
    public Label? Usage { get; set; }

    private static Item Owned => ItemData.Instance.saveData;

    /// <summary>
    /// An unlisted category has room for 0, so its slots past the last item are drawn locked.
    /// </summary>
    public static int CapacityOf(string category) => category switch
    {
        ItemCategory.Equipment => All_Data.Instance.m_Character.InventorySize_Equipment,
        ItemCategory.Loot => All_Data.Instance.m_Character.InventorySize_Loot,
        ItemCategory.Jewel => All_Data.Instance.m_Character.InventorySize_Jewel,
        ItemCategory.Important => All_Data.Instance.m_Character.InventorySize_Important,
        RunBag => All_Data.Instance.Bag_Storage,
        _ => 0,
    };

    /// <summary>Drawing an item marks it as seen, so the item file is written afterwards.</summary>
    public void DisPlayItemInfo(string category)
    {
        Inventory_Category = category;
        List<string> ids = IdsOf(category);
        int capacity = CapacityOf(category);
        // Only the run bag is cut to its capacity; other lists show their surplus too. With 25
        // entries and room for 20, the bag shows 20 and loot shows 25, though the usage label
        // reads 25 / 20 for both.
        int shown = category == RunBag ? Math.Min(ids.Count, capacity) : ids.Count;
        // Surplus items keep open frames, except important ones, whose frames lock from the
        // capacity on.
        int open = category == ItemCategory.Important ? capacity : Math.Max(shown, capacity);
        for (int k = 0; k < Slot.Count; k++)
        {
            // Show may lock the frame of a surplus stack itself, so the frame is settled after it.
            Slot[k].Show(category, k < shown ? ids[k] : null);
            if (k < open)
                Slot[k].SpriteOpen();
            else
                Slot[k].SpriteLock();
        }

        Usage?.Text = $"{Numerals.Of(ids.Count)} / {Numerals.Of(capacity)}";

        // The New flags cleared while drawing are stored.
        ItemData.Instance.SaveSoon();
    }

    public void DisPlayTargetItemInfo(string unique_Id)
    {
        // IndexOf gives -1 where the id is missing, and ElementAtOrDefault turns that, or a place
        // past the last slot, into null, which is skipped.
        foreach (string category in StoredCategories)
            Slot.ElementAtOrDefault(IdsOf(category).IndexOf(unique_Id))?.StatApply(category);
    }

    public void DisPlayItemEquip()
    {
        // Zip stops at the shorter list, and Equipment_Check ignores a slot that holds another id.
        foreach (var (slot, item) in Slot.Zip(Owned.MyEquipment_Info))
            slot.Equipment_Check(item);
    }

    public void Set_Slot()
    {
        Slot.ForEach(slot => slot.Node.DestroyNow());
        Slot.Clear();
        for (int i = 0; i < Item_UI_Count; i++)
        {
            var slot = Item_UI().Get<Item_UI>();
            (slot.Idx, slot.Info_Item) = (i, this);
            Slot.Add(slot);
            Item_Slot.Add(slot.Node);
        }
    }

    protected override void OnFirstFrame()
    {
        // Only a grid on the sale page draws itself at the start.
        if (Info_Sale is not null)
            DisPlayItemInfo(ItemCategory.Equipment);
    }

    private static List<string> IdsOf(string category) => category switch
    {
        ItemCategory.Equipment => Owned.MyEquipment_Info.ConvertAll(item => item.Unique_Id),
        RunBag => DungeonItem.Instance.DungeonItem_Info.ConvertAll(entry => entry.Unique_Id),
        _ => [.. Owned.StacksOf(category).Select(stack => stack.Unique_Id)],
    };
}
