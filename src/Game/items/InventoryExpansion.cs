/*
 * Lists the rewards that widen the equipment, loot and jewel inventories, each pairing a reader of
 * the current size with the call that adds slots. ById finds one by the id built from its kind.
 */
namespace Tessivar.Game;

/// <summary>A reward that widens one of the three inventories.</summary>
public sealed record InventoryExpansion(string Kind, int Name, Func<int> Capacity, Action<int> Expand)
{
    /// <summary>An inventory this large is not widened again.</summary>
    public const int FullSize = 200;

    public static IReadOnlyList<InventoryExpansion> All { get; } =
    [
        new(ItemCategory.Equipment, Texts.EquipmentExpansion, () => Owner.InventorySize_Equipment,
            slots => Owner.Expansion_Equipment(slots)),
        new(ItemCategory.Loot, Texts.LootExpansion, () => Owner.InventorySize_Loot, slots => Owner.Expansion_Loot(slots)),
        new(ItemCategory.Jewel, Texts.JewelExpansion, () => Owner.InventorySize_Jewel, slots => Owner.Expansion_Jewel(slots)),
    ];

    /// <summary>
    /// Loot gives Expension_Loot. ById compares the whole string, so the spelling must match
    /// wherever the id is stored.
    /// </summary>
    public string Id => $"Expension_{Kind}";
    public string Sprite => $"expansion_{Kind}";
    /// <summary>
    /// True from 200 slots on; 199 can still be widened.
    /// </summary>
    public bool IsFullSize => Capacity() >= FullSize;

    /// <summary>
    /// Looked up on each call, so the entries in All hold no character of their own.
    /// </summary>
    private static All_Data.Character Owner => All_Data.Instance.m_Character;

    public static InventoryExpansion? ById(string id) => All.FirstOrDefault(expansion => expansion.Id == id);
}
