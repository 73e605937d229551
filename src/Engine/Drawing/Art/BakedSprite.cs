using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>A sprite's compressed pixels and the area of the sheet (y down, about the pivot) that they cover.</summary>
/// <remarks>
/// Deflate, rather than a codec that packs a little tighter, because a sprite is unpacked in the frame in which it is first drawn,
/// and a big one must take a fraction of a millisecond.
/// </remarks>
internal sealed record BakedSprite(SKRect Area, int Width, int Height, byte[] Packed)
{
    public static BakedSprite Blank { get; } = Pack(SKRect.Create(1, 1), new Pixels(1, 1));

    public static BakedSprite Pack(SKRect area, Pixels pixels) =>
        Pack(area, MemoryMarshal.Cast<byte, uint>(pixels.Bytes), pixels.Width, new SKRectI(0, 0, pixels.Width, pixels.Height));

    /// <summary>Packs the <paramref name="part"/> of rows <paramref name="stride"/> pixels long, row by row, with no copy of it.</summary>
    public static BakedSprite Pack(SKRect area, ReadOnlySpan<uint> words, int stride, SKRectI part)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = part.Top; y < part.Bottom; y++)
                packer.Write(MemoryMarshal.AsBytes(words.Slice(y * stride + part.Left, part.Width)));
        }
        return new BakedSprite(area, part.Width, part.Height, packed.ToArray());
    }

    public static BakedSprite Read(BinaryReader reader) => new(
        new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        reader.ReadInt32(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));

    public void Write(BinaryWriter writer)
    {
        foreach (float edge in (ReadOnlySpan<float>)[Area.Left, Area.Top, Area.Right, Area.Bottom])
            writer.Write(edge);
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Packed.Length);
        writer.Write(Packed);
    }

    public void Unpack(Span<byte> pixels)
    {
        using var unpacker = new DeflateStream(new MemoryStream(Packed, writable: false), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels[..(Width * Height * Pixels.BytesPerPixel)]);
    }
}
