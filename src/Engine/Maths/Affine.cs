using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>A placement in the plane: where the x axis, the y axis and the origin end up.</summary>
public readonly record struct Affine(Vec2 XAxis, Vec2 YAxis, Vec2 Origin)
{
    public static readonly Affine Identity = new(Vec2.Right, Vec2.Up, Vec2.Zero);

    // A record's own text names every property, and the inverse's text its inverse's, without end: it overflowed the stack.
    public override string ToString() =>
        $"{nameof(Affine)} {{ {nameof(XAxis)} = {XAxis}, {nameof(YAxis)} = {YAxis}, {nameof(Origin)} = {Origin} }}";

    /// <summary>Negative when the placement mirrors.</summary>
    public float Determinant => Vec2.Cross(XAxis, YAxis);

    /// <summary>A placement that was flattened to a line has no inverse; only its translation is undone.</summary>
    public Affine Inverse
    {
        get
        {
            float determinant = Determinant;
            if (determinant == 0)
                return Translation(-Origin);

            var linear = new Affine(new Vec2(YAxis.Y, -XAxis.Y) / determinant, new Vec2(-YAxis.X, XAxis.X) / determinant, Vec2.Zero);
            return linear with { Origin = -linear.ApplyToDirection(Origin) };
        }
    }

    public static Affine Translation(Vec2 offset) => Identity with { Origin = offset };
    public static Affine Scaling(Vec2 scale) => new(new(scale.X, 0), new(0, scale.Y), Vec2.Zero);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Affine From(Vec2 position, float degrees, Vec2 scale)
    {
        var axis = degrees == 0 ? Vec2.Right : Vec2.FromAngle(degrees);
        return new(axis * scale.X, new Vec2(-axis.Y, axis.X) * scale.Y, position);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 Apply(Vec2 point) => ApplyToDirection(point) + Origin;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vec2 ApplyToDirection(Vec2 direction) => XAxis * direction.X + YAxis * direction.Y;

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Affine operator *(in Affine outer, in Affine inner) =>
        new(outer.ApplyToDirection(inner.XAxis), outer.ApplyToDirection(inner.YAxis), outer.Apply(inner.Origin));
}
