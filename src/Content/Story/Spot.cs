/*
 * Names the places where scenes play, as fixed values that Screenplay reads to choose the
 * background and to turn a scene's positions into the world's: 0.9 at the Hall stands at 6.1.
 */
namespace Tessivar.Content;

/// <summary>Where a scene plays: a background, and the x in it that the scene's positions are measured from.</summary>
public sealed record Spot(Backdrop Backdrop, float X, bool AtNight = false)
{
    public static Spot Inn { get; } = new(Backdrop.Square, -1.4f);
    public static Spot Gate { get; } = new(Backdrop.Square, TownMap.Gate);
    public static Spot Hall { get; } = new(Backdrop.Square, 5.2f);
    public static Spot Pithead { get; } = new(Backdrop.Square, 6.9f);
    public static Spot Forge { get; } = new(Backdrop.Market, 0);
    public static Spot Stalls { get; } = new(Backdrop.Market, TownMap.Gate);
    public static Spot Tent { get; } = new(Backdrop.Market, 5.4f);
    public static Spot Mine { get; } = new(Backdrop.Mine, 0);
    public static Spot Nest { get; } = new(Backdrop.Nest, 0);
    public static Spot Swamp { get; } = new(Backdrop.Swamp, 0);
    public static Spot Abyss { get; } = new(Backdrop.Abyss, 0);

    /// <summary>
    /// Returns a changed copy, so the shared spot stays a day one for other scenes.
    /// </summary>
    public Spot ByNight => this with { AtNight = true };
}
