using SkiaSharp;
using Svg.Skia;

namespace Tessivar.Engine;

/// <summary>Renders a plain SVG document to the pixels of a sprite.</summary>
/// <remarks>The game bakes only what the bake apart could not give it, so the SVG library stays out of it unless that happens.</remarks>
[NotCompiledAhead]
internal static class SpriteBaker
{
    /// <summary>How far from its pivot a sprite may draw, in art pixels.</summary>
    public const int Reach = 4096;

    public const float DefaultScale = 2;

    private const int MaxSide = TexturePages.Size - 16;

    // The parser keeps state in statics.
    private static readonly Lock Parser = new();

    /// <summary>Without a box, the sprite is trimmed to what it draws, plus a clear pixel that keeps turned edges smooth.</summary>
    public static BakedSprite Bake(string document, SKRect? box, float scale)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        lock (Parser)
            picture = svg.FromSvg(document) ?? throw new FormatException("it is not valid SVG");

        if (box is { } given)
        {
            using BakeSurface boxed = Render(picture, given, scale);
            return BakedSprite.Pack(given, boxed.Words, boxed.Width, new SKRectI(0, 0, boxed.Width, boxed.Height));
        }

        SKRect rough = RoughBounds(picture, scale);
        using BakeSurface draft = Render(picture, rough, scale);
        SKRectI covered = Pixels.Covered(draft.Words, draft.Width, draft.Height);
        if (covered.IsEmpty)
            throw new FormatException("it draws nothing");

        covered.Inflate(1, 1);
        covered.Intersect(new SKRectI(0, 0, draft.Width, draft.Height));
        var area = SKRect.Create(
            rough.Left + covered.Left / scale, rough.Top + covered.Top / scale, covered.Width / scale, covered.Height / scale);
        return BakedSprite.Pack(area, draft.Words, draft.Width, covered);
    }

    /// <summary>Bounds that are sure to hold the picture, with edges on whole baked pixels.</summary>
    private static SKRect RoughBounds(SKPicture picture, float scale)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(SKRect.Create(2 * Reach, 2 * Reach), useRTree: true));
        using SKPicture measured = recorder.EndRecording();
        SKRect bounds = measured.CullRect;
        if (bounds.IsEmpty)
            throw new FormatException("it draws nothing");

        float Below(float edge) => (MathF.Floor((edge - Reach) * scale) - 2) / scale;
        float Above(float edge) => (MathF.Ceiling((edge - Reach) * scale) + 2) / scale;
        return new SKRect(Below(bounds.Left), Below(bounds.Top), Above(bounds.Right), Above(bounds.Bottom));
    }

    private static BakeSurface Render(SKPicture picture, SKRect area, float scale)
    {
        int width = Math.Max(1, (int)MathF.Round(area.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(area.Height * scale));
        if (Math.Max(width, height) > MaxSide)
            throw new FormatException($"it would be baked at {width} x {height} pixels, over {MaxSide}; lower its 'bake' or give a 'box'");

        var surface = new BakeSurface(width, height);
        try
        {
            surface.Paint(canvas =>
            {
                canvas.Scale(width / area.Width, height / area.Height);
                canvas.Translate(-Reach - area.Left, -Reach - area.Top);
                canvas.DrawPicture(picture);
            });
            return surface;
        }
        catch
        {
            surface.Dispose();
            throw;
        }
    }
}
