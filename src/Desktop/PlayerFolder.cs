namespace Tessivar.Desktop;

/// <summary>The folder of saves and settings, locked against a second copy of the game for as long as this one runs.</summary>
public sealed class PlayerFolder : IDisposable
{
    public PlayerFolder(string path)
    {
        Files = new(path);
        RequireWritable();
        if (!Files.Lock())
            throw new StartException($"Tessivar is already running on {Files.Path}");
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tessivar");

    /// <summary>
    /// The system's folder for things that can be made again, apart from the saves so that a cache never takes their room:
    /// <c>$XDG_CACHE_HOME/Tessivar</c> or <c>~/.cache/Tessivar</c>, <c>%LOCALAPPDATA%\Tessivar\Cache</c>, <c>~/Library/Caches/Tessivar</c>.
    /// </summary>
    public static string Cache
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Path.Combine(Default, "Cache");

            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            if (OperatingSystem.IsMacOS())
                return Path.Combine(home, "Library", "Caches", "Tessivar");

            // A relative XDG_CACHE_HOME is not valid, and is to be ignored.
            string? chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            return Path.Combine(chosen is not null && Path.IsPathFullyQualified(chosen) ? chosen : Path.Combine(home, ".cache"), "Tessivar");
        }
    }

    public DataFolder Files { get; }

    public void Dispose() => Files.Unlock();

    private void RequireWritable()
    {
        if (Files.WhyUnwritable() is { } why)
            throw new StartException($"The data folder {Files.Path} cannot be written: {why}");
    }
}
