/*
 * Draws laid-out text as one textured quad for each glyph. DrawText places the block, chooses a
 * raster size and runs DrawLetters once for the outline, if there is one, and then for the fill on
 * top. DrawLetters moves a pen along each line and hands glyphs to DrawGlyphOnPixels, which swaps
 * the shared placement for a pixel grid and restores it, or straight to DrawGlyph. StageText works
 * out its rasters with the same constants and rounding, so a change here must be matched there.
 */
namespace Tessivar.Engine;

public sealed partial class Painter
{
    // From the middle of a line down to its baseline, in font sizes; it centres capitals and Han characters alike.
    private const float BaselineDrop = 0.37f;
    private const float MaxRasterSize = 400;
    private const float SmallRasterSize = 40;
    private const int SmallTextShifts = 3;
    private const float SizeSteps = 4;

    /// <summary>Draws the text aligned in the area. The outline's width is in the same units as the font's size.</summary>
    public void DrawText(TextLayout text, Rect area, Color color, Color outlineColor = default, float outlineWidth = 0)
    {
        float slack = area.Height - text.Size.Y;
        // Y runs upward, so slack lowers the top: 60 units to spare put middle-aligned text 30
        // below the area's top.
        float top = area.Top - text.Style.VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Middle => slack / 2, _ => slack };
        var block = new Rect(LineStart(text, area, text.Size.X), top - text.Size.Y, text.Size.X, text.Size.Y);
        if (color.A < FaintestAlpha || Tint.A < FaintestAlpha || !IsVisible(block.Grown(text.FontSize + outlineWidth)))
            return;

        float scale = RasterScale(text.FontSize, out bool onPixels);
        var raster = new GlyphRaster(Math.Max(1, Stepped(text.FontSize * scale)), 0, 0);
        if (outlineWidth > 0 && outlineColor.A > 0)
        {
            // At least a quarter pixel, because an outline of 0 marks the fill raster.
            GlyphRaster outline = raster with { Outline = Math.Max(1 / SizeSteps, Stepped(outlineWidth * scale)) };
            DrawLetters(text, area with { Y = top, Height = 0 }, outline, onPixels, outlineColor.WithAlpha(outlineColor.A * color.A));
        }
        DrawLetters(text, area with { Y = top, Height = 0 }, raster, onPixels, color);
    }

    /// <summary>
    /// Rounds to quarter pixels, so that 13.3 becomes 13.25 and nearly equal sizes share a raster.
    /// </summary>
    private static float Stepped(float pixels) => MathF.Round(pixels * SizeSteps) / SizeSteps;

    private static float LineStart(TextLayout text, Rect area, float width) => text.Style.Align switch
    {
        TextAlign.Left => area.Left,
        TextAlign.Center => area.Center.X - width / 2,
        _ => area.Right - width,
    };

    /// <summary>
    /// Pixels to a unit of the text. Upright text at the canvas's own scale is rendered for the very pixels it lands on; text that is
    /// turned or zoomed takes the next of a few larger sizes, so that an animation does not fill the pages with glyphs.
    /// </summary>
    private float RasterScale(float fontSize, out bool onPixels)
    {
        const float Near = 0.005f;
        ref Affine m = ref state.ToOutput;
        float canvasScale = canvas.Height / Screen.Height;
        // The Y axis is compared with -1 because output pixels run downward while text units run
        // upward.
        onPixels = Math.Abs(m.XAxis.X / canvasScale - 1) < Near && Math.Abs(m.YAxis.Y / canvasScale + 1) < Near
            && Math.Abs(m.XAxis.Y) < Near && fontSize * canvasScale <= MaxRasterSize;
        if (onPixels)
            return canvasScale;

        // Zoom rounds up to a half octave, from 0.5 upward: 1.2 takes a raster 1.41 times the
        // canvas's scale, 1.5 takes 2 times.
        float zoom = Math.Max(Math.Max(m.XAxis.Length, m.YAxis.Length) / canvasScale, 0.5f);
        return Math.Min(canvasScale * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(zoom)) / 2), MaxRasterSize / fontSize);
    }

    private void DrawLetters(TextLayout text, Rect topEdge, GlyphRaster raster, bool onPixels, Color color)
    {
        float size = text.FontSize;
        float baseline = topEdge.Y - text.LineHeight / 2 - BaselineDrop * size;
        foreach (TextLine line in text.Lines)
        {
            // Line widths and advances are in font sizes, hence the factor.
            var pen = new Vec2(LineStart(text, topEdge, line.Width * size), baseline);
            // Moved down before the visibility test, so that a skipped line still takes up its
            // height.
            baseline -= text.LineHeight;
            if (!IsVisible(new Rect(pen.X, pen.Y, line.Width * size, size).Grown(size)))
                continue;

            foreach (Letter letter in text.Letters[line.Start..line.End])
            {
                // A letter's own colour applies to the fill alone; the outline keeps one colour
                // throughout.
                Color shown = raster.Outline == 0 && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                if (onPixels && !letter.Glyph.IsBlank)
                    DrawGlyphOnPixels(letter.Glyph, raster, pen, shown);
                else if (!letter.Glyph.IsBlank)
                    DrawGlyph(letter.Glyph, raster, pen, size / raster.Size, shown);
                pen += new Vec2(letter.Advance * size, 0);
            }
        }
    }

    private void DrawGlyph(Glyph glyph, GlyphRaster raster, Vec2 pen, float pixelSize, Color color)
    {
        (TextureSlot slot, Rect area) = List.Pages.SlotOf(glyph, raster);
        AddQuad(area.Placed(Affine.From(pen, 0, Vec2.One * pixelSize)), Whole, slot, Blend(color));
    }

    private void DrawGlyphOnPixels(Glyph glyph, GlyphRaster raster, Vec2 pen, Color color)
    {
        Affine outer = state.ToOutput;
        Vec2 at = outer.Apply(pen);
        int shifts = raster.Size < SmallRasterSize ? SmallTextShifts : 1;
        // With 3 shifts, x = 10.4 rounds to 31 thirds: whole pixel 10 and a shift of 1/3. Height
        // snaps to whole pixels only.
        float steps = MathF.Round(at.X * shifts);
        float whole = MathF.Floor(steps / shifts);
        // One unit is now one output pixel, so the glyph is drawn at the origin with a pixel size
        // of 1.
        state.ToOutput = new Affine(Vec2.Right, Vec2.Down, new Vec2(whole, MathF.Round(at.Y)));
        DrawGlyph(glyph, raster with { Shift = (steps - whole * shifts) / shifts }, Vec2.Zero, 1, color);
        state.ToOutput = outer;
    }
}
