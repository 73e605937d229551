using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Tessivar.Engine;

/// <summary>Keeps baked sheets on disk under a hash of their source; several processes may share the folder.</summary>
/// <param name="spareBytes">What a write must leave free on the disk: a cache never takes the room that saves may need.</param>
/// <param name="freeSpace">Gives the bytes free on the disk that holds a folder; the system's own count unless told otherwise.</param>
internal sealed class BakeCache(string folder, long spareBytes, Func<string, long>? freeSpace = null)
{
    /// <summary>Room left free on the cache's disk unless told otherwise, in bytes: some hundred times what the saves take.</summary>
    public const long SpareBytes = 64L << 20;

    // Raise this whenever the same source would be baked or stored differently.
    private const string Version = "2";

    // Far more than the largest sheet, a backdrop of a few megabytes: a file longer than this is not one that the cache wrote.
    private const int MostFileBytes = 512 << 20;

    private string? unusable;

    [ThreadStatic]
    private static byte[]? fileBuffer;

    public string Folder => folder;

    /// <summary>
    /// Why the cache could not keep a sheet, from the first time in this run that it could not, or null: a sheet that it cannot keep
    /// is baked again at every start, which costs only time, but should be told.
    /// </summary>
    public string? Unusable => Volatile.Read(ref unusable);

    private Lazy<ApartBake?>? filling;

    /// <summary>
    /// The bake in a process of its own that fills this cache, started by whatever first asks for it, and kept once over: its
    /// sheets are then in the cache, or are baked here.
    /// </summary>
    public ApartBake? Filling => filling?.Value;

    /// <summary>Says how to start the bake apart, the first time that it is asked for; a second way is not taken.</summary>
    public void FillApartWith(Func<ApartBake?> start) => Interlocked.CompareExchange(ref filling, new(start), null);

    public static string KeyOf(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Version + source)))[..32];

    /// <summary>Null when the sheet is not there or its file is damaged.</summary>
    /// <remarks>
    /// A scene reads again the sheets that the last one let go of, some in the middle of play, so the file is read into a buffer
    /// that each thread keeps: garbage in the large objects' space would bring on a full collection.
    /// </remarks>
    public BakedSprite[]? Read(string key)
    {
        try
        {
            byte[] file = fileBuffer ?? [];
            int size = PlainFile.ReadInto(PathOf(key), ref file, MostFileBytes);
            fileBuffer = file;
            int length = size - SHA256.HashSizeInBytes;
            if (length < 0 || !SHA256.HashData(file.AsSpan(0, length)).AsSpan().SequenceEqual(file.AsSpan(length, SHA256.HashSizeInBytes)))
                return null;

            using var reader = new BinaryReader(new MemoryStream(file, 0, length, writable: false));
            return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => BakedSprite.Read(reader))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Whether a file for the sheet is there, without reading it.</summary>
    public bool Holds(string key) => PlainFile.Exists(PathOf(key));

    /// <summary>False when the sheet could not be kept, in which case it is baked again at the next start.</summary>
    public bool Write(string key, BakedSprite[] sprites)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(sprites.Length);
        foreach (BakedSprite sprite in sprites)
            sprite.Write(writer);
        // The file is written from the stream's own buffer: a copy of a sheet's file would be garbage in the large objects' space.
        writer.Write(SHA256.HashData(content.GetBuffer().AsSpan(0, (int)content.Length)));

        try
        {
            PlainFile.MakeFolder(folder);
            long free = (freeSpace ?? PlainFile.FreeBytes)(folder);
            if (free - content.Length < spareBytes)
            {
                Refuse($"its disk has {free >> 20} MB free, and the cache leaves the last {spareBytes >> 20} MB to the saves");
                return false;
            }

            // Several processes write here: each write has a temporary file of its own.
            string temporary = Path.Combine(folder, $"{Guid.NewGuid():N}.tmp");
            PlainFile.Replace(PathOf(key), temporary, content.GetBuffer().AsSpan(0, (int)content.Length));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system tells only that a part of the path is missing, or that a file exists.
            Refuse(Blocker is { } blocker ? $"it is blocked by {blocker}" : error.Message);
            return false;
        }
    }

    /// <summary>What stands where the cache's folder, or one that it is in, belongs, such as "a file at PATH"; null when nothing does.</summary>
    public string? Blocker => PlainFile.InTheWayOf(folder);

    private void Refuse(string why) => Interlocked.CompareExchange(ref unusable, $"the art cache {folder} cannot be used: {why}", null);

    private string PathOf(string key) => Path.Combine(folder, $"{key}.baked");
}
