namespace Tessivar.Workbench;

/// <summary>A part of a control or panel that is drawn unfaded, on the canvas, and whether it is a disc in its square.</summary>
/// <param name="KeepsOverFleeting">Its control stays over what is gone within a second, as <see cref="GivesWay.KeepsOverFleeting"/>.</param>
public readonly record struct Cover(string Control, Rect Area, bool IsDisc, bool KeepsOverFleeting = false)
{
    public bool Hides(Sight sight) => !(sight.IsFleeting && KeepsOverFleeting) && Hides(sight.Seen);

    public bool Hides(Rect sight)
    {
        if (!IsDisc)
            return Area.Overlaps(sight);

        float radius = MathF.Min(Area.Width, Area.Height) / 2;
        var nearest = new Vec2(Math.Clamp(Area.Center.X, sight.Left, sight.Right), Math.Clamp(Area.Center.Y, sight.Bottom, sight.Top));
        return (nearest - Area.Center).LengthSquared < radius * radius;
    }

    /// <summary>The same part where a window of the given size shows the canvas.</summary>
    public Cover In(Rect letterbox) => this with { Area = Windows.Pixels(Area, letterbox) };
}
