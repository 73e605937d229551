/*
 * Shows a piece of equipment with its lines and redraws those lines for a fixed price.
 * PopUp_Enchant fills the popup for a given id, while Input_Enchant works on
 * Items.TargetEquipment, pays and then calls PopUp_Enchant to show the new lines. Both go through
 * Accepts, which gives the player the reason for a refusal.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The enchant page, which draws all the lines of a piece of equipment anew for gold.</summary>
public sealed class Info_Enchant : Info_All
{
    /// <summary>
    /// In gold; the same figure is shown as the price, tested and charged.
    /// </summary>
    public const int Cost = 1000;

    public Info_Item Info_Equipment { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public Label NpcTalk { get; set; } = null!;
    public Label ExplainText { get; set; } = null!;

    public Node EquipmentPopUp { get; set; } = null!;
    public Label WarningText { get; set; } = null!;
    public Label ButtonText { get; set; } = null!;
    public Label EnchantText { get; set; } = null!;
    public Label Price { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Image RankFrame { get; set; } = null!;
    public Image[] JewelImageSmall { get; set; } = [];
    public Image[] EnchantTypeImage { get; set; } = [];
    public Label[] EnchantStat { get; set; } = [];
    public Sprite VoidSprite { get; set; } = null!;

    /// <summary>The captions of the category, the rank, the main stat and the sockets.</summary>
    public Label[] TypeText { get; set; } = [];

    /// <summary>The name, the prefix, and then the values under the four captions.</summary>
    public Label[] ItemText { get; set; } = [];

    /// <summary>Shown for an enchantment; it hides itself.</summary>
    public Node Flourish { get; set; } = null!;

    /// <summary>The notice of every refusal.</summary>
    public Node NonGold_PopUp { get; set; } = null!;

    public Label NonGoldText { get; set; } = null!;

    public void Initialize() => Info_Equipment.DisPlayItemInfo(ItemCategory.Equipment);

    public void InitializeText() => WriteAll(
        (Title, Texts.EnchantPage), (NpcTalk, Texts.EnchantGreeting), (ButtonText, Texts.EnchantService),
        (WarningText, Texts.EnchantWarning), (ExplainText, Texts.EnchantExplained), (EnchantText, Texts.PresentEnchantments));

    public void PopUp_Enchant(string unique_Id)
    {
        // Accepts comes last, so its notice appears just for an item that exists and has a table
        // row.
        if (Items.FindEquipment(unique_Id) is not { Row: { } row } item || !Accepts(item))
            return;

        (EquipmentPopUp.Active, Price.Text) = (true, Numerals.Of(Cost));
        item.ShowPortrait(ItemImage, RankFrame);
        // Paired by position with TypeText, so this order must match the labels' order in the
        // scene.
        WriteAll([.. TypeText.Zip([Texts.CategoryCaption, Texts.RankCaption, StatCaptionOf(item), Texts.SocketsCaption])]);
        // The first two values have no caption, so the value at position 2 belongs to the caption
        // at position 0. Its order must match that of ItemText.
        string[] values =
        [
            item.Name, Talk(row.Prefix_Comment), item.CategoryName, item.RankName ?? "",
            Numerals.Plain(item.TotalStat), Numerals.Of(item.SocketCount),
        ];
        foreach (var (label, value) in ItemText.Zip(values))
            label.Text = value;
        // JewelIn indexes the item's sockets directly, so there may be no more pictures here than
        // the item has sockets. A locked, broken or empty socket has no jewel and gets the empty
        // picture.
        foreach (var (slot, icon) in JewelImageSmall.Index())
            icon.Sprite = ItemPicture(item.JewelIn(slot)?.Sprite_Small ?? EquipmentLooks.NoJewel);
        item.ShowLines(EnchantTypeImage, EnchantStat, VoidSprite);
    }

    public void Input_Enchant()
    {
        if (Items.TargetEquipment is not { } item || !Accepts(item))
            return;
        // Tested before the lines are redrawn, since the redraw comes before the payment. Exactly
        // 1000 gold is enough, 999 is not.
        if (Progress.Gold < Cost)
        {
            Tell(NonGold_PopUp, NonGoldText, Texts.CannotAfford);
            return;
        }

        Items.ReSetting_Enchant();
        Progress.Remove_Goods(Currency.Gold, Cost, save: true);
        // Reads the item again, so that the popup shows the lines just drawn.
        PopUp_Enchant(item.Unique_Id);
        Flourish.Active = true;
        Play(SoundIds.Enchant);
    }

    protected override void OnSwitchOn() => Initialize();

    protected override void OnFirstFrame() => InitializeText();

    /// <summary>
    /// Armour has a caption of its own here, different from the one in StatCaption, and an unlisted
    /// category gets the general one rather than none.
    /// </summary>
    private static int StatCaptionOf(MyEquipment item) => item.Category switch
    {
        ItemCategory.Pickaxe => Texts.PickaxeStat,
        ItemCategory.Armor => Texts.EnchantArmorStat,
        ItemCategory.Bag => Texts.BagStat,
        _ => Texts.MainStat,
    };

    /// <summary>Tells the player why, if the item cannot be enchanted.</summary>
    private bool Accepts(MyEquipment item)
    {
        // A rune stone is refused even when it has lines; any other item needs at least one line
        // to replace. A rune stone without lines hears the rune stone's reason.
        if (!item.IsRunestone && item.EnchantUnique_Id.Count > 0)
            return true;
        Tell(NonGold_PopUp, NonGoldText, item.IsRunestone ? Texts.RunestoneNotEnchantable : Texts.NoLinesToEnchant);
        return false;
    }
}
