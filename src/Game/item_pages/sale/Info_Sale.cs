/*
 * Sells what the player owns for gold, either a typed or full count of a material or one piece of
 * equipment. Offer records the id, the count held and the unit price; the keypad methods edit
 * StringCount, and ShowCount turns it into the count and price on screen. ItemSale checks the
 * count, pays, removes the goods and refreshes the list. Offer has to run before any of this,
 * since the price and limit come from it.
 */
using static Tessivar.Game.ItemPageTools;

namespace Tessivar.Game;

/// <summary>The sale page, which buys equipment by the piece and loot and jewels by a count typed on its keypad.</summary>
public sealed partial class Info_Sale : Info_All
{
    // The kinds of sale and of question.
    public const string TypedCount = "Normal";
    public const string Everything = "All";
    public const string OnePiece = "Equipment";

    /// <summary>
    /// Eight digits keep ChosenCount within an int: at most 99,999,999.
    /// </summary>
    private const int MostDigits = 8;

    public Info_Item Info_Item { get; set; } = null!;
    public Node SaleMenu { get; set; } = null!;
    public Node SaleConfirm { get; set; } = null!;
    public Node SaleComplete { get; set; } = null!;
    public Node FailMenu { get; set; } = null!;
    public Image ItemImage { get; set; } = null!;
    public Label ItemName { get; set; } = null!;
    public Label ItemCount { get; set; } = null!;
    public Label CountText { get; set; } = null!;
    public Label ItemPrice { get; set; } = null!;
    public Label ResultPrice { get; set; } = null!;
    public Label AllSaleExplainText { get; set; } = null!;
    public Label FailText { get; set; } = null!;

    public Label NpcTalk { get; set; } = null!;
    public Label TitleText { get; set; } = null!;
    public Label EquipmentText { get; set; } = null!;
    public Label LootText { get; set; } = null!;
    public Label JewelText { get; set; } = null!;
    public Label SaleCountText { get; set; } = null!;
    public Label AllSaleText { get; set; } = null!;
    public Label SaleText { get; set; } = null!;
    public Label SaleCompleteText { get; set; } = null!;

    /// <summary>The owned id of what is on offer.</summary>
    public string Unique_Id { get; private set; } = "";

    /// <summary>
    /// Taken from Held when the offer is made and not updated afterwards, which is why ItemSale
    /// checks Held again.
    /// </summary>
    public int MaxCount { get; private set; }
    public int SellPrice { get; private set; }
    /// <summary>
    /// A figure for display. ItemSale multiplies count and price itself and does not read it.
    /// </summary>
    public int TotalPrice { get; private set; }

    /// <summary>The digits as they were typed.</summary>
    public List<string> StringCount { get; private set; } = [];

    public string TotalCount => StringCount.Count == 0 ? "0" : string.Concat(StringCount);

    /// <summary>
    /// Folds the digits from the left: "1" then "2" gives 1, then 1 * 10 + 2 = 12. No digits give
    /// 0.
    /// </summary>
    private int ChosenCount => StringCount.Aggregate(0, (number, digit) => number * 10 + digit[0] - '0');
    /// <summary>
    /// Null when the offer is not a material, which is how the page tells equipment from the rest.
    /// It comes from the fixed table, so it still answers after the last unit is sold.
    /// </summary>
    private Material_Data? Material => Tables.Material.ById(OwnedId.BaseOf(Unique_Id));
    /// <summary>
    /// The stock at this moment: the count of a material, or 1 or 0 for a piece of equipment.
    /// </summary>
    private int Held => Material is { } material ? Items.CountOf(material.Unique_Id) : Items.FindEquipment(Unique_Id) is null ? 0 : 1;

    public void SaleMenuInitialize(string category)
    {
        StringCount = [];
        ShowCount();
        Info_Item.DisPlayItemInfo(category);
    }

    public void InventoryArrangement()
    {
        DisPlay_Info(0);
        SaleMenuInitialize(ItemCategory.Equipment);
    }

    public void DisPlay_SaleMenu(string unique_Id)
    {
        if (ItemLook.Of(unique_Id) is not { } look)
            return;

        // Sets the price and limit before SaleMenuInitialize clears the typed digits and shows the
        // total.
        Offer(unique_Id);
        (ItemImage.Sprite, ItemName.Text, ItemCount.Text) = (look.Sprite, look.Name, Material is null ? "" : Numerals.Of(MaxCount));
        SaleMenuInitialize(Material?.Category ?? ItemCategory.Equipment);
        SaleMenu.Active = true;
    }

    public void CountButtonClick(int num)
    {
        if (StringCount.Count < MostDigits)
            StringCount.Add(Numerals.Of(num));
        // Caps the entry at what is held. With 25 held, "3" stays, but "3" and "0" make 30 and
        // become "2" and "5". With none held, any key gives 0.
        if (ChosenCount >= MaxCount)
            StringCount = [.. Numerals.Of(MaxCount).Select(char.ToString)];
        ShowCount();
        Play(SoundIds.Button);
    }

    public void BackSpace()
    {
        StringCount = [.. StringCount.SkipLast(1)];
        ShowCount();
        Play(SoundIds.Button);
    }

    public void AllSaleClick() => TotalPrice = MaxCount * SellPrice;

    /// <summary>Asks before everything of a material, or a piece of equipment, is sold.</summary>
    public void ItemSale_All_Select(string type)
    {
        static string Marked(int number) => Colored(Amber, Numerals.Of(number));

        SaleConfirm.Active = true;
        if (type == Everything)
            AllSaleExplainText.Text = Talk(Texts.AskSellAll, Marked(MaxCount), Marked(MaxCount * SellPrice));
        else if (type == OnePiece)
            AllSaleExplainText.Text = Talk(Texts.AskSellEquipment, Marked(SellPrice));
        Play(SoundIds.Button);
    }

    /// <summary>
    /// Everything sells MaxCount; any other type, OnePiece included, sells the typed count. A count
    /// below 1 is refused with the menus left open.
    /// </summary>
    public void ItemSale(string type)
    {
        int count = type == Everything ? MaxCount : ChosenCount;
        if (count < 1)
        {
            Refuse(Texts.NoCountTyped);
            return;
        }

        SaleMenu.Active = EquipmentPopup.Active = SaleConfirm.Active = false;
        // Compares with the live stock, so a second call for a piece already sold closes the menus
        // without paying again.
        if (count > Held)
            return;

        Progress.Add_Goods(Currency.Gold, count * SellPrice, save: true);
        (ResultPrice.Text, SaleComplete.Active) = (Goods_Text.DisPlayText(count * SellPrice), true);
        Play(SoundIds.ShopSell);
        if (Material is { } material)
            Items.Remove_Material(material.Unique_Id, count, save: true);
        else
            Items.Remove_Equipment(Unique_Id);

        // The keypad keeps the count: the menu is gone, and the next offer starts it afresh.
        Info_Item.DisPlayItemInfo(Material?.Category ?? ItemCategory.Equipment);
    }

    public void Popup_Fail() => Refuse(Texts.CannotSell);

    /// <summary>
    /// Each time the page is switched on it starts over with the equipment list and no typed
    /// digits.
    /// </summary>
    protected override void OnSwitchOn() => InventoryArrangement();

    protected override void OnFirstFrame() => WriteAll(
        (NpcTalk, Texts.SaleGreeting), (TitleText, Texts.SalePage),
        (EquipmentText, Texts.EquipmentTab), (LootText, Texts.LootTab), (JewelText, Texts.JewelTab),
        (SaleCountText, Texts.SaleCount), (AllSaleText, Texts.SellAll), (SaleText, Texts.Sell), (SaleCompleteText, Texts.Sold),
        (SaleText_Equipment, Texts.Sell), (TypeText, Texts.CategoryCaption), (TierText, Texts.RankCaption),
        (SocketText, Texts.SocketsCaption), (SocketText_2, Texts.SocketsCaption), (EnchantText, Texts.Enchantments));

    private void Offer(string id)
    {
        // The id must be set first, because Held and Material both read it. The price is the
        // material's Sell_Gold, otherwise the equipment row's Sale, and 0 when neither table knows
        // the id.
        Unique_Id = id;
        (MaxCount, SellPrice) = (Held, Material?.Sell_Gold ?? Tables.Equipment.ById(OwnedId.BaseOf(id))?.Sale ?? 0);
    }

    private void ShowCount()
    {
        // Works from the current digits, so call it after each change to StringCount. A price of
        // 30 with 12 typed gives 360.
        TotalPrice = SellPrice * ChosenCount;
        (CountText.Text, ItemPrice.Text) = (TotalCount, Goods_Text.DisPlayText(TotalPrice));
    }

    private void Refuse(int text)
    {
        Tell(FailMenu, FailText, text);
        Play(SoundIds.Button);
    }
}
