namespace Tessivar.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vec2 Size { get; set => Reshape(ref field, value); } = Vec2.One;

    /// <summary>A box that stands on its node's origin, as the body of a figure placed at its feet does.</summary>
    public static BoxCollider Standing(Vec2 size, bool isTrigger = false) =>
        new() { Size = size, Offset = new(0, size.Y / 2), IsTrigger = isTrigger };

    /// <summary>A box that covers a rectangle of its node's space.</summary>
    public static BoxCollider Covering(Rect area, bool isTrigger = false) =>
        new() { Size = area.Size, Offset = area.Center, IsTrigger = isTrigger };

    private protected override void AddShapes(List<Shape> shapes, in Affine placement) =>
        shapes.Add(Shape.Box(Rect.Around(Offset, Size), placement));
}
