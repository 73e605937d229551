using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

public sealed partial class Painter
{
    // Beyond this many baked pixels to an output pixel, filtering skips some and thin lines sparkle: a halved copy is used.
    private const float MaxShrink = 2.8f;
    private const int OutlineCopies = 8;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>
    /// Draws the sprite at its own size in world units, with its pivot at the placement's origin. It ignores <see cref="Transform"/>.
    /// </summary>
    public void DrawSprite(Sprite? sprite, in Affine toWorld, Color color)
    {
        if (sprite is null)
            return;

        Affine outer = state.ToOutput;
        state.ToOutput = state.View * toWorld;
        DrawSprite(sprite, sprite.UnitBounds, color);
        state.ToOutput = outer;
    }

    /// <summary>Stretches the sprite over the area.</summary>
    public void DrawSprite(Sprite? sprite, Rect area, Color color)
    {
        if (sprite?.Camera is { } camera)
        {
            DrawCameraImage(camera, area, color);
            return;
        }
        if (!Shows(sprite, color))
            return;

        // The corners that tell whether the sprite is in view are those it is drawn with.
        Corners corners = CornersOf(area);
        if (state.Clip.Overlaps(corners.Box))
            AddPiece(sprite, LevelOf(sprite, area.Size), corners, Whole, color);
    }

    /// <summary>Draws only a part, given in shares from the bottom left, of the sprite that would cover the area.</summary>
    public void DrawPart(Sprite? sprite, Rect area, Rect part, Color color)
    {
        if (Shows(sprite, area, color) && !part.IsEmpty)
            AddPiece(sprite, LevelOf(sprite, area.Size), CornersOf(PartOf(area, part)), part, color);
    }

    /// <summary>
    /// Stretches the middle and keeps the borders at <paramref name="pixelSize"/> to an art pixel, or less if room is short.
    /// </summary>
    public void DrawSliced(Sprite? sprite, Rect area, Color color, float pixelSize = 1)
    {
        if (sprite is null || sprite.Border == default)
        {
            DrawSprite(sprite, area, color);
            return;
        }
        if (!Shows(sprite, area, color) || area.IsEmpty)
            return;

        (Border border, Vec2 size) = (sprite.Border, sprite.Size);
        float scale = Math.Min(pixelSize, Math.Min(area.Width / (border.Left + border.Right), area.Height / (border.Bottom + border.Top)));
        ReadOnlySpan<float> xs = [area.Left, area.Left + border.Left * scale, area.Right - border.Right * scale, area.Right];
        ReadOnlySpan<float> ys = [area.Bottom, area.Bottom + border.Bottom * scale, area.Top - border.Top * scale, area.Top];
        ReadOnlySpan<float> us = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / size.Y, 1 - border.Top / size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                AddPiece(sprite, level: 0, CornersOf(Cell(xs, ys, column, row)), Cell(us, vs, column, row), color);
        }
    }

    /// <summary>Repeats the sprite from the area's bottom left, at <paramref name="pixelSize"/> to an art pixel.</summary>
    public void DrawTiled(Sprite? sprite, Rect area, Color color, float pixelSize = 1)
    {
        const float Sliver = 1e-3f;
        if (!Shows(sprite, area, color) || pixelSize <= 0)
            return;

        Vec2 size = sprite.Size * pixelSize;
        Rect seen = area.Intersection(VisibleArea).Moved(-area.Min);
        for (int row = (int)(seen.Bottom / size.Y); row + Sliver < seen.Top / size.Y; row++)
        {
            for (int column = (int)(seen.Left / size.X); column + Sliver < seen.Right / size.X; column++)
            {
                var part = new Rect(0, 0, Math.Min(1, area.Width / size.X - column), Math.Min(1, area.Height / size.Y - row));
                DrawPart(sprite, new Rect(area.X + column * size.X, area.Y + row * size.Y, size.X, size.Y), part, color);
            }
        }
    }

    /// <summary>Draws the share of the sprite that a hand sweeps from twelve o'clock.</summary>
    public void DrawRadial(Sprite? sprite, Rect area, float amount, bool clockwise, Color color)
    {
        const float Octant = 45;
        if (!Shows(sprite, area, color))
            return;

        TextureSlot slot = List.Pages.SlotOf(sprite, LevelOf(sprite, area.Size), FlatWhite);
        Vector4 blended = Blend(color);
        float sweep = Maths.Clamp01(amount) * 360;
        Span<Vertex> wedge = [Corner(Vec2.Zero), default, Corner(Rim(0))];
        for (float angle = 0; angle < sweep; angle += Octant)
        {
            wedge[1] = wedge[2];
            wedge[2] = Corner(Rim(Math.Min(angle + Octant, sweep)));
            Add(slot.Page, wedge);
        }

        Vec2 Rim(float degrees)
        {
            Vec2 heading = Vec2.FromAngle(90 + (clockwise ? -degrees : degrees));
            return heading / (2 * Math.Max(Math.Abs(heading.X), Math.Abs(heading.Y)));
        }

        Vertex Corner(Vec2 offset) => new(
            ToOutput(area.Center.X + offset.X * area.Width, area.Center.Y + offset.Y * area.Height), blended,
            slot.At(0.5f + offset.X, 0.5f + offset.Y));
    }

    /// <summary>Draws the sprite's silhouette grown by a width; the sprite itself is then drawn over it.</summary>
    public void DrawOutline(Sprite? sprite, Rect area, Color color, float width)
    {
        if (!Shows(sprite, area.Grown(width), color))
            return;

        TextureSlot slot = List.Pages.SlotOf(sprite, LevelOf(sprite, area.Size), white: true);
        for (int i = 0; i < OutlineCopies; i++)
            AddQuad(area.Moved(Vec2.FromAngle(i * 360f / OutlineCopies) * width), Whole, slot, Blend(color));
    }

    /// <summary>Draws a band through the points, with the sprite's height across it, or in plain colour without a sprite.</summary>
    public void DrawRibbon(Sprite? sprite, ReadOnlySpan<RibbonPoint> points)
    {
        if (points.Length < 2)
            return;

        TextureSlot slot = sprite is null ? TexturePages.WhiteOn(List.CurrentPage) : List.Pages.SlotOf(sprite, level: 0, FlatWhite);
        Span<Vertex> quad = stackalloc Vertex[4];
        for (int i = 0; i < points.Length; i++)
        {
            RibbonPoint point = points[i];
            Vec2 heading = (points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position).Normalized;
            Vec2 side = new Vec2(-heading.Y, heading.X) * (point.Width / 2);
            (Vec2 right, Vec2 left) = (point.Position - side, point.Position + side);
            (quad[0], quad[3]) = (quad[1], quad[2]);
            quad[1] = new Vertex(ToOutput(right.X, right.Y), Blend(point.Color), slot.At(point.Along, 0));
            quad[2] = new Vertex(ToOutput(left.X, left.Y), quad[1].Color, slot.At(point.Along, 1));
            if (i > 0)
                Add(slot.Page, quad);
        }
    }

    private static Rect PartOf(Rect area, Rect part) =>
        new(area.X + part.X * area.Width, area.Y + part.Y * area.Height, part.Width * area.Width, part.Height * area.Height);

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows([NotNullWhen(true)] Sprite? sprite, Rect area, Color color) => Shows(sprite, color) && IsVisible(area);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows([NotNullWhen(true)] Sprite? sprite, Color color) =>
        sprite?.Sheet is not null && color.A >= FaintestAlpha && Tint.A >= FaintestAlpha;

    private int LevelOf(Sprite sprite, Vec2 size)
    {
        (int width, int height) = sprite.PixelSize;
        float across = state.ToOutput.XAxis.Length * Math.Abs(size.X) / width;
        float upward = state.ToOutput.YAxis.Length * Math.Abs(size.Y) / height;
        int level = 0;
        for (float shrink = 1 / Math.Max(across, upward); shrink > MaxShrink && level < TexturePages.Levels - 1; shrink /= 2)
            level++;
        return level;
    }

    private void AddPiece(Sprite sprite, int level, in Corners area, Rect part, Color color)
    {
        AddQuad(area, part, List.Pages.SlotOf(sprite, level, FlatWhite, silhouetteToo: state.Flashes), Blend(color));

        // Laying the silhouette over the art turns its black into this colour and leaves its white as it is.
        float lift = Math.Max(Black.R, Math.Max(Black.G, Black.B));
        if (lift <= 0)
            return;
        Vector4 overlay = VertexColor(new Vector3(Black.R, Black.G, Black.B) / lift, lift * Maths.Clamp01(color.A));
        AddQuad(area, part, List.Pages.SlotOf(sprite, level, white: true), overlay);
    }

    private void DrawCameraImage(Camera camera, Rect area, Color color)
    {
        // An image that its own camera sees would otherwise be drawn inside itself without end.
        if (state.InCameraImage || !camera.IsOn)
            return;

        state.InCameraImage = true;
        PaintView(camera, area, color);
        state.InCameraImage = false;
    }
}
