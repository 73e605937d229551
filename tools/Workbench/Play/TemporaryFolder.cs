namespace Tessivar.Workbench;

/// <summary>A fresh folder that is deleted afterwards, so that no test or scenario touches a player's saves.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tessivar-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
