using System.Numerics;

namespace Tessivar.Engine;

/// <summary>
/// The one way that the program reads and writes a file by its path, in the data folder or out of it: a read opens only a plain file
/// and stops at a bound; a write replaces the file whole, through a temporary file made afresh that no link can redirect.
/// </summary>
public static class PlainFile
{
    /// <summary>Whether a plain file has the name; false for anything else, such as a folder or a named pipe.</summary>
    public static bool Exists(string path) => File.Exists(path) && FileKind.OtherThanFile(path) is null;

    /// <summary>The file's bytes; throws an <see cref="IOException"/> when it is not a plain file, a <see cref="FileTooLargeException"/>
    /// when it holds more than <paramref name="mostBytes"/>.</summary>
    public static byte[] ReadBytes(string path, int mostBytes)
    {
        byte[] buffer = [];
        int length = ReadInto(path, ref buffer, mostBytes);
        return buffer.Length == length ? buffer : buffer[..length];
    }

    /// <summary>As <see cref="ReadBytes"/>, into the buffer given, which is replaced by a larger one where it is too small.</summary>
    /// <returns>How many bytes the file holds, from the buffer's start.</returns>
    public static int ReadInto(string path, ref byte[] buffer, int mostBytes)
    {
        RequirePlain(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        // The length that the system reports only sizes the buffer, with a byte to spare to see the end: reading goes on until the end,
        // or until one byte past the bound.
        long room = Math.Min(stream.Length, mostBytes) + 1;
        if (buffer.Length < room)
            buffer = new byte[Math.Min((long)BitOperations.RoundUpToPowerOf2((ulong)room), mostBytes + 1L)];
        int length = 0;
        while (true)
        {
            if (length == buffer.Length)
                Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, mostBytes + 1L));
            int read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0)
                return length;
            length += read;
            if (length > mostBytes)
                throw new FileTooLargeException(path, mostBytes);
        }
    }

    /// <summary>The file's text, decoded as the runtime's whole-file reader decodes it; as <see cref="ReadBytes"/> otherwise.</summary>
    public static string ReadText(string path, int mostBytes) => BoundedText.Read(path, mostBytes);

    /// <summary>
    /// Replaces the file whole with the bytes, making its folder where it is missing. They are written to <paramref name="temporary"/>,
    /// which is made afresh after a file or a link that had that name is removed unfollowed, and then renamed to the file; a link at
    /// either name is replaced, never written through. Throws an <see cref="IOException"/> or an
    /// <see cref="UnauthorizedAccessException"/>, and leaves no temporary file, when it fails.
    /// </summary>
    public static void Replace(string path, string temporary, ReadOnlySpan<byte> bytes, bool toDisk = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        RemoveUnfollowed(temporary);
        try
        {
            // Made new, or not at all: a link that appears at the name meanwhile makes this fail rather than be followed.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                if (toDisk)
                    stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            RemoveMade(temporary);
            throw;
        }
    }

    /// <summary>
    /// Opens a file to add to its end, or to begin it anew when <paramref name="anew"/>, making it where it is missing: a link at the
    /// name is replaced, never written through, and anything else but a plain file is refused unopened.
    /// </summary>
    internal static FileStream OpenToAdd(string path, bool anew)
    {
        if (IsLink(path))
            File.Delete(path);
        RequirePlain(path);
        return new FileStream(path, anew ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Makes a folder, and those that it is in, where they are missing.</summary>
    public static void MakeFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// What stands, other than a folder, where the folder or one of those that it is in belongs, as "a file at PATH"; null when nothing
    /// does, so that the folder can be made.
    /// </summary>
    public static string? InTheWayOf(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (Path.Exists(path))
                return $"{FileKind.OtherThanFile(path) ?? "a file"} at {path}";
        }
        return null;
    }

    /// <summary>The bytes free to this user on the disk that holds a folder.</summary>
    public static long FreeBytes(string folder) => new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;

    internal static void RequirePlain(string path)
    {
        if (FileKind.OtherThanFile(path) is { } kind)
            throw new IOException($"{path} is {kind}, not a file.");
    }

    internal static bool IsLink(string path) => new FileInfo(path) is { LinkTarget: not null };

    /// <summary>
    /// Removes a file or a link that has the name, not what a link points to. A folder, which the game never makes there, is left,
    /// and the write then fails as it would on a full disk.
    /// </summary>
    internal static void RemoveUnfollowed(string path)
    {
        if (IsLink(path) || File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Removes the temporary file that a write cut short left, but nothing that the write did not make.</summary>
    internal static void RemoveMade(string temporary)
    {
        try
        {
            if (!IsLink(temporary) && File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Removed at the next start.
        }
    }
}
