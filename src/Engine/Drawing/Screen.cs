namespace Tessivar.Engine;

/// <summary>The fixed canvas that every window shows. Screen points are its pixels, from the bottom left with y up.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float PixelsPerUnit = 100;
    public const float UnitsPerPixel = 1 / PixelsPerUnit;
    public const float HalfHeightInUnits = 3.6f;

    /// <summary>Input and canvases count from here.</summary>
    public static readonly Vec2 Center = new(Width / 2f, Height / 2f);

    /// <summary>The largest centred area of the canvas's shape in an output of this size, on whole pixels.</summary>
    public static Rect Letterbox(int outputWidth, int outputHeight)
    {
        float scale = Math.Min((float)outputWidth / Width, (float)outputHeight / Height);
        float width = Math.Max(1, MathF.Round(Width * scale));
        float height = Math.Max(1, MathF.Round(Height * scale));
        return new Rect(MathF.Floor((outputWidth - width) / 2), MathF.Floor((outputHeight - height) / 2), width, height);
    }

    /// <summary>The screen point under a place in the output, given as shares of its size from the top left.</summary>
    public static Vec2 FromOutput(Vec2 share, int outputWidth, int outputHeight)
    {
        Rect box = Letterbox(outputWidth, outputHeight);
        return new Vec2((share.X * outputWidth - box.X) / box.Width * Width, (1 - (share.Y * outputHeight - box.Y) / box.Height) * Height);
    }
}
