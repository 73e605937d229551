using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>
/// The pixels that a sprite is drawn into before it is trimmed and packed, outside the collected heap. A first start bakes every
/// sheet while the game plays; in the large objects' space, the drafts (up to 66 MB for one backdrop) stayed committed until the
/// next full collection, beside the scene. The C library gives a block this big a mapping of its own, which it hands back when freed.
/// </summary>
internal sealed unsafe class BakeSurface : IDisposable
{
    private byte* start;

    public BakeSurface(int width, int height)
    {
        (Width, Height) = (width, height);
        start = (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, Pixels.BytesPerPixel);
    }

    public int Width { get; }
    public int Height { get; }

    public ReadOnlySpan<uint> Words => start is null
        ? throw new ObjectDisposedException(nameof(BakeSurface))
        : new(start, Width * Height);

    public void Paint(Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)start);
        paint(surface.Canvas);
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
