using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    /// <summary>An item that is already in its slot is counted again: that is how cleared stat bonuses are rebuilt.</summary>
    public void Equip(string unique_Id, bool save)
    {
        if (FindEquipment(unique_Id) is not { } item || EquipmentSlot.For(item.Category) is not { } slot)
            return;

        if (slot.WornId != "" && slot.WornId != unique_Id)
            UnEquip(slot.WornId, save: false);
        item.New = false;
        Plus_Enchant(unique_Id);
        Plus_SocketStat(unique_Id);
        Setting_Prefix(unique_Id);
        slot.Hold(item);
        RefreshWeaponSkin(item);
        if (!save)
            return;

        RecomputeAndSave();
        Saves.Commit(All_Data.SavePart.Character, slot.FieldName);
    }

    public void UnEquip()
    {
        UnEquip(TargetItemUniqueId, save: true);
        RefreshWeaponSkin(TargetEquipment);
    }

    /// <summary>Changes nothing for an item that is not worn. The character's file is written in every case.</summary>
    public void UnEquip(string unique_Id, bool save)
    {
        if (FindEquipment(unique_Id) is { IsWorn: true } item && EquipmentSlot.For(item.Category) is { } slot)
        {
            Initialize_Prefix(unique_Id);
            MInus_Enchant(unique_Id);
            Minus_SocketStat(unique_Id);
            slot.Hold(null);
            if (save)
                Saves.Mirror(All_Data.SavePart.Character, slot.FieldName);
        }
        if (save)
            RecomputeAndSave();
        Saves.Save(All_Data.SavePart.Character);
    }

    public void Remove_Equipment(string unique_Id)
    {
        Ledger.Charge(OwnedId.BaseOf(unique_Id), 1);
        if (FindEquipment(unique_Id) is not { } item)
            return;

        Discard(item);
        Save();
        StorageWindow?.DisPlayInfo(ItemCategory.Equipment);
        Hub.TownSystem?.FullInventoryCheck();
    }

    /// <summary>For developers: the item at a position.</summary>
    public void Remove_Equipment(int num)
    {
        Discard(saveData.MyEquipment_Info[num]);
        Save();
        Hub.TownSystem?.FullInventoryCheck();
    }

    /// <summary>For developers: leaves the slots and the stats as they are.</summary>
    public void Clear_Equipment()
    {
        saveData.MyEquipment_Info.Clear();
        Save();
    }

    /// <summary>Destroys an item, jewels and all, for the materials and currencies of its row.</summary>
    public void Decomposition(string unique_Id)
    {
        Ledger.Charge(OwnedId.BaseOf(unique_Id), 1);
        if (FindEquipment(unique_Id) is { } item)
        {
            Discard(item);
            if (item.Row is { } row)
                Material_To_Server([.. row.Decomposition.Zip(row.Decomposition_Amount, Add_DecompositionResult)]);
        }
        Save();
    }

    /// <summary>Gives back a material's category, and nothing for a currency.</summary>
    public string Add_DecompositionResult(string unique_Id, int amount)
    {
        if (Currency.Is(unique_Id))
            Saves.m_SaveData.Add_Goods(unique_Id, amount, save: true);
        return Add_Material(unique_Id, amount, decomposition: true, save: false);
    }

    private static void RefreshWeaponSkin(MyEquipment? changed)
    {
        if (changed?.Category == ItemCategory.Pickaxe)
            Hub.Player?.Set_CurrentWeaponSkin();
    }

    private void Discard(MyEquipment item)
    {
        if (item.IsWorn)
        {
            TargetItemUniqueId = item.Unique_Id;
            UnEquip();
        }
        saveData.MyEquipment_Info.Remove(item);
        Mirror(Table.Equipment);
    }
}
