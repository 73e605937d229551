namespace Tessivar.Game;

/// <summary>The special rooms that an area can get, in the order in which they are placed.</summary>
public enum SpecialSlot
{
    Boss,
    Artifact,
    Challenge,
    MiniGame,
    Sacrifice,
    Shop,
    Lock,
    Story,
    Library,
}
