namespace Tessivar.Game;

public sealed partial class ItemData
{
    private const int Plus = 1;
    private const int Minus = -1;

    // Sums are rounded so that taking off what was put on leaves no crumb, which the stats' truncation would turn into a whole point.
    private const int BonusDecimals = 5;

    public void Plus_Enchant(string unique_Id) => CountLines(FindEquipment(unique_Id), Plus);
    public void MInus_Enchant(string unique_Id) => CountLines(FindEquipment(unique_Id), Minus);
    public void Plus_SocketStat(string unique_Id) => CountJewels(FindEquipment(unique_Id), Plus);
    public void Minus_SocketStat(string unique_Id) => CountJewels(FindEquipment(unique_Id), Minus);
    public void Setting_Prefix(string unique_Id) => CountPrefix(FindEquipment(unique_Id), Plus);
    public void Initialize_Prefix(string unique_Id) => CountPrefix(FindEquipment(unique_Id), Minus);

    private static void CountLines(MyEquipment? item, int sign)
    {
        if (item is { IsRunestone: true })
        {
            // The stats cap a rune's count, so there may be less to take away than was added.
            foreach (string rune in item.EnchantUnique_Id)
                StatBonus.Rune[rune] = Math.Max(0, StatBonus.Rune[rune] + sign);
            return;
        }

        foreach (var (id, tier) in item?.EnchantUnique_Id.Zip(item.EnchantTier) ?? [])
        {
            if (Tables.Enchant.ById(id) is { } row)
                AddBonus(StatBonus.Enchant, id, sign * row.Value.ElementAtOrDefault(row.Tier.IndexOf(tier)), row.Unit);
        }
    }

    private static void CountJewels(MyEquipment? item, int sign)
    {
        foreach (var (id, value) in item?.SocketUnique_Id.Zip(item.SocketValue) ?? [])
        {
            if (Tables.Socket.ById(id) is { } row)
                AddBonus(StatBonus.Socket, id, sign * value, row.Unit);
        }
    }

    private static void CountPrefix(MyEquipment? item, int sign)
    {
        if (item is { IsRunestone: false, Row: { } row })
            AddBonus(StatBonus.Fixed, row.Prefix_Category, sign * row.Prefix_Value);
    }

    private static void AddBonus(StatBonus family, string key, double amount, string unit = "") =>
        family[key] = (float)Math.Round(family[key] + (unit == "%" ? amount / 100 : amount), BonusDecimals);

    /// <summary>Changes an item's lines or jewels, keeping the stat bonuses in step if it is worn.</summary>
    private static void Rework(MyEquipment item, Action<MyEquipment, int> count, Action change)
    {
        if (item.IsWorn)
            count(item, Minus);
        change();
        if (item.IsWorn)
            count(item, Plus);
    }
}
