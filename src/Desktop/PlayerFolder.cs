namespace Tessivar.Desktop;

/// <summary>The folder of saves and settings, locked against a second copy of the game for as long as this one runs.</summary>
public sealed class PlayerFolder : IDisposable
{
    private readonly FolderLock folderLock;

    public PlayerFolder(string path)
    {
        Files = new(path);
        RequireWritable();
        try
        {
            folderLock = FolderLock.Take(Files.Path) ?? throw new StartException($"Tessivar is already running on {Files.Path}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(problem);
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tessivar");

    public DataFolder Files { get; }

    public void Dispose() => folderLock.Dispose();

    private void RequireWritable()
    {
        try
        {
            Directory.CreateDirectory(Files.Path);
            File.Create(Files.Path + Path.GetRandomFileName(), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(problem);
        }
    }

    private StartException Unwritable(Exception problem) => new($"The data folder {Files.Path} cannot be written: {problem.Message}");
}
