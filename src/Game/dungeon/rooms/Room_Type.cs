namespace Tessivar.Game;

/// <summary>What a room is for.</summary>
public enum Room_Type
{
    Normal,
    Dummy,
    First,
    Abyss,
    Artifact,
    Boss,
    Challange,
    Lock,
    MiniGame,
    Sacrifice,
    Shop,
    Trap,
    Event,
    Event2,
}
