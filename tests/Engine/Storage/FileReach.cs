using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using System.Reflection;
using SkiaSharp;

namespace Tessivar.Tests;

/// <summary>
/// What a member from outside the program does with files, known from the member itself: it belongs to one of the runtime's types of
/// the file system, it starts a program, or it takes a path, as its parameter's name and kind of text say.
/// </summary>
internal static class FileReach
{
    // Every member of these reaches a file, a folder or a disk.
    private static readonly Type[] FileSystemTypes = [typeof(File), typeof(Directory), typeof(FileSystemInfo), typeof(FileStream),
        typeof(RandomAccess), typeof(DriveInfo), typeof(FileSystemWatcher), typeof(MemoryMappedFile)];

    // How a parameter that holds a file's or a folder's name or address ends its name, in any letter case.
    private static readonly string[] PathEndings = ["path", "file", "filename", "dirname", "directory", "directoryname", "folder", "uri"];

    // The path's own type works on names alone but for these, which ask the disk.
    private static readonly string[] DiskAskingPathMembers = [nameof(Path.Exists), nameof(Path.GetTempFileName)];

    /// <summary>Why the member reaches a file, or null when it does not, or is the program's own and so is judged where it calls out.</summary>
    public static string? Of(MethodBase member)
    {
        if (CompiledProgram.Assemblies.Contains(member.Module.Assembly) && !member.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
            return null;
        Type? type = member.DeclaringType;
        if (StartsAProgram(member))
            return "starts a program";
        if (type is not null && FileSystemTypes.FirstOrDefault(fileType => fileType.IsAssignableFrom(type)) is { } fileSystem)
            return $"is a member of {fileSystem}";
        if (type == typeof(Path))
            return DiskAskingPathMembers.Contains(member.Name) ? "asks the disk" : null;
        if (TakesNoFilesName(type))
            return null;
        return member.GetParameters().FirstOrDefault(IsPath) is { } path ? $"takes a path as {path.Name}" : null;
    }

    public static bool StartsAProgram(MethodBase member) =>
        (member.DeclaringType == typeof(Process) && member.Name == nameof(Process.Start))
        || (member.DeclaringType == typeof(ProcessStartInfo) && member.IsConstructor);

    // An exception names a file in its message and opens none; an outline's text is drawn; the web's client sends over http alone,
    // and refuses a file's address.
    private static bool TakesNoFilesName(Type? type) => type is not null
        && (typeof(Exception).IsAssignableFrom(type) || type == typeof(SKPath) || type.Namespace == typeof(HttpClient).Namespace);

    private static bool IsPath(ParameterInfo parameter) => parameter.Name is { } name
        && PathEndings.Any(ending => name.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
        // XML names a namespace by an address that it never reads.
        && !name.Equals("namespaceURI", StringComparison.OrdinalIgnoreCase)
        && IsText(parameter.ParameterType);

    // A string, or what a native call takes for one: a pointer to its characters, or a binding's own type of text.
    private static bool IsText(Type type) => type == typeof(string) || type == typeof(byte*) || type == typeof(sbyte*)
        || type == typeof(char*) || type == typeof(ReadOnlySpan<char>) || type == typeof(ReadOnlySpan<byte>)
        || (type.IsValueType && type.Name.EndsWith("String", StringComparison.Ordinal));
}
