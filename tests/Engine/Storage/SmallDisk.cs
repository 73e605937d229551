using System.Diagnostics;

namespace Tessivar.Tests;

/// <summary>A file system in memory of a few pages, mounted for one test, which can be filled to the last byte and emptied again.</summary>
/// <remarks>Mounting takes the right to mount, which root has where the checks run; elsewhere its tests are skipped, and say why.</remarks>
internal sealed class SmallDisk : IDisposable
{
    /// <summary>Set by the checks, which run with the right to mount: there a test that needs it fails rather than being skipped.</summary>
    public const string RequiredVariable = "TESSIVAR_MOUNT_REQUIRED";

    private const string Filler = "filler";
    private const int Kilobytes = 64;

    private static readonly Lazy<string?> WhyNot = new(() =>
    {
        if (Environment.GetEnvironmentVariable(RequiredVariable) == "1")
            return null;
        try
        {
            new SmallDisk().Dispose();
            return null;
        }
        catch (Exception problem)
        {
            return $"it needs the right to mount a disk, which this user lacks ({problem.Message})";
        }
    });

    public SmallDisk()
    {
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k", "tmpfs", Path))
        {
            Directory.Delete(Path);
            Assert.Fail($"a disk of {Kilobytes} KB could not be mounted: it takes the right to mount, which root has as the checks run");
        }
        Directory.CreateDirectory(Folder);
    }

    /// <summary>Why a test that mounts a small disk cannot run here, or null.</summary>
    public static string? WhyNotHere => WhyNot.Value;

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

    /// <summary>Lets nothing be written on it any more, as a disk mounted read-only.</summary>
    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", Path), $"{Path} could not be made read-only");

    public void Dispose()
    {
        Assert.True(Run("umount", "--lazy", Path), $"{Path} could not be unmounted");
        Directory.Delete(Path);
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that mounts a <see cref="SmallDisk"/>: skipped, with the reason, where this user has not the right to mount.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class MountingFactAttribute : FactAttribute
{
    public MountingFactAttribute() => Skip = SmallDisk.WhyNotHere;
}

/// <summary>As <see cref="MountingFactAttribute"/>, for a table of cases.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class MountingTheoryAttribute : TheoryAttribute
{
    public MountingTheoryAttribute() => Skip = SmallDisk.WhyNotHere;
}
