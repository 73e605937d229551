namespace Tessivar.Workbench;

/// <summary>
/// The cache folder of this run, which no other run on the machine shares: the one that <see cref="Variable"/> names, for the runs
/// of one check that share a folder of its making, or else one made for this process and removed as it ends, or by a later run
/// where a bake apart that outlived the process made it again.
/// </summary>
public static class RunCache
{
    public const string Variable = "TESSIVAR_CACHE";

    /// <summary>How the name of a folder made for a process begins: its id is in it.</summary>
    public static string Prefix => $"tessivar-cache-{Environment.ProcessId}-";

    private static readonly Lazy<string> Made = new(Make);

    public static string Folder => Made.Value;

    private static string Make()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given)
            return given;

        SweepLeftovers();
        string folder = Directory.CreateTempSubdirectory(Prefix).FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
        return folder;
    }

    // A bake apart goes on after the process that started it has ended, and may make the folder again as it writes.
    private static void SweepLeftovers()
    {
        foreach (string folder in Directory.EnumerateDirectories(Path.GetTempPath(), "tessivar-cache-*-*"))
        {
            if (Path.GetFileName(folder).Split('-') is [_, _, var id, _] && int.TryParse(id, out int owner) && !IsRunning(owner))
                Remove(folder);
        }
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Written into as it goes; the next run's sweep takes what is left.
        }
    }
}
