namespace Tessivar.Workbench;

/// <summary>A part of a control or panel that is drawn on the canvas, and whether it is a disc in its square.</summary>
/// <param name="KeepsOverFleeting">Its control stays over what is gone within a second, as <see cref="GivesWay.KeepsOverFleeting"/>.</param>
/// <param name="IsFaded">It has faded, and so no longer hides a thing under it.</param>
/// <param name="IsWords">It is words, which words of the world that stay on it cross however faded it is, as a statue's name
/// crossed the health's numbers.</param>
public readonly record struct Cover(
    string Control, Rect Area, bool IsDisc, bool KeepsOverFleeting = false, bool IsFaded = false, bool IsWords = false)
{
    public bool Hides(Sight sight) =>
        !(sight.IsFleeting && KeepsOverFleeting) && (!IsFaded || (IsWords && IsStandingWords(sight))) && Hides(sight.Seen);

    public bool Hides(Rect sight)
    {
        if (!IsDisc)
            return Area.Overlaps(sight);

        float radius = MathF.Min(Area.Width, Area.Height) / 2;
        var nearest = new Vec2(Math.Clamp(Area.Center.X, sight.Left, sight.Right), Math.Clamp(Area.Center.Y, sight.Bottom, sight.Top));
        return (nearest - Area.Center).LengthSquared < radius * radius;
    }

    private static bool IsStandingWords(Sight sight) => !sight.IsFleeting && sight.What.StartsWith(SceneSights.Words, StringComparison.Ordinal);

    /// <summary>The same part where a window of the given size shows the canvas.</summary>
    public Cover In(Rect letterbox) => this with { Area = Windows.Pixels(Area, letterbox) };
}
