namespace Tessivar.Game;

/// <summary>The story's cast, in the order of its actor slots.</summary>
public enum Role
{
    Marsen,
    Natalia,
    Luna,
    Jade,
    Tammy,
    Isolet,
    Blacksmith,
    Khan,
    SpiderQueen,
    Wilhelm,
    Argos,
    Sophie,
    Arr,
}
