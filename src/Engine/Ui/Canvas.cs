namespace Tessivar.Engine;

/// <summary>The root of a tree of widgets. It has one place in the sorting order, and draws all below it in tree order.</summary>
public sealed class Canvas : Renderer
{
    private readonly List<Renderer> adopted = [];
    private int adoptedVersion = -1;

    /// <summary>The camera whose picture the canvas covers. Without one it covers a camera at the origin.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    /// <summary>A canvas in the world keeps the place, scale and size that it is given, and is touched through the main camera.</summary>
    public bool InWorld { get; init; }

    internal bool IsNested => Node.Parent?.FindAbove<Canvas>() is not null;

    /// <summary>The world point under a point of the screen, which is counted in pixels from the centre.</summary>
    public Vec2 ToWorld(Vec2 screenPoint) =>
        InWorld && (Camera ?? Camera.Main) is { } camera ? camera.ScreenToWorld(screenPoint + Screen.Center) : Node.ToWorld(screenPoint);

    public Vec2 ToScreen(Vec2 worldPoint) =>
        InWorld && (Camera ?? Camera.Main) is { } camera ? camera.WorldToScreen(worldPoint) - Screen.Center : Node.ToLocal(worldPoint);

    public override void Draw(Painter painter) => Paint(painter, Node, painter.Tint);

    /// <summary>Whether this canvas is drawn over another.</summary>
    internal bool IsOver(Canvas other)
    {
        float depth = (Camera ?? Camera.Main)?.Depth ?? 0;
        float otherDepth = (other.Camera ?? Camera.Main)?.Depth ?? 0;
        return depth != otherDepth ? depth > otherDepth : SortingOrder >= other.SortingOrder;
    }

    internal void Refresh()
    {
        if (!InWorld)
            CoverCamera();
        if (adoptedVersion == Node.StructureVersion)
            return;

        adoptedVersion = Node.StructureVersion;
        // Only a renderer that has left this canvas can have left every canvas, and a walk up the parents tells it cheaply.
        foreach (var renderer in adopted)
        {
            if (!renderer.Node.IsWithin(Node) && renderer.Node.FindAbove<Canvas>() is null)
                renderer.DrawnByParent = false;
        }
        adopted.Clear();
        Adopt(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var box = Node.Box ?? Node.Add(new Box());
        if (!InWorld)
            box.Size = new(Screen.Width, Screen.Height);
        if (!IsNested)
            Refresh();
        box.LayOut();
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        World.Current.Ui.Canvases.Add(this);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        World.Current.Ui.Canvases.Remove(this);
    }

    private static void Paint(Painter painter, Node node, Color tint)
    {
        var box = node.Box;
        if (box is not null)
            tint *= box.Tint;
        if (tint.A <= 0)
            return;

        // Under a cover only the way down to it is walked, and what the nodes on the way draw themselves is hidden.
        if (painter.Cover is { } cover && cover.Node == node)
            painter.Cover = null;
        painter.Tint = tint;
        for (int i = 0; painter.Cover is null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsOn: true } renderer and not Canvas)
                painter.Paint(renderer);
        }

        bool clips = box is { Clips: true };
        if (clips)
        {
            painter.Transform = node.Matrix;
            painter.PushClip(box!.Rect);
        }
        bool culls = node.Find<Arrangement>() is not null;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsPresent: true } child && !(culls && IsOutOfSight(painter, child)) && !IsUnderCover(painter, child))
                Paint(painter, child, tint);
        }
        if (clips)
            painter.PopClip();
    }

    private static bool IsUnderCover(Painter painter, Node child) => painter.Cover is { } cover && !cover.Node.IsWithin(child);

    private static bool IsOutOfSight(Painter painter, Node cell)
    {
        const float Overhang = 40;
        painter.Transform = cell.Matrix;
        return cell.Box is { Floats: false } box && !painter.IsVisible(box.Rect.Grown(Overhang));
    }

    private void CoverCamera()
    {
        float scale = 2 * (Camera?.HalfHeight ?? Screen.HalfHeightInUnits) / Screen.Height;
        Node.LocalScale = new(scale, scale, 1);
        Node.Position = Camera?.Position.XY ?? Vec2.Zero;
    }

    private void Adopt(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer && renderer != this)
            {
                renderer.DrawnByParent = true;
                adopted.Add(renderer);
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsPresent)
                Adopt(node.Children[i]);
        }
    }
}
