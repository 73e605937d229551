namespace Tessivar.Engine;

/// <summary>A point on the middle line of a ribbon; <paramref name="Along"/> is the share of the sprite's width that lies there.</summary>
public readonly record struct RibbonPoint(Vec2 Position, float Width, Color Color, float Along);
