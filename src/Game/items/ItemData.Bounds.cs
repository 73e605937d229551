namespace Tessivar.Game;

public sealed partial class ItemData
{
    /// <summary>Brings every loaded value into the range that the rules and pages work with, logs each change, and saves the file if any.</summary>
    internal void SettleRanges()
    {
        Item owned = saveData;
        var bounds = new SaveBounds(GameDataFileName);
        foreach (var (i, item) in owned.MyEquipment_Info.Index())
            SettleSockets(bounds, $"{nameof(owned.MyEquipment_Info)}[{i}].", item);
        SaveRanges.Settle(GameDataFileName, owned, bounds);
        if (bounds.Changed)
            SaveFile.Write(Get_FilePath(GameDataFileName), owned);
        SettleWorn();
    }

    /// <summary>
    /// Settles the rules of the other saves that ask what the items hold. A worn id that names no owned piece of its kind is taken
    /// off, and the hero wears the best that he owns instead.
    /// </summary>
    private void SettleWorn() => WornWasLost |= Saves.SettleAfterItems().Contains(All_Data.SavePart.Character);

    // Sockets that do not match their slots cannot be read one by one, so they are made again as the rank makes them.
    private static void SettleSockets(SaveBounds bounds, string at, MyEquipment item)
    {
        int slots = FixedData.Instance.Value.SOCKET_COUNT_VALUE;
        if (item.SocketUnique_Id.Count != slots || item.SocketValue.Count != slots || item.SocketUpgrade.Count != slots)
        {
            string locked = item.IsRunestone ? SocketState.Broken : SocketState.Locked;
            item.SocketUnique_Id = bounds.Listed(at + nameof(item.SocketUnique_Id), item.SocketUnique_Id,
                [.. Enumerable.Range(0, slots).Select(slot => slot < Math.Clamp(item.SocketCount, 0, slots) ? SocketState.Empty : locked)]);
            item.SocketValue = bounds.Listed(at + nameof(item.SocketValue), item.SocketValue, [.. new float[slots]]);
            item.SocketUpgrade = bounds.Listed(at + nameof(item.SocketUpgrade), item.SocketUpgrade, [.. new int[slots]]);
        }
    }
}
