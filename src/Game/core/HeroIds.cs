namespace Tessivar.Game;

/// <summary>The ids of the five heroes.</summary>
public static class HeroIds
{
    public const string Marsen = "Marsen";
    public const string Wilhelm = "Wilhelm";
    public const string Natalia = "Natalia";
    public const string Hotaru = "Hotaru";
    public const string Tammy = "Tammy";

    /// <summary>No hero is waiting to be changed to.</summary>
    public const string None = "Non";

    /// <summary>In the order of the hero's models and animation sets.</summary>
    public static IReadOnlyList<string> All { get; } = [Marsen, Wilhelm, Natalia, Hotaru, Tammy];

    /// <summary>"Soul_Natalia" gives "Natalia".</summary>
    public static string OfSoul(string soulId) => soulId.Split('_')[1];
}
