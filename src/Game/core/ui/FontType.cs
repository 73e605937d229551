namespace Tessivar.Game;

/// <summary>The kind of a floating number, which is also the kind of the damage that it shows.</summary>
public enum FontType
{
    Damaged_Normal,
    Damaged_Crit,
    Damaged_Magic,
    Damaged_Fixed,
    Heal_Hp,
    Heal_Ap,
    Get_Gold,
    Get_Item,
}
