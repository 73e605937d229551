using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>Knows the shown cameras and renderers, and turns what the cameras see into a list of triangles when asked.</summary>
public sealed class DrawSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> sorted = [];
    private readonly List<long> sortKeys = [];

    public ArtLibrary Art
    {
        get => field ??= World.Current.Catalog.Resources is { } assembly
            ? ArtLibrary.Of(assembly, World.Current.Host.CacheFolder is { } folder ? Path.Combine(folder, "art") : null)
            : ArtLibrary.Empty;
        set;
    }

    public FontSet Fonts { get; set; } = FontSet.English;

    /// <summary>The shown cameras, the lowest depth first.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>A token that is replaced at every scene load.</summary>
    internal object Scene { get; set; } = new();

    /// <summary>The shown renderers that draw themselves, which a canvas's widgets are not.</summary>
    internal ComponentList<Renderer> Renderers { get; } = new();

    internal ComponentList<Renderer> Watched { get; } = new();

    internal ComponentList<ScreenCover> Covers { get; } = new();

    /// <summary>Fills the painter's list with this frame, letterboxed in an output of the given size. Logic never depends on it.</summary>
    public void Draw(Painter painter, int outputWidth, int outputHeight)
    {
        Rect canvas = Screen.Letterbox(outputWidth, outputHeight);
        SortRenderers();
        PaintCameras(painter, canvas);
        if (!painter.List.Pages.IsOverfull)
            return;

        painter.List.Pages.Evict();
        PaintCameras(painter, canvas);
    }

    internal ReadOnlySpan<Renderer> InDrawingOrder => CollectionsMarshal.AsSpan(sorted);

    internal void EndFrame() => Watched.Run(static renderer => renderer.CheckSeen());

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal bool IsSeen(Rect bounds, int layer)
    {
        foreach (Camera camera in cameras)
        {
            if (camera.CullingMask.Has(layer) && camera.View.Overlaps(bounds))
                return true;
        }
        return false;
    }

    private void PaintCameras(Painter painter, Rect canvas)
    {
        painter.BeginFrame(this, canvas);
        painter.Cover = TopCover();
        PaintScreens(painter);

        // A cover that no camera reached hid everything; it is drawn again as if there were none.
        if (painter.Cover is null)
            return;

        painter.BeginFrame(this, canvas);
        painter.Cover = null;
        PaintScreens(painter);
    }

    private void PaintScreens(Painter painter)
    {
        foreach (Camera camera in cameras)
        {
            if (camera.Image is null)
                painter.PaintScreen(camera);
        }
    }

    /// <summary>The cover drawn last, where drawing may begin.</summary>
    private (Canvas Canvas, Node Node)? TopCover()
    {
        (Canvas Canvas, Node Node)? top = null;
        foreach (ScreenCover cover in Covers)
        {
            if (cover.HiddenCanvas() is { } canvas && (top is not { } best || IsDrawnAfter(canvas, cover.Node, best)))
                top = (canvas, cover.Node);
        }
        return top;
    }

    private static bool IsDrawnAfter(Canvas canvas, Node node, (Canvas Canvas, Node Node) other) =>
        canvas != other.Canvas ? canvas.IsOver(other.Canvas) : node.ComesAfter(other.Node);

    private void SortRenderers()
    {
        sorted.Clear();
        sortKeys.Clear();
        foreach (Renderer renderer in Renderers)
        {
            sorted.Add(renderer);
            sortKeys.Add(renderer.SortKey);
        }
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(sorted));
    }
}
