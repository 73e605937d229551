/*
 * Describes a collider part in world space by centre, unit axis, half size and radius. Box and
 * Circle build it from a node's placement. Overlap tests compare distances for circles and
 * projections for boxes, while rays are first turned into the shape's own axes. Reach, the half
 * length of the shape's shadow on a line, serves both Bounds and the box test.
 */
namespace Tessivar.Engine;

/// <summary>A turned box, or a circle when it has a radius, with the tests that triggers and rays need.</summary>
internal readonly record struct Shape(Vec2 Center, Vec2 Axis, Vec2 Half, float Radius)
{
    public bool IsCircle => Radius > 0;
    public Vec2 CrossAxis => new(-Axis.Y, Axis.X);
    public Rect Bounds => Rect.Around(Center, new Vec2(Reach(Vec2.Right), Reach(Vec2.Up)) * 2);

    public static Shape Box(Rect local, in Affine placement)
    {
        // A local box of 2 by 4 under axis lengths 3 and 1 gets the half size (3, 2). Only the X
        // axis gives the direction, so a skewed placement still yields a rectangle.
        var half = new Vec2(local.Width * placement.XAxis.Length, local.Height * placement.YAxis.Length) / 2;
        var axis = placement.XAxis.Normalized;

        // A mirrored box is the same box, and keeping one form of it spares the solver a rebuild at every turn.
        axis = axis == Vec2.Zero ? Vec2.Right : axis.X < 0 ? -axis : axis;
        return new(placement.Apply(local.Center), axis, new(MathF.Abs(half.X), MathF.Abs(half.Y)), 0);
    }

    public static Shape Circle(Vec2 center, float radius, in Affine placement) =>
        new(placement.Apply(center), Vec2.Right, Vec2.Zero, radius * MathF.Max(placement.XAxis.Length, placement.YAxis.Length));

    /// <summary>This shape as seen from a body's origin and heading.</summary>
    public Shape RelativeTo(Vec2 origin, float degrees) =>
        this with { Center = (Center - origin).Rotated(-degrees), Axis = Axis.Rotated(-degrees) };

    /// <summary>
    /// The cross product is the sine of the angle between the axes, so axes that point in opposite
    /// directions count as alike.
    /// </summary>
    public bool Resembles(in Shape other, float tolerance) =>
        Vec2.Distance(Center, other.Center) < tolerance
        && Vec2.Distance(Half, other.Half) < tolerance
        && MathF.Abs(Vec2.Cross(Axis, other.Axis)) < tolerance
        && MathF.Abs(Radius - other.Radius) < tolerance;

    public bool Overlaps(in Shape other)
    {
        // DistanceTo already takes off the other's radius: circles of radius 1 and 0.6 with
        // centres 1.5 apart give 0.9 < 1 and overlap. Shapes that merely touch do not.
        if (IsCircle)
            return other.DistanceTo(Center) < Radius;
        if (other.IsCircle)
            return DistanceTo(other.Center) < other.Radius;

        // Two boxes are apart exactly when a gap shows along one of their four side directions.
        return MeetsAlong(Axis, other) && MeetsAlong(CrossAxis, other)
            && MeetsAlong(other.Axis, other) && MeetsAlong(other.CrossAxis, other);
    }

    /// <summary>How far a ray travels before it is in this shape: 0 from inside, infinite on a miss.</summary>
    public float DistanceAlong(Vec2 origin, Vec2 direction)
    {
        var from = ToOwnAxes(origin - Center);
        var heading = ToOwnAxes(direction);
        float enter = 0;
        float leave = float.PositiveInfinity;
        if (IsCircle)
        {
            // The direction must have length 1. From 5 left of a circle of radius 1, heading
            // right, nearest is 5 and chord, the squared half chord, is 1, so the ray enters at 4.
            float nearest = -Vec2.Dot(from, heading);
            float chord = Radius * Radius - (from.LengthSquared - nearest * nearest);
            return chord < 0 || nearest + MathF.Sqrt(chord) < 0 ? leave : MathF.Max(0, nearest - MathF.Sqrt(chord));
        }

        bool hit = Clip(from.X, heading.X, Half.X, ref enter, ref leave) && Clip(from.Y, heading.Y, Half.Y, ref enter, ref leave);
        return hit ? enter : float.PositiveInfinity;
    }

    /// <summary>
    /// Narrows the stretch of the ray between enter and leave to one pair of sides. From -5 with
    /// heading 1 and half 1 it becomes 4 to 6. As enter starts at 0, a box behind the origin is
    /// missed.
    /// </summary>
    private static bool Clip(float from, float heading, float half, ref float enter, ref float leave)
    {
        if (heading == 0)
            return MathF.Abs(from) <= half;

        float near = MathF.CopySign(half, -heading);
        enter = MathF.Max(enter, (near - from) / heading);
        leave = MathF.Min(leave, (-near - from) / heading);
        return enter <= leave;
    }

    private float DistanceTo(Vec2 point)
    {
        var local = ToOwnAxes(point - Center);
        // Inside a box the result is 0. A circle has no half size, so inside it the result is
        // negative.
        return Vec2.Max(new Vec2(MathF.Abs(local.X), MathF.Abs(local.Y)) - Half, Vec2.Zero).Length - Radius;
    }

    private bool MeetsAlong(Vec2 line, in Shape other) =>
        MathF.Abs(Vec2.Dot(other.Center - Center, line)) < Reach(line) + other.Reach(line);

    private float Reach(Vec2 line) => MathF.Abs(Vec2.Dot(Axis, line)) * Half.X + MathF.Abs(Vec2.Dot(CrossAxis, line)) * Half.Y + Radius;

    private Vec2 ToOwnAxes(Vec2 offset) => new(Vec2.Dot(offset, Axis), Vec2.Dot(offset, CrossAxis));
}
