using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>The one buffer in which every picture is made ready for a texture page, so that showing new art leaves no garbage.</summary>
internal sealed class StagedPicture
{
    /// <summary>A rim that repeats the edge pixels, so that filtering never reads a neighbour on the page.</summary>
    public const int Rim = 1;

    // Doubled while it is small, so that a scene's many small pictures do not each grow it; past that it is fitted to the picture,
    // for the biggest backdrops take some 6 MB, which doubling would make 12.
    private const int DoubledUpTo = 1 << 18;

    private uint[] buffer = [];
    private uint[] kept = [];
    private (int Width, int Height) keptSize;

    public int Width { get; private set; }
    public int Height { get; private set; }

    public bool HasRim { get; private set; }

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Words);

    private Span<uint> Words => buffer.AsSpan(0, Width * Height);

    /// <summary>Starts a picture, whose bytes the caller fills.</summary>
    public Span<byte> Begin(int width, int height)
    {
        int room = (width + 2 * Rim) * (height + 2 * Rim);
        if (buffer.Length < room)
            buffer = GC.AllocateUninitializedArray<uint>(buffer.Length < DoubledUpTo ? Math.Max(room, 2 * buffer.Length) : room);
        (Width, Height, HasRim) = (width, height, false);
        return Bytes;
    }

    /// <summary>Copies the picture aside, since placing it adds a rim and whitening it changes it.</summary>
    public void Keep()
    {
        if (kept.Length < Words.Length)
            kept = GC.AllocateUninitializedArray<uint>(Words.Length);
        Words.CopyTo(kept);
        keptSize = (Width, Height);
    }

    /// <summary>Starts again from the picture that was kept.</summary>
    public void Restore()
    {
        Span<byte> bytes = Begin(keptSize.Width, keptSize.Height);
        kept.AsSpan(0, keptSize.Width * keptSize.Height).CopyTo(MemoryMarshal.Cast<byte, uint>(bytes));
    }

    public void Halve() => (Width, Height) = Pixels.Halve(Words, Width, Height, Words);

    public void Whiten()
    {
        foreach (ref uint pixel in Words)
            pixel = (pixel >> 24) * 0x01010101;
    }

    public void AddRim()
    {
        (int width, int height) = (Width, Height);
        (Width, Height, HasRim) = (width + 2 * Rim, height + 2 * Rim, true);

        // From the last row up, so that no row is overwritten before it has moved.
        for (int y = height - 1; y >= 0; y--)
        {
            Span<uint> row = Row(y + Rim);
            buffer.AsSpan(y * width, width).CopyTo(row[Rim..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    private Span<uint> Row(int y) => buffer.AsSpan(y * Width, Width);
}
