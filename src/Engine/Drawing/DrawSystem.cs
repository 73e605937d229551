using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>Knows the shown cameras and renderers, and turns what the cameras see into a list of triangles when asked.</summary>
public sealed class DrawSystem
{
    // Staging a little in each frame keeps the load short and no frame slow: a scene's first second is its loading.
    private const double StagingMsAFrame = 3;

    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> sorted = [];
    private readonly List<long> sortKeys = [];
    private readonly List<Node> ahead = [];
    private readonly Queue<(Renderer Renderer, bool EverySize)> toStage = [];

    private ArtLibrary? art;

    public ArtLibrary Art
    {
        get => art ??= World.Current.Catalog.Resources is { } assembly ? Embedded(assembly, World.Current.Host) : ArtLibrary.Empty;
        set => art = value;
    }

    private static ArtLibrary Embedded(System.Reflection.Assembly assembly, Host host)
    {
        var library = ArtLibrary.Of(assembly, host.CacheFolder is { } folder ? Path.Combine(folder, "art") : null);
        library.BakeApartWith(host.ArtBaker);
        return library;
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
        if (painter.List.Pages.IsOverfull)
        {
            painter.List.Pages.Evict();
            PaintCameras(painter, canvas);
        }

        StageSome(painter);
        painter.EndFrame();
    }

    /// <summary>Whether some of what the scene may show later is still to be put on the texture pages.</summary>
    public bool IsStaging => toStage.Count > 0 || ahead.Count > 0;

    /// <summary>
    /// Has the renderers below the node, shown or not, put on the texture pages at every size over the next frames drawn: for a
    /// pool, whose members are shown later, in the middle of play.
    /// </summary>
    public void StageAhead(Node node) => ahead.Add(node);

    /// <summary>A new scene puts its own art on the pages: what the last one uploaded is read again from the cache if it is wanted.</summary>
    internal void LetGoOfArt() => art?.LetGoOfPixels();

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

    /// <summary>
    /// Puts on the pages, a little in each frame, what the scene's renderers may show later: those shown now, which may be out of
    /// view, at their own size, and those of the nodes to stage ahead at every size.
    /// </summary>
    private void StageSome(Painter painter)
    {
        if (painter.TakeStaging())
        {
            toStage.Clear();
            foreach (Renderer renderer in Renderers)
                toStage.Enqueue((renderer, false));
        }
        foreach (Node node in ahead)
        {
            foreach (Renderer renderer in node.IsDestroyed ? [] : node.AllBelow<Renderer>(includeInactive: true))
                toStage.Enqueue((renderer, true));
        }
        ahead.Clear();

        var budget = new TimeBudget(StagingMsAFrame);
        while (toStage.Count > 0 && budget.IsLeft)
        {
            (Renderer renderer, bool everySize) = toStage.Dequeue();
            if (!renderer.IsDestroyed)
                renderer.Stage(painter, everySize);
        }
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
