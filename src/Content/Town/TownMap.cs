namespace Tessivar.Content;

/// <summary>Where things stand in the town, in world units.</summary>
public static class TownMap
{
    public const float Floor = -2;

    // The square: what the following camera can see.
    public const float West = -6.4f;
    public const float East = 12;
    public const float Arrival = 0.3f;
    public const float GiftBox = 1.15f;
    public const float Mine = 11;

    /// <summary>The gate between the two places, on which the market's one screen is centred.</summary>
    public const float Gate = 2.8f;
    public const float MarketHalfWidth = 6.4f;

    /// <summary>Far enough apart that the hero never touches two of them at once. Slots are those of the story's cast.</summary>
    public static IReadOnlyList<Resident> Residents { get; } =
    [
        new(NpcIds.Wilhelm, Slot: 9, X: -4.5f, InMarket: false, FacesRight: true),
        new(NpcIds.Jade, Slot: 3, X: -2.6f, InMarket: false, FacesRight: true),
        new(NpcIds.Sophie, Slot: 11, X: -0.7f, InMarket: false, FacesRight: true),
        new(NpcIds.Khan, Slot: 7, X: 5.1f, InMarket: false, FacesRight: false),
        new(NpcIds.Argos, Slot: 10, X: 7.3f, InMarket: false, FacesRight: false),
        new(NpcIds.Natalia, Slot: 1, X: 9.2f, InMarket: false, FacesRight: false),
        new(NpcIds.Blacksmith, Slot: 6, X: -1.4f, InMarket: true, FacesRight: true),
        new(NpcIds.Luna, Slot: 2, X: 0.75f, InMarket: true, FacesRight: true),
        new(NpcIds.Tammy, Slot: 4, X: 4.9f, InMarket: true, FacesRight: false),
        new(NpcIds.Isolet, Slot: 5, X: 7.2f, InMarket: true, FacesRight: false),
    ];

    /// <summary>A character's place in the town.</summary>
    public sealed record Resident(string Id, int Slot, float X, bool InMarket, bool FacesRight);
}
