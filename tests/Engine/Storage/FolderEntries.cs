using System.Diagnostics;

namespace Tessivar.Tests;

/// <summary>Puts something other than a plain file under a name, as a careless or hostile user might.</summary>
internal static class FolderEntries
{
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a named pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "a device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of entry");
        }
        Assert.True(Path.Exists(path), $"{path} could not be made as {kind}");
    }
}
