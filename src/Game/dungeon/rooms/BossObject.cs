namespace Tessivar.Game;

/// <summary>A boss that a room can show, and the platforms that belong to its fight.</summary>
public readonly record struct BossObject(Node Boss, Node BossPlatform);
