namespace Tessivar.Engine;

public sealed partial class Painter
{
    // A text that pops in is drawn at up to twice its size, and the sizes between take the raster of the next half octave.
    private const int TextZoomSteps = 2;

    private bool stagingDue;

    /// <summary>Puts the sprite on the pages: at every size it may be shrunk to, or only at its own.</summary>
    /// <param name="silhouettes">Its white silhouettes too, for a renderer that <see cref="Renderer.Flashes"/>.</param>
    public void Stage(Sprite? sprite, bool everySize, bool silhouettes = false)
    {
        if (sprite?.Sheet is not null)
            List.Pages.Stage(sprite, everySize ? TexturePages.Levels : 1, silhouettes);
    }

    /// <summary>
    /// Puts on the pages the glyphs of a text at its resting size on the canvas, at each of the shifts that it may land on, and at the
    /// sizes it takes while it is zoomed up to twice that.
    /// </summary>
    public void StageText(TextLayout text, float outlineWidth)
    {
        float canvasScale = canvas.Height / Screen.Height;
        for (int step = 0; step <= TextZoomSteps; step++)
        {
            bool onPixels = step == 0 && text.FontSize * canvasScale <= MaxRasterSize;
            float scale = Math.Min(canvasScale * MathF.Pow(2, step / 2f), MaxRasterSize / text.FontSize);
            var raster = new GlyphRaster(Math.Max(1, Stepped(text.FontSize * scale)), 0, 0);
            int shifts = onPixels && raster.Size < SmallRasterSize ? SmallTextShifts : 1;
            foreach (Letter letter in text.Letters)
            {
                for (int shift = 0; shift < shifts && !letter.Glyph.IsBlank; shift++)
                {
                    GlyphRaster shifted = raster with { Shift = (float)shift / shifts };
                    List.Pages.SlotOf(letter.Glyph, shifted);
                    if (outlineWidth > 0)
                        List.Pages.SlotOf(letter.Glyph, shifted with { Outline = Math.Max(1 / SizeSteps, Stepped(outlineWidth * scale)) });
                }
            }
        }
    }

    /// <summary>True once after the pages were cleared for a new scene, when the renderers should stage what they may show later.</summary>
    internal bool TakeStaging()
    {
        bool due = stagingDue;
        stagingDue = false;
        return due;
    }
}
