using Tessivar.Services;

namespace Tessivar.Content;

/// <summary>The index of everything the game is made of.</summary>
public static class GameContent
{
    public const string FirstScene = "00.Title";

    /// <summary>Makes a world with no scene yet. Outside services that the host lacks get their local stand-ins.</summary>
    public static World CreateWorld(Host host, GameSettings settings, int seed)
    {
        host.Provide(settings);
        ProvideStandIns(host, settings);
        var world = new World(CreateCatalog(), host, seed);
        GameLayers.ApplyStartingMatrix();
        return world;
    }

    /// <summary>Starts compiling the whole game on another thread; a program calls it once, as early as it can.</summary>
    public static Task<IReadOnlyList<string>> CompileAhead() => WarmUp.Code(typeof(World).Assembly, typeof(GameContent).Assembly, typeof(Player).Assembly);

    /// <summary>Starts reading the current world's art on another thread, what the first scene shows first.</summary>
    public static Task<IReadOnlyList<string>> ReadArtAhead() => WarmUp.Art(Art.Library, "title", "ui");

    /// <summary>Bakes apart, in the process that it runs in, what a host's <see cref="Host.ArtBaker"/> is asked for.</summary>
    public static int BakeArt(string[] arguments) =>
        ApartBaker.Run(typeof(GameContent).Assembly, arguments, Console.In, Console.Out, Console.Error);

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog(typeof(GameContent).Assembly);
        catalog.Scenes[SceneNames.Title] = TitleScene.Build;
        catalog.Scenes[SceneNames.Loading] = LoadingScene.Build;
        catalog.Scenes[SceneNames.Prologue] = PrologueScene.Build;
        catalog.Scenes[SceneNames.Tutorial] = TutorialScene.Build;
        catalog.Scenes[SceneNames.Town] = TownScene.Build;
        catalog.Scenes[SceneNames.Dungeon] = DungeonScene.Build;
        Chapters.AddRooms(catalog);
        foreach ((string id, Template monster) in Monsters.ById)
            catalog.Templates[$"Monsters/{id}"] = monster;
        catalog.Templates[HeroTemplate.Path] = () => HeroTemplate.Build().Node;
        return catalog;
    }

    private static void ProvideStandIns(Host host, GameSettings settings)
    {
        host.Provide(host.Find<IPhonePlugin>() ?? new LocalPhonePlugin(host.Files, settings.AdOutcome));
        host.Provide(host.Find<IAnalyticsSink>() ?? new AnalyticsLog(host.Files, "services/probe-events.log"));
        host.Provide(host.Find<IReachability>() ?? new LocalReachability { Current = settings.Reachability });
        host.Provide(host.Find<IStoreSignIn>() ?? new LocalStoreSignIn(host.Files));
        host.Provide(host.Find<IBackendClient>() ?? new LocalBackendClient(host.Files, host.Get<IReachability>()));
        host.Provide(host.Find<IWebApi>() ?? new LocalWebApi());
    }
}
