using System.IO.Compression;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>A sprite's compressed pixels and the area of the sheet (y down, about the pivot) that they cover.</summary>
internal sealed record BakedSprite(SKRect Area, int Width, int Height, byte[] Packed)
{
    private const int FastQuality = 1;
    private const int WindowBits = 20;

    public static BakedSprite Blank { get; } = Pack(SKRect.Create(1, 1), new Pixels(1, 1));

    public static BakedSprite Pack(SKRect area, Pixels pixels)
    {
        // Little of it is ever written, and memory that is not touched costs nothing.
        byte[] buffer = GC.AllocateUninitializedArray<byte>(BrotliEncoder.GetMaxCompressedLength(pixels.Bytes.Length));
        BrotliEncoder.TryCompress(pixels.Bytes, buffer, out int length, FastQuality, WindowBits);
        return new BakedSprite(area, pixels.Width, pixels.Height, buffer[..length]);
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

    public void Unpack(Span<byte> pixels) => BrotliDecoder.TryDecompress(Packed, pixels, out _);
}
