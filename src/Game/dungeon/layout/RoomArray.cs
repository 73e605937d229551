namespace Tessivar.Game;

/// <summary>One row of the layout's grid, from left to right.</summary>
public sealed record RoomArray(RoomPosition[] Horizontal);
