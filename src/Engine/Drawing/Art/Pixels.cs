/*
 * Holds a picture as a byte array, and paints, halves, measures and encodes it. Paint fills a
 * fresh array through Skia; Halved and Covered view the same bytes as one uint per pixel and hand
 * them to static versions, which also work on memory held elsewhere. Copies of the struct share
 * the array, and equality compares that array by reference, not by content.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>A picture in memory: rows from the top, each pixel premultiplied R, G, B, A bytes.</summary>
public readonly record struct Pixels(int Width, int Height, byte[] Bytes)
{
    public const int BytesPerPixel = 4;

    public Pixels(int width, int height) : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    /// <summary>
    /// A view, not a copy: Halved fills its result by writing through it.
    /// </summary>
    private Span<uint> Words => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * BytesPerPixel;
            // The colour stays premultiplied: white at alpha 128 reads as about 0.5 in all four
            // channels.
            return new Color(Bytes[at] / 255f, Bytes[at + 1] / 255f, Bytes[at + 2] / 255f, Bytes[at + 3] / 255f);
        }
    }

    /// <summary>Half the size, each pixel the mean of four.</summary>
    public Pixels Halved()
    {
        var half = new Pixels((Width + 1) / 2, (Height + 1) / 2);
        Halve(Words, Width, Height, half.Words);
        return half;
    }

    public void SavePng(string path) => PlainFile.Replace(path, path + ".tmp", EncodePng());

    private byte[] EncodePng()
    {
        using SKImage image = SKImage.FromPixelCopy(Info, Bytes);
        using SKPixmap pixmap = image.PeekPixels();
        using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    internal static unsafe Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        // Skia writes straight into the array, so it must stay pinned until the surface is
        // disposed; paint must not keep the canvas.
        fixed (byte* start = pixels.Bytes)
        {
            using SKSurface surface = SKSurface.Create(pixels.Info, (nint)start);
            paint(surface.Canvas);
        }
        return pixels;
    }

    /// <summary>Gives the new size. The result may be written over the source.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static (int Width, int Height) Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> to)
    {
        (int halfWidth, int halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        // Rows and columns must ascend for the result to overwrite the source: each write lands at
        // or before the pixels just read, never on one still to be read.
        for (int y = 0; y < halfHeight; y++)
        {
            int upper = 2 * y * width;
            int lower = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                // An odd last column or row is paired with itself: at width 5, x = 2 reads column
                // 4 twice.
                int right = Math.Min(2 * x + 1, width - 1);
                to[y * halfWidth + x] = Mean(from[upper + 2 * x], from[upper + right], from[lower + 2 * x], from[lower + right]);
            }
        }
        return (halfWidth, halfHeight);
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear; empty if there is none.</summary>
    internal SKRectI Covered() => Covered(Words, Width, Height);

    /// <summary>As <see cref="Covered()"/>, for rows of <paramref name="width"/> pixels from the top.</summary>
    internal static SKRectI Covered(ReadOnlySpan<uint> words, int width, int height)
    {
        // Starts inside out, so the first row with a pixel sets every edge; Right stays 0 only if
        // no row has one.
        var covered = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = words.Slice(y * width, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            int right = Math.Max(covered.Right, row.LastIndexOfAnyExcept(0u) + 1);
            covered = new SKRectI(Math.Min(covered.Left, first), Math.Min(covered.Top, y), right, y + 1);
        }
        return covered.Right == 0 ? SKRectI.Empty : covered;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        // Two channels are summed at once, each in 16 bits: at most 4 * 255 + 2 = 1022, so none
        // carries into its neighbour. Adding 2 rounds to nearest: 1, 2, 2, 2 give 9 >> 2 = 2.
        uint even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
        uint odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
        // The mask drops the bits that the shift moves down from the upper channel.
        return (even >> 2 & Lanes) | (odd >> 2 & Lanes) << 8;
    }
}
