/*
 * Handles a tap on a slot. ButtonClick records the slot as the shared target, clears its new mark
 * and passes the id to the first host page that is set, in the order storage, sale, enchant, run
 * bag. The sound plays even if there is no host.
 */
namespace Tessivar.Game;

public sealed partial class Item_UI
{
    public void ButtonClick()
    {
        (ItemData.Instance.TargetItemUniqueId, ItemData.Instance.TargetItem) = (Unique_Id, this);
        NewDisActive();
        if (Info_Item?.Info_Storage is { } storage)
            OpenIn(storage);
        else if (Info_Item?.Info_Sale is { } sale)
            OpenIn(sale);
        else if (Info_Item?.Info_Enchant is { } enchant)
            enchant.PopUp_Enchant(Unique_Id);
        else
            Info_Item?.Info_DungeonItem?.PopUp_DungeonItem();
        SoundManager.Instance.PlaySound(SoundIds.Button);
    }

    private void OpenIn(Info_Storage storage)
    {
        switch (Category)
        {
            case ItemCategory.Equipment:
                storage.PopUp_Equipment(Unique_Id);
                // Redraws the whole grid after the popup call, which also sets the signs again.
                Info_Item?.DisPlayItemInfo(ItemCategory.Equipment);
                break;
            case ItemCategory.Loot or ItemCategory.Jewel:
                storage.PopUp_Material(Category, Unique_Id);
                break;
            case ItemCategory.Important:
                storage.PopUp_Important(Unique_Id);
                break;
            case ItemCategory.Pet:
                storage.ShowWornPet();
                break;
        }
    }

    private void OpenIn(Info_Sale sale)
    {
        // A null Equipment fails this pattern too, so the next branch tells worn or locked gear
        // from a stack. Material covers loot and jewels, so an important item opens nothing here.
        if (Equipment is { IsWorn: false, Lock: false })
            sale.PopUp_EquipmentSaleInfo(Unique_Id);
        else if (Equipment is not null)
            sale.Popup_Fail();
        else if (Material is not null)
            sale.DisPlay_SaleMenu(Unique_Id);
    }
}
