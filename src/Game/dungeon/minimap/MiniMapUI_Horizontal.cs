namespace Tessivar.Game;

/// <summary>One row of the stage map's cells, from left to right.</summary>
public sealed record MiniMapUI_Horizontal(MiniMapUI[] MiniMapUI);
