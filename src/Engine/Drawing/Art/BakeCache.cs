using System.Security.Cryptography;
using System.Text;

namespace Tessivar.Engine;

/// <summary>Keeps baked sheets on disk under a hash of their source; several processes may share the folder.</summary>
/// <param name="spareBytes">What a write must leave free on the disk: a cache never takes the room that saves may need.</param>
internal sealed class BakeCache(string folder, long spareBytes)
{
    /// <summary>Room left free on the cache's disk unless told otherwise, in bytes: some hundred times what the saves take.</summary>
    public const long SpareBytes = 64L << 20;

    // Raise this whenever the same source would be baked or stored differently.
    private const string Version = "2";

    public static string KeyOf(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Version + source)))[..32];

    /// <summary>Null when the sheet is not there or its file is damaged.</summary>
    public BakedSprite[]? Read(string key)
    {
        try
        {
            byte[] file = File.ReadAllBytes(PathOf(key));
            int length = file.Length - SHA256.HashSizeInBytes;
            if (length < 0 || !SHA256.HashData(file.AsSpan(0, length)).AsSpan().SequenceEqual(file.AsSpan(length)))
                return null;

            using var reader = new BinaryReader(new MemoryStream(file));
            return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => BakedSprite.Read(reader))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string key, BakedSprite[] sprites)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(sprites.Length);
        foreach (BakedSprite sprite in sprites)
            sprite.Write(writer);
        writer.Write(SHA256.HashData(content.ToArray()));

        try
        {
            Directory.CreateDirectory(folder);
            if (new DriveInfo(folder).AvailableFreeSpace - content.Length < spareBytes)
                return;

            string temporary = Path.Combine(folder, $"{Guid.NewGuid():N}.tmp");
            File.WriteAllBytes(temporary, content.ToArray());
            File.Move(temporary, PathOf(key), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A cache that cannot be written only costs time: the sheet is baked again at the next start.
        }
    }

    private string PathOf(string key) => Path.Combine(folder, $"{key}.baked");
}
