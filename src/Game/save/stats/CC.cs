namespace Tessivar.Game;

/// <summary>The kinds of crowd control that can be put on the hero.</summary>
public enum CC
{
    Rooted,
    Poison,
    Venom,
    Slowed,
    Knuckback_Fixed,
    Knuckback_Relative,
    Grab,
    Abyss,
    Darkness,
}
