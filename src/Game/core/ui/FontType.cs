namespace Tessivar.Game;

/// <summary>What a floating text tells.</summary>
public enum FontType
{
    // TODO: the other kinds.
    Damaged_Normal,
    Damaged_Crit,
    Damaged_Magic,
    Damaged_Fixed,
}
