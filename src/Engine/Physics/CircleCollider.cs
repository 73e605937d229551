namespace Tessivar.Engine;

/// <summary>A round collider, which grows with the larger of its node's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void AddShapes(List<Shape> shapes, in Affine placement) =>
        shapes.Add(Shape.Circle(Offset, Radius, placement));
}
