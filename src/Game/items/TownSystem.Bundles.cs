namespace Tessivar.Game;

public sealed partial class TownSystem
{
    private const int TerranitePerRefusedSlot = 40;

    /// <summary>Describes an entry of a bundle; null for what a bundle cannot give.</summary>
    public Item_Explain_Info? Find_Item_Info(string Unique_Id)
    {
        static Item_Explain_Info Info(int name, string sprite) =>
            new() { Name = Txt_Data.Instance.DisPlayTalk(name), Sprite = GameManager.Instance.ItemAtlas.Find(sprite) };

        if (InventoryExpansion.ById(Unique_Id) is { IsFullSize: false } expansion)
            return Info(expansion.Name, expansion.Sprite);
        if (Txt_Data.Instance.Equipment.ById(Unique_Id) is { } equipment)
            return Info(equipment.Name, equipment.Sprite) with { Explain = Txt_Data.Instance.DisPlayTalk(equipment.Comment) };

        return Unique_Id switch
        {
            Currency.Gold => Info(Texts.GoldItem, Unique_Id),
            Currency.Terranite => Info(Texts.TerraniteItem, Unique_Id),
            Currency.Immunestone => Info(Texts.ImmunestoneItem, Unique_Id),
            _ => Txt_Data.Instance.Important.ById(Unique_Id) is { } important ? Info(important.Name, important.Sprite) : null,
        };
    }

    /// <summary>Grants a bundle and lists it in the dialog.</summary>
    /// <param name="sell_Unique_Id">The once-only store row to mark as bought, or empty.</param>
    public void Common_Get_Item_List(string sell_Unique_Id, IReadOnlyList<string> unique_Id_List, IReadOnlyList<int> amount_List)
    {
        SoundManager.Instance.PlaySound(SoundIds.ShopBuy);
        List<Item_Explain_Info> granted = [.. unique_Id_List.Zip(amount_List, GrantEntry).OfType<Item_Explain_Info>()];
        Common_Confirm.Show_ConfirmMessage_Item_List(Txt_Data.Instance.DisPlayTalk(Texts.BundleReceived),
            [.. granted.Select(entry => entry.Name)], [.. granted.Select(entry => entry.Sprite)]);
        Duplicate_Apply(sell_Unique_Id);
        ItemData.Instance.Save();
    }

    public void Duplicate_Apply(string sell_Unique_Id)
    {
        if (All_Data.Instance.m_Unique_Events.Non_DuplicateStore.Find(entry => entry.Unique_Id == sell_Unique_Id) is not { } purchase)
            return;

        purchase.Get = true;
        All_Data.Instance.Commit(All_Data.SavePart.Unique_Events, nameof(All_Data.Unique_Events.Non_DuplicateStore));
    }

    /// <summary>Gives back the entry's line in the dialog, if it has one.</summary>
    private Item_Explain_Info? GrantEntry(string id, int amount)
    {
        var info = Find_Item_Info(id);
        if (InventoryExpansion.ById(id) is { } expansion)
        {
            if (!expansion.IsFullSize)
            {
                expansion.Expand(amount);
                return info;
            }

            // A full inventory takes its slots in terranite, and the list names that in their place, so that nothing comes unsaid.
            int refund = amount * TerranitePerRefusedSlot;
            All_Data.Instance.m_SaveData.Add_Goods(Currency.Terranite, refund, save: true);
            return Counted(Find_Item_Info(Currency.Terranite), refund);
        }

        if (Txt_Data.Instance.Equipment.ById(id) is not null)
            return ItemData.Instance.Add_BundleEquipment(id, save: true) ? info : null;

        if (Currency.Is(id))
            All_Data.Instance.m_SaveData.Add_Goods(id, amount, save: true);
        else
            ItemData.Instance.Add_Important(id, amount, save: true);
        return Counted(info, amount);
    }

    private static Item_Explain_Info? Counted(Item_Explain_Info? info, int amount) =>
        info is null ? null : info with { Name = $"{info.Name} x{Numerals.Of(amount)}" };

    /// <summary>How an entry of a bundle is shown.</summary>
    public sealed record Item_Explain_Info
    {
        public string Name { get; init; } = "";
        public string Explain { get; init; } = "";
        public Sprite? Sprite { get; init; }
    }
}
