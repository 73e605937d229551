/*
 * Builds inventory slots, reward cells and light rays from the kit's simpler widgets. A grid makes
 * its slots through a callback, and each slot is an item cell whose parts are handed to an
 * Item_UI. Components get their references before they are added to a node.
 */
namespace Tessivar.Content;

public static partial class Widgets
{
    /// <summary>A scrolling inventory grid with its slots made. Give it its host page.</summary>
    public static Info_Item ItemGrid(int columns, float cell = Theme.CellSize, int slots = 200)
    {
        var scroll = ScrollGrid(columns, new(cell, cell));
        // Item_UI is a factory here: each call builds a separate slot, as large as the grid's
        // cells.
        var grid =
            scroll.Node.Add(new Info_Item { Item_UI = () => ItemSlot(cell).Node, Item_Slot = scroll.Content.Node, Item_UI_Count = slots });
        grid.Set_Slot();
        return grid;
    }

    /// <summary>One slot, for a grid or for something that is worn.</summary>
    public static Item_UI ItemSlot(float size = Theme.CellSize)
    {
        var cell = ItemCell(size);
        // The button starts disabled and keeps DimsWhenDisabled, so it is tinted dark until
        // something makes it interactable.
        var slot = new Item_UI
        {
            InfoButton = cell.Button.Disabled(),
            FrameImage = cell.Frame,
            ItemImage = cell.Icon,
            Count = cell.Count,
            SignImage = Icon(28).Anchored(Anchors.TopLeft, 1, -1).Hidden(),
            Lock = Icon("ui_lock", 24).Anchored(Anchors.BottomLeft, 5, 5).Hidden().Node,
            OpenSprite = UiSprite("slot_open"),
            LockSprite = UiSprite("slot_locked"),
            EquipSprite = UiSprite("slot_worn"),
            NewSprite = UiSprite("slot_new"),
        };
        slot.SpriteOpen();
        // The cell was made without actions, so the slot's click is the first. The slot joins the
        // button's own node.
        return cell.Button.Then(slot.ButtonClick).Holding(slot.SignImage, slot.Lock).Node.Add(slot);
    }

    /// <summary>A framed reward over its caption.</summary>
    public static ResultItem RewardCell(float size = Theme.CellSize, float width = 160)
    {
        // The fixed height makes a long name shrink instead of growing downwards.
        var reward = new ResultItem
        {
            ItemImage = Icon(size * 0.76f),
            Name = Paragraph(Theme.Small with { Color = Theme.Cream }).Height(46),
        };
        // Set after the initializer because it holds the icon made there.
        reward.FrameImage = Picture("slot_open", size, size).Holding(reward.ItemImage);
        return Column(4, reward.FrameImage, reward.Name.Top()).Width(width).Add(reward);
    }

    /// <summary>Slowly turning rays of light behind whatever comes after them.</summary>
    public static Image Rays(Color color, float size)
    {
        // A full turn takes about 26 seconds (360 / 14).
        var rays = Picture("run_rays", size, size).Tinted(color).Floating().Carrying(new Turning(degreesPerSecond: -14));
        rays.Additive = true;
        return rays;
    }
}
