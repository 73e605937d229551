/*
 * Carries one store slot from drawing its row to completing the purchase. Initialize fills the
 * slot from the table, and Buy_Confirmation hands a paid row to the page or starts an advert for a
 * Reward row. BuyIn then completes the deal through BuyReward or Buy_This, which gives the goods
 * first and takes the price only if something was given. One-time items have a saved entry in
 * Non_DuplicateStore, which stops a second BuyIn and drives the sold-out sign.
 */
using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>A slot of the town's store, which takes the price and gives the goods of its row.</summary>
public sealed partial class NormalStoreItem : StoreItem
{
    /// <summary>
    /// Compared with the first part of a reward id, so the spelling has to stay as the table has
    /// it; otherwise expansions would fall through to GiveImportant.
    /// </summary>
    private const string ExpansionPrefix = "Expension";

    /// <summary>
    /// A new kind in InventoryExpansion.All needs an entry here too, because GiveExpansion reads
    /// this with the indexer, which throws on a missing key.
    /// </summary>
    private static readonly Dictionary<string, string> ExpansionEvents = new()
    {
        [ItemCategory.Equipment] = "act_shop_expand_gear_buy",
        [ItemCategory.Loot] = "act_shop_expand_goods_buy",
        [ItemCategory.Jewel] = "act_shop_expand_mine_buy",
    };

    /// <summary>Marks an event item that gives terranite.</summary>
    public Node TerraniteImage { get; set; } = null!;
    public Image SaleImage { get; set; } = null!;

    private static Info_Store Page => Town.Info_Store;

    /// <summary>
    /// Looked up again at each use. It is null when no row has the id, and the methods that read it
    /// then do nothing.
    /// </summary>
    private Store_Data? Row => Tables.Store.ById(Unique_Id);

    /// <summary>Null for an item that can be bought again and again.</summary>
    private All_Data.Unique_Event? OnceOnly => Saves.m_Unique_Events.Non_DuplicateStore.Find(entry => entry.Unique_Id == Unique_Id);

    public void Initialize(string category, string unique_Id)
    {
        // Both the tab and the id have to match; without such a row the slot keeps what it showed
        // before.
        if (Tables.Store.Find(offer => offer.Category == category && offer.Unique_Id == unique_Id) is not { } row)
            return;

        ShowOffer(row.Unique_Id, row.Sprite, row.Goods_Sprite, row.Need_Goods_Amount);
        SaleImage.Node.Active = row.Sale_Mark;
        TerraniteImage.Active = category == StoreCategory.Event && row.Get_Item_Unique_Id[0] == Currency.Terranite;
        if (category is StoreCategory.Goods or StoreCategory.Reward)
        {
            ShowAmount(row.Get_Item_Amount[0], row.Name, row.Comment);
            // Changes nothing for a Goods row, since DisplayBG returns at once unless the category
            // is Reward.
            DisplayBG();
            return;
        }
        Name.Text = category == StoreCategory.Consumption ? $"{Talk(Texts.ConsumableHeading)}\n{Talk(row.Name)}" : Talk(row.Name);
        Comment.Write(row.Comment);
    }

    public override void Click()
    {
        (Page.TargetNormalStoreItem, Page.SelectUnique_Id) = (this, Unique_Id);
        Page.Select(Unique_Id);
        Play(SoundIds.ShopSelect);
    }

    public override void BuyClick() => Buy_Confirmation();

    public void Buy_Confirmation()
    {
        if (Row is not { } row)
            return;

        Page.SelectUnique_Id = Unique_Id;
        if (row.Need_Goods != StoreCategory.Reward)
        {
            Page.BuyScreen.Active = true;
            Page.Buy(Unique_Id);
            Page.BuyScreen.Active = false;
        }
        else if (UsesLeft(row) > 0)
        {
            // Left open while the advert runs; SuccessReward closes it once the gift is given.
            Page.BuyScreen.Active = true;
            AdManager.Instance.AdControl(AdTypes.RewardStore);
        }
        SelectObject.Active = false;
        Duplicate_Check();
    }

    /// <summary>
    /// When the price can't be paid, a message is shown for gold and terranite; with another
    /// currency the call ends without one.
    /// </summary>
    public void BuyIn()
    {
        // OnceOnly is null for a repeatable item, so the pattern fails and the purchase goes on;
        // it stops only for an entry whose Get is already true.
        if (Row is not { } row || OnceOnly is { Get: true })
            return;

        int idx = Tables.Store.IndexOf(row);
        if (row.Need_Goods == StoreCategory.Reward)
            BuyReward(idx, row.Get_Item_Amount[0], row.Name);
        else if (CanPay(row.Need_Goods, row.Need_Goods_Amount))
            Buy_This(row.Need_Goods, idx, row.Need_Goods_Amount, row.Get_Item_Amount[0], row.Name);
        else if (row.Need_Goods is Currency.Gold or Currency.Terranite)
            Tell(Page.BuyFail, Page.FailMessage, row.Need_Goods == Currency.Gold ? Texts.GoldShort : Texts.BalanceShort);
    }

    /// <param name="goods">The currency that is paid.</param>
    /// <param name="idx">The row's position in the table.</param>
    public void Buy_This(string goods, int idx, float needGoods, int getAmount, int itemName)
    {
        // Only the first reward of the row is given. Its id is split at the underscores, and the
        // first part decides the kind of goods.
        string reward = Tables.Store[idx].Get_Item_Unique_Id[0];
        string[] parts = reward.Split('_');
        Page.CompleteMessage.Write(Texts.PurchaseComplete);
        Page.ItemName.Text = Bundle(itemName, getAmount);
        // The arms are tried from the top, and GiveImportant takes every id that the others
        // refuse, so a new kind of reward needs its arm above it.
        string? analyticsEvent = parts switch
        {
            [var currency, ..] when Currency.Is(currency) => GiveCurrency(currency, reward, getAmount, itemName),
            [ExpansionPrefix, ..] => GiveExpansion(parts.ElementAtOrDefault(1), getAmount),
            _ => GiveImportant(reward, getAmount),
        };
        // Null means that nothing was given, for instance because the storage is already at its
        // limit. The price, the completion window and the one-time mark are then all skipped,
        // which is why the goods come before the payment.
        if (analyticsEvent is not null)
        {
            Progress.Remove_Goods(goods, needGoods, save: true);
            ShowComplete();
            Report(analyticsEvent);
            Duplicate_Apply();
        }
        Items.Save();
    }

    public void Duplicate_Check()
    {
        // Without a one-time entry the sold-out sign is left as it is.
        if (OnceOnly is { } purchase)
            SoldoutObject.Active = purchase.Get;
    }

    public void Duplicate_Apply() => Town.Duplicate_Apply(Unique_Id);

    protected override void OnSwitchOn()
    {
        SelectObject.Active = false;
        // Starts the countdown routine only for slots in the reward list; for the others it does
        // nothing.
        TimerObjectSetting();
        Duplicate_Check();
    }

    private static void ShowComplete()
    {
        Info_Store.PopUp(Page.BuyComplete);
        Play(SoundIds.ShopBuy);
    }

    /// <summary>
    /// Shared by advert gifts and currency purchases, so a change here affects both.
    /// </summary>
    private static void AddCurrency(string currency, int amount, int itemName)
    {
        Page.ItemImage.Sprite = ItemIcon(currency);
        Page.ItemName.Text = Bundle(itemName, amount);
        Progress.Add_Goods(currency, amount, save: true);
    }

    // Each of the three gives back the analytics event of the purchase, or null when it gave nothing.
    private static string GiveCurrency(string currency, string reward, int amount, int itemName)
    {
        AddCurrency(currency, amount, itemName);
        // The event carries the whole reward id, whereas the currency that was added is only the
        // part before the first underscore.
        return $"act_exchange_{reward}";
    }

    private static string? GiveExpansion(string? kind, int slots)
    {
        // An id with no second part arrives as a null kind. A kind that matches no expansion ends
        // the purchase without a message or a charge.
        if (InventoryExpansion.All.FirstOrDefault(candidate => candidate.Kind == kind) is not { } expansion)
            return null;
        // Tested before Expand, so a storage at its limit is neither enlarged nor charged for.
        if (expansion.IsFullSize)
        {
            Tell(Page.BuyFail, Page.FailMessage, Texts.ExpansionAtLimit);
            return null;
        }
        Page.ItemImage.Sprite = ItemIcon(expansion.Sprite);
        expansion.Expand(slots);
        return ExpansionEvents[expansion.Kind];
    }

    private static string GiveImportant(string id, int amount)
    {
        Page.ItemImage.Sprite = ItemLook.Of(id)?.Sprite;
        Items.Add_Important(id, amount, save: true);
        return $"act_shop_{id}_buy";
    }
}
