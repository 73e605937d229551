using Table = Tessivar.Game.BackEnd_Server_DB.SendDataType;

namespace Tessivar.Game;

public sealed partial class ItemData
{
    public const int MostJewelUpgrades = 20;

    /// <summary>Sets a jewel into an open slot of the target item. The caller takes the jewel from the inventory.</summary>
    public void InputSocket(int socketIdx, string jewelUnique_Id)
    {
        var row = Tables.Socket.Find(candidate => candidate.JewelUnique_Id == jewelUnique_Id);
        if (TargetEquipment is { } item && item.SocketUnique_Id[socketIdx] == SocketState.Empty && row is not null)
            SetSocket(item, socketIdx, row.Unique_Id, row.Value[0], upgrades: 0);
        RecomputeAndSave();
    }

    /// <summary>The caller pays the jewels.</summary>
    public void UpgradeSocket(int socketNum)
    {
        if (TargetEquipment is { } item && item.SocketUpgrade[socketNum] < MostJewelUpgrades
            && Tables.Socket.ById(item.SocketUnique_Id[socketNum]) is { } row)
        {
            SetSocket(item, socketNum, row.Unique_Id, item.SocketValue[socketNum] + row.Value[1], item.SocketUpgrade[socketNum] + 1);
        }
        RecomputeAndSave();
    }

    /// <summary>The jewel is lost.</summary>
    public void Clear_Socket(int idx)
    {
        if (TargetEquipment is { } item && SocketState.IsJewel(item.SocketUnique_Id[idx]))
            SetSocket(item, idx, SocketState.Empty, value: 0, upgrades: 0);
        RecomputeAndSave();
    }

    /// <summary>Opens a closed slot of the target item with that slot's key, and says whether it did.</summary>
    public bool UnLock_Socket(int socket_Idx)
    {
        if (TargetEquipment is not { } item || item.SocketUnique_Id.ElementAtOrDefault(socket_Idx) != SocketState.Locked
            || !Upgrade_Rank_Socket_Key(socket_Idx))
        {
            return false;
        }

        UnLock_Socket_Jewel(item, socket_Idx);
        RedrawTargetCell();
        RedrawPopup();
        Mirror(Table.Equipment);
        RecomputeAndSave();
        AnalyticManager.Instance.Get_Message(FormattableString.Invariant($"act_shop_key_{socket_Idx}_use"));
        return true;
    }

    /// <summary>Uses up one key of a slot, and says whether there was one.</summary>
    public bool Upgrade_Rank_Socket_Key(int socket_Idx) =>
        ItemIds.SocketKeys.ElementAtOrDefault(socket_Idx) is { } key && Remove_Important(key, 1, split: true);

    public bool Check_Idx_Socket_Key(int socket_Idx) => ItemIds.SocketKeys.ElementAtOrDefault(socket_Idx) is { } key && CountOf(key) > 0;

    public static void UnLock_Socket_Jewel(MyEquipment equipmentInfo, int socket_Idx)
    {
        equipmentInfo.SocketUnique_Id[socket_Idx] = SocketState.Empty;
        equipmentInfo.SocketCount++;
    }

    private static void SetSocket(MyEquipment item, int slot, string content, float value, int upgrades)
    {
        Rework(item, CountJewels,
            () => (item.SocketUnique_Id[slot], item.SocketValue[slot], item.SocketUpgrade[slot]) = (content, value, upgrades));
        RedrawPopup();
        Mirror(Table.Equipment);
    }
}
