namespace Tessivar.Engine;

public sealed partial class UiSystem
{
    private static readonly Vec2[] Probes =
    [
        new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f),
        new(0.02f, 0.98f), new(0.98f, 0.98f), new(0.02f, 0.02f), new(0.98f, 0.02f),
    ];

    private static readonly Rect WholeScreen = Rect.Around(Vec2.Zero, new(Screen.Width, Screen.Height));

    // A canvas draws later nodes over earlier ones, and a node's descendants over the node itself.
    private static readonly Comparison<(Control Control, Node Tree)> LatestInTreeFirst = static (a, b) =>
        a.Control.Node == b.Control.Node ? 0 : a.Control.Node.ComesAfter(b.Control.Node) ? -1 : 1;

    /// <summary>While a key is looked up: the controls that it presses, each with the tree of the canvas that it is on.</summary>
    private readonly List<(Control Control, Node Tree)> keyed = [];

    /// <summary>Where a world point of a widget is on the screen.</summary>
    public static Vec2 ToScreen(Node widget, Vec2 worldPoint) => CanvasOf(widget)?.ToScreen(worldPoint) ?? worldPoint;

    public bool CanReach(Control control) => PointOf(control) is not null;

    /// <summary>A screen point at which a touch would press a control; null when it is hidden, disabled, clipped or covered.</summary>
    public Vec2? PointOf(Control control)
    {
        if (control is not { IsOn: true, Interactable: true } || CanvasOf(control.Node) is not { IsOn: true } canvas)
            return null;

        var seen = Unclipped(control.Box);
        var area = Rect.Spanning(canvas.ToScreen(seen.Min), canvas.ToScreen(seen.Max)).Intersection(WholeScreen);
        if (seen.IsEmpty || area.IsEmpty)
            return null;

        foreach (var probe in Probes)
        {
            var point = area.Min + area.Size * probe;
            if (ControlAt(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>The control that a touch at a point would press.</summary>
    public Control? ControlAt(Vec2 screenPoint) => UsableControl(NodeAt(screenPoint));

    /// <summary>The topmost control or solid box at a point.</summary>
    public Node? NodeAt(Vec2 screenPoint)
    {
        (Canvas? Canvas, Node? Node) top = default;
        foreach (var canvas in Canvases)
        {
            if (IsCandidate(canvas, top.Canvas) && Hit(canvas.Node, canvas.ToWorld(screenPoint)) is { } node)
                top = (canvas, node);
        }
        return top.Node;
    }

    /// <summary>The topmost control that a key would press.</summary>
    public Control? ControlFor(Key key)
    {
        GatherKeyed(key);
        (Canvas? Canvas, Control? Control) top = default;
        foreach (var canvas in Canvases)
        {
            if (HasKeyed(canvas.Node) && IsCandidate(canvas, top.Canvas) && Keyed(canvas.Node) is { } control)
                top = (canvas, control);
        }
        keyed.Clear();
        return top.Control;
    }

    private static bool IsCandidate(Canvas canvas, Canvas? best) => !canvas.IsNested && (best is null || canvas.IsOver(best));

    private static Control? UsableControl(Node? node) =>
        node?.Find<Control>() is { IsOn: true, Interactable: true } control ? control : null;

    private static Canvas? CanvasOf(Node? node) => node is null ? null : CanvasOf(node.Parent) ?? node.Find<Canvas>();

    private static Rect Unclipped(Box box)
    {
        var rect = box.WorldRect;
        for (var node = box.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Box is { Clips: true } window)
                rect = rect.Intersection(window.WorldRect);
        }
        return rect;
    }

    private static Node? Hit(Node node, Vec2 point)
    {
        var box = node.Box;
        if (box is { Clips: true } && !box.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsPresent && Hit(node.Children[i], point) is { } hit)
                return hit;
        }

        bool catches = box is not null && (box.Solid || node.Find<Control>() is { IsOn: true });
        return catches && box!.Contains(point) && node.Find<Cutout>()?.IsOpenAt(point) != true ? node : null;
    }

    // A control that is on is shown, so these are the controls that a walk through the present nodes of the canvases would meet.
    private void GatherKeyed(Key key)
    {
        keyed.Clear();
        if (key == Key.None)
            return;

        foreach (var control in KeyedControls)
        {
            if ((control.Key == key || control.OtherKey == key) && CanvasOf(control.Node) is { } canvas)
                keyed.Add((control, canvas.Node));
        }
        keyed.Sort(LatestInTreeFirst);
    }

    private bool HasKeyed(Node tree)
    {
        foreach (var (_, keyedTree) in keyed)
        {
            if (keyedTree == tree)
                return true;
        }
        return false;
    }

    /// <summary>Of the controls in a canvas's tree that the key presses, the one drawn over the others that a touch could reach.</summary>
    private Control? Keyed(Node tree)
    {
        foreach (var (control, keyedTree) in keyed)
        {
            if (keyedTree == tree && CanReach(control))
                return control;
        }
        return null;
    }
}
