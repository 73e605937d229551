/*
 * Ties each kind of equipment to the saved field that holds the worn id and to the stat in
 * All_Data that the piece feeds. All is the table of slots, For picks one by category, and Hold
 * changes id and stat together so that they agree. WornId and Worn read the saved character anew
 * on each call.
 */
namespace Tessivar.Game;

/// <summary>Where one kind of equipment is worn, and the stat that the worn piece's main value becomes.</summary>
public sealed class EquipmentSlot
{
    private readonly System.Reflection.PropertyInfo savedField;
    private readonly Action<All_Data, MyEquipment?> setStat;

    private EquipmentSlot(string category, string fieldName, Action<All_Data, MyEquipment?> setStat)
    {
        (Category, this.setStat) = (category, setStat);
        // GetProperty finds public properties only, so the id must remain one in CharacterFields;
        // nameof keeps the name right when it is renamed.
        savedField = typeof(CharacterFields).GetProperty(fieldName)!;
    }

    /// <summary>
    /// With no piece the stat falls to 0, except for the bag, which still gives the basic capacity.
    /// The casts to int drop the fraction: a bag of 12.9 adds 12.
    /// </summary>
    public static IReadOnlyList<EquipmentSlot> All { get; } =
    [
        new(ItemCategory.Pickaxe, nameof(CharacterFields.Weapon_UniqueId), (stats, item) => stats.Weapon_Power = item?.TotalStat ?? 0),
        new(ItemCategory.Armor, nameof(CharacterFields.Armor_UniqueId), (stats, item) => stats.Armor_Defence = item?.TotalStat ?? 0),
        new(ItemCategory.Bag, nameof(CharacterFields.Bag_UniqueId),
            (stats, item) => stats.Bag_Storage = (int)(item?.TotalStat ?? 0) + FixedData.Instance.Basic_value.Basic_DungeonInventory),
        new(ItemCategory.Relic, nameof(CharacterFields.Relic_UniqueId),
            (stats, item) => stats.Relic_MainStat = (int)(item?.TotalStat ?? 0)),
        new(ItemCategory.Runestone, nameof(CharacterFields.Runestone_UniqueId),
            (stats, item) => stats.Runestone_Option = item?.MainStat ?? 0),
    ];

    public string Category { get; }

    /// <summary>The field of the saved character that holds <see cref="WornId"/>.</summary>
    public string FieldName => savedField.Name;

    /// <summary>Empty when nothing is worn.</summary>
    public string WornId => (string)savedField.GetValue(All_Data.Instance.m_Character)!;

    public MyEquipment? Worn => ItemData.Instance.FindEquipment(WornId);

    /// <summary>
    /// Null for a category that has no slot, such as Pet.
    /// </summary>
    public static EquipmentSlot? For(string category) => All.FirstOrDefault(slot => slot.Category == category);

    /// <summary>
    /// Null takes the piece off. Nothing is saved here, and totals are not recalculated.
    /// </summary>
    internal void Hold(MyEquipment? item)
    {
        setStat(All_Data.Instance, item);
        savedField.SetValue(All_Data.Instance.m_Character, item?.Unique_Id ?? "");
    }
}
