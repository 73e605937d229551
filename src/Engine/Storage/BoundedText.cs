using System.Text;

namespace Tessivar.Engine;

/// <summary>
/// Reads a text file only up to a bound, so that a huge one, or one that grows while it is read, costs no more than that; and only a
/// plain file, since opening a named pipe waits for a writer that may never come.
/// </summary>
public static class BoundedText
{
    private const int ChunkBytes = 81_920;

    /// <summary>
    /// The file's text, decoded as <see cref="File.ReadAllText(string)"/> decodes it; a <see cref="FileTooLargeException"/> when it is
    /// longer, an <see cref="IOException"/> when it is not a plain file.
    /// </summary>
    public static string Read(string file, int mostBytes)
    {
        PlainFile.RequirePlain(file);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        using var text = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        // The length that the system reports is not trusted: reading goes on until the end, or until one byte past the bound.
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, mostBytes + 1L - text.Length))) > 0)
        {
            text.Write(chunk, 0, read);
            if (text.Length > mostBytes)
                throw new FileTooLargeException(file, mostBytes);
        }

        text.Position = 0;
        using var reader = new StreamReader(text, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
