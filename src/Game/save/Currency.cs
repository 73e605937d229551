namespace Tessivar.Game;

/// <summary>The ids of the three currencies, which are also their saved fields and their sprites.</summary>
public static class Currency
{
    public const string Gold = nameof(SaveGameFields.Gold);
    public const string Terranite = nameof(SaveGameFields.Terranite);
    public const string Immunestone = nameof(SaveGameFields.Immunestone);

    /// <summary>The most that one currency holds, so that any balance also fits the whole numbers of prices and rewards.</summary>
    public const double Most = int.MaxValue;

    public static bool Is(string id) => id is Gold or Terranite or Immunestone;

    /// <summary>A balance as it may be held, from 0 to <see cref="Most"/>; a charge of a fraction leaves one.</summary>
    public static double Settled(double amount) => Math.Clamp(amount, 0, Most);
}
