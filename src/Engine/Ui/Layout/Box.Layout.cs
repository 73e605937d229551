namespace Tessivar.Engine;

// All widths are settled before any height, because a text that wraps needs its width to know its height.
// For each direction, needs are measured from the leaves up and room is handed out from the root down.
public sealed partial class Box
{
    private readonly List<Box> flowing = [];
    private readonly List<Box> floating = [];
    private Box? parent;
    private Arrangement? arrangement;
    private IMeasured? content;
    private int collectedVersion = -1;
    private bool isDirty = true;
    private Vec2 need;

    /// <summary>The shown children that do not float.</summary>
    internal List<Box> Flowing => flowing;

    internal bool NeedsLayout => isDirty || collectedVersion != Node.StructureVersion;

    /// <summary>Lays out what has changed at and below this box at once, rather than at the frame's end.</summary>
    public void LayOut()
    {
        if (!NeedsLayout)
            return;

        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Measure(axis);
            Arrange(axis, parent is null ? Need(axis) : size.On(axis));
        }
    }

    internal void Invalidate()
    {
        for (var box = this; box is not null; box = box.parent)
            box.isDirty = true;
    }

    internal Length Wanted(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    internal bool Fills(Axis axis) => Wanted(axis).Sizing == Sizing.Fill;

    internal float Need(Axis axis) => need.On(axis);

    /// <summary>Gives the box its length and puts its low edge at a place in the parent.</summary>
    internal void Place(Axis axis, float start, float length)
    {
        Arrange(axis, length);
        Node.LocalPosition = Node.LocalPosition.XY.With(axis, start + Pivot.On(axis) * length);
    }

    private void Collect()
    {
        collectedVersion = Node.StructureVersion;
        arrangement = Node.Find<Arrangement>();
        content = Node.Find<IMeasured>();
        flowing.Clear();
        floating.Clear();
        CollectFrom(Node);
    }

    // A node without a box is looked through: the boxes below it float in this one.
    private void CollectFrom(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Box is not { } box)
            {
                if (child.Active)
                    CollectFrom(child);
                continue;
            }

            box.parent = this;
            if (child.Active)
                (box.Floats || node != Node ? floating : flowing).Add(box);
        }
    }

    private void Measure(Axis axis)
    {
        if (!NeedsLayout)
            return;

        isDirty = true;
        if (axis == Axis.Horizontal)
            Collect();
        foreach (var child in flowing)
            child.Measure(axis);
        foreach (var child in floating)
            child.Measure(axis);

        var wanted = Wanted(axis);
        float around = wanted.Sizing == Sizing.Fixed ? 0 : MeasureContent(axis) + 2 * Padding.On(axis);
        need = need.With(axis, MathF.Max(wanted.Pixels, around));
    }

    private float MeasureContent(Axis axis) => content?.Measure(axis) ?? LargestNeed(axis);

    internal float LargestNeed(Axis axis)
    {
        float largest = 0;
        foreach (var child in flowing)
            largest = MathF.Max(largest, child.Need(axis));
        return largest;
    }

    private void Arrange(Axis axis, float length)
    {
        if (!isDirty && length == size.On(axis))
            return;

        size = size.With(axis, length);
        if (arrangement is not null)
        {
            arrangement.Arrange(axis, Inner);
        }
        else
        {
            foreach (var child in flowing)
                child.AnchorIn(axis, Inner);
        }
        foreach (var child in floating)
            child.AnchorIn(axis, Rect);
        isDirty = axis == Axis.Horizontal;
        if (axis == Axis.Vertical)
            AnchorHiddenChildren();
    }

    // Code may place a hidden widget by its position, which must not shift again when the widget is first shown.
    private void AnchorHiddenChildren()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].Active && Node.Children[i].Box is { } box && (box.Floats || arrangement is null))
            {
                box.FollowAnchor(Axis.Horizontal, box.Floats ? Rect : Inner);
                box.FollowAnchor(Axis.Vertical, box.Floats ? Rect : Inner);
            }
        }
    }

    private void AnchorIn(Axis axis, Rect area)
    {
        Arrange(axis, Fills(axis) ? area.Size.On(axis) : Need(axis));
        FollowAnchor(axis, area);
    }

    private void FollowAnchor(Axis axis, Rect area)
    {
        var point = anchorPoint.With(axis, (area.Min + area.Size * Anchor).On(axis));
        Node.LocalPosition += point - anchorPoint;
        anchorPoint = point;
    }
}
