namespace Tessivar.Engine;

/// <summary>Pixels to be copied to a place on a texture page at once: their memory is reused for the next picture.</summary>
public readonly ref struct TextureUpload(int page, int x, int y, int width, int height, Span<byte> bytes)
{
    public int Page { get; } = page;
    public int X { get; } = x;
    public int Y { get; } = y;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Span<byte> Bytes { get; } = bytes;

    /// <summary>Turns the pixels to straight alpha, in place.</summary>
    public void Unpremultiply()
    {
        for (int at = 0; at < Bytes.Length; at += Pixels.BytesPerPixel)
        {
            int alpha = Bytes[at + 3];
            for (int channel = at; alpha is > 0 and < byte.MaxValue && channel < at + 3; channel++)
                Bytes[channel] = (byte)Math.Min(byte.MaxValue, (Bytes[channel] * byte.MaxValue + alpha / 2) / alpha);
        }
    }
}
