namespace Tessivar.Content;

/// <summary>The index of everything the game is made of.</summary>
public static class GameContent
{
    public const string FirstScene = "00.Title";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog(typeof(GameContent).Assembly);
        return catalog;
    }
}
