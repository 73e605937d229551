namespace Tessivar.Workbench;

/// <summary>The sizes of window at which the play screen is looked at, and the pixels of one that a part of the canvas covers.</summary>
public static class Windows
{
    /// <summary>
    /// The views' pictures at the canvas's size and at twice it, a full-HD screen and the smallest window that the game allows. Each
    /// shows the whole canvas, letterboxed, so they differ only in how their pixels round.
    /// </summary>
    public static readonly (int Width, int Height)[] Sizes =
        [(Screen.Width, Screen.Height), (2 * Screen.Width, 2 * Screen.Height), (1920, 1080), (Screen.Width / 2, Screen.Height / 2)];

    public static Rect Letterbox((int Width, int Height) size) => Screen.Letterbox(size.Width, size.Height);

    /// <summary>The whole pixels of a window, letterboxed as given, that a rectangle of the canvas touches.</summary>
    public static Rect Pixels(Rect area, Rect letterbox)
    {
        float scale = letterbox.Width / Screen.Width;
        var min = letterbox.Min + area.Min * scale;
        var max = letterbox.Min + area.Max * scale;
        return Rect.Spanning(new(MathF.Floor(min.X), MathF.Floor(min.Y)), new(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
    }
}
