using static Tessivar.Game.ShopTools;

namespace Tessivar.Game;

/// <summary>A currency, material or important item that attendance or a coupon hands out.</summary>
internal sealed record Gift(string Category, string Id, int Amount)
{
    /// <summary>Null for a gift that no table knows.</summary>
    public ItemLook? Look => (Category, Id) switch
    {
        (GoodsCategory, Currency.Gold) => new(Id, Texts.GoldItem, 0),
        (GoodsCategory, Currency.Terranite) => new(Id, Texts.TerraniteItem, 0),
        (GoodsCategory, Currency.Immunestone) => new(Id, Texts.ImmunestoneReward, 0),
        (ItemCategory.Material or ItemCategory.Important, _) => ItemLook.Of(Id),
        _ => null,
    };

    public string Line => $"{Look?.Name} x{Numerals.Of(Amount)}";

    public void Give()
    {
        if (Category == GoodsCategory)
            Progress.Add_Goods(Id, Amount, save: true);
        else if (Category == ItemCategory.Material)
            Items.Add_Material(Id, Amount, decomposition: false, save: true);
        else if (Category == ItemCategory.Important)
            Items.Add_Important(Id, Amount, save: true);
    }
}
