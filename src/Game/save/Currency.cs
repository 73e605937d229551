namespace Tessivar.Game;

/// <summary>The ids of the three currencies, which are also their saved fields and their sprites.</summary>
public static class Currency
{
    public const string Gold = nameof(SaveGameFields.Gold);
    public const string Terranite = nameof(SaveGameFields.Terranite);
    public const string Immunestone = nameof(SaveGameFields.Immunestone);

    public static bool Is(string id) => id is Gold or Terranite or Immunestone;
}
