/*
 * Describes an upright rectangle by its corner and size and derives edges, tests and combinations
 * from them. Spanning takes any two opposite corners and never gives a negative size, so Union and
 * Intersection build their results through it. The constructor and Grown do not check sizes, which
 * is why IsEmpty also accepts negative ones.
 */
namespace Tessivar.Engine;

/// <summary>An upright rectangle with y up: (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(Right, Top);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vec2 center, Vec2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Spanning(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>
    /// Edges count as inside here but not in Overlaps, so two rectangles that share only an edge
    /// both contain its points without overlapping.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
    public Rect Moved(Vec2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };
    public Rect Union(Rect other) => Spanning(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    public Rect Intersection(Rect other)
    {
        var min = Vec2.Max(Min, other.Min);
        // The outer Max keeps disjoint rectangles empty: for x ranges 0 to 2 and 5 to 8 both
        // corners land on 5. Without it Spanning would return the gap, 2 to 5, as an overlap.
        return Spanning(min, Vec2.Max(min, Vec2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle once it is placed.</summary>
    public Rect Placed(in Affine placement) => Around(placement.Apply(Center), new(
        MathF.Abs(placement.XAxis.X) * Width + MathF.Abs(placement.YAxis.X) * Height,
        MathF.Abs(placement.XAxis.Y) * Width + MathF.Abs(placement.YAxis.Y) * Height));
}
