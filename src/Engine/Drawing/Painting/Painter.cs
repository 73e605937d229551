using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tessivar.Engine;

/// <summary>What renderers draw with: it places, tints, culls and clips their quads and adds them to the frame's list.</summary>
/// <param name="forSoftware">
/// Suits the list to a software driver: colours are not premultiplied, so glows need batches of their own, and triangles are kept small.
/// </param>
/// <param name="upload">Is handed each picture when it is first drawn.</param>
public sealed partial class Painter(bool forSoftware = false, Action<TextureUpload>? upload = null)
{
    /// <summary>A distance in output pixels that nobody sees.</summary>
    private const float Hair = 0.02f;

    private const float FaintestAlpha = 1f / 512;

    // The software driver drops a triangle whose area times the page's size overflows 32 bits.
    private const float SoftwareCell = 320;

    private readonly List<ClipBox> outerClips = [];
    private DrawSystem system = null!;
    private object? scene;
    private Rect canvas;
    private State state;

    public DrawList List { get; } = new(new TexturePages(upload));

    /// <summary>From the space that rectangles are given in to the world.</summary>
    public Affine Transform
    {
        get => state.Transform;
        set
        {
            state.Transform = value;
            state.ToOutput = state.View * value;
        }
    }

    /// <inheritdoc cref="Renderer.Tint"/>
    public Color Tint { get => state.Tint; set => state.Tint = value; }

    /// <inheritdoc cref="Renderer.Black"/>
    public Color Black { get => state.Black; set => state.Black = value; }

    /// <inheritdoc cref="Renderer.Additive"/>
    public bool Additive { get => state.Additive; set => state.Additive = value; }

    /// <inheritdoc cref="Renderer.FlatWhite"/>
    public bool FlatWhite { get => state.FlatWhite; set => state.FlatWhite = value; }

    /// <summary>
    /// A picture that hides all that is drawn before it, and the canvas that holds it. Until the canvas paints it, the painter
    /// passes everything by; then this is null.
    /// </summary>
    internal (Canvas Canvas, Node Node)? Cover { get; set; }

    /// <summary>The camera whose view is being painted.</summary>
    public Camera Camera => state.Camera;

    /// <summary>A rectangle in the current space outside which nothing can be seen.</summary>
    public Rect VisibleArea => state.Clip.Area.Placed(state.ToOutput.Inverse);

    /// <summary>Draws a renderer at its node's placement, within the current tint and clip. An exception ends only its drawing.</summary>
    public void Paint(Renderer renderer)
    {
        State outer = state;
        int clipDepth = outerClips.Count;
        Transform = renderer.Node.Matrix;
        state.Tint *= renderer.Tint with { A = Maths.Clamp01(renderer.Tint.A) };
        (state.Black, state.Additive, state.FlatWhite, state.Flashes) = (renderer.Black, renderer.Additive, renderer.FlatWhite, renderer.Flashes);
        renderer.Guard(static call => call.renderer.Draw(call.Item2), (renderer, this));
        outerClips.RemoveRange(clipDepth, outerClips.Count - clipDepth);
        state = outer;
    }

    public bool IsVisible(Rect area) => state.Clip.Overlaps(BoxOf(area));

    /// <summary>Keeps drawing inside the area's upright bounds, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Add(state.Clip);
        state.Clip = state.Clip.Intersect(BoxOf(area));
    }

    public void PopClip()
    {
        state.Clip = outerClips[^1];
        outerClips.RemoveAt(outerClips.Count - 1);
    }

    public void Fill(Rect area, Color color) => Fill(area, color, color);

    /// <summary>Fills with a gradient from the top to the bottom.</summary>
    public void Fill(Rect area, Color top, Color bottom)
    {
        if (top.A * Tint.A < FaintestAlpha && bottom.A * Tint.A < FaintestAlpha)
            return;

        TextureSlot white = TexturePages.WhiteOn(List.CurrentPage);
        Span<Vertex> quad = stackalloc Vertex[4];
        SetQuad(quad, area, Whole, white, Blend(bottom));
        quad[2].Color = quad[3].Color = Blend(top);
        Add(white.Page, quad);
    }

    internal void BeginFrame(DrawSystem drawing, Rect letterbox)
    {
        // A new scene shows other art, and a load is the one moment when nobody notices the pages being filled again.
        if (scene != drawing.Scene)
        {
            List.Pages.Clear();
            drawing.LetGoOfArt();
            stagingDue = true;
        }
        scene = drawing.Scene;
        system = drawing;
        canvas = letterbox;
        outerClips.Clear();
        List.BeginFrame();
    }

    /// <summary>Forgets the world that was painted, which a painter that outlives it, as the bench's does, would keep alive.</summary>
    internal void EndFrame()
    {
        system = null!;
        state = default;
        Cover = null;
    }

    internal void PaintScreen(Camera camera)
    {
        // The output's y runs down.
        var flipped = new Affine(new Vec2(canvas.Width, 0), new Vec2(0, -canvas.Height), new Vec2(canvas.Left, canvas.Top));
        state = new State { View = flipped, Tint = Color.White, Black = Color.Black };
        Transform = Affine.Identity;
        state.Clip = BoxOf(Whole);
        PaintView(camera, camera.Viewport, Color.White);
    }

    /// <summary>Paints what the camera sees into an area of the current space.</summary>
    private void PaintView(Camera camera, Rect area, Color color)
    {
        State outer = state;
        state.Clip = state.Clip.Intersect(BoxOf(area));
        state.Tint *= color;
        state.Camera = camera;
        if (camera.ClearColor is { } background && Cover is null)
            Fill(area, background);

        Rect view = camera.View.Moved(camera.ShakeOffset);
        var scale = new Vec2(area.Width / view.Width, area.Height / view.Height);
        state.View = state.ToOutput * Affine.From(area.Min - view.Min * scale, 0, scale);
        foreach (Renderer renderer in system.InDrawingOrder)
        {
            if (camera.CullingMask.Has(renderer.Node.Layer) && (Cover is not { } cover || cover.Canvas == renderer))
                Paint(renderer);
        }
        state = outer;
    }

    // Inlined by force, as Vec2's arithmetic is: these run for every corner of every quad.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 ToOutput(float x, float y)
    {
        ref Affine m = ref state.ToOutput;
        return new Vector2(m.XAxis.X * x + m.YAxis.X * y + m.Origin.X, m.XAxis.Y * x + m.YAxis.Y * y + m.Origin.Y);
    }

    private ClipBox BoxOf(Rect area) => CornersOf(area).Box;

    /// <summary>The rectangle's corners in output pixels, from the bottom left and anticlockwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Corners CornersOf(Rect area) => new(
        ToOutput(area.Left, area.Bottom), ToOutput(area.Right, area.Bottom), ToOutput(area.Right, area.Top), ToOutput(area.Left, area.Top));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Blend(Color color) => VertexColor(new Vector3(color.R * Tint.R, color.G * Tint.G, color.B * Tint.B), color.A);

    /// <summary>A premultiplied colour with no alpha covers nothing and only adds light, so glows do not break a batch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 VertexColor(Vector3 light, float alpha)
    {
        alpha = Maths.Clamp01(alpha) * Maths.Clamp01(Tint.A);
        light = Vector3.Clamp(light, Vector3.Zero, Vector3.One);
        return forSoftware ? new Vector4(light, alpha) : new Vector4(light * alpha, Additive ? 0 : alpha);
    }

    private void SetQuad(Span<Vertex> quad, Rect area, Rect part, in TextureSlot slot, Vector4 color) =>
        SetQuad(quad, CornersOf(area), part, slot, color);

    private static void SetQuad(Span<Vertex> quad, in Corners corners, Rect part, in TextureSlot slot, Vector4 color)
    {
        quad[0] = new Vertex(corners.BottomLeft, color, slot.At(part.Left, part.Bottom));
        quad[1] = new Vertex(corners.BottomRight, color, slot.At(part.Right, part.Bottom));
        quad[2] = new Vertex(corners.TopRight, color, slot.At(part.Right, part.Top));
        quad[3] = new Vertex(corners.TopLeft, color, slot.At(part.Left, part.Top));

        // The software driver copies any upright rectangle unturned, so a quarter-turned one must not be quite a rectangle.
        if (Math.Abs(quad[1].Position.X - quad[0].Position.X) < Hair)
            quad[2] = new Vertex(quad[2].Position + new Vector2(Hair), color, slot.At(part.Right, part.Top));
    }

    private void AddQuad(Rect area, Rect part, in TextureSlot slot, Vector4 color) => AddQuad(CornersOf(area), part, slot, color);

    private void AddQuad(in Corners corners, Rect part, in TextureSlot slot, Vector4 color)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        SetQuad(quad, corners, part, slot, color);
        Add(slot.Page, quad);
    }

    /// <summary>Adds a triangle or a quad.</summary>
    private void Add(int page, ReadOnlySpan<Vertex> corners)
    {
        var box = ClipBox.Around(corners[0].Position, corners[1].Position, corners[2].Position, corners[^1].Position);
        if (!state.Clip.Overlaps(box))
            return;
        if (forSoftware)
            AddInCells(page, corners, box.Intersect(state.Clip));
        else if (state.Clip.Contains(box))
            List.AddPolygon(page, additive: false, corners);
        else
            AddClipped(page, corners, state.Clip);
    }

    private void AddInCells(int page, ReadOnlySpan<Vertex> corners, ClipBox box)
    {
        for (float y = box.Min.Y; y < box.Max.Y; y += SoftwareCell)
        {
            for (float x = box.Min.X; x < box.Max.X; x += SoftwareCell)
                AddClipped(page, corners, box.Intersect(new ClipBox(new Vector2(x, y), new Vector2(x + SoftwareCell, y + SoftwareCell))));
        }
    }

    private void AddClipped(int page, ReadOnlySpan<Vertex> corners, ClipBox clip)
    {
        Span<Vertex> cut = stackalloc Vertex[ClipBox.MaxCorners];
        List.AddPolygon(page, Additive && forSoftware, cut[..clip.Cut(corners, cut)]);
    }

    private readonly record struct Corners(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
    {
        public ClipBox Box => ClipBox.Around(BottomLeft, BottomRight, TopRight, TopLeft);
    }

    private struct State
    {
        public Camera Camera;
        public Affine View;
        public Affine Transform;
        public Affine ToOutput;
        public ClipBox Clip;
        public Color Tint;
        public Color Black;
        public bool Additive;
        public bool FlatWhite;
        public bool Flashes;
        public bool InCameraImage;
    }
}
