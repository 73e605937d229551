namespace Tessivar.Game;

/// <summary>The words by which tables, records and pages sort items.</summary>
public static class ItemCategory
{
    public const string Equipment = "Equipment";
    public const string Material = "Material";
    public const string Important = "Important";
    public const string Soul = "Soul";
    public const string Pet = "Pet";

    // The kinds of equipment.
    public const string Pickaxe = "Pickaxe";
    public const string Armor = "Armor";
    public const string Bag = "Bag";
    public const string Relic = "Relic";
    public const string Runestone = "Runestone";

    // The kinds of material.
    public const string Loot = "Loot";
    public const string Jewel = "Jewel";
}
