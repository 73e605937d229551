namespace Tessivar.Content;

/// <summary>The story's backgrounds. The last is a tint that lies over another.</summary>
public enum Backdrop
{
    Square,
    Market,
    Mine,
    Nest,
    Swamp,
    Abyss,
    Night,
}
