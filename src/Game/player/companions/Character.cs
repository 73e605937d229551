namespace Tessivar.Game;

/// <summary>Whose blows a shadow deals.</summary>
public enum Character
{
    Marsen,
    Hotaru,
}
