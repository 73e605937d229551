/*
 * Fills the popup that offers a single piece of equipment for sale. PopUp_EquipmentSaleInfo
 * records the offer through Offer, which sets the id, count and price that ItemSale later works
 * from, then writes the item's facts, enchantment lines and sockets. ShowSocket draws one socket
 * at a time.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

public sealed partial class Info_Sale
{
    public Node EquipmentPopup { get; set; } = null!;
    public Image EquipmentImage { get; set; } = null!;
    public Image RankFrame { get; set; } = null!;
    public Label EquipmentNameText { get; set; } = null!;
    public Label PrifixText { get; set; } = null!;
    public Label EquipTypeText { get; set; } = null!;
    public Label MainStatText { get; set; } = null!;
    public Label EquipStatText { get; set; } = null!;
    public Label EquipTierText { get; set; } = null!;
    public Label EquipSocketText { get; set; } = null!;
    public Label EquipmentGold { get; set; } = null!;

    public Label SaleText_Equipment { get; set; } = null!;
    public Label TypeText { get; set; } = null!;
    public Label TierText { get; set; } = null!;
    public Label SocketText { get; set; } = null!;
    public Label SocketText_2 { get; set; } = null!;
    public Label EnchantText { get; set; } = null!;

    public Image[] EnchantTypeImage { get; set; } = [];
    public Label[] Enchant_Explain { get; set; } = [];
    public Sprite[] EnchantTypeSprite { get; set; } = [];

    /// <summary>
    /// SocketBox sets how many sockets are drawn. The jewel arrays below run parallel to it, so
    /// each must be at least as long, and so must the item's SocketUnique_Id.
    /// </summary>
    public Node[] SocketBox { get; set; } = [];
    public Image[] JewelImage { get; set; } = [];
    public Image[] JewelImageSmall { get; set; } = [];
    public Label[] JewelName { get; set; } = [];
    public Label[] JewelEffect { get; set; } = [];
    public Label[] JewelEmpty { get; set; } = [];

    /// <summary>
    /// An unknown id, or an item without a table row, leaves the popup and the current offer
    /// untouched. An item without a stat caption gets two blank stat labels, while a runestone
    /// shows its value both beside the caption and in the stat label.
    /// </summary>
    public void PopUp_EquipmentSaleInfo(string unique_Id)
    {
        if (Items.FindEquipment(unique_Id) is not { Row: { } row } item)
            return;

        // Must come before the texts, because SellPrice is set here and shown as the price below.
        Offer(unique_Id);
        EquipmentPopup.Active = true;
        item.ShowPortrait(EquipmentImage, RankFrame);
        (EquipmentNameText.Text, EquipmentGold.Text) = (item.Title, Numerals.Of(SellPrice));
        // Runestones show no prefix. Other items use their prefix line, or the text of
        // Prefix_Comment when that line is null.
        PrifixText.Text = item.IsRunestone ? "" : row.PrefixLine() ?? Talk(row.Prefix_Comment);
        (EquipTypeText.Text, EquipTierText.Text, EquipSocketText.Text) =
            (item.CategoryName, item.RankName ?? "", Numerals.Of(item.SocketCount));
        (MainStatText.Text, EquipStatText.Text) = item.StatCaption switch
        {
            null => ("", ""),
            var caption when item.IsRunestone => ($"{caption} : {Numerals.Plain(item.MainStat)}", Numerals.Whole(item.MainStat)),
            var caption => (caption, item.StatValue),
        };
        item.ShowLines(EnchantTypeImage, Enchant_Explain, EnchantTypeSprite[Equipment_PopUp.EmptyLineIcon]);
        for (int slot = 0; slot < SocketBox.Length; slot++)
            ShowSocket(item, slot);
        item.MarkSeen();
    }

    private void ShowSocket(MyEquipment item, int slot)
    {
        var jewel = item.JewelIn(slot);
        // A locked or broken socket hides its box. An empty one stays visible, with the NoJewel
        // picture and the EmptySocket text.
        SocketBox[slot].Active = item.SocketUnique_Id[slot] is not (SocketState.Locked or SocketState.Broken);
        JewelImage[slot].Sprite = ItemPicture(jewel?.Sprite ?? EquipmentLooks.NoJewel);
        JewelImageSmall[slot].Sprite = ItemPicture(jewel?.Sprite_Small ?? EquipmentLooks.NoJewel);
        JewelName[slot].ShowOrHide(jewel is null ? null : Talk(jewel.Name));
        JewelEffect[slot].ShowOrHide(item.JewelEffect(slot));
        // The reverse of the name's condition, so a slot shows either a jewel's name or the empty
        // text.
        JewelEmpty[slot].ShowOrHide(jewel is null ? Talk(Texts.EmptySocket) : null);
    }
}
