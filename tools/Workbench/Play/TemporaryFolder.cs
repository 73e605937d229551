namespace Tessivar.Workbench;

/// <summary>A fresh folder that is deleted afterwards, so that no test or scenario touches a player's saves.</summary>
public sealed class TemporaryFolder : IDisposable
{
    /// <summary>
    /// The game saves at every change, and a scenario makes thousands of them with no frame between: kept in memory, where the
    /// system offers a folder of it, they wait on no disk that other work keeps busy.
    /// </summary>
    private const string InMemory = "/dev/shm";

    public string Path { get; } = Make();

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private static string Make() => Directory.Exists(InMemory)
        ? Directory.CreateDirectory(System.IO.Path.Combine(InMemory, "tessivar-" + System.IO.Path.GetRandomFileName())).FullName
        : Directory.CreateTempSubdirectory("tessivar-").FullName;
}
