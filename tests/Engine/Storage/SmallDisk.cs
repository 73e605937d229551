using System.Diagnostics;

namespace Tessivar.Tests;

/// <summary>A file system in memory of a few pages, mounted for one test, which can be filled to the last byte and emptied again.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";
    private const int Kilobytes = 64;

    public SmallDisk()
    {
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k", "tmpfs", Path))
        {
            Directory.Delete(Path);
            Assert.Fail($"a disk of {Kilobytes} KB could not be mounted: it takes root, as the checks run");
        }
        Directory.CreateDirectory(Folder);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("tessivar-disk-").FullName;

    /// <summary>The folder of saves on the disk.</summary>
    public string Folder => System.IO.Path.Combine(Path, "saves");

    /// <summary>Leaves no byte free.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, Filler), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        byte[] page = new byte[4096];
        try
        {
            for (int written = 0; written <= Kilobytes * 1024; written += page.Length)
                filler.Write(page);
        }
        catch (IOException)
        {
            return;
        }
        Assert.Fail($"{Path} took more than {Kilobytes} KB");
    }

    public void Empty() => File.Delete(System.IO.Path.Combine(Path, Filler));

    public void Dispose()
    {
        Assert.True(Run("umount", "--lazy", Path), $"{Path} could not be unmounted");
        Directory.Delete(Path);
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
