using SkiaSharp;

namespace Tessivar.Engine;

/// <summary>One character's shape in the bundled face that has it.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface face;
    private readonly ushort id;
    private readonly bool embolden;

    public Glyph(SKTypeface face, int character, bool bold)
    {
        this.face = face;
        embolden = bold && !face.IsBold;
        using SKFont font = FontOf(MeasuringSize);
        id = font.GetGlyph(character);
        Advance = font.MeasureText([id], out SKRect ink) / MeasuringSize;
        IsBlank = ink.IsEmpty;
    }

    /// <summary>How far the pen moves on, as a share of the font's size.</summary>
    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>White pixels, and the area that they cover about the pen (y up).</summary>
    public (Pixels Pixels, Rect Area) Render(GlyphRaster raster)
    {
        using SKFont font = FontOf(raster.Size);
        using SKPath path = font.GetGlyphPath(id) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = raster.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * raster.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        float margin = raster.Outline + 2;
        SKRectI area = SKRectI.Round(SKRect.Inflate(path.Bounds, margin, margin));
        Pixels pixels = Pixels.Paint(area.Width, area.Height, canvas =>
        {
            canvas.Translate(raster.Shift - area.Left, -area.Top);
            canvas.DrawPath(path, paint);
        });
        return (pixels, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    private SKFont FontOf(float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = embolden };
}
