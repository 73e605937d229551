/*
 * Holds tag texts as constants, each spelled exactly like its identifier, so renaming one without
 * its text breaks that pattern but not the matching.
 */
namespace Tessivar.Game;

/// <summary>The tags by which a contact or a look-up recognises a node.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Feet = "Feet";
    public const string Shadow = "Shadow";
    public const string Attack = "Attack";
    public const string Shield = "Shield";
    public const string Monster = "Monster";
    public const string Boss = "Boss";
    /// <summary>
    /// EnemyTrap and Trap are separate texts, so an equality test for one does not catch the other;
    /// the same goes for Portal and MarketPortal.
    /// </summary>
    public const string EnemyTrap = "EnemyTrap";
    public const string Trap = "Trap";
    public const string Stone = "Stone";
    public const string TreasureBox = "TreasureBox";
    public const string RouletteObject = "RouletteObject";
    public const string Statue = "Statue";
    public const string Portal = "Portal";
    public const string MarketPortal = "MarketPortal";
    public const string NPC = "NPC";
    public const string Simple_Interaction = "Simple_Interaction";
    public const string MovePoint = "MovePoint";
    public const string MainCamera = "MainCamera";
}
