namespace Tessivar.Engine;

/// <summary>Points of a rectangle, as shares of its size from the bottom left.</summary>
public static class Anchors
{
    public static readonly Vec2 TopLeft = new(0, 1);
    public static readonly Vec2 Top = new(0.5f, 1);
    public static readonly Vec2 TopRight = new(1, 1);
    public static readonly Vec2 Left = new(0, 0.5f);
    public static readonly Vec2 Center = new(0.5f, 0.5f);
    public static readonly Vec2 Right = new(1, 0.5f);
    public static readonly Vec2 BottomLeft = new(0, 0);
    public static readonly Vec2 Bottom = new(0.5f, 0);
    public static readonly Vec2 BottomRight = new(1, 0);
}
