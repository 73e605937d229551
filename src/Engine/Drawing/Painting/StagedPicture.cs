using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>
/// The one buffer in which every picture is made ready for a texture page. Its memory is the C library's, not the collector's: a
/// backdrop takes some 6 MB of it, which is handed back to the system once the frame that staged it is over, where a managed buffer
/// of that size would be held by the whole sitting.
/// </summary>
internal sealed unsafe class StagedPicture
{
    /// <summary>A rim that repeats the edge pixels, so that filtering never reads a neighbour on the page.</summary>
    public const int Rim = 1;

    // Doubled while it is small, so that a scene's many small pictures do not each grow it; past that it is fitted to the picture
    // and let go of at the end of its frame. A block this small stays in the C library's heap and costs nothing to take again.
    private const int KeptWords = 1 << 16;

    private Block buffer;
    private Block kept;
    private (int Width, int Height) keptSize;

    public int Width { get; private set; }
    public int Height { get; private set; }

    public bool HasRim { get; private set; }

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Words);

    private Span<uint> Words => buffer.Words(Width * Height);

    /// <summary>Starts a picture, whose bytes the caller fills.</summary>
    public Span<byte> Begin(int width, int height)
    {
        buffer.Fit((width + 2 * Rim) * (height + 2 * Rim));
        (Width, Height, HasRim) = (width, height, false);
        return Bytes;
    }

    /// <summary>Copies the picture aside, since placing it adds a rim and whitening it changes it.</summary>
    public void Keep()
    {
        kept.Fit(Words.Length);
        Words.CopyTo(kept.Words(Words.Length));
        keptSize = (Width, Height);
    }

    /// <summary>Starts again from the picture that was kept.</summary>
    public void Restore()
    {
        Span<byte> bytes = Begin(keptSize.Width, keptSize.Height);
        kept.Words(keptSize.Width * keptSize.Height).CopyTo(MemoryMarshal.Cast<byte, uint>(bytes));
    }

    /// <summary>Hands back the room that a large picture took, once nothing more of it is to be staged.</summary>
    public void LetGoOfLarge()
    {
        buffer.LetGoOfLarge();
        kept.LetGoOfLarge();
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
            buffer.Words(Width * Height).Slice(y * width, width).CopyTo(row[Rim..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    // The pages that stage pictures live as long as their painter, which nothing disposes.
    ~StagedPicture()
    {
        buffer.Free();
        kept.Free();
    }

    private Span<uint> Row(int y) => buffer.Words(Width * Height).Slice(y * Width, Width);

    /// <summary>Words of the C library's memory, grown as pictures ask.</summary>
    private struct Block
    {
        private uint* start;
        private int capacity;

        public readonly Span<uint> Words(int count) =>
            count <= capacity ? new(start, count) : throw new ArgumentOutOfRangeException(nameof(count));

        public void Fit(int words)
        {
            if (capacity >= words)
                return;

            Free();
            capacity = words <= KeptWords ? Math.Min(KeptWords, Math.Max(words, 2 * capacity)) : words;
            start = (uint*)NativeMemory.Alloc((nuint)capacity, sizeof(uint));
        }

        public void LetGoOfLarge()
        {
            if (capacity > KeptWords)
                Free();
        }

        public void Free()
        {
            NativeMemory.Free(start);
            start = null;
            capacity = 0;
        }
    }
}
