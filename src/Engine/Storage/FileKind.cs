using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>Tells a plain file from the other things that a name can stand for, without opening it: opening a named pipe hangs.</summary>
internal static unsafe partial class FileKind
{
    // The runtime's own portable file status: its mode is the second 32-bit field on every Unix, with the usual type bits.
    private const int ModeOffset = 4;
    private const int StatusRoom = 512;
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;

    private static readonly Dictionary<int, string> Kinds = new()
    {
        [0x1000] = "a named pipe",
        [0x2000] = "a device",
        [0x4000] = "a folder",
        [0x6000] = "a device",
        [0xC000] = "a socket",
    };

    /// <summary>What the path stands for when it is there and is not a plain file, such as "a named pipe"; otherwise null.</summary>
    public static string? OtherThanFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return OnWindows(path);

        byte* status = stackalloc byte[StatusRoom];
        if (Stat(path, status) != 0)
            return null;

        int type = *(int*)(status + ModeOffset) & TypeBits;
        return type == PlainFile ? null : Kinds.GetValueOrDefault(type, "not a plain file");
    }

    private static string? OnWindows(string path) => File.Exists(path) || Directory.Exists(path)
        ? File.GetAttributes(path) switch
        {
            var attributes when attributes.HasFlag(FileAttributes.Directory) => Kinds[0x4000],
            var attributes when attributes.HasFlag(FileAttributes.Device) => Kinds[0x2000],
            _ => null,
        }
        : null;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, byte* status);
}
