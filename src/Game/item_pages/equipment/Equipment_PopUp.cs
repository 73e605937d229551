/*
 * Draws the target item and handles wearing and locking it. DisPlay_Info is the one full redraw:
 * it fills the facts, enchantment lines, next reinforcement, socket boxes, buttons and lock icon
 * from Target. Equipping and unequipping go through Info_Storage and then AnnounceChange, which
 * refreshes the storage window and calls DisPlay_Info again. No copy of the item is kept here, so
 * a change of target shows up only after another DisPlay_Info.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>Shows the target piece of equipment in full, and leads to everything that can be done with it.</summary>
public sealed partial class Equipment_PopUp : Component
{
    /// <summary>The place in a list of line icons of the one for an empty line.</summary>
    public const int EmptyLineIcon = 6;

    /// <summary>
    /// The count at which the reinforce button goes away: an item at 9 still shows it, an item at
    /// 10 does not.
    /// </summary>
    private const int MostReinforcements = 10;

    /// <summary>The places in <see cref="Text_Info"/>.</summary>
    public enum Entry
    {
        Title,
        CategoryCaption,
        StatCaption,
        RankCaption,
        SocketsCaption,
        Prefix,
        Category,
        Stat,
        Rank,
        Sockets,
        SocketPageTitle,
    }

    public Image[] EquipmentImage { get; set; } = [];

    /// <summary>The frames around the item's pictures, which take its rank's colour.</summary>
    public Image[] RankFrames { get; set; } = [];

    /// <summary>
    /// Needs eleven labels in the order of Entry, because the indexer turns an entry straight into
    /// a position: this[Entry.Stat] is Text_Info[7]. Reordering the enum without the labels would
    /// put texts in the wrong places.
    /// </summary>
    public Label[] Text_Info { get; set; } = [];
    public Label Comment { get; set; } = null!;
    public Node Square_Stat { get; set; } = null!;
    public Label[] Enchant_Info { get; set; } = [];
    public Image[] EnchantTypeImage { get; set; } = [];
    /// <summary>
    /// Needs at least seven sprites, as EmptyLineIcon reads the one at index 6.
    /// </summary>
    public Sprite[] EnchantTypeSprite { get; set; } = [];
    public List<Controller_ItemSocket_InfoBox> InfoBox_List { get; set; } = [];

    public Node EquipButton { get; set; } = null!;
    public Node UnEquipButton { get; set; } = null!;
    public Node Compare_Button { get; set; } = null!;
    public Node ReinforceButtonObject { get; set; } = null!;
    public Image Lock_Button { get; set; } = null!;
    public Label EquipText { get; set; } = null!;
    public Label ReinforceText { get; set; } = null!;
    public Label CompareText { get; set; } = null!;

    public Node NormalMenu { get; set; } = null!;
    public Label NormalText { get; set; } = null!;
    public Node FailMenu { get; set; } = null!;
    public Label FailText { get; set; } = null!;

    /// <summary>
    /// Looked up again on each access, so methods take it once into a local and work on that. It is
    /// null when there is no target, and the methods that use it then return early.
    /// </summary>
    private static MyEquipment? Target => Items.TargetEquipment;

    public Label this[Entry entry] => Text_Info[(int)entry];

    /// <summary>
    /// Does nothing without a target or when the target has no table row, which leaves the earlier
    /// content on screen. Otherwise the item also counts as seen from here on.
    /// </summary>
    public void DisPlay_Info()
    {
        if (Target is not { Row: { } row } item)
            return;

        item.MarkSeen();
        // The socket page has its own picture of the item, so it is added to the list here to stay
        // in step with the popup's.
        EquipmentImage.Append(SocketEquipmentImage).ShowAll(item.Picture);
        foreach (var frame in RankFrames)
            frame.Color = item.FrameColor ?? Color.White;
        ShowFacts(item, row);
        item.ShowLines(EnchantTypeImage, Enchant_Info, EnchantTypeSprite[EmptyLineIcon]);
        ShowNextReinforcement(item, row);
        foreach (var (slot, box) in InfoBox_List.Index())
            box.Show(item, slot);
        ShowButtons(item);
        // Passing false redraws the lock icon without flipping the lock.
        Equip_Lock(change: false);
    }

    /// <summary>Empties the lines and lets go of the target item.</summary>
    public void DisPlayInfo()
    {
        // Zip stops at the shorter of the two arrays, so an icon without a label, or the reverse,
        // is left as it is.
        foreach (var (icon, label) in EnchantTypeImage.Zip(Enchant_Info))
            (icon.Sprite, label.Text) = (EnchantTypeSprite[EmptyLineIcon], "");
        Items.TargetItemUniqueId = "";
    }

    /// <summary>A changed lock reaches the item file with its next write.</summary>
    public void Equip_Lock(bool change)
    {
        if (Target is not { } item)
            return;
        // The lock flips in memory first, so that both the storage window and the icon below show
        // the new state.
        if (change)
        {
            item.Lock = !item.Lock;
            StorageWindow?.ShowLockOf(item);
        }
        Lock_Button.Sprite = Hub.UIAtlas.Find(item.Lock ? "lock_item_01" : "lock_item_02");
    }

    public void Button_Equip()
    {
        // The pattern fails for a missing target as well as for a worn one, so neither reaches
        // Info_Storage.
        if (Target is not { IsWorn: false })
            return;
        Info_Storage.Button_Equip();
        AnnounceChange(Texts.Equipped, SoundIds.Equip);
    }

    public void Button_UnEquip()
    {
        if (Target is not { IsWorn: true })
            return;
        Info_Storage.Button_UnEquip();
        AnnounceChange(Texts.Unequipped, SoundIds.Unequip);
    }

    /// <summary>
    /// Registers the popup in Hub, where each Square_SocketJewel picks it up in its own first
    /// frame.
    /// </summary>
    protected override void OnCreate() => Hub.Equipment_PopUp = this;

    /// <summary>
    /// Writes the captions that are the same for each item. The stat caption is missing here
    /// because it depends on the item and is written by ShowFacts.
    /// </summary>
    protected override void OnFirstFrame()
    {
        WriteAll((EquipText, Texts.Equip), (ReinforceText, Texts.Reinforce), (CompareText, Texts.Compare),
            (this[Entry.CategoryCaption], Texts.CategoryCaption), (this[Entry.RankCaption], Texts.RankCaption),
            (this[Entry.SocketsCaption], Texts.SocketsCaption),
            (DecompositionText, Texts.Decompose), (DecompositionCompleteText, Texts.Decomposed));
        SetUpSocketPages();
    }

    // Hiding the popup ends the routine that would have taken the smith's stage down.
    protected override void OnSwitchOff() => ReinforceProducing.Active = ReinforceProgress.Active = false;

    private void ShowFacts(MyEquipment item, Equipment_Data row)
    {
        this[Entry.Title].Text = this[Entry.SocketPageTitle].Text = item.Title;
        this[Entry.Prefix].ShowOrHide(row.PrefixLine());
        this[Entry.Category].Text = item.CategoryName;
        this[Entry.StatCaption].Text = item.StatCaption ?? "Non";
        this[Entry.Stat].Text = item.StatValue;
        this[Entry.Rank].Text = item.RankName ?? "";
        this[Entry.Sockets].Text = Numerals.Of(item.SocketCount);
        Square_Stat.Active = item.StatCaption is not null;
        Comment.Write(row.Comment);
    }

    private void ShowButtons(MyEquipment item)
    {
        (EquipButton.Active, UnEquipButton.Active) = (!item.IsWorn, item.IsWorn);
        Compare_Button.Active = !item.IsWorn && EquipmentSlot.For(item.Category)?.WornId != "";
        // Relics and runestones never get the button, whatever their count.
        ReinforceButtonObject.Active =
            item is { Category: not (ItemCategory.Relic or ItemCategory.Runestone), ReinforceCount: < MostReinforcements };
    }

    /// <summary>
    /// Call it after the item has been put on or taken off: the storage window and DisPlay_Info
    /// read the new state, and the latter swaps the equip and unequip buttons. Without a storage
    /// window that refresh is skipped, but the message, sound and redraw still happen.
    /// </summary>
    private void AnnounceChange(int text, string sound)
    {
        Tell(NormalMenu, NormalText, text);
        if (StorageWindow is { } storage)
        {
            storage.Info_Item.DisPlayItemEquip();
            storage.DisPlayCurrentEquipment();
            storage.StatSetting();
        }
        Play(sound);
        DisPlay_Info();
    }

    private void Refuse(int text) => Tell(FailMenu, FailText, text);
}
