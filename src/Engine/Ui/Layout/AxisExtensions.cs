namespace Tessivar.Engine;

/// <summary>Lets one piece of layout code serve both directions.</summary>
internal static class AxisExtensions
{
    public static float On(this Vec2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vec2 With(this Vec2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
