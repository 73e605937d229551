namespace Tessivar.Game;

/// <summary>The quality of a piece of equipment; <see cref="Random"/> asks for one to be drawn.</summary>
public enum Rank
{
    Normal,
    Advanced,
    Rare,
    Epic,
    Legendary,
    Random,
}
