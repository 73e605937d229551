namespace Tessivar.Engine;

/// <summary>Tells a plain file from the other things that a name can stand for, without opening it: opening a named pipe hangs.</summary>
internal static class FileKind
{
    private const int PlainFile = 0x8000;
    private const int Folder = 0x4000;

    private static readonly Dictionary<int, string> Kinds = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a device",
        [Folder] = "a folder",
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    /// <summary>What the path stands for when it is there and is not a plain file, such as "a named pipe"; otherwise null.</summary>
    /// <remarks>
    /// Where the system tells no status, or every way to ask for it failed, only what the runtime itself can see is told: a folder, or
    /// a device on Windows.
    /// </remarks>
    public static string? OtherThanFile(string path)
    {
        if (SystemCalls.Status is not { } status)
            return FromAttributes(path);

        return status(path) switch
        {
            null => FromAttributes(path),
            { Type: PlainFile } => null,
            { Type: var type } => Kinds.GetValueOrDefault(type, "not a plain file"),
        };
    }

    private static string? FromAttributes(string path) => File.Exists(path) || Directory.Exists(path)
        ? File.GetAttributes(path) switch
        {
            var attributes when attributes.HasFlag(FileAttributes.Directory) => Kinds[Folder],
            var attributes when attributes.HasFlag(FileAttributes.Device) => Kinds[0x2000],
            _ => null,
        }
        : null;
}
