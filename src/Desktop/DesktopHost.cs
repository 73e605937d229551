namespace Tessivar.Desktop;

/// <summary>What a desktop offers the game: the real clock, network, language and browser.</summary>
internal static class DesktopHost
{
    /// <param name="language">The culture name of the language the player reads: the system's, or the one the command line named.</param>
    public static Host Create(DataFolder files, string language) => new()
    {
        Files = files,
        Web = new HttpTransport(),
        SystemLanguage = language,
        Version = typeof(DesktopHost).Assembly.GetName().Version!.ToString(fieldCount: 3),
        OpenUrl = AddressOpener.Open,
        CacheFolder = PlayerFolder.Cache,
        ArtBaker = OwnProgram.Path,
    };
}
