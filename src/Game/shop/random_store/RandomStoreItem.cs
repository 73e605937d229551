/*
 * Shows one offer of the pedlar and carries out its purchase. A click and a buy press both go to
 * the window, which finds the slot by Unique_Id and calls BuyIn with its place. BuyIn checks the
 * mark and the balance, takes the price, shows the receipt, hands the goods over through Give and
 * marks the place as bought before it saves. The slot keeps no purchase state of its own, because
 * the next draw binds it to another row.
 */
using static Tessivar.Game.ShopTools;
using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

/// <summary>A slot of the pedlar's shop, bound to another row by every draw.</summary>
public sealed class RandomStoreItem : StoreItem
{
    /// <summary>
    /// Looked up on each use, since the same kind of slot serves both windows: the dungeon's is
    /// taken only when its shop has been opened and a dungeon system exists, otherwise the town's.
    /// </summary>
    private static Info_RandomStore Window =>
        GameData.Instance.Open_DungeonShop && Hub.DungeonSystem is { } dungeon ? dungeon.Info_RandomStore : Town.Info_RandomStore;

    public void Initialize(int idx)
    {
        // The index is a position in the full table, as RandomMix stores it, not the slot's place.
        var row = Tables.RandomStore[idx];
        ShowOffer(row.Unique_Id, row.Sprite, row.Goods_Sprite, row.Need_Goods_Amount);
        if (row.Get_Item_Category == GoodsCategory)
            ShowAmount(row.Get_Item_Amount, row.Name, row.Comment);
        else
            (Name.Text, Comment.Text) = (Talk(row.Name), Talk(row.Comment).Replace("\n", "", StringComparison.Ordinal));
    }

    public override void Click()
    {
        Window.Select(Unique_Id);
        Play(SoundIds.ShopSelect);
    }

    public override void BuyClick() => Window.Buy(Unique_Id);

    /// <param name="idx">The slot's place in its window.</param>
    public void BuyIn(int idx)
    {
        // Read once, so that the messages, the receipt and the mark all go to the same window.
        var window = Window;
        // An offer that is already bought, or a key without a row, ends here without a message or
        // a charge.
        if (window.Bought[idx] || Tables.RandomStore.ById(Unique_Id) is not { } row)
            return;
        if (!CanPay(row.Need_Goods, row.Need_Goods_Amount))
        {
            Tell(window.Fail, window.FailMessage, Texts.BalanceShort);
            return;
        }

        Progress.Remove_Goods(row.Need_Goods, row.Need_Goods_Amount, save: true);
        Tell(window.BuyComplete, window.CompleteMessage, Texts.PurchaseComplete);
        Play(SoundIds.ShopBuy);
        window.ItemImage.Sprite = ItemIcon(ReceiptSprite(row));
        window.ItemName.Text = Bundle(row.Name, row.Get_Item_Amount);
        Give(row);
        // Marked before the saves below, so the store part is written with the purchase in it; the
        // window's repaint then shows the slot as sold out.
        window.Bought[idx] = true;
        Saves.Save(All_Data.SavePart.SaveData);
        Saves.Save(All_Data.SavePart.Store);
        Items.Save();
    }

    /// <summary>
    /// A currency's own id serves as its sprite name, and goods that are not a known currency show
    /// gold. Important items take the sprite of their own table, or the offer's if they have no row
    /// there.
    /// </summary>
    private static string ReceiptSprite(RandomStore_Data row) => row.Get_Item_Category switch
    {
        GoodsCategory => Currency.Is(row.Get_Item_Unique_Id) ? row.Get_Item_Unique_Id : Currency.Gold,
        ItemCategory.Important => Tables.Important.ById(row.Get_Item_Unique_Id)?.Sprite ?? row.Sprite,
        _ => row.Sprite,
    };

    /// <summary>
    /// Currencies are saved as they are added. The other kinds are added with save: false and sent
    /// on here, and BuyIn calls Items.Save once at the end.
    /// </summary>
    private static void Give(RandomStore_Data row)
    {
        var (id, amount) = (row.Get_Item_Unique_Id, row.Get_Item_Amount);
        switch (row.Get_Item_Category)
        {
            case GoodsCategory:
                Progress.Add_Goods(id, amount, save: true);
                break;
            case ItemCategory.Material:
                Items.Material_To_Server([Items.Add_Material(id, amount, decomposition: false, save: false)]);
                break;
            // Runestones and equipment take their rank from Equipment_Tier and are both sent under
            // the Equipment table; the row's amount plays no part in either.
            case ItemCategory.Runestone:
                Items.Add_Runestone(ItemData.Rank_StringToEnum(row.Equipment_Tier), save: false);
                BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(Table.Equipment);
                break;
            case ItemCategory.Equipment:
                Items.Add_Equipment(id, ItemData.Rank_StringToEnum(row.Equipment_Tier), save: false);
                BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(Table.Equipment);
                break;
            case ItemCategory.Important:
                Items.Add_Important(id, amount, save: false);
                BackEnd_Server_DB.Instance.Send_Data_List_To_Sever(Table.Important);
                break;
        }
    }
}
