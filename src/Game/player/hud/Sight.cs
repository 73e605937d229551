namespace Tessivar.Game;

/// <summary>Something that the player must see: the rectangle of the world that it takes up, and where the canvas shows it.</summary>
/// <param name="Drift">Pixels of the canvas that it moved by in the last frame, by its own motion and the camera's.</param>
/// <param name="IsFleeting">Gone within a second, as a number that floats up over someone.</param>
public readonly record struct Sight(string What, Rect Area, Rect Seen, Vec2 Drift, bool IsFleeting = false);
