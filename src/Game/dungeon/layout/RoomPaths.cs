namespace Tessivar.Game;

/// <summary>Where the catalogue keeps the rooms that areas ask for by name.</summary>
public static class RoomPaths
{
    public const string Start = "Rooms/StartRoom";
    public const string Stage = "Rooms/Stage";
    public const string FinalBoss = "Rooms/BossRoom";
}
